using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Bridge;

/// <summary>
/// The cross-promotion icons: one per promoted app, hidden when the host says that app is installed. The
/// host is asked each time the icons are shown and on each resume while they are (the user may have
/// installed one meanwhile); it answers with "PodesiIkonice".
/// </summary>
public sealed class DownloadIcons : AppComponent
{
    public const char InstalledMark = 'i';

    // The host answers on every showing and resume; one line says it all.
    private bool _reportedShortAnswer;

    /// <summary>Scene data: the icon objects, in the order the host's answer lists the apps.</summary>
    public List<GameObject> DecaIkonice { get; set; } = new();

    protected override void OnEnable() => AskHost();

    protected override void OnApplicationPause(bool paused)
    {
        if (!paused) AskHost();
    }

    /// <summary>
    /// The host's answer, one character per icon: "i" hides the icon, anything else shows it. Icons past the
    /// end of a shorter answer are shown: an app the host said nothing about is offered.
    /// </summary>
    public void PodesiIkonice(string? text)
    {
        text ??= "";
        for (var i = 0; i < DecaIkonice.Count; i++)
            DecaIkonice[i]?.SetActive(i >= text.Length || text[i] != InstalledMark);
        if (text.Length < DecaIkonice.Count && !_reportedShortAnswer)
        {
            _reportedShortAnswer = true;
            Log.Warn($"PodesiIkonice: {text.Length} characters for {DecaIkonice.Count} icons; the icons it does not cover are shown");
        }
    }

    private void AskHost() => SendTo(PlatformNames.Bridge, nameof(Komunikacija.ProveriDownload));
}

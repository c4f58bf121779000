namespace Chatterpup.Frame.Placeholders;

/// <summary>A stand-in screen of the main scene: its linked buttons switch screens, with the click sound.</summary>
public sealed class ScreenPanel : PanelButtons
{
    /// <summary>Button name → index of the screen it opens.</summary>
    public IReadOnlyDictionary<string, string> Links { get; set; } = new Dictionary<string, string>();

    /// <summary>The screen the back key returns to.</summary>
    public string BackTo { get; set; } = KontrolaSve.MainScreen;

    protected override void Back() => Show(BackTo);

    protected override void Tap(string button)
    {
        if (!Links.TryGetValue(button, out var screen)) return;
        PlaySound(GlavniEkran.ClickSound);
        Show(screen);
    }

    private void Show(string screen) => SendTo(KontrolaSve.ObjectName, "UkljuciEkran", screen);
}

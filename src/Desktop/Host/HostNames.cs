namespace Chatterpup.Desktop.Host;

/// <summary>The app objects the host talks to, and the texts its reports carry.</summary>
public static class HostNames
{
    public const string Bridge = "Komunikacija";
    public const string MainController = "KontrolaSve";
    public const string LoaderStart = "PrvoSve";

    /// <summary>The object the cross-promotion icons' component sits on; the mini-games menu names it so.</summary>
    public const string DownloadIcons = "DownloadIcons";

    public const int LoaderScene = 0;
    public const int MainScene = 2;
    public const string MainSceneName = "glavna";

    /// <summary>"Present" in the host's reports; any other text means absent.</summary>
    public const string Present = "ima";
    public const string Absent = "nema";
}

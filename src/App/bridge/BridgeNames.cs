namespace Chatterpup.Bridge;

/// <summary>
/// The bridge's wire names: the stored keys it keeps, the mark of game-over advertisement places, and the
/// objects and messages it reports to. Its own messages are its methods' names (<c>nameof(Komunikacija.…)</c>).
/// </summary>
public static class BridgeNames
{
    public const string FirstStartKey = "prviputpodesi";
    public const string GroupAKey = "testerA";
    public const string WatchedVideoKey = "odgledaoJedanVideo";

    /// <summary>The text of the host call that loads the advertisement for a user likely to leave.</summary>
    public const string ChurnAdvertisementText = "ssss";

    /// <summary>An advertisement place whose text holds this is a game-over place.</summary>
    public const string GameOverMark = "KrajMiniIgrice";

    /// <summary>The main screen's standard part, told whether a rewarded video is on offer and when one was watched.</summary>
    public const string StandardPart = "2Standardni";
    public const string VideoOffered = "ProverioVideo";
    public const string VideoWatched = "Odgledao";

    /// <summary>The object of the cross-promotion icons; the host answers its check there.</summary>
    public const string PromotedApps = "DownloadIcons";
}

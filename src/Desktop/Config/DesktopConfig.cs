using Chatterpup.Platform;

namespace Chatterpup.Desktop.Config;

/// <summary>
/// The desktop's own settings from config.json: the pages the host opens, the share text, the promoted apps,
/// the game services and where remote configuration comes from. A key missing from the file keeps the
/// default given here. Numbers and switches are nullable only so that a key set to null keeps its default;
/// the completed settings never hold null.
/// The ".example" addresses are reserved placeholders that whoever publishes the app replaces.
/// </summary>
public sealed class DesktopConfig
{
    public const string DefaultIconColor = "#8AB6D6";

    public string FacebookUrl { get; init; } = "https://www.facebook.com/";
    public string TwitterUrl { get; init; } = "https://twitter.com/";
    public string RateUrl { get; init; } = "https://chatterpup.example/rate";
    public string MoreGamesUrl { get; init; } = "https://chatterpup.example/games";
    public string PrivacyPolicyUrl { get; init; } = "https://chatterpup.example/privacy";

    /// <summary>The contact address; the host opens it as a mailto: link.</summary>
    public string MailAddress { get; init; } = "hello@chatterpup.example";

    /// <summary>Copied to the clipboard by the share button.</summary>
    public string ShareText { get; init; } = "Chatterpup: a talking dog that repeats everything you say! https://chatterpup.example";

    public IReadOnlyList<PromotedApp> PromotedApps { get; init; } = Array.Empty<PromotedApp>();

    /// <summary>An http(s) address or a file path of the remote configuration document; empty uses the embedded defaults.</summary>
    public string RemoteConfigUrl { get; init; } = "";

    /// <summary>How long a remote configuration fetch may take, in seconds.</summary>
    public double? RemoteConfigTimeoutSeconds { get; init; } = 10;

    /// <summary>The least time between two successful remote configuration fetches, in seconds; earlier ones are throttled.</summary>
    public double? RemoteConfigMinimumIntervalSeconds { get; init; } = 3600;

    /// <summary>The game services act as if unreachable: every sign-in fails.</summary>
    public bool? GameServicesOffline { get; init; } = false;

    /// <summary>The game services' identifiers of the six leaderboards, by leaderboard number.</summary>
    public IReadOnlyList<string> LeaderboardIds { get; init; } = GameServiceIds.DefaultLeaderboards;

    /// <summary>The game services' identifiers of the five achievements, by achievement number.</summary>
    public IReadOnlyList<string> AchievementIds { get; init; } = GameServiceIds.DefaultAchievements;

    public static DesktopConfig Defaults { get; } = new();
}

/*
 * Turns settings just read from JSON into a complete DesktopConfig, taking the default for each
 * key that is null or unusable. DesktopConfigFile.Parse calls Complete once the JSON has
 * deserialized, and Complete passes the numbers, identifier lists and promoted apps to one helper
 * each. A null falls back silently, while a refused value also costs a warning that names its key.
 * The object read is left unchanged and a new one is returned.
 */
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Config;

/// <summary>Fills what a hand-edited file left out or got wrong key by key, so one bad key costs only itself.</summary>
internal static class DesktopConfigRules
{
    /// <summary>
    /// The string properties are declared non-null, yet an explicit null in the JSON can still
    /// reach them, so each needs its fallback. A property added to DesktopConfig must be copied
    /// here too, or the user's value for it is lost.
    /// </summary>
    public static DesktopConfig Complete(DesktopConfig read, ILog log)
    {
        var d = DesktopConfig.Defaults;
        return new DesktopConfig
        {
            FacebookUrl = read.FacebookUrl ?? d.FacebookUrl,
            TwitterUrl = read.TwitterUrl ?? d.TwitterUrl,
            RateUrl = read.RateUrl ?? d.RateUrl,
            MoreGamesUrl = read.MoreGamesUrl ?? d.MoreGamesUrl,
            PrivacyPolicyUrl = read.PrivacyPolicyUrl ?? d.PrivacyPolicyUrl,
            MailAddress = read.MailAddress ?? d.MailAddress,
            ShareText = read.ShareText ?? d.ShareText,
            RemoteConfigUrl = read.RemoteConfigUrl ?? d.RemoteConfigUrl,
            PromotedApps = CompleteApps(read.PromotedApps, log),
            RemoteConfigTimeoutSeconds = Seconds("remoteConfigTimeoutSeconds", read.RemoteConfigTimeoutSeconds, d.RemoteConfigTimeoutSeconds!.Value, 0.1, 300, log),
            RemoteConfigMinimumIntervalSeconds = Seconds("remoteConfigMinimumIntervalSeconds", read.RemoteConfigMinimumIntervalSeconds, d.RemoteConfigMinimumIntervalSeconds!.Value, 0, 30 * 86400, log),
            GameServicesOffline = read.GameServicesOffline ?? d.GameServicesOffline,
            LeaderboardIds = Identifiers("leaderboardIds", read.LeaderboardIds, d.LeaderboardIds, log),
            AchievementIds = Identifiers("achievementIds", read.AchievementIds, d.AchievementIds, log),
        };
    }

    /// <summary>
    /// Both limits are inclusive. A value outside them is replaced by the default, not moved to the
    /// nearest limit: a timeout of 500 with a maximum of 300 becomes 10.
    /// </summary>
    private static double Seconds(string key, double? value, double fallback, double least, double most, ILog log)
    {
        if (value is not { } seconds) return fallback;
        if (seconds >= least && seconds <= most) return seconds;
        log.Warn($"{DesktopConfigFile.FileName}: {key} {seconds} is outside {least} to {most}; using {fallback}");
        return fallback;
    }

    /// <summary>A list of identifiers is used whole or not at all: one wrong entry would shift every number after it.</summary>
    private static IReadOnlyList<string> Identifiers(string key, IReadOnlyList<string?>? ids, IReadOnlyList<string> fallback, ILog log)
    {
        if (ids == null) return fallback;
        // The first problem found is the one reported. The needed count comes from the default
        // list, so an empty list is refused too, and the ordinal comparison treats "a" and "A" as
        // different identifiers.
        var problem = ids.Count != fallback.Count ? $"has {ids.Count} entries, {fallback.Count} are needed"
            : ids.Any(string.IsNullOrWhiteSpace) ? "has an empty entry"
            : ids.Distinct(StringComparer.Ordinal).Count() != ids.Count ? "names one identifier twice"
            : null;
        // Past the checks no entry is null, so the copy can drop the nullable element type.
        if (problem == null) return ids.Select(id => id!).ToArray();
        log.Warn($"{DesktopConfigFile.FileName}: {key} {problem}; using the defaults");
        return fallback;
    }

    private static IReadOnlyList<PromotedApp> CompleteApps(IReadOnlyList<PromotedApp?>? apps, ILog log)
    {
        if (apps == null) return Array.Empty<PromotedApp>();
        var kept = new List<PromotedApp>();
        for (var i = 0; i < apps.Count; i++)
        {
            var app = apps[i];
            if (app == null || string.IsNullOrWhiteSpace(app.Name))
            {
                // The index is the position in the file, counted from 0, and not the position
                // among the apps kept.
                log.Warn($"{DesktopConfigFile.FileName}: promotedApps[{i}] has no name and is left out");
                continue;
            }
            // A missing address becomes an empty string and the app stays; only a missing name
            // drops it.
            kept.Add(new PromotedApp { Name = app.Name, Url = app.Url ?? "", IconColor = CheckedColor(app, i, log) });
        }
        return kept;
    }

    private static string CheckedColor(PromotedApp app, int index, ILog log)
    {
        if (app.IconColor == null) return DesktopConfig.DefaultIconColor;
        try
        {
            // Called only for the FormatException it throws on a malformed color; the result is
            // dropped and the user's own string is kept.
            Color.FromHex(app.IconColor);
            return app.IconColor;
        }
        catch (FormatException)
        {
            log.Warn($"{DesktopConfigFile.FileName}: promotedApps[{index}].iconColor '{app.IconColor}' is not #RRGGBB; using {DesktopConfig.DefaultIconColor}");
            return DesktopConfig.DefaultIconColor;
        }
    }
}

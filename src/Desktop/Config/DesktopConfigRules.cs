using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Config;

/// <summary>Fills what a hand-edited file left out or got wrong key by key, so one bad key costs only itself.</summary>
internal static class DesktopConfigRules
{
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
        };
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
                log.Warn($"{DesktopConfigFile.FileName}: promotedApps[{i}] has no name and is left out");
                continue;
            }
            kept.Add(new PromotedApp { Name = app.Name, Url = app.Url ?? "", IconColor = CheckedColor(app, i, log) });
        }
        return kept;
    }

    private static string CheckedColor(PromotedApp app, int index, ILog log)
    {
        if (app.IconColor == null) return DesktopConfig.DefaultIconColor;
        try
        {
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

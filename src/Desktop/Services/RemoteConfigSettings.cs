using Chatterpup.Desktop.Config;

namespace Chatterpup.Desktop.Services;

/// <summary>Where remote configuration comes from and how patiently it is fetched, from config.json.</summary>
/// <param name="Source">An http(s) address, an absolute file path or a file: address; empty when none is configured.</param>
/// <param name="MinimumInterval">The least time between two successful fetches; earlier ones are throttled.</param>
public sealed record RemoteConfigSettings(string Source, TimeSpan Timeout, TimeSpan MinimumInterval)
{
    public static RemoteConfigSettings From(DesktopConfig config)
    {
        var defaults = DesktopConfig.Defaults;
        return new RemoteConfigSettings(
            (config.RemoteConfigUrl ?? "").Trim(),
            TimeSpan.FromSeconds(config.RemoteConfigTimeoutSeconds ?? defaults.RemoteConfigTimeoutSeconds!.Value),
            TimeSpan.FromSeconds(config.RemoteConfigMinimumIntervalSeconds ?? defaults.RemoteConfigMinimumIntervalSeconds!.Value));
    }
}

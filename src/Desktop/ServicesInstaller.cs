using Chatterpup.Desktop.Config;
using Chatterpup.Desktop.Host;
using Chatterpup.Desktop.Host.Leaderboard;
using Chatterpup.Desktop.Services;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Storage;
using Chatterpup.Platform;

namespace Chatterpup.Desktop;

/// <summary>
/// Sets up the desktop's game services (games.db beside the settings, their screens on the host's overlay)
/// and its remote configuration client, from config.json. Call after the host is installed and before the
/// first scene loads. Disposing writes the game records still waiting (a few seconds at most), closes the
/// store and ends a fetch still running.
/// </summary>
internal static class ServicesInstaller
{
    public static IDisposable Install(World world, DesktopConfig config, DesktopHostActivity host, string dataDir, ILog log)
    {
        var ids = new GameServiceIds(config.LeaderboardIds, config.AchievementIds);
        world.Services.Register(ids);
        var store = new GamesStore(Path.Combine(dataDir, GamesStore.FileName), log, TimeProvider.System);
        WatchStore(store, world, host);
        var display = new LeaderboardScreens(host.Overlay, host.Modal);
        var offline = config.GameServicesOffline ?? false;
        world.Services.Register<IGameServices>(new LocalGameServices(world, store, ids, offline, TimeProvider.System, display, PlayerName()));
        var throttle = new FetchThrottle(Path.Combine(dataDir, FetchThrottle.FileName), log);
        var remote = new DesktopRemoteConfig(RemoteConfigSettings.From(config), throttle, TimeProvider.System, log);
        world.Services.Register<IRemoteConfig>(remote);
        return new Installed(store, remote);
    }

    /// <summary>
    /// Puts the scores notice in the window when game records are not being saved: on the first frame for a
    /// file that cannot be written, and on the next frame after each run of failed writes begins.
    /// </summary>
    private static void WatchStore(GamesStore store, World world, DesktopHostActivity host)
    {
        // A data folder that takes neither file already has the settings notice up; a second would replace it.
        var settingsNoticeUp = world.Prefs is SqlitePlayerPrefs { CannotSave: not null };
        if (store.CannotSave is { } atOpen && !settingsNoticeUp) world.Post(() => host.ShowScoresNotice(atOpen.Kind));
        store.SaveFailed += problem => world.Post(() => host.ShowScoresNotice(problem.Kind));
    }

    /// <summary>The local player is named after the account they are logged in with.</summary>
    private static string PlayerName()
    {
        var name = Environment.UserName.Trim();
        return name.Length == 0 ? "Player" : char.ToUpperInvariant(name[0]) + name[1..];
    }

    private sealed class Installed(GamesStore store, DesktopRemoteConfig remote) : IDisposable
    {
        public void Dispose()
        {
            remote.Dispose();
            store.Dispose();
        }
    }
}

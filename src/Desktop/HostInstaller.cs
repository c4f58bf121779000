using Chatterpup.Desktop.Audio;
using Chatterpup.Desktop.Cli;
using Chatterpup.Desktop.Config;
using Chatterpup.Desktop.Host;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Storage;

namespace Chatterpup.Desktop;

/// <summary>Sets up the desktop host activity around the app: its log, config.json, the machine's devices and language.</summary>
internal static class HostInstaller
{
    /// <summary>The host's call log, also written to the --host-log file when one is asked for.</summary>
    /// <exception cref="StartupException">The --host-log file cannot be made.</exception>
    public static HostLog OpenLog(DesktopOptions options, World world)
    {
        double Now() => world.Time.RealtimeAsDouble;
        if (options.HostLog == null) return new HostLog(Now);
        try { return HostLog.ToFile(options.HostLog, Now); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new StartupException($"cannot write --host-log '{options.HostLog}': {e.Message}");
        }
    }

    /// <summary>config.json of this user, made with the defaults on the first run.</summary>
    public static DesktopConfig LoadConfig(ILog log) => DesktopConfigFile.LoadOrCreate(ConfigDirectory.ForThisUser(), log);

    /// <summary>Makes the host and registers it with the world; call after the window and devices are up.</summary>
    /// <param name="language">the machine's language as a stored language name (see <see cref="SystemLanguage"/>)</param>
    public static DesktopHostActivity Install(World world, DesktopConfig config, DesktopOptions options, AudioDevices devices, HostLog hostLog,
        string language)
    {
        var environment = new HostEnvironment(
            () => devices.HasPlaybackDevice,
            () => devices.HasRecordingDevice,
            options.NoMic,
            language);
        return new DesktopHostActivity(world, config, environment, new SdlUrlOpener(), new SdlClipboard(), hostLog);
    }

    /// <summary>
    /// Puts the settings notice in the window when settings are not being saved: on the first frame for a
    /// file that cannot be written, and on the next frame after each run of failed saves begins.
    /// </summary>
    public static void WatchSettings(SqlitePlayerPrefs prefs, World world, DesktopHostActivity host)
    {
        if (prefs.CannotSave is { } atOpen) world.Post(() => host.ShowSettingsNotice(atOpen.Kind));
        prefs.SaveFailed += problem => world.Post(() => host.ShowSettingsNotice(problem.Kind));
    }
}

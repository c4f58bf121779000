using System.Diagnostics;
using System.Runtime.InteropServices;
using Chatterpup.Desktop.Audio;
using Chatterpup.Desktop.Cli;
using Chatterpup.Desktop.Host;
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Desktop.Windowing;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Mathematics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Storage;
using static SDL.SDL3;

namespace Chatterpup.Desktop;

/// <summary>
/// Wires the world to the machine: data folder and stored settings, scenes, sound and microphone, window and
/// drawing, the host activity and the game services, then runs frames until the window closes. Everything opened is closed again
/// in reverse order, settings flushed last.
/// </summary>
public static class DesktopApp
{
    /// <exception cref="StartupException">Something the app needs cannot be had; nothing is left running.</exception>
    public static void Run(DesktopOptions options, ILog log)
    {
        var clock = Stopwatch.StartNew();
        var dataDir = DataFolder.Prepare(options.DataDir);
        CheckScreenshotFolder(options);
        var world = new World(log) { Random = new RandomSource((ulong)Stopwatch.GetTimestamp()) };
        var lifetime = new DesktopLifetime();
        world.Services.Register<Chatterpup.Platform.IAppLifetime>(lifetime);
        world.Services.Register<Chatterpup.Platform.IDataFolder>(new UserDataFolder(dataDir));
        using var signals = QuitOnSignals(lifetime);
        ScenesInstaller.Install(world);
        var startScene = StartScene(world, options);
        // Settings and fonts load while the devices open.
        var prefsLoading = Task.Run(() => OpenSettings(dataDir, log));
        var fontsLoading = Task.Run(() => new FontCatalog(log));
        using var prefs = new OwnedLater<SqlitePlayerPrefs>(prefsLoading);
        using var fonts = new OwnedLater<FontCatalog>(fontsLoading);
        try
        {
            using var devices = AudioDevices.Prepare(options, world);
            using var hostLog = HostInstaller.OpenLog(options, world);
            devices.Start(log);
            world.Prefs = prefs.Value;
            var config = HostInstaller.LoadConfig(log);
            var language = SystemLanguage.FromEnvironment(SystemLanguage.ProcessVariables());
            var host = HostInstaller.Install(world, config, options, devices, hostLog, language);
            HostInstaller.WatchSettings(prefs.Value, world, host);
            using var services = ServicesInstaller.Install(world, config, host, dataDir, log);
            using var measure = new TextMeasure(fonts.Value);
            world.Services.Register<ITextMeasure>(measure);
            using var scene = new SceneRenderer(fonts.Value, log, rasterizeOnWorkers: true);
            using var session = OpenWindowWhileBuilding(world, startScene, language, scene, options, clock, log);
            session.Input.AudioDeviceChanged = devices.DeviceChanged;
            using var screenshots = new ScreenshotWriter(fonts.Value, log, hiddenLayers: 1 << HostOverlay.Layer);
            var feedback = host.Screenshots;
            world.Screen.Capture = new FrameCapture(world, screenshots) { Taken = feedback.Taken, Finished = feedback.Finished };
            using var loop = new FrameLoop(world, session, scene, fonts.Value, screenshots, options, clock, lifetime, log)
            {
                FirstFrameShown = () =>
                {
                    feedback.Prepare();
                    WarmUpMainScene(world, startScene, fonts.Value);
                },
            };
            log.Info($"sound: {devices.Output.Description}; microphone: {devices.MicrophoneDescription}; data: {dataDir}");
            loop.Run();
            world.Screen.Capture = null;
        }
        finally
        {
            if (prefs.Loaded) prefs.Value.Save();
            SDL_Quit();
        }
    }

    /// <summary>
    /// The window has to be opened on this thread and takes a while; meanwhile a worker builds the first scene
    /// (nothing else touches the world until the window is up) for a game area of the size the window is
    /// asked for, and starts making its sprite images. The frame loop then sets the real size before the
    /// first step, so components see it from their Start on.
    /// </summary>
    private static WindowSession OpenWindowWhileBuilding(World world, int startScene, string language, SceneRenderer scene, DesktopOptions options,
        Stopwatch clock, ILog log)
    {
        var expected = Letterbox.Fit(options.WindowWidth, options.WindowHeight);
        world.Screen.SetSize(expected.Width, expected.Height);
        var building = Task.Run(() =>
        {
            ScenesInstaller.PrepareStart(world, startScene, language);
            world.Scenes.LoadNow(startScene);
            scene.Prefetch(world);
        });
        WindowSession session;
        try { session = WindowSession.Open(options, world.Input, clock, log); }
        catch
        {
            // Nothing may still be building when the app winds down; the window's failure is the one to tell.
            try { building.Wait(); }
            catch (AggregateException) { }
            throw;
        }
        try { building.GetAwaiter().GetResult(); }
        catch
        {
            session.Dispose();
            throw;
        }
        return session;
    }

    /// <summary>Started in the loader, the main scene it leads to is built once behind the loader's first frame.</summary>
    private static void WarmUpMainScene(World world, int startScene, FontCatalog fonts)
    {
        if (startScene == HostNames.MainScene || world.Scenes.Definitions.All(d => d.Index != HostNames.MainScene)) return;
        SceneWarmup.Start(world, HostNames.MainScene, fonts).ContinueWith(
            failed => world.Log.Warn($"warming up the main scene failed: {failed.Exception?.GetBaseException().Message}"),
            TaskContinuationOptions.OnlyOnFaulted);
    }

    /// <summary>Ctrl+C and a polite kill end the frame loop like closing the window, so everything is flushed.</summary>
    private static IDisposable QuitOnSignals(DesktopLifetime lifetime)
    {
        var registrations = new[] { PosixSignal.SIGINT, PosixSignal.SIGTERM, PosixSignal.SIGHUP }
            .Select(signal => PosixSignalRegistration.Create(signal, context =>
            {
                context.Cancel = true;
                lifetime.Quit();
            }))
            .ToArray();
        return new Disposables(registrations);
    }

    private sealed class Disposables(IDisposable[] items) : IDisposable
    {
        public void Dispose()
        {
            foreach (var item in items) item.Dispose();
        }
    }

    private static SqlitePlayerPrefs OpenSettings(string dataDir, ILog log)
    {
        try { return new SqlitePlayerPrefs(Path.Combine(dataDir, DataFolder.SettingsFile), log); }
        catch (SettingsStoreUnavailableException e) { throw new StartupException(e.Message); }
    }

    private static int StartScene(World world, DesktopOptions options)
    {
        var scenes = world.Scenes.Definitions;
        if (scenes.Count == 0) throw new StartupException("no scenes are installed");
        if (options.Scene is not { } wanted) return scenes.OrderBy(d => d.Index).First().Index;
        if (scenes.Any(d => d.Index == wanted)) return wanted;
        throw new StartupException($"there is no scene {wanted} (scenes: {SceneChoices.Listed})");
    }

    private static void CheckScreenshotFolder(DesktopOptions options)
    {
        if (options.ScreenshotFile == null) return;
        var folder = Path.GetDirectoryName(Path.GetFullPath(options.ScreenshotFile));
        if (!Directory.Exists(folder))
            throw new StartupException($"the folder of --screenshot-after '{options.ScreenshotFile}' does not exist");
    }
}

using System.Diagnostics;
using System.Globalization;
using Chatterpup.Desktop.Cli;
using Chatterpup.Desktop.Diagnostics;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Desktop.Windowing;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Screen;
using static SDL.SDL3;

namespace Chatterpup.Desktop;

/// <summary>
/// One frame after another until the window closes or --quit-after runs out: events → world step → draw →
/// present → pace, drawing and presenting only when the frame would look different from the one shown. Also takes the --screenshot-after picture (a --quit-after waits for it) and keeps the
/// --stats figures.
/// </summary>
internal sealed class FrameLoop : IDisposable
{
    private const double SceneStartWaitMs = 250;

    private readonly World _world;
    private readonly WindowSession _session;
    private readonly SceneRenderer _scene;
    private readonly StatsOverlay? _overlay;
    private readonly FrameLog? _frameLog;
    private readonly DesktopOptions _options;
    private readonly Stopwatch _clock;
    private readonly ILog _log;
    private readonly DesktopLifetime _lifetime;
    private readonly FrameStats _stats = new();
    private readonly ScreenshotWriter _screenshots;
    private readonly ScriptedScreenshot _scripted;
    private int _sleepTimeout = ScreenInfo.NeverSleep;
    private int _shownLook;
    private Scene? _drawnScene;
    private bool _sceneChanged;
    private (string Mode, string Text) _drawing = ("", "");

    /// <param name="scene">The window's scene renderer (its sprite images may have been started ahead); the loop draws with it, its maker disposes it.</param>
    public FrameLoop(World world, WindowSession session, SceneRenderer scene, FontCatalog fonts, ScreenshotWriter screenshots, DesktopOptions options, Stopwatch clock, DesktopLifetime lifetime, ILog log)
    {
        _screenshots = screenshots;
        _scripted = new ScriptedScreenshot(options, screenshots);
        _lifetime = lifetime;
        _world = world;
        _session = session;
        _options = options;
        _clock = clock;
        _log = log;
        _scene = scene;
        if (options.Stats) _overlay = new StatsOverlay(fonts);
        if (options.FrameLog != null) _frameLog = FrameLog.Open(options.FrameLog);
        ApplyLayout();
    }

    public FrameStats Stats => _stats;

    /// <summary>Runs once, right after the first frame is on screen.</summary>
    public Action? FirstFrameShown { get; init; }

    public void Run()
    {
        var last = _clock.Elapsed.TotalSeconds;
        var first = true;
        while (true)
        {
            var cpuStart = ThreadCpuClock.Seconds();
            var now = _clock.Elapsed.TotalSeconds;
            _session.Input.PollAll(now);
            if (_session.Input.QuitRequested || _lifetime.QuitRequested) break;
            if (now >= (_options.QuitAfterSeconds ?? double.PositiveInfinity) && !_scripted.Waiting) break;
            if (_session.Input.LayoutChanged) ApplyLayout();

            var start = Stopwatch.GetTimestamp();
            _world.Step(first ? 0 : now - last);
            last = now;
            var stepped = Stopwatch.GetTimestamp();
            var shown = ShowsSomethingNew(first);
            if (shown) Draw();
            var drawn = Stopwatch.GetTimestamp();
            if (shown) _session.Presenter.Present();
            var presented = Stopwatch.GetTimestamp();

            if (first) FirstFrame();
            first = false;
            Record(now, start, stepped, drawn, shown);
            _scripted.TakeWhenDue(_world, now);
            FollowSleepTimeout();
            _frameLog?.Add(now, Ms(start, stepped), Ms(stepped, drawn), Ms(drawn, presented), (ThreadCpuClock.Seconds() - cpuStart) * 1000, shown);
            _session.Pacer.Wait(_world.Time.TargetFrameRate, shown);
        }
        FinishScreenshots();
    }

    public void Dispose()
    {
        _overlay?.Dispose();
        _frameLog?.Dispose();
    }

    /// <summary>
    /// False when the frame would look exactly like the one on screen: then nothing is drawn or presented,
    /// so an idle screen costs almost nothing, while input, sound and timers run on.
    /// </summary>
    private bool ShowsSomethingNew(bool first)
    {
        var look = ViewFingerprint.Of(_world);
        if (_overlay != null) look = HashCode.Combine(look, _stats.Line);
        var lost = _session.Input.ContentLost;
        _session.Input.ContentLost = false;
        if (!first && !lost && look == _shownLook) return false;
        _shownLook = look;
        return true;
    }

    private void Draw()
    {
        // The first frame of a scene lacks every sprite image: waiting for them, made side by side on
        // workers, is quicker than replaying every picture.
        _sceneChanged = !ReferenceEquals(_world.Scenes.Current, _drawnScene);
        if (_sceneChanged) _scene.SpriteImages.WaitLongerThisFrame(SceneStartWaitMs);
        _drawnScene = _world.Scenes.Current;
        var (w, h) = _session.PixelSize;
        var canvas = _session.Presenter.BeginFrame(_session.Box, w, h);
        _scene.Draw(_world, canvas);
        _overlay?.Draw(canvas, _stats.Line, DrawingText(), _session.Box.Width);
        _session.Presenter.Flush();
    }

    /// <summary>What draws and what paces, remade only when the pacing changes.</summary>
    private string DrawingText()
    {
        var mode = _session.Pacer.Mode;
        if (_drawing.Mode != mode) _drawing = (mode, $"{_session.Presenter.Description}, paced by {mode}");
        return _drawing.Text;
    }

    private void ApplyLayout()
    {
        _session.Relayout();
        _world.Screen.SetSize(_session.Box.Width, _session.Box.Height);
    }

    private void FirstFrame()
    {
        _stats.FirstFrameShown();
        FirstFrameShown?.Invoke();
        _log.Info($"first frame {_stats.StartupSeconds:0.000} s after start; drawing: {_session.Presenter.Description}, pacing: {_session.Pacer.Mode}");
    }

    private static double Ms(long from, long to) => Stopwatch.GetElapsedTime(from, to).TotalMilliseconds;

    private void Record(double now, long start, long stepped, long drawn, bool shown)
    {
        var step = Stopwatch.GetElapsedTime(start, stepped).TotalSeconds;
        var draw = Stopwatch.GetElapsedTime(stepped, drawn).TotalSeconds;
        if (_stats.Add(now, step, draw, shown) && _options.Stats) Console.Error.WriteLine(string.Create(CultureInfo.InvariantCulture,
            $"stats: {_stats.Line}, sprite images {_scene.SpriteImages.Bytes / (1024.0 * 1024.0):0.0} MB, paced by {_session.Pacer.Mode}"));
        // A scene is built at the end of a step and drawn right after it: that frame is how long it took to appear.
        if (_sceneChanged && shown)
        {
            _log.Info(string.Create(CultureInfo.InvariantCulture, $"scene {_world.Scenes.CurrentIndex} shown in {(step + draw) * 1000:0.0} ms (step and build {step * 1000:0.0}, draw {draw * 1000:0.0})"));
            LetGoOfTheLastScene();
        }
        _sceneChanged = false;
    }

    /// <summary>
    /// The scene that went leaves its drawings behind: their pictures are native memory the collector does
    /// not see, freed only when their small wrappers are collected, which in a heap that hardly allocates
    /// could be never. A background collection once the new scene is on screen frees them without a pause.
    /// </summary>
    private static void LetGoOfTheLastScene() => GC.Collect(GC.MaxGeneration, GCCollectionMode.Forced, blocking: false);

    /// <summary>The screen stays on unless the app gives it a sleep time-out; then the system's screen saver may run.</summary>
    private void FollowSleepTimeout()
    {
        var wanted = _world.Screen.SleepTimeout;
        if (wanted == _sleepTimeout) return;
        _sleepTimeout = wanted;
        if (wanted == ScreenInfo.NeverSleep) SDL_DisableScreenSaver();
        else SDL_EnableScreenSaver();
    }

    /// <summary>Screenshots still being written are finished before the app goes, the user's and the scripted one.</summary>
    private void FinishScreenshots()
    {
        if (!_screenshots.WaitForAll(TimeSpan.FromSeconds(30))) _log.Warn("a screenshot was still being written when the app closed");
        _scripted.Finish(_log);
    }
}

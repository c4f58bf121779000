using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Testing;

/// <summary>
/// Drives a <see cref="World"/> frame by frame with a manual clock, for tests. Exceptions thrown by
/// components fail the test at the frame they happen in.
/// </summary>
public sealed class TestHost
{
    public const double DefaultFrame = 1.0 / 60.0;

    public TestHost(int width = 540, int height = 960)
    {
        Log = new MemoryLog();
        World = new World(Log) { RethrowExceptions = true };
        World.Screen.SetSize(width, height);
    }

    public World World { get; }
    public MemoryLog Log { get; }
    public InputState Input => World.Input;

    /// <summary>Builds a one-off scene from <paramref name="build"/> and makes it current.</summary>
    public TestHost Scene(Action<World> build, int index = 0, string name = "test")
    {
        World.Scenes.Register(index, name, build);
        World.Scenes.LoadNow(index);
        return this;
    }

    public void Frame(double seconds = DefaultFrame) => World.Step(seconds);

    public void Frames(int count, double seconds = DefaultFrame)
    {
        for (var i = 0; i < count; i++) World.Step(seconds);
    }

    /// <summary>Steps frames until <paramref name="seconds"/> of real time have passed.</summary>
    public void Run(double seconds, double frame = DefaultFrame)
    {
        var steps = (int)Math.Round(seconds / frame);
        Frames(Math.Max(1, steps), frame);
    }

    /// <summary>Timed sequences of every component that have not finished yet.</summary>
    public int RunningSequences => World.Coroutines.Count;

    public GameObject Get(string name)
        => World.Find(name) ?? throw new InvalidOperationException($"no active object named '{name}'");

    public Camera MainCamera => World.Cameras.Main ?? throw new InvalidOperationException("the scene has no enabled camera");

    /// <summary>Screen pixel of a world point through the main camera.</summary>
    public Vector2 ScreenOf(Vector3 world)
    {
        var s = MainCamera.WorldToScreenPoint(world);
        return new Vector2(s.X, s.Y);
    }

    public Vector2 ScreenOf(string objectName) => ScreenOf(Get(objectName).Transform.Position);

    public void Press(Vector2 pixel, double frame = DefaultFrame) { Input.FeedPointerDown(pixel); Frame(frame); }
    public void Move(Vector2 pixel, double frame = DefaultFrame) { Input.FeedPointerMove(pixel); Frame(frame); }
    public void Release(Vector2 pixel, double frame = DefaultFrame) { Input.FeedPointerUp(pixel); Frame(frame); }

    /// <summary>Press and release on the same pixel, one frame of <paramref name="frame"/> seconds apart.</summary>
    public void Click(Vector2 pixel, double frame = DefaultFrame)
    {
        Press(pixel, frame);
        Release(pixel, frame);
    }

    public void Click(string objectName) => Click(ScreenOf(objectName));

    /// <summary>
    /// A press and its release fed before a single frame, the way a touchpad tap or a click during a long
    /// frame reaches the engine; then the frames that tell both.
    /// </summary>
    public void QuickClick(Vector2 pixel, double frame = DefaultFrame) => QuickDrag(pixel, pixel, frame);

    /// <summary>A press, a move and a release all fed before a single frame; then the frames that tell them.</summary>
    public void QuickDrag(Vector2 from, Vector2 to, double frame = DefaultFrame)
    {
        Input.FeedPointerDown(from);
        Input.FeedPointerMove(to);
        Input.FeedPointerUp(to);
        Frame(frame);
        Frame(frame);
    }

    /// <summary>A press at <paramref name="from"/>, a move to <paramref name="to"/> when it differs, and the release there, at <paramref name="pace"/>.</summary>
    public void Gesture(Vector2 from, Vector2 to, InputPace pace)
    {
        if (pace == InputPace.OneFrame)
        {
            QuickDrag(from, to);
            return;
        }
        var frame = FrameOf(pace);
        Press(from, frame);
        if (to != from) Move(to, frame);
        Release(to, frame);
    }

    /// <summary>A key's down and up at <paramref name="pace"/>.</summary>
    public void KeyTap(Key key, InputPace pace)
    {
        var frame = FrameOf(pace);
        Input.FeedKeyDown(key);
        if (pace != InputPace.OneFrame) Frame(frame);
        Input.FeedKeyUp(key);
        Frame(frame);
        if (pace == InputPace.OneFrame) Frame(frame);
    }

    private static double FrameOf(InputPace pace) => pace switch
    {
        InputPace.Frames100Ms => 0.1,
        InputPace.Frames150Ms => 0.15,
        _ => DefaultFrame,
    };

    /// <summary>Press at <paramref name="from"/>, move in <paramref name="steps"/> frames, release at <paramref name="to"/>.</summary>
    public void Drag(Vector2 from, Vector2 to, int steps = 6, double frame = DefaultFrame)
    {
        Press(from, frame);
        for (var i = 1; i <= steps; i++) Move(Vector2.Lerp(from, to, i / (float)steps), frame);
        Release(to, frame);
    }

    public void Key(Key key)
    {
        Input.FeedKeyDown(key);
        Frame();
        Input.FeedKeyUp(key);
        Frame();
    }

    public void Tilt(Vector3 g) => Input.FeedAcceleration(g);
}

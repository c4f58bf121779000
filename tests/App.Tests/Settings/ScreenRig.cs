using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Settings;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Settings;

/// <summary>
/// One of the screens in a scene of its own, seen by a 9:16 screen camera, with recorders standing in for the
/// switcher, the sound bank, the bridge and the leaderboard service. Screens 2 and 1 are registered so
/// that scene loads have somewhere to go.
/// </summary>
internal sealed class ScreenRig
{
    public const string Switcher = "KontrolaSve", Sounds = "ZvuciSve", Bridge = "Komunikacija", Games = "GooglePlay";

    private ScreenRig(TestHost host, BuiltScreen screen, List<string> messages)
    {
        Host = host;
        Screen = screen;
        Messages = messages;
    }

    public TestHost Host { get; }
    public BuiltScreen Screen { get; }

    /// <summary>"object.message(argument)" for every message the stand-ins received, in order.</summary>
    public List<string> Messages { get; }

    public World World => Host.World;

    public static ScreenRig Build(Func<World, GameObject, Camera, BuiltScreen> build, Action<World>? before = null,
        bool withServices = true, int width = 540, int height = 960)
    {
        var host = new TestHost(width, height);
        BuiltScreen? screen = null;
        List<string> messages = new();
        host.World.Scenes.Register(1, "tutorijal", _ => { });
        host.World.Scenes.Register(2, "glavna", _ => { });
        host.Scene(w =>
        {
            before?.Invoke(w);
            var camera = w.CreateObject("Main Camera");
            camera.Tag = Camera.MainCameraTag;
            camera.Transform.LocalPosition = new Vector3(0, 0, -10);
            var hud = camera.AddComponent<Camera>();
            hud.OrthographicSize = 5f;
            var holder = w.CreateObject("Screens");
            messages = withServices ? MessageRecorder.Install(w, Switcher, Sounds, Bridge, Games) : MessageRecorder.Install(w, Switcher, Sounds);
            screen = build(w, holder, hud);
        });
        host.Frame();
        return new ScreenRig(host, screen!, messages);
    }

    public Camera Camera => Host.MainCamera;

    public Vector2 PixelOf(string objectName) => Host.ScreenOf(Find(objectName).Transform.Position);

    /// <summary>An object of the screen by name, shown or hidden.</summary>
    public GameObject Find(string objectName)
        => Screen.Root.Transform.FindDeep(objectName)?.GameObject ?? throw new InvalidOperationException($"the screen has no '{objectName}'");

    public void Click(string objectName) => Host.Click(PixelOf(objectName));

    /// <summary>Drops the messages so far, so a test sees only what its own actions sent.</summary>
    public void Forget() => Messages.Clear();
}

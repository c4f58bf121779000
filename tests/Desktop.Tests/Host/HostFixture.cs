using Chatterpup.Desktop.Config;
using Chatterpup.Desktop.Host;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Testing;

namespace Chatterpup.Desktop.Tests.Host;

/// <summary>
/// A world with the scenes the host watches: 0 loader (the kept-alive bridge and the language receiver),
/// 2 "glavna" (the main controller and the cross-promotion icons) and 3, a game. Every receiver records
/// into <see cref="Received"/>.
/// </summary>
public sealed class HostFixture
{
    public const int GameScene = 3;

    private int _forgotten;

    public HostFixture(DesktopConfig? config = null, bool playback = true, bool recording = true, bool microphoneOff = false, string language = "Nemacki")
    {
        HasRecordingDevice = recording;
        Host = new TestHost();
        var environment = new HostEnvironment(() => playback, () => HasRecordingDevice, microphoneOff, language);
        Log = new HostLog(() => Host.World.Time.RealtimeAsDouble);
        Activity = new DesktopHostActivity(Host.World, config ?? DesktopConfig.Defaults, environment, Urls, Clipboard, Log);
        Host.World.Scenes.Register(HostNames.LoaderScene, "loader", BuildLoader);
        Host.World.Scenes.Register(HostNames.MainScene, HostNames.MainSceneName, BuildMain);
        Host.World.Scenes.Register(GameScene, "game", BuildWithCamera);
    }

    public TestHost Host { get; }
    public World World => Host.World;
    public DesktopHostActivity Activity { get; }
    public HostLog Log { get; }
    public FakeUrlOpener Urls { get; } = new();
    public FakeClipboard Clipboard { get; } = new();
    public List<string> Received { get; } = new();
    public bool HasRecordingDevice { get; set; }

    /// <summary>Loads a scene at the end of the next frame, then runs one more frame so the host's reports arrive.</summary>
    public void Enter(int scene)
    {
        World.Scenes.LoadScene(scene);
        Host.Frames(3);
    }

    /// <summary>The host log's call lines since <see cref="ForgetSoFar"/>.</summary>
    public IReadOnlyList<string> CallLines => Log.Lines.Skip(_forgotten).Where(l => l.Contains(" call ")).ToArray();

    /// <summary>Starts <see cref="CallLines"/> and <see cref="Received"/> afresh.</summary>
    public void ForgetSoFar()
    {
        _forgotten = Log.Entries.Count;
        Received.Clear();
    }

    private void BuildLoader(World world)
    {
        BuildWithCamera(world);
        if (world.Find(HostNames.Bridge) == null)
        {
            var bridge = world.CreateObject(HostNames.Bridge);
            bridge.AddComponent(new HostMessageSink(Received));
            world.Scenes.KeepAlive(bridge);
        }
        world.CreateObject(HostNames.LoaderStart).AddComponent(new HostMessageSink(Received));
    }

    private void BuildMain(World world)
    {
        BuildWithCamera(world);
        world.CreateObject(HostNames.MainController).AddComponent(new HostMessageSink(Received));
        world.CreateObject(HostNames.DownloadIcons).AddComponent(new HostMessageSink(Received));
    }

    private static void BuildWithCamera(World world)
    {
        var eye = world.CreateObject("Main Camera");
        eye.Tag = Camera.MainCameraTag;
        eye.Transform.LocalPosition = new System.Numerics.Vector3(0, 0, -10);
        eye.AddComponent<Camera>();
    }
}

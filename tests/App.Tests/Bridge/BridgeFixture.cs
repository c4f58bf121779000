using Chatterpup.Bridge;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Mathematics;
using Chatterpup.Platform;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Bridge;

/// <summary>
/// Scene 0 is the loader that makes the bridge (and, unless told otherwise, the kept-alive game services);
/// scene 2 holds the main screen "2Standardni"; scene 3 is an empty game. The fake host, the game services
/// and the main screen all write into <see cref="Events"/>, so a test reads the order of what happened.
/// </summary>
public sealed class BridgeFixture
{
    public const int LoaderScene = 0;
    public const int MainScene = 2;
    public const int GameScene = 3;

    /// <param name="prepare">Runs on the world before the loader scene is built.</param>
    public BridgeFixture(bool withHost = true, bool withGameServices = true, ulong seed = 1, Action<World>? prepare = null)
    {
        Host = new TestHost();
        World.Random = new RandomSource(seed);
        prepare?.Invoke(World);
        if (withHost) World.Services.Register<IHostActivity>(FakeHost = new FakeHost(Events));
        World.Scenes.Register(LoaderScene, "loader", w => BuildLoader(w, withGameServices));
        World.Scenes.Register(MainScene, "glavna", BuildMain);
        World.Scenes.Register(GameScene, "game", _ => { });
        World.Scenes.LoadNow(LoaderScene);
    }

    public TestHost Host { get; }
    public World World => Host.World;
    public FakeHost? FakeHost { get; }
    public List<string> Events { get; } = new();
    public AppState App => AppComponent.AppStateOf(World);
    public Komunikacija Bridge => Host.Get(PlatformNames.Bridge).GetComponent<Komunikacija>()!;

    public void Send(string message, object? argument = null) => Host.Get(PlatformNames.Bridge).SendMessage(message, argument);

    /// <summary>Loads a scene the way the app does: requested during a frame, applied at its end.</summary>
    public void Enter(int scene)
    {
        World.Scenes.LoadScene(scene);
        Host.Frame();
    }

    private void BuildLoader(World world, bool withGameServices)
    {
        world.CreateObject(PlatformNames.Bridge).AddComponent<Komunikacija>();
        if (!withGameServices || world.Find(PlatformNames.GameServices) != null) return;
        var services = world.CreateObject(PlatformNames.GameServices);
        services.AddComponent<FakePublisher>().Events = Events;
        world.Scenes.KeepAlive(services);
    }

    private void BuildMain(World world) => world.CreateObject(BridgeNames.StandardPart).AddComponent<MainScreenProbe>().Events = Events;
}

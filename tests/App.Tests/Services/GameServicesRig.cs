using Chatterpup.App.Tests.Bridge;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Storage;
using Chatterpup.Platform;
using Chatterpup.Scenes;
using Chatterpup.Services;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Services;

/// <summary>
/// One launch over given stored settings: the kept-alive objects made as the loader makes them, a fake
/// host and fake game services, and the settings screen's object. Host calls, service calls and the
/// settings screen's answers all land in <see cref="Events"/> in the order they happened.
/// </summary>
public sealed class GameServicesRig
{
    public GameServicesRig(IPlayerPrefs? prefs = null, bool signInWorks = true, bool withService = true, Action<World>? configure = null)
    {
        Host = new TestHost();
        World.Prefs = prefs ?? new MemoryPlayerPrefs();
        configure?.Invoke(World);
        World.Services.Register<IHostActivity>(new FakeHost(Events));
        Service = new FakeGameServices(World, Events) { SignInWorks = signInWorks };
        if (withService) World.Services.Register<IGameServices>(Service);
        Host.Scene(world =>
        {
            KeptAliveObjects.Create(world);
            world.CreateObject(ServiceNames.SettingsObject).AddComponent<SignInProbe>().Events = Events;
        });
        Host.Frame();
    }

    public TestHost Host { get; }
    public World World => Host.World;
    public IPlayerPrefs Prefs => World.Prefs;
    public FakeGameServices Service { get; }
    public List<string> Events { get; } = new();
    public GPlaySkripta Services => GPlaySkripta.Of(World) ?? throw new InvalidOperationException("no GooglePlay object");

    public void Send(string message, object? argument = null) => Host.Get(PlatformNames.GameServices).SendMessage(message, argument);

    /// <summary>Runs the frames the service needs to answer, then returns what happened since the last call.</summary>
    public string[] Settle()
    {
        Host.Frames(2);
        var happened = Events.ToArray();
        Events.Clear();
        return happened;
    }
}

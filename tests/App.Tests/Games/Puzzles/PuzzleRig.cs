using System.Numerics;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.App.Tests.Sounds;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Mathematics;
using Chatterpup.Engine.Storage;
using Chatterpup.Kit;
using Chatterpup.Platform;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Games.Puzzles;

/// <summary>
/// A puzzle game's real scene in a fresh world, with a seeded generator, stored settings in memory, the shared
/// sounds, an empty main scene to leave to, and recorders standing in for the bridge and the launch counter;
/// or in a run of the whole app.
/// </summary>
internal sealed class PuzzleRig
{
    private static readonly Lazy<SoundClips> Clips = new(() => new SoundClips(BuiltSounds.Catalog));

    public PuzzleRig(int scene, Action<World> build, IPlayerPrefs? prefs = null, ulong seed = 1, bool withServices = true, Action<World>? before = null)
    {
        Host = new TestHost();
        World.Prefs = prefs ?? new MemoryPlayerPrefs();
        World.Random = new RandomSource(seed);
        World.Services.Register(Clips.Value);
        World.Scenes.Register(SceneList.Main, SceneList.MainName, _ => { });
        World.Scenes.Register(scene, SceneList.Names[scene], build);
        if (withServices)
            foreach (var name in new[] { PlatformNames.Bridge, "AchCounter", "GooglePlay" })
            {
                var obj = World.CreateObject(name);
                obj.AddComponent<GameMessages>().Received = Messages;
                World.Scenes.KeepAlive(obj);
            }
        before?.Invoke(World);
        World.Scenes.LoadNow(scene);
        Host.Frame();
    }

    /// <summary>The game's scene in a run of the whole app, whose scenes and kept-alive objects are the real ones.</summary>
    public PuzzleRig(AppRun run, int scene, Action<World>? before = null)
    {
        Host = run.Host;
        before?.Invoke(World);
        World.Scenes.LoadNow(scene);
        Host.Frame();
    }

    public TestHost Host { get; }
    public World World => Host.World;
    public IPlayerPrefs Prefs => World.Prefs;
    public AppState App => AppComponent.AppStateOf(World);

    /// <summary>"object.message(argument)" for every message the stand-ins received, in order.</summary>
    public List<string> Messages { get; } = new();

    /// <summary>An object of the current scene by name, shown or hidden.</summary>
    public GameObject Object(string name)
        => World.Scenes.Current.RootObjects.SelectMany(r => r.Transform.SelfAndDescendants())
               .FirstOrDefault(t => t.GameObject.Name == name)?.GameObject
           ?? throw new InvalidOperationException($"the scene has no object named '{name}'");

    public T Component<T>(string objectName) where T : class
        => Object(objectName).GetComponent<T>() ?? throw new InvalidOperationException($"'{objectName}' has no {typeof(T).Name}");

    /// <summary>True when an object of that name is on screen.</summary>
    public bool Shown(string name) => World.Find(name) != null;

    /// <summary>Taps the object of that name that is on screen, at its centre.</summary>
    public void Tap(string name)
    {
        var shown = World.Find(name);
        Assert.True(shown != null, $"no '{name}' is on screen to be tapped");
        Host.Click(Host.ScreenOf(shown!.Transform.Position));
    }

    public void Key(Key key) => Host.Key(key);

    public void Wait(double seconds) => Host.Run(seconds, 0.05);

    public Vector2 PixelOf(string name) => Host.ScreenOf(Host.Get(name).Transform.Position);
}

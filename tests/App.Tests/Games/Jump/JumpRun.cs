using System.Numerics;
using Chatterpup.App.Tests.Sounds;
using Chatterpup.DressUp;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Jump;
using Chatterpup.Games.Jump.Building;
using Chatterpup.Games.Jump.Player;
using Chatterpup.Kit;
using Chatterpup.Platform;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Games.Jump;

/// <summary>
/// The jump scene in a fresh world, with an empty main scene to quit to and recorders standing for the
/// bridge ("Komunikacija") and the launch counter ("AchCounter"), kept alive as in the app. Unless
/// <c>firstGame</c>, the tutorial is marked as seen, so the starting rows are laid out. The wardrobe's
/// textures are registered as the app does at start-up unless <c>wardrobeTextures</c> is false.
/// </summary>
internal sealed class JumpRun
{
    /// <summary>The sounds are deterministic and slow to make: every run shares one set.</summary>
    private static readonly Lazy<SoundClips> Clips = new(() => new SoundClips(BuiltSounds.Catalog));

    public JumpRun(bool firstGame = false, IPlayerPrefs? prefs = null, ulong seed = 1, bool wardrobeTextures = true)
    {
        Host = new TestHost();
        World.Services.Register(Clips.Value);
        World.Prefs = prefs ?? new MemoryPlayerPrefs();
        World.Random = new Engine.Mathematics.RandomSource(seed);
        if (wardrobeTextures) WardrobeTextures.Register(World.Resources);
        if (!firstGame) World.Prefs.SetString(JumpNames.TutorialKey, JumpNames.FlagValue);
        World.Scenes.Register(SceneList.Main, SceneList.MainName, _ => { });
        World.Scenes.Register(SceneList.Jump, SceneList.Names[SceneList.Jump], JumpScene.Build);
        Bridge = KeptAlive<ScoreRecorder>(PlatformNames.Bridge);
        Counter = KeptAlive<LaunchRecorder>(Chatterpup.Games.Shared.GameFrameNames.AchCounterObject);
        World.Scenes.LoadNow(SceneList.Jump);
        Host.Frame();
    }

    public TestHost Host { get; }
    public World World => Host.World;
    public ScoreRecorder Bridge { get; }
    public LaunchRecorder Counter { get; }
    public Pudla Dog => Host.Get(JumpNames.Player).GetComponent<Pudla>()!;
    public JumpShared Shared => JumpShared.Of(World);

    /// <summary>An object of the current scene by name, shown or hidden.</summary>
    public GameObject Object(string name)
        => World.Scenes.Current.RootObjects.SelectMany(r => r.Transform.SelfAndDescendants())
               .FirstOrDefault(t => t.GameObject.Name == name)?.GameObject
           ?? throw new InvalidOperationException($"the scene has no object named '{name}'");

    public Engine.Input.InputState Input => World.Input;

    public void Tilt(float x) => Host.Tilt(new Vector3(x, -1, 0));

    private T KeptAlive<T>(string name) where T : Component, new()
    {
        var obj = World.CreateObject(name);
        World.Scenes.KeepAlive(obj);
        return obj.AddComponent<T>();
    }
}

internal sealed class ScoreRecorder : Component
{
    public List<int> Scores { get; } = new();

    public void ScorezaJump(int score) => Scores.Add(score);
}

internal sealed class LaunchRecorder : Component
{
    public int Launches { get; private set; }

    public void PovecajJump() => Launches++;
}

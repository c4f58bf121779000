using Chatterpup.App.Tests.Bridge;
using Chatterpup.App.Tests.Sounds;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Storage;
using Chatterpup.Frame;
using Chatterpup.Kit;
using Chatterpup.Platform;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Scenes;

/// <summary>
/// One launch of the app in a fresh world (a fresh process) over the given stored settings, with a fake host,
/// recorders on the bridge and on the main scene's sound bank, a recording dog and a recording lifetime.
/// The bridge is made up front, as a start in any scene does; the loader's own copy then removes itself.
/// </summary>
internal sealed class AppRun
{
    /// <summary>The sounds are deterministic and slow to make: every run shares one set.</summary>
    private static readonly Lazy<SoundClips> Clips = new(() => new SoundClips(BuiltSounds.Catalog));

    /// <summary>Longer than the whole loading sequence (101 × 0.05 s + 0.4 s, each wait rounded up to frames).</summary>
    public const double LoaderSeconds = 7.5;

    public AppRun(IPlayerPrefs? prefs = null)
    {
        Host = new TestHost();
        World.Prefs = prefs ?? new MemoryPlayerPrefs();
        World.Services.Register(Clips.Value);
        World.Services.Register<IHostActivity>(new FakeHost(HostCalls));
        World.Services.Register<IAppLifetime>(Lifetime);
        ChatterpupApp.Install(World);
        ChatterpupApp.CreateKeptAliveObjects(World);
        Bridge = Host.Get(PlatformNames.Bridge).AddComponent<RecordingBridge>();
    }

    public TestHost Host { get; }
    public World World => Host.World;
    public RecordingBridge Bridge { get; }
    public RecordingSoundBank Sounds { get; private set; } = new();

    /// <summary>The host's calls, as "host Method arguments…".</summary>
    public List<string> HostCalls { get; } = new();
    public RecordingPet Pet { get; } = new();
    public RecordingLifetime Lifetime { get; } = new();
    public AppState App => World.Services.Require<AppState>();

    /// <summary>Starts the loader and hands over the language, as the host does.</summary>
    public AppRun StartLoader(string language = "Engleski")
    {
        World.Scenes.LoadNow(SceneList.Loader);
        Host.Frame();
        Host.Get(nameof(PrvoSve)).SendMessage("PromeniJezik", language);
        Host.Frame();
        return this;
    }

    public AppRun RunLoader()
    {
        Host.Run(LoaderSeconds);
        return this;
    }

    /// <summary>Enters the main scene directly and runs its first frame, with the recording dog wired in.</summary>
    public AppRun StartMain()
    {
        World.Scenes.LoadNow(SceneList.Main);
        Object("1Glavni").GetComponent<GlavniEkran>()!.SkriptaMacka = Pet;
        Sounds = Host.Get(PlatformNames.SoundBank).AddComponent<RecordingSoundBank>();
        Host.Frame();
        return this;
    }

    /// <summary>An object of the current scene by name, shown or hidden.</summary>
    public GameObject Object(string name)
        => World.Scenes.Current.RootObjects.SelectMany(r => r.Transform.SelfAndDescendants())
               .FirstOrDefault(t => t.GameObject.Name == name)?.GameObject
           ?? throw new InvalidOperationException($"the scene has no object named '{name}'");

    public KontrolaSve Switcher => Host.Get(FrameNames.Switcher).GetComponent<KontrolaSve>()!;

    /// <summary>Indices of the screens shown now.</summary>
    public IEnumerable<int> ShownScreens => Switcher.Ekrani.Select((s, i) => (s, i)).Where(x => x.s!.ActiveSelf).Select(x => x.i);

    public void Screen(string index)
    {
        Host.Get(FrameNames.Switcher).SendMessage("UkljuciEkran", index);
        Host.Frame();
    }
}

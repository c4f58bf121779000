using System.Numerics;
using Chatterpup.Desktop.Host.Leaderboard;
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Desktop.Services;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Storage;
using Chatterpup.Kit;
using Chatterpup.Platform;
using Chatterpup.Scenes;
using Chatterpup.Services;
using Chatterpup.Sounds;
using Chatterpup.Testing;

namespace Chatterpup.Desktop.Tests.Services;

/// <summary>
/// One launch of the app's kept-alive objects over the desktop's real game services: games.db in
/// <see cref="Folder"/>, the leaderboard screens on a host overlay, a fixed clock (1 March 2025, 10:00 UTC)
/// and, of the app's sounds, the achievement chime.
/// The scene has a camera and the settings screen's object recording the sign-in
/// answers.
/// </summary>
public sealed class ServicesRig : IDisposable
{
    public static readonly DateTimeOffset Start = new(2025, 3, 1, 10, 0, 0, TimeSpan.Zero);

    private static readonly Lazy<SoundClips> Chime =
        new(() => new SoundClips(SoundCatalog.Build(SoundBook.Recipes.Where(r => r.Name == SoundNames.Achievement).ToList())));

    private readonly bool _ownsFolder;

    public ServicesRig(IPlayerPrefs? prefs = null, TempFolder? folder = null, bool offline = false, string language = "Engleski")
    {
        _ownsFolder = folder == null;
        Folder = folder ?? new TempFolder();
        Host = new TestHost();
        World.Prefs = prefs ?? new MemoryPlayerPrefs();
        AppComponent.AppStateOf(World).jezik = language;
        World.Services.Register(Chime.Value);
        Store = new GamesStore(Folder.File(GamesStore.FileName), Host.Log, Clock);
        Modal = new ModalOverlay(World.Input);
        Screens = new LeaderboardScreens(new HostOverlay(World), Modal);
        Services = new LocalGameServices(World, Store, GameServiceIds.Defaults, offline, Clock, Screens, "Ada");
        World.Services.Register<IGameServices>(Services);
        Host.Scene(world =>
        {
            var eye = world.CreateObject("Main Camera");
            eye.Tag = Camera.MainCameraTag;
            eye.Transform.LocalPosition = new Vector3(0, 0, -10);
            eye.AddComponent<Camera>();
            KeptAliveObjects.Create(world);
            world.CreateObject(ServiceNames.SettingsObject).AddComponent<SignInRecorder>().Answers = Answers;
        });
        Host.Frame();
    }

    public TempFolder Folder { get; }
    public TestHost Host { get; }
    public World World => Host.World;
    public ManualClock Clock { get; } = new(Start);
    public GamesStore Store { get; }
    public ModalOverlay Modal { get; }
    public LeaderboardScreens Screens { get; }
    public LocalGameServices Services { get; }
    public List<string> Answers { get; } = new();
    public GPlaySkripta Games => GPlaySkripta.Of(World)!;
    public LeaderboardCard Card => Screens.Card;

    public void SignIn()
    {
        Games.LogujSe();
        Host.Frames(2);
    }

    /// <summary>A click in the middle of a part of the leaderboard screen.</summary>
    public void Click(Renderer part)
    {
        var pixels = Card.PixelsOf(part);
        Host.Click(new Vector2(pixels.X + pixels.Width / 2, pixels.Y + pixels.Height / 2));
    }

    public void Dispose()
    {
        Store.Dispose();
        if (_ownsFolder) Folder.Dispose();
    }
}

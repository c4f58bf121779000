using System.Numerics;
using Chatterpup.DressUp;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Storage;
using Chatterpup.Frame;
using Chatterpup.Locale;
using Chatterpup.Platform;
using Chatterpup.Settings;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Scenes;

/// <summary>
/// 2,000 random taps, drags, keys and pauses over the main scene and every scene it leads to, on the real
/// components and a settings file, in two runs of 1,000 that go side by side: no component may throw, the
/// main scene must come back with no more objects and sound voices than at first (and no scene may add
/// voices beyond it), and the file must hold what the app holds.
/// </summary>
public abstract class SoakTests : IDisposable
{
    private const int MainSceneEvents = 360;
    private const int EventsPerOtherScene = 160;

    private static readonly Key[] Keys =
    {
        Key.Escape, Key.Q, Key.W, Key.E, Key.R, Key.T, Key.S, Key.J, Key.LeftArrow, Key.RightArrow, Key.Space,
    };

    private readonly TempFolder _folder = new();
    private readonly System.Random _random = new(1000);

    /// <summary>The scenes this run visits after the main scene, coming back to it after each.</summary>
    protected abstract int[] OtherScenes { get; }

    [Fact]
    public void A_thousand_random_events_throw_nothing_leak_nothing_and_leave_the_file_as_the_app_holds_it()
    {
        using var prefs = new SqlitePlayerPrefs(_folder.File("settings.db"), new MemoryLog());
        var run = new AppRun(prefs);
        run.World.RethrowExceptions = false;
        var entries = new List<(int Objects, int Voices)>();
        var voices = new List<int>();

        entries.Add(EnterMain(run));
        Play(run, MainSceneEvents, voices);
        foreach (var scene in OtherScenes)
        {
            run.World.Scenes.LoadNow(scene);
            Play(run, EventsPerOtherScene, voices);
            entries.Add(EnterMain(run));
        }

        Assert.True(run.World.ExceptionCount == 0, string.Join("\n", run.Host.Log.Lines.Where(l => l.Contains(" failed: "))));
        var seen = string.Join(", ", entries);
        Assert.True(entries.All(e => e.Objects <= entries[0].Objects), $"objects and voices on entering the main scene: {seen}");
        Assert.True(entries.All(e => e.Voices <= entries[0].Voices), $"objects and voices on entering the main scene: {seen}");
        Assert.True(voices.Max() <= entries[0].Voices, $"voices while playing: {string.Join(", ", voices)}");
        AssertFileHoldsWhatTheAppHolds(prefs);
    }

    /// <summary>Loads the main scene afresh and counts, once it settled, every object and every voice in the mix.</summary>
    private static (int Objects, int Voices) EnterMain(AppRun run)
    {
        run.World.Scenes.LoadNow(SceneList.Main);
        run.Host.Run(0.5);
        return (ObjectCount(run.World), run.World.Audio.Output.VoiceCount);
    }

    private void Play(AppRun run, int events, List<int> voices)
    {
        for (var i = 0; i < events; i++)
        {
            OneEvent(run.Host);
            if (i % 20 == 0) voices.Add(run.World.Audio.Output.VoiceCount);
        }
    }

    private void OneEvent(TestHost host)
    {
        var screen = new Vector2(host.World.Screen.Width, host.World.Screen.Height);
        Vector2 Anywhere() => new(_random.NextSingle() * screen.X, _random.NextSingle() * screen.Y);
        switch (_random.Next(10))
        {
            case < 5:
                host.Click(Anywhere());
                break;
            case < 7:
                host.Drag(Anywhere(), Anywhere(), steps: _random.Next(1, 4));
                break;
            case < 9:
                host.Key(Keys[_random.Next(Keys.Length)]);
                break;
            default:
                host.Frames(_random.Next(1, 12));
                break;
        }
    }

    private static int ObjectCount(World world) =>
        world.Scenes.Current.RootObjects.Concat(world.Scenes.KeptAlive).Sum(root => root.Transform.SelfAndDescendants().Count());

    /// <summary>The file, opened afresh, reads as the live store for every key the app keeps, and its outfit and switches are whole.</summary>
    private void AssertFileHoldsWhatTheAppHolds(SqlitePlayerPrefs live)
    {
        Assert.True(live.Flush(TimeSpan.FromSeconds(10)));
        using var file = new SqlitePlayerPrefs(_folder.File("settings.db"), new MemoryLog());
        string[] texts = { LocaleNames.LanguageKey, PlatformNames.ChildModeKey, SettingsNames.ViolenceKey, SettingsNames.SavedKey };
        string[] numbers = { FrameNames.SessionKey, DressUpNames.HatKey, DressUpNames.GlassesKey, DressUpNames.SuitKey, DressUpNames.BackgroundKey, LocaleNames.LanguageIndexKey };
        foreach (var key in texts) Assert.Equal((live.HasKey(key), live.GetString(key)), (file.HasKey(key), file.GetString(key)));
        foreach (var key in numbers) Assert.Equal((live.HasKey(key), live.GetInt(key)), (file.HasKey(key), file.GetInt(key)));
        Assert.Equal(StoredOutfit.Read(live), StoredOutfit.Read(file));
    }

    public void Dispose() => _folder.Dispose();
}

public sealed class TutorialAndArcadeSoakTests : SoakTests
{
    protected override int[] OtherScenes => new[] { SceneList.Tutorial, SceneList.FoodDrop, SceneList.WatchOut, SceneList.Spikes };
}

public sealed class GamesSoakTests : SoakTests
{
    protected override int[] OtherScenes => new[] { SceneList.Jump, SceneList.Mastermind, SceneList.TicTacToe, SceneList.Flappy };
}

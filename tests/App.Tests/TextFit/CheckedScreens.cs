/*
 * Lists the screens of the layout check, each as a name with a lazy visit that brings the screen
 * up, yields while it is showing and goes on only when the caller asks for the next moment.
 * Main-scene entries share one run and so must put themselves away after measuring. The others set
 * up their own scene or game on the run they are given. Entries with Within set limit the measured
 * labels to one object.
 */
using Chatterpup.App.Tests.Games.Shared;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Bridge;
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Engine.Input;
using Chatterpup.Frame;
using Chatterpup.Games.Shared;
using Chatterpup.Locale;
using Chatterpup.Platform;
using Chatterpup.Scenes;
using Chatterpup.Settings;

namespace Chatterpup.App.Tests.TextFit;

/// <summary>Every screen the layout check measures in every language; a new screen is one more line.</summary>
internal static class CheckedScreens
{
    /// <summary>
    /// Main-scene entries follow one another in the same run, so one that fails to close its screen
    /// would spoil those after it. The menu closes with the same button that opened it, the
    /// wardrobe with Escape; entries without a hide action rely on the switch back to the main
    /// screen.
    /// </summary>
    public static IReadOnlyList<CheckedScreen> All { get; } = new[]
    {
        OnMainScene("main screen", r => r.Host.Get(BridgeNames.StandardPart).SendMessage("ProverioVideo", "ima")),
        OnMainScene("drop-down menu", Toggle(FrameNames.MenuToggle), Toggle(FrameNames.MenuToggle)),
        OnMainScene("wardrobe", Toggle(FrameNames.WardrobeButton), r => { r.Host.Key(Key.Escape); r.Host.Run(0.5); }),
        OnMainScene("settings", r => r.Screen(FrameNames.SettingsScreen)),
        OnMainScene("contact", r => r.Screen(FrameNames.ContactScreen)),
        OnMainScene("how-to", r => r.Screen(FrameNames.HowToScreen)),
        OnMainScene("games menu", r => r.Screen(FrameNames.GamesMenu)),
        OnMainScene("rating", r => r.Screen(FrameNames.RatingPrompt)),
        OnMainScene("rating, second step", r => { r.Screen(FrameNames.RatingPrompt); r.Host.Click(SettingsNames.HappyFace); }),
        OnMainScene("no-sound notice", r => r.Screen(FrameNames.NoSoundNotice)),
        new("loader", Loader),
        new("tutorial", Tutorial),
        Game("pause panel", PausePanelBuilder.ObjectName, g => g.Pause().Host.Run(0.5)),
        Game("game-over panel", GameOverPanelBuilder.ObjectName, g => { g.Play(3); g.Host.Run(1); }),
        new("jump", GameScreens.Jump),
        new("flappy", GameScreens.Flappy),
        new("spikes", GameScreens.Spikes),
        new("food", GameScreens.Food),
        new("watch-out", GameScreens.WatchOut),
        new("code breaker", GameScreens.Mastermind),
        new("tic-tac-toe", GameScreens.TicTacToe),
        new("game services", ServiceScreens.Leaderboard) { Within = HostOverlay.RootName },
    };

    /// <summary>A screen of the main scene, shown by <paramref name="show"/> and put away by <paramref name="hide"/> (or by the switch back to the main screen).</summary>
    private static CheckedScreen OnMainScene(string name, Action<AppRun> show, Action<AppRun>? hide = null)
        => new(name, r => MainVisit(r, name, show, hide)) { InMainScene = true };

    /// <summary>
    /// The lines after the yield run only when the caller asks for another moment. A caller that
    /// took the first name and stopped would leave the screen open for the next entry.
    /// </summary>
    private static IEnumerable<string> MainVisit(AppRun run, string name, Action<AppRun> show, Action<AppRun>? hide)
    {
        show(run);
        yield return name;
        hide?.Invoke(run);
        // Runs whether or not there was a hide action, so the shared run ends each visit on the
        // main screen.
        run.Screen(FrameNames.MainScreen);
    }

    /// <summary>
    /// Builds an action that clicks the button and lets half a second of app time pass, so the
    /// change it starts can play out before anything is measured or clicked.
    /// </summary>
    private static Action<AppRun> Toggle(string button) => r =>
    {
        r.Host.Click(button);
        r.Host.Run(0.5);
    };

    /// <summary>A game's shared panel over a stand-in game; only the panel's labels count, the game's own have their screen.</summary>
    private static CheckedScreen Game(string name, string panel, Action<StandInRun> show)
        => new(name, r => Once(name, () => show(new StandInRun(run: r)))) { Within = panel };

    private static IEnumerable<string> Once(string name, Action show)
    {
        show();
        yield return name;
    }

    private static IEnumerable<string> Loader(AppRun run)
    {
        // Must be stored before the loader starts, so that the loader finds the tutorial key
        // already set.
        run.World.Prefs.SetString(FrameNames.TutorialSeenKey, "aaaa");
        run.StartLoader(run.World.Prefs.GetString(LocaleNames.LanguageKey, "")).RunLoader();
        yield return "loader";
    }

    /// <summary>Each of the bubble's texts in turn: the five steps, "well done" and "ready".</summary>
    private static IEnumerable<string> Tutorial(AppRun run)
    {
        run.World.Scenes.LoadNow(SceneList.Tutorial);
        run.Host.Run(1.2);
        // Looked up once before the loop, which then works on held references and needs no search
        // by name after hiding some of them.
        var hints = TutorialScene.HintEntries.Select(e => run.Object($"Savet{e}")).ToList();
        for (var i = 0; i < hints.Count; i++)
        {
            // Switches the other texts off as well as this one on, so exactly one is active at
            // each yield and none is measured on top of another.
            for (var j = 0; j < hints.Count; j++) hints[j].SetActive(j == i);
            yield return $"tutorial, text {i + 1}";
        }
    }
}

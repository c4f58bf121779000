/*
 * Plays the arcade games up to chosen moments and adds each resulting world to a preview sheet
 * with a lower limit of 500 colours. The Moments table pairs a picture name with a function that
 * builds a new run, drives it to the moment and returns its World, so no moment depends on what
 * another one did. The single test walks the table by index, and the helpers below it start the
 * flying games with a stored best score and language.
 */
using Chatterpup.App.Tests.Art;
using Chatterpup.App.Tests.Games.Arcade.Flappy;
using Chatterpup.App.Tests.Games.Arcade.Food;
using Chatterpup.App.Tests.Games.Arcade.Spikes;
using Chatterpup.App.Tests.Games.Arcade.WatchOut;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Shared;
using Chatterpup.Locale;

namespace Chatterpup.App.Tests.Games.Arcade;

/// <summary>
/// Draws the moments of the arcade games a player meets (arcade-preview/ next to the tests, with a contact sheet)
/// for a look, and checks that each is a full drawing and that the game-over screens sit over the game.
/// </summary>
public sealed class ArcadePictureTests
{
    /// <summary>
    /// The functions run when the test calls them, not when the table is built. Where a pilot gets
    /// maxSeconds, the picture is meant to catch the flight before it ends: flappy-new-best asks
    /// for 40 points but stops after 7.1 seconds' worth of turns, with a stored best of 2 to beat.
    /// Asking for few points does the opposite: with 0 the flappy pilot never taps again after the
    /// launch, so the dog falls and flappy-hit shows the crash 0.08 s later.
    /// </summary>
    private static readonly (string Name, Func<World> Moment)[] Moments =
    {
        ("food-instructions", () => new FoodRun().World),
        ("food-countdown", () => { var g = new FoodRun(); g.Host.Key(Key.Space); g.Step(0.9); return g.World; }),
        ("food-catch", () => { var g = new FoodRun().Start(); g.Step(2); g.Drop(true, g.CatcherPoint); g.Step(0.1); return g.World; }),
        ("food-miss", () => { var g = new FoodRun().Start(); g.Step(4); g.Drop(true, g.GroundPoint); g.Step(0.2); return g.World; }),
        ("food-spoiled", () => { var g = new FoodRun().Start(); g.Step(3); g.Drop(false, g.CatcherPoint); g.Step(0.15); g.World.Find(GameOverPanelBuilder.ObjectName)!.SetActive(false); return g.World; }),
        ("food-paused", () => { var g = new FoodRun().Start(); g.Step(3); g.Host.Key(Key.P); g.Step(0.5); return g.World; }),
        ("food-new-best", () => { var g = new FoodRun().Start(); for (var i = 0; i < 3; i++) { g.Drop(true, g.CatcherPoint); g.Step(0.1); } g.Drop(false, g.CatcherPoint); g.Step(1); return g.World; }),
        ("watch-instructions", () => new WatchOutRun().World),
        ("watch-left-half", () => { var g = new WatchOutRun(); g.Tap(WatchOutRun.LeftHalf); g.Tap(WatchOutRun.LeftHalf); g.Step(0.5); return g.World; }),
        ("watch-jump", () => { var g = new WatchOutRun().Begin(); while (g.Gap > 0.25f * g.BallSpeed) g.Step(g.Frame); g.Tap(g.Danger.Half); g.Step(0.3); return g.World; }),
        ("watch-hit", () => { var g = new WatchOutRun().Begin(); while (!g.Game.Kraj) g.Step(g.Frame); g.Step(0.25); return g.World; }),
        ("watch-paused", () => { var g = new WatchOutRun().Begin(); g.Host.Key(Key.P); g.Step(0.5); return g.World; }),
        ("watch-dusk", () => { var g = new WatchOutRun().Begin(); new WatchOutPlayer(g).PlayTo(41); g.Step(0.3); return g.World; }),
        ("watch-new-best", () => { var g = new WatchOutRun().Begin(); new WatchOutPlayer(g).PlayTo(3); g.Step(4); return g.World; }),
        ("flappy-hint", () => Flappy(best: 12).World),
        ("flappy-flying", () => { var r = Flappy(); FlappyPilot.Fly(r, 3, maxSeconds: 5.2); return r.World; }),
        ("flappy-new-best", () => { var r = Flappy(best: 2); FlappyPilot.Fly(r, 40, maxSeconds: 7.1); return r.World; }),
        ("flappy-hit", () => { var r = Flappy(); FlappyPilot.Fly(r, 0); r.Host.Run(0.08); return r.World; }),
        ("flappy-paused-de", () => { var r = Flappy(language: "Nemacki"); r.Tap(); r.Host.Key(Key.P); r.Host.Run(0.4); return r.World; }),
        ("flappy-over-ar", () => { var r = Flappy(best: 1, language: "Arapski"); FlappyPilot.Fly(r, 3); r.Host.Run(1); return r.World; }),
        ("spikes-hint-th", () => Spikes(best: 7, language: "Tajlandski").World),
        ("spikes-bouncing", () => { var r = Spikes(); SpikesPilot.Fly(r, 30, maxSeconds: 6); return r.World; }),
        ("spikes-fade", () => { var r = Spikes(); SpikesPilot.Fly(r, 30, maxSeconds: 14); return r.World; }),
        ("spikes-hit", () => { var r = Spikes(); SpikesPilot.Fly(r, 2); r.Host.Run(0.1); return r.World; }),
        ("spikes-over-ru", () => { var r = Spikes(best: 3, language: "Ruski"); SpikesPilot.Fly(r, 6); r.Host.Run(1); return r.World; }),
    };

    [Fact]
    public void Every_moment_of_the_arcade_games_is_a_full_drawing()
    {
        // The sheet is told the number of pictures up front and each picture is placed by its
        // index. With seven columns, the food moments fill indices 0 to 6 and the watch moments 7
        // to 13, so a moment inserted early shifts the ones after it.
        using var sheet = new PreviewSheet("arcade-preview", columns: 7, Moments.Length);
        for (var i = 0; i < Moments.Length; i++)
            sheet.Add(i, Moments[i].Name, Moments[i].Moment(), leastColours: 500);
        sheet.Save();
    }

    /// <summary>
    /// The preferences are filled before the run is constructed, because the constructor already
    /// loads the scene and runs its first frame.
    /// </summary>
    private static FlappyRun Flappy(int best = 0, string? language = null) => new(Prefs(HighScore.Flappy, best, language));

    private static SpikesRun Spikes(int best = 0, string? language = null) => new(Prefs(HighScore.Spikes, best, language));

    /// <summary>
    /// A best of 0 writes no key, so the game starts as if it had never been played, and a null
    /// language likewise leaves the language preference unset.
    /// </summary>
    private static MemoryPlayerPrefs Prefs(HighScore score, int best, string? language)
    {
        var prefs = new MemoryPlayerPrefs();
        if (best > 0) prefs.SetInt(score.Key, best);
        if (language != null) prefs.SetString(LocaleNames.LanguageKey, language);
        return prefs;
    }
}

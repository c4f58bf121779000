/*
 * Plays each game through a scripted session and pauses at each yield so the caller can measure
 * the labels on show. Most visits store a best score, wrap the given run in that game's own test
 * driver, then use its taps, keys and timed steps to go from the opening screen through play and
 * pause to the end. The moments build on one another, so they must be taken in order. No visit
 * restores the app afterwards; each leaves it on its last screen.
 */
using Chatterpup.App.Tests.Games.Arcade.Flappy;
using Chatterpup.App.Tests.Games.Arcade.Food;
using Chatterpup.App.Tests.Games.Arcade.Spikes;
using Chatterpup.App.Tests.Games.Arcade.WatchOut;
using Chatterpup.App.Tests.Games.Puzzles.Mastermind;
using Chatterpup.App.Tests.Games.Puzzles.TicTacToe;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Input;
using Chatterpup.Games.Jump;
using Chatterpup.Games.Jump.Player;
using Chatterpup.Games.Puzzles.Mastermind;
using Chatterpup.Games.Puzzles.Mastermind.Rules;
using Chatterpup.Games.Puzzles.TicTacToe;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.TextFit;

/// <summary>
/// Each game's own screens as a player meets them in one game, from its first screen to its end: a visit
/// yields each moment to measure. A best score is stored first, so the screens that show one do.
/// </summary>
internal static class GameScreens
{
    /// <summary>
    /// Stored before the game is opened, so the game finds it from the start. Flappy also counts
    /// from it to get past the record.
    /// </summary>
    private const int Best = 12;

    public static IEnumerable<string> Jump(AppRun run)
    {
        run.World.Prefs.SetInt(HighScore.Jump.Key, Best);
        Enter(run, SceneList.Jump, 0.8);
        yield return "jump, in play, first game's help";
        // Escape both pauses and resumes: the second press below puts the game back in play before
        // the player is killed.
        run.Host.Key(Key.Escape);
        run.Host.Run(0.4);
        yield return "jump, paused";
        run.Host.Key(Key.Escape);
        // Ends the game by calling the player's own method, so the visit needs no real collision;
        // the 0.8 s after it let the game-over screen arrive.
        run.Host.Get(JumpNames.Player).GetComponent<Pudla>()!.PoginuoSiSkroz();
        run.Host.Run(0.8);
        yield return "jump, game over";
    }

    public static IEnumerable<string> Flappy(AppRun run)
    {
        run.World.Prefs.SetInt(HighScore.Flappy.Key, Best);
        var game = new FlappyRun(run: run);
        yield return "flappy, hint";
        game.Tap();
        // Scores 13 points against the stored 12, which makes this a new best while still in play.
        Points(game.Game.PovecajBroj, Best + 1);
        game.Host.Run(0.3);
        yield return "flappy, in play, new best";
        game.PauseButton();
        game.Host.Run(0.4);
        yield return "flappy, paused";
        game.Host.Key(Key.P);
        game.Game.KrajIgre();
        game.Host.Run(1);
        yield return "flappy, game over";
    }

    public static IEnumerable<string> Spikes(AppRun run)
    {
        run.World.Prefs.SetInt(HighScore.Spikes.Key, Best);
        var game = new SpikesRun(run: run);
        yield return "spikes, hint";
        game.Tap();
        game.Host.Run(0.5);
        yield return "spikes, in play";
        game.Player.Krajigre();
        game.Host.Run(1);
        yield return "spikes, game over";
    }

    public static IEnumerable<string> Food(AppRun run)
    {
        run.World.Prefs.SetInt(HighScore.FoodDrop.Key, Best);
        var game = new FoodRun(run: run);
        yield return "food, instructions";
        game.Host.Key(Key.Space);
        game.Step(0.9);
        yield return "food, countdown";
        // Steps the full countdown on top of the 0.9 s already spent, so it is certainly over
        // before the first drop.
        game.Step(FoodRun.CountdownSeconds);
        game.Drop(false, game.GroundPoint);
        game.Step(0.2);
        yield return "food, in play";
        game.Host.Key(Key.P);
        game.Step(0.5);
        yield return "food, paused";
        game.Host.Key(Key.P);
        // The same kind of drop as before, now aimed at the catcher instead of the ground, brings
        // on the end of the game.
        game.Drop(false, game.CatcherPoint);
        game.Step(1);
        yield return "food, game over";
    }

    public static IEnumerable<string> WatchOut(AppRun run)
    {
        run.World.Prefs.SetInt(HighScore.WatchOut.Key, Best);
        var game = new WatchOutRun(run: run);
        // Yields each instruction before the click that moves past it, and stops as soon as play
        // begins. The limit of four keeps the visit from looping forever if play never starts.
        for (var step = 1; !game.Playing && step <= 4; step++)
        {
            yield return $"watch-out, instructions {step}";
            game.Host.Click(WatchOutRun.LeftHalf);
        }
        game.Step(0.5);
        yield return "watch-out, in play";
        game.Host.Key(Key.P);
        game.Step(0.5);
        yield return "watch-out, paused";
        game.Host.Key(Key.P);
        game.Game.Poginuo();
        game.Step(1.5);
        yield return "watch-out, game over";
    }

    public static IEnumerable<string> Mastermind(AppRun run)
    {
        run.World.Prefs.SetInt(HighScore.Mastermind.Key, Best);
        // Both flags are false so that the how-to pages come up before the start menu.
        var game = new MastermindRig(tutorialSeen: false, explained: false, run: run);
        // Each page is measured before Forward is tapped, so the third tap leaves the last page
        // for the start menu.
        for (var page = 1; page <= 3; page++)
        {
            yield return $"code breaker, how to play {page}";
            game.Rig.Tap(MastermindNames.Forward);
        }
        yield return "code breaker, start menu";
        game.Play();
        game.Rig.Wait(0.5);
        yield return "code breaker, first row";
        game.Row(0, 1, 2, 3);
        game.Rig.Wait(0.5);
        yield return "code breaker, taking pegs out";
        game.Rig.Tap(MastermindNames.Ok);
        game.Rig.Wait(0.5);
        yield return "code breaker, rows";
        game.Rig.Tap(MastermindNames.Pause);
        game.Rig.Wait(0.5);
        yield return "code breaker, paused";
        // Resumes the game, since the solving row has to be entered in play.
        game.Rig.Key(Key.P);
        game.Rig.Wait(0.2);
        game.Ok();
        game.Solve();
        game.WaitForEnd();
        game.Rig.Wait(1);
        yield return "code breaker, cracked";
        // A second game in the same visit reaches the other ending, which a solved game cannot
        // show.
        game.Rig.Tap(GameFrameNames.RestartButton);
        game.Rig.Wait(0.5);
        // Takes its count from the rules, so the tries still run out if the number of rows
        // changes.
        for (var row = 0; row < MastermindRules.Rows; row++) game.WrongRow();
        game.WaitForEnd();
        game.Rig.Wait(1);
        yield return "code breaker, out of tries";
    }

    public static IEnumerable<string> TicTacToe(AppRun run)
    {
        // No best score is stored here, unlike in the other visits.
        var game = new TicTacToeRig(run);
        game.Move(4);
        yield return "tic-tac-toe, one player";
        game.PlayToResult();
        game.Rig.Wait(1);
        yield return "tic-tac-toe, result";
        // The result has to be dismissed before the switch to two players is tapped.
        game.Ok();
        game.Rig.Tap(TicTacToeNames.ToTwoPlayers);
        game.Rig.Wait(0.2);
        game.TapCell(0);
        yield return "tic-tac-toe, two players";
        game.Rig.Tap(TicTacToeNames.Stats);
        yield return "tic-tac-toe, statistics";
        // Statistics are closed first, so the themes are not measured with them still open.
        game.Rig.Tap(TicTacToeNames.CloseStats);
        game.Rig.Tap(TicTacToeNames.Themes);
        yield return "tic-tac-toe, themes";
    }

    private static void Enter(AppRun run, int scene, double seconds)
    {
        // Set before the scene loads, so code that runs during loading already sees it.
        run.App.izIgrica = true;
        run.World.Scenes.LoadNow(scene);
        run.Host.Run(seconds);
    }

    private static void Points(Action point, int count)
    {
        // Calls the game's scoring method directly, once per point, with no app time passing in
        // between.
        for (var i = 0; i < count; i++) point();
    }
}

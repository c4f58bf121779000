/*
 * Pauses a Mastermind game by button, back key and app pause, and checks the game clock, the
 * stored "klik" value and which screens show. Each test takes its own rig from InGame, so no state
 * passes between tests. A pause is released by Resume or by a second back key, and a game that has
 * ended takes no pause.
 */
using Chatterpup.Engine.Input;
using Chatterpup.Games.Puzzles.Mastermind;

namespace Chatterpup.App.Tests.Games.Puzzles.Mastermind;

public class PauseTests
{
    private static MastermindRig InGame()
    {
        var game = new MastermindRig(fromGame: true);
        game.Rig.Host.Frame();
        return game;
    }

    [Fact]
    public void The_pause_button_stops_game_time_notes_the_ok_button_and_resume_starts_it_again()
    {
        var game = InGame();
        game.Solve();
        game.Rig.Wait(0.2);
        var started = game.World.Time.TimeSinceLevelLoad;
        game.Rig.Tap(MastermindNames.Pause);

        Assert.True(game.Shown("PauzaEkran"));
        Assert.Equal(0f, game.World.Time.TimeScale);
        Assert.Equal(1, game.Rig.Prefs.GetInt("klik", -1));
        Assert.False(game.Shown("HUD"));
        // The code is already solved, so the end panel would come up during these three seconds if
        // game time still ran.
        game.Rig.Wait(3);
        Assert.False(game.Board.KrajHolder!.GameObject.ActiveSelf);

        game.Rig.Tap("Resume");
        Assert.Equal(1f, game.World.Time.TimeScale);
        game.WaitForEnd();
        Assert.True(game.Board.KrajHolder.GameObject.ActiveSelf);
        // TimeSinceLevelLoad stands still at time scale 0. If the 3 s spent paused counted, the
        // difference would pass 3.
        Assert.InRange(game.World.Time.TimeSinceLevelLoad - started, 2f, 3f);
    }

    [Fact]
    public void The_back_key_pauses_a_game_and_releases_it_again()
    {
        var game = InGame();

        game.Rig.Key(Key.Escape);
        Assert.True(game.Shown("PauzaEkran"));
        Assert.Equal(0, game.Rig.Prefs.GetInt("klik", -1));
        game.Rig.Key(Key.Escape);

        Assert.False(game.Shown("PauzaEkran"));
        Assert.Equal(1f, game.World.Time.TimeScale);
    }

    [Fact]
    public void Going_to_the_background_pauses_the_game_but_not_an_ended_one()
    {
        var game = InGame();
        game.Rig.Host.Input.FeedPause(true);
        game.Rig.Host.Frame();
        Assert.True(game.Shown("PauzaEkran"));
        game.Rig.Tap("Resume");

        game.Solve();
        game.WaitForEnd();
        game.Rig.Host.Input.FeedPause(true);
        game.Rig.Host.Frame();

        Assert.False(game.Shown("PauzaEkran"));
    }
}

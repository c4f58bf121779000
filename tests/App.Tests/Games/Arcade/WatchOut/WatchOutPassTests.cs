/*
 * Most tests start from WatchOutRun.Begin, act by taps, keys or messages sent to the controller,
 * and step the clock by hand. They then read the controller's state: BrojKlikaLevo and
 * BrojKlikaDesno count the jumps of each side in this pass, broj is the score and Kraj says that a
 * hit has ended the game. The messages Poginuo and KrajJedne force a hit or the end of a pass that
 * would be hard to time by play.
 */
using Chatterpup.Engine.Input;
using Chatterpup.Games.Arcade.WatchOut;
using Chatterpup.Games.Shared;

namespace Chatterpup.App.Tests.Games.Arcade.WatchOut;

/// <summary>One pass: the jumps it allows, the point it may score, and what the pause button and keys do in it.</summary>
public sealed class WatchOutPassTests
{
    [Fact]
    public void Two_taps_on_one_half_make_one_jump_and_after_both_sides_jumped_taps_wait_for_the_next_pass()
    {
        var game = new WatchOutRun().Begin();
        game.Tap(WatchOutRun.LeftHalf);
        game.Tap(WatchOutRun.LeftHalf);
        Assert.Equal((1, 0), (game.Game.BrojKlikaLevo, game.Game.BrojKlikaDesno));

        game.Tap(WatchOutRun.RightHalf);
        game.Tap(WatchOutRun.RightHalf);
        // Both sides have used their jump, so the key is refused just like the taps and the counts
        // stay at one each.
        game.Host.Key(Key.LeftArrow);
        Assert.Equal((1, 1), (game.Game.BrojKlikaLevo, game.Game.BrojKlikaDesno));
    }

    [Theory]
    [InlineData(Key.LeftArrow, true)]
    [InlineData(Key.A, true)]
    [InlineData(Key.RightArrow, false)]
    [InlineData(Key.D, false)]
    public void The_arrow_keys_and_A_and_D_jump_their_side(Key key, bool left)
    {
        var game = new WatchOutRun().Begin();
        game.Host.Key(key);
        Assert.Equal(left ? (1, 0) : (0, 1), (game.Game.BrojKlikaLevo, game.Game.BrojKlikaDesno));
        // Which figures jump depends on LevoVeliki, so the pair is looked up for this pass before
        // the one on the pressed side is checked.
        var jumper = WatchOutRules.Jumpers(game.Game.LevoVeliki);
        Assert.True(game.Figure(left ? jumper.Left : jumper.Right).GetComponent<FigureHop>()!.InAir);
    }

    public enum Timing { InTime, TooLate, TooEarly, Never }

    [Theory]
    [InlineData(Timing.InTime, 1, false)]
    [InlineData(Timing.TooLate, 0, true)]
    [InlineData(Timing.TooEarly, 0, true)]
    [InlineData(Timing.Never, 0, true)]
    public void A_pass_scores_only_if_a_jump_clears_the_ball_and_the_game_is_on_a_second_after_it(Timing timing, int score, bool hit)
    {
        var game = new WatchOutRun().Begin();
        // The gap between ball and figure at which to tap. A quarter of the speed per second is
        // the way the ball rolls in 0.25 s; 0 waits until it has arrived, 2 jumps so soon that the
        // figure is down again, and negative infinity is never reached.
        var tapAt = timing switch
        {
            Timing.InTime => 0.25f * game.BallSpeed,
            Timing.TooLate => 0f,
            Timing.TooEarly => 2f,
            _ => float.NegativeInfinity,
        };
        var tapped = false;
        // Long enough for the pass's point, too short for the next pass's ball to arrive.
        for (var frames = 0; frames < 96; frames++)
        {
            // The gap stays below the limit once it has been passed, so the flag keeps this to a
            // single tap.
            if (!tapped && game.Gap <= tapAt)
            {
                game.Tap(game.Danger.Half);
                tapped = true;
            }
            else game.Step(game.Frame);
        }

        Assert.Equal(hit, game.Game.Kraj);
        Assert.Equal(score, game.Game.broj);
        Assert.Equal(hit, game.Danger.Figure.GetComponent<DodgerDog>()!.Hurt);
    }

    [Fact]
    public void A_second_hit_after_the_end_plays_no_second_end_sound_and_sends_no_second_score()
    {
        // Nobody jumps here, so a ball is bound to hit and end the game.
        var game = new WatchOutRun().Begin();
        while (!game.Game.Kraj) game.Step(game.Frame);
        game.Step(0.1);
        var endSound = game.Game.GameOver!;
        var playedFor = endSound.PlaybackTime;

        game.Host.Get(WatchOutNames.Controller).SendMessage(nameof(KontrolaWatchOut.Poginuo));
        game.Step(0.1);

        // The sound had played about 0.1 s before the second hit and gets 0.1 s more. A restart
        // would leave its time no greater than before.
        Assert.True(endSound.PlaybackTime > playedFor, "the end sound should play on, not start again");
        Assert.Single(game.Services.Scores);
        Assert.False(game.Over);
        game.Step(KontrolaWatchOut.GameOverDelay);
        Assert.True(game.Over, "the game-over screen shows a second after the hit");
    }

    [Fact]
    public void A_pass_ended_twice_sets_up_the_next_pass_once()
    {
        var game = new WatchOutRun().Begin();
        var controller = game.Host.Get(WatchOutNames.Controller);
        // The first message starts the pause before the next pass; the second, 0.1 s later, must
        // not start a pause of its own.
        controller.SendMessage(nameof(KontrolaWatchOut.KrajJedne));
        game.Step(0.1);
        controller.SendMessage(nameof(KontrolaWatchOut.KrajJedne));
        // Counted from the first message this ends 0.05 s after the pause, so the ball has just
        // begun to roll. A pause counted from the second would still have 0.05 s to go.
        game.Step(WatchOutRules.PassPause(0) - 0.05);

        var rolled = game.Game.Levo!.Position.X;
        Assert.InRange(rolled, 0f, 0.2f);
        game.Step(0.2);
        // A second set-up would fall within these 0.2 s and put the ball back, leaving it short of
        // the full distance.
        Assert.Equal(rolled + 0.2f * game.BallSpeed, game.Game.Levo.Position.X, 0.03f);
    }

    [Fact]
    public void The_pause_button_answers_also_after_both_sides_jumped()
    {
        var game = new WatchOutRun().Begin();
        game.Tap(WatchOutRun.LeftHalf);
        game.Tap(WatchOutRun.RightHalf);

        // Taps no longer make jumps at this point, but the button must still get them.
        game.Tap(game.Host.ScreenOf(GameFrameNames.PauseButton));

        Assert.True(game.Paused);
        Assert.Equal(0f, game.World.Time.TimeScale);
    }

    [Fact]
    public void P_and_leaving_the_app_pause_while_the_back_key_does_nothing()
    {
        var game = new WatchOutRun().Begin();
        game.Host.Key(Key.Escape);
        Assert.False(game.Paused);
        Assert.Equal(Chatterpup.Platform.SceneList.WatchOut, game.World.Scenes.CurrentIndex);

        game.Host.Key(Key.P);
        Assert.True(game.Paused);
        // The back key is ignored in play but closes the pause screen, and the count below shows
        // that no key made a jump.
        game.Host.Key(Key.Escape);
        Assert.False(game.Paused);
        Assert.Equal((0, 0), (game.Game.BrojKlikaLevo, game.Game.BrojKlikaDesno));

        game.Host.Input.FeedPause(true);
        game.Host.Frame();
        Assert.True(game.Paused);
    }

    [Fact]
    public void The_tap_that_closes_the_pause_screen_makes_no_jump()
    {
        var game = new WatchOutRun().Begin();
        game.Host.Key(Key.P);
        // The button lies over the playing field, so its tap must not also reach the half beneath
        // it.
        game.Tap(game.Host.ScreenOf(GameFrameNames.ResumeButton));

        Assert.False(game.Paused);
        Assert.Equal((0, 0), (game.Game.BrojKlikaLevo, game.Game.BrojKlikaDesno));
    }
}

/*
 * Checks the flappy controller inside its running scene, from the frozen start through flaps,
 * scoring and pole recycling to the crash, restart and pause. Each test builds its own FlappyRun,
 * which loads the scene and runs one frame, then acts by taps, keys or messages to the controller
 * object and reads the game, the dog's body and the scene objects. Place puts the dog at an exact
 * spot and speed, and the point and crash messages stand in for a real flight where only their
 * effect matters.
 */
using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Arcade.Flappy;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Games.Arcade.Flappy;

public sealed class KontrolaTests
{
    [Fact]
    public void The_scene_starts_with_the_dog_frozen_under_strong_gravity_and_the_row_at_random_heights()
    {
        var prefs = new MemoryPlayerPrefs();
        prefs.SetInt(HighScore.Flappy.Key, 17);
        var run = new FlappyRun(prefs);

        Assert.Equal(new Vector3(0, -20, 0), run.World.Physics.Gravity);
        Assert.Equal(17, run.Game.High);
        Assert.True(run.Body.IsKinematic);
        Assert.True(run.Run.Object(FlappyNames.Hint).ActiveSelf);
        var poles = run.Game.Bandere.Select(p => p.Transform.Position).ToList();
        Assert.Equal(10, poles.Count);
        Assert.All(poles, p => Assert.InRange(p.Y, -0.6f, 3f));
        Assert.All(poles, p => Assert.Equal(0f, p.Z));
        // The range check alone would also pass with ten equal heights, so more than half of them
        // must differ.
        Assert.True(poles.Select(p => p.Y).Distinct().Count() > 5, "the heights are drawn, not laid out");
        Assert.All(poles.Zip(poles.Skip(1)), pair => Assert.Equal(3.5f, pair.Second.X - pair.First.X, 4));
    }

    [Fact]
    public void The_first_tap_lets_the_dog_go_counts_the_launch_once_and_hides_the_hint()
    {
        var run = new FlappyRun();

        run.Tap();
        // A second tap is only another flap; the launch counter must still read 1 afterwards.
        run.Tap();
        run.Host.Frame();

        Assert.True(run.Game.PoceoIgru);
        Assert.False(run.Body.IsKinematic);
        Assert.Equal(2f, run.Body.Velocity.X);
        Assert.False(run.Run.Object(FlappyNames.Hint).ActiveSelf);
        Assert.Equal(1, run.World.Prefs.GetInt(AchCounter.FlappyKey));
    }

    [Fact]
    public void The_cut_to_the_greatest_speed_comes_before_the_frames_tap_and_a_flap_never_moves_the_dog_faster()
    {
        var run = new FlappyRun();
        run.Tap();
        run.Place(new Vector3(5, 1, 0), new Vector3(2, 3, 0));

        // QuickTap runs one frame only. Tap would run a second one, whose cut to 6 comes before
        // the next check and would hide the kick.
        run.QuickTap(1 / 60.0);
        Assert.True(run.Body.Velocity.Y > 15f, "the flap's kick is still there in the frame of the tap");
        var before = run.Dog.Y;

        run.Host.Frames(3);
        Assert.True(run.Body.Velocity.Y <= 6f);
        // Three frames at speed 6 rise 0.3, and a further 0.02 s at that speed allows 0.12, so at
        // most 0.42. The height is measured from after the tap's frame.
        Assert.True(run.Dog.Y - before <= 6f * 3 / 60f + 0.02f * 6f, $"rose {run.Dog.Y - before} in three frames");
    }

    [Theory]
    [InlineData(5.1f, true)]
    [InlineData(5.25f, false)]
    public void At_the_ceiling_a_tap_lifts_nothing(float height, bool lifts)
    {
        var run = new FlappyRun();
        run.Tap();
        // The dog is already sinking, so an upward speed above 10 can only come from the flap.
        run.Place(new Vector3(5, height, 0), new Vector3(2, -1, 0));

        run.QuickTap(1 / 60.0);

        Assert.Equal(lifts, run.Body.Velocity.Y > 10f);
        Assert.True(run.Game.KlikZvuk!.IsPlaying, "the tap clicks all the same");
    }

    [Fact]
    public void From_the_fourth_point_the_pole_furthest_behind_moves_a_row_ahead_in_row_order_with_its_candy()
    {
        var run = new FlappyRun();
        var start = run.PoleXs();
        // All candies are switched off first, so one that is active at the end was switched on by
        // its pole's move.
        run.Game.Bombone.ForEach(c => c.SetActive(false));
        var moved = new List<int>();

        for (var point = 1; point <= 14; point++)
        {
            var before = run.PoleXs();
            run.Run.Object(FlappyNames.ControllerObject).SendMessage(FlappyNames.PointMessage);
            // An exact comparison is enough, since no frame runs between the two readings and an
            // unmoved pole keeps its very same x.
            moved.AddRange(Enumerable.Range(0, 10).Where(i => run.PoleXs()[i] != before[i]));
        }

        // Points 1 to 3 move nothing and points 4 to 14 move one pole each: eleven moves, once
        // round the row of ten and then pole 0 again.
        Assert.Equal(new[] { 0, 1, 2, 3, 4, 5, 6, 7, 8, 9, 0 }, moved);
        // Pole 0 moved twice, by 35 each time, and pole 9 once.
        Assert.Equal(start[0] + 70f, run.PoleXs()[0], 3);
        Assert.Equal(start[9] + 35f, run.PoleXs()[9], 3);
        Assert.True(run.Game.Bombone[0].ActiveSelf && run.Game.Bombone[9].ActiveSelf);
        Assert.Equal("14", run.Run.Object(FlappyNames.Score).GetComponent<Chatterpup.Engine.Rendering.TextLabel>()!.Text);
    }

    [Fact]
    public void A_gap_scores_once_and_again_only_after_its_re_arm()
    {
        var run = new FlappyRun();
        run.Tap();
        var gap = run.Game.Bandere[0].Transform.Position;
        void FlyThrough()
        {
            run.Place(gap + new Vector3(-1.5f, 0, 0), Vector3.Zero);
            // Has to follow Place, which lets the body go. Frozen, the dog is not pulled down, so
            // it stays outside the gap for two frames and then inside it for two.
            run.Body.IsKinematic = true;
            run.Host.Frames(2);
            run.Body.Transform.Position = gap;
            run.Host.Frames(2);
        }

        FlyThrough();
        Assert.Equal(1, run.Game.Predjeni);
        Assert.False(run.Game.Bombone[0].ActiveSelf);
        // One second is too short for the gap to score again; the further 0.6 s below are enough,
        // so the re-arm lies between the two.
        run.Host.Run(1.0);
        FlyThrough();
        Assert.Equal(1, run.Game.Predjeni);
        run.Host.Run(0.6);
        FlyThrough();
        Assert.Equal(2, run.Game.Predjeni);
    }

    [Fact]
    public void A_crash_ends_the_game_once_and_a_second_later_the_world_stands_still()
    {
        var run = new FlappyRun();
        run.Tap();
        var crash = run.Game.GameOverZvuk!;
        var controller = run.Run.Object(FlappyNames.ControllerObject);

        controller.SendMessage(FlappyNames.CrashMessage);
        // Silenced by hand, so that silence after the second message shows the crash was not
        // handled again.
        crash.Stop();
        controller.SendMessage(FlappyNames.CrashMessage);

        Assert.True(run.Over);
        Assert.False(crash.IsPlaying);
        Assert.False(run.Run.Object(FlappyNames.DogPicture).ActiveSelf);
        Assert.False(run.Game.MajmunCol!.Enabled);
        Assert.False(run.Run.Object(FlappyNames.Hud).ActiveSelf);
        Assert.Equal(new[] { (GameFrameNames.FlappyBoard, 0) }, run.Services.Scores);
        var far = run.Run.Object(FlappyNames.FarBackground).GetComponent<ClipPlayer>()!;
        // The background still scrolls straight after the crash; it stops only with the delayed
        // standstill, which 1.05 s is just long enough to reach.
        Assert.Equal(1f, far[FlappyScenery.ScrollClip].Speed);

        run.Host.Run(1.05);
        Assert.Equal(0f, far[FlappyScenery.ScrollClip].Speed);
        Assert.Equal(0f, run.Run.Object(FlappyNames.NearBackground).GetComponent<ClipPlayer>()![FlappyScenery.ScrollClip].Speed);
        Assert.Equal(0f, run.Body.Velocity.X);
    }

    [Fact]
    public void After_the_crash_taps_and_keys_flap_nothing_and_the_game_over_screen_takes_the_taps()
    {
        var run = new FlappyRun();
        run.Tap();
        run.Run.Object(FlappyNames.ControllerObject).SendMessage(FlappyNames.CrashMessage);
        run.Host.Frame();
        var speed = run.Body.Velocity;

        // Press and release are fed apart, so the held press can be checked for a flap before the
        // release restarts the game.
        run.Host.Input.FeedPointerDown(run.Host.ScreenOf(GameFrameNames.RestartButton));
        run.Host.Frame();
        // Only gravity may have acted: 20 × 0.02 takes 0.4 off the speed, whereas a flap would
        // have pushed it far upwards.
        Assert.Equal(speed.Y - 20f * 0.02f, run.Body.Velocity.Y, 1);
        run.Host.Input.FeedPointerUp(run.Host.ScreenOf(GameFrameNames.RestartButton));
        run.Host.Frame();
        run.Host.Frame();

        Assert.Equal(SceneList.Flappy, run.World.Scenes.CurrentIndex);
        // Game is looked up anew on each use, so this reads the controller of the reloaded scene,
        // which waits for its first tap.
        Assert.False(run.Game.PoceoIgru);
    }

    [Fact]
    public void The_pause_button_before_the_first_flight_pauses_without_starting_it()
    {
        var run = new FlappyRun();

        run.PauseButton();

        Assert.True(run.Paused);
        Assert.False(run.Game.PoceoIgru);
        Assert.True(run.Body.IsKinematic);
        Assert.Equal(0f, run.World.Time.TimeScale);
        // This tap lands on open sky while the game is paused and must not launch the dog either.
        run.Tap();
        Assert.False(run.Game.PoceoIgru);
    }

    public enum Pauser { BackKey, PKey, LeavingTheApp }

    [Theory]
    [InlineData(Pauser.BackKey)]
    [InlineData(Pauser.PKey)]
    [InlineData(Pauser.LeavingTheApp)]
    public void The_back_key_P_and_leaving_the_app_pause_a_flight_but_not_the_game_over_screen(Pauser pauser)
    {
        var run = new FlappyRun();
        run.Tap();
        Pause(run, pauser);
        Assert.True(run.Paused);
        Assert.False(run.Run.Object(FlappyNames.Hud).ActiveSelf);

        run.Host.Click(GameFrameNames.ResumeButton);
        Assert.False(run.Paused);
        run.Run.Object(FlappyNames.ControllerObject).SendMessage(FlappyNames.CrashMessage);
        // The same pauser is used again after the crash; a time scale still at 1 shows that
        // nothing was paused behind the game-over screen.
        Pause(run, pauser);
        Assert.False(run.Paused);
        Assert.Equal(1f, run.World.Time.TimeScale);
    }

    private static void Pause(FlappyRun run, Pauser pauser)
    {
        switch (pauser)
        {
            case Pauser.BackKey: run.Host.Key(Key.Escape); break;
            case Pauser.PKey: run.Host.Key(Key.P); break;
            case Pauser.LeavingTheApp:
                // The pause is only queued as input here, so a frame has to run before the game
                // can react to it.
                run.Host.Input.FeedPause(true);
                run.Host.Frame();
                break;
        }
    }

    [Fact]
    public void The_back_key_that_resumes_does_not_pause_again()
    {
        var run = new FlappyRun();
        run.Tap();
        run.Host.Key(Key.Escape);

        // If this one press were taken both as a resume and as a new pause, the panel would be
        // open again afterwards.
        run.Host.Key(Key.Escape);

        Assert.False(run.Paused);
    }

    [Theory]
    [InlineData(Key.A, false)]
    [InlineData(Key.Space, true)]
    [InlineData(Key.Return, true)]
    public void Keys_start_and_flap_and_only_the_tap_keys_click(Key key, bool clicks)
    {
        var run = new FlappyRun();

        run.Host.Key(key);
        Assert.True(run.Game.PoceoIgru);
        Assert.Equal(clicks, run.Game.KlikZvuk!.IsPlaying);
        run.Place(new Vector3(3, 1, 0), new Vector3(2, -2, 0));

        // Only the press and a single frame, because the following frame would cut the kick to 6
        // and the check for more than 10 would fail.
        run.Host.Input.FeedKeyDown(key);
        run.Host.Frame();

        Assert.True(run.Body.Velocity.Y > 10f, $"a flap kicks the dog up: {run.Body.Velocity.Y}");
    }
}

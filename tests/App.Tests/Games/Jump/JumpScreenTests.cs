/*
 * Pauses, resumes, quits and restarts a running jump game through keys, buttons and the app being
 * sent away, then checks two pieces of scenery against the camera. Each test builds its own
 * JumpRun, drives it through Host with a key, a click or some frames, and reads the result from
 * the world clock, the dog's screens and the shared state. Input takes effect as frames are
 * stepped, so a test acts first, steps next and asserts last.
 */
using System.Numerics;
using Chatterpup.Engine.Input;
using Chatterpup.Games.Jump;
using Chatterpup.Games.Jump.Scenery;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Games.Jump;

public sealed class JumpScreenTests
{
    /// <summary>
    /// All four signs must hold together: time stopped, pause screen up, HUD hidden and Mrtav set.
    /// Mrtav is therefore true during a pause as well as after the end of a game.
    /// </summary>
    private static bool Paused(JumpRun run)
        => run.World.Time.TimeScale == 0 && run.Dog.PauzaEkran!.ActiveSelf && !run.Dog.HUD!.ActiveSelf && run.Shared.Mrtav;

    [Theory]
    [InlineData(Key.Escape)]
    [InlineData(Key.P)]
    public void The_back_key_or_P_pauses_and_the_same_key_plays_on(Key key)
    {
        var run = new JumpRun();
        run.Host.Run(0.5);

        run.Host.Key(key);
        Assert.True(Paused(run));
        // Taken once the pause holds, so the same position half a second later proves that the dog
        // froze.
        var (at, velocity) = (run.Dog.Transform.Position, run.Dog.BrzinaVel);
        run.Host.Run(0.5);
        Assert.True(Paused(run), "the key that paused does not resume");
        Assert.Equal(at, run.Dog.Transform.Position);

        run.Host.Key(key);
        Assert.Equal(1f, run.World.Time.TimeScale);
        Assert.False(run.Shared.Mrtav || run.Dog.PauzaEkran!.ActiveSelf);
        Assert.True(run.Dog.HUD!.ActiveSelf);
        Assert.True(run.Dog.BoxCollider!.Enabled);
        // Resuming must hand back the speed the dog had when paused; the range leaves up to 1.5
        // for gravity acting since.
        Assert.InRange(run.Dog.Body.Velocity.Y, velocity.Y - 1.5f, velocity.Y + 0.01f);
    }

    [Fact]
    public void The_hud_button_pauses_the_running_game_and_does_nothing_after_the_end()
    {
        var run = new JumpRun();
        run.Host.Click(GameFrameNames.PauseButton);
        Assert.True(Paused(run));
        run.Host.Click(GameFrameNames.ResumeButton);
        Assert.False(run.Shared.Mrtav);

        run.Dog.PoginuoSiSkroz();
        run.Host.Frame();
        // The HUD is switched on by hand so that the button can be clicked after the end; the
        // click must still open no pause screen and leave time running.
        run.Dog.HUD!.SetActive(true);
        run.Host.Click(GameFrameNames.PauseButton);
        Assert.False(run.Dog.PauzaEkran!.ActiveSelf);
        Assert.Equal(1f, run.World.Time.TimeScale);
    }

    [Fact]
    public void Sending_the_app_away_pauses_the_game()
    {
        var run = new JumpRun();
        run.Input.FeedPause(true);
        run.Host.Frame();
        Assert.True(Paused(run));
    }

    [Fact]
    public void Quit_from_the_pause_screen_opens_the_games_menu_in_normal_time()
    {
        var run = new JumpRun();
        run.Host.Key(Key.Escape);
        run.Host.Click(GameFrameNames.QuitButton);
        run.Host.Frames(2);

        Assert.Equal(SceneList.Main, run.World.Scenes.CurrentIndex);
        Assert.True(AppComponent.AppStateOf(run.World).izIgrica);
        Assert.Equal(1f, run.World.Time.TimeScale);
    }

    [Fact]
    public void Restart_from_the_pause_screen_starts_a_fresh_game()
    {
        var run = new JumpRun();
        var oldDog = run.Dog;
        run.Shared.PoeniBroj = 300;
        run.Host.Key(Key.Escape);
        run.Host.Click(GameFrameNames.RestartButton);
        run.Host.Frames(2);

        Assert.Equal(SceneList.Jump, run.World.Scenes.CurrentIndex);
        Assert.NotSame(oldDog, run.Dog);
        // The 300 set above must be gone; the range leaves room for points earned in the first
        // frames.
        Assert.InRange(run.Shared.PoeniBroj, 0, 20);
        Assert.False(run.Shared.Mrtav);
        Assert.Equal(1f, run.World.Time.TimeScale);
        // One launch comes from building the run and one from the restart, so a restart counts as
        // a launch.
        Assert.Equal(2, run.Counter.Launches);
    }

    [Fact]
    public void A_cloud_left_below_the_camera_leaps_ahead_and_one_above_it_stays()
    {
        var run = new JumpRun();
        var below = run.Object("Oblak0");
        var above = run.Object("Oblak11");
        var (belowY, aboveY) = (below.Transform.Position.Y, above.Transform.Position.Y);
        var camera = run.World.Cameras.Main!.Transform;

        // With the camera 12 units above it the lower cloud moves up by exactly Oblak.Leap;
        // further down, a camera 30 units below the upper cloud leaves that one in place.
        camera.Position = camera.Position with { Y = belowY + 12 };
        run.Host.Frame();
        Assert.Equal(belowY + Oblak.Leap, below.Transform.Position.Y, 3);

        camera.Position = camera.Position with { Y = aboveY - 30 };
        run.Host.Frame();
        Assert.Equal(aboveY, above.Transform.Position.Y, 3);
    }

    [Fact]
    public void The_hud_is_pinned_to_the_top_corners_of_the_view()
    {
        var run = new JumpRun();
        var view = run.World.Cameras.Main!.WorldView;
        Assert.Equal(view.X, run.Object("LevoHUD").Transform.Position.X, 3);
        Assert.Equal(view.XMax, run.Object("DesnoHUD").Transform.Position.X, 3);
        Assert.Equal(view.YMax, run.Object("GoreHUD").Transform.Position.Y, 3);
    }
}

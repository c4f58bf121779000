using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Games.Shared.StandIn;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Games.Shared;

public sealed class PauseScriptTests
{
    public enum WayOut { Resume, BackKey, PKey, EnterKey, Restart, Quit }

    [Theory]
    [InlineData(WayOut.Resume, StandInRun.Scene)]
    [InlineData(WayOut.BackKey, StandInRun.Scene)]
    [InlineData(WayOut.PKey, StandInRun.Scene)]
    [InlineData(WayOut.EnterKey, StandInRun.Scene)]
    [InlineData(WayOut.Restart, StandInRun.Scene)]
    [InlineData(WayOut.Quit, SceneList.Main)]
    public void Every_way_out_of_the_pause_sets_game_time_running_again_and_none_asks_for_an_advertisement(WayOut way, int sceneAfter)
    {
        var game = new StandInRun();
        // One point before the pause lets the end of the test tell a resumed game, showing 1, from
        // a restarted one, showing 0.
        game.Host.Click(Chatterpup.Games.Shared.StandIn.StandInGame.PupButton);
        game.Pause();
        Assert.True(game.Paused);
        Assert.False(game.HudShown);
        Assert.Equal(0f, game.World.Time.TimeScale);
        // Ten frames pass on the host while the game clock must stand still, which checks the
        // effect of the zero scale and not just its value.
        var clock = game.World.Time.Time;
        game.Host.Frames(10);
        Assert.Equal(clock, game.World.Time.Time);

        Leave(game, way);
        game.Host.Frame();

        Assert.Equal(1f, game.World.Time.TimeScale);
        Assert.Equal(sceneAfter, game.World.Scenes.CurrentIndex);
        Assert.Equal(0, game.AdRequests);
        // After Quit the game's scene is gone, so its HUD and score label can be read only when
        // the scene stayed.
        if (sceneAfter == StandInRun.Scene)
        {
            Assert.False(game.Paused);
            Assert.True(game.HudShown);
            Assert.Equal(way == WayOut.Restart ? "0" : "1", game.Label("Broj"));
        }
    }

    /// <summary>
    /// Turns a way out into the real input for it, so each case goes through the same key or button
    /// handling as a player's.
    /// </summary>
    private static void Leave(StandInRun game, WayOut way)
    {
        switch (way)
        {
            case WayOut.BackKey: game.Back(); break;
            case WayOut.PKey: game.Host.Key(Key.P); break;
            case WayOut.EnterKey: game.Host.Key(Key.Return); break;
            case WayOut.Resume: game.Host.Click(GameFrameNames.ResumeButton); break;
            case WayOut.Restart: game.Host.Click(GameFrameNames.RestartButton); break;
            case WayOut.Quit: game.Host.Click(GameFrameNames.QuitButton); break;
        }
    }

    [Fact]
    public void Quit_returns_to_the_games_menu_in_normal_time()
    {
        var game = new StandInRun();
        game.Pause();

        game.Host.Click(GameFrameNames.QuitButton);
        game.Host.Frame();

        Assert.True(game.World.Find("HolderSlider") != null, "the main scene opens on the games menu");
        Assert.Equal(1f, game.World.Time.TimeScale);
    }

    [Fact]
    public void The_back_key_that_pauses_does_not_resume_at_once_on_a_second_pause()
    {
        var game = new StandInRun();
        game.Back();
        Assert.True(game.Paused);
        game.Back();
        Assert.False(game.Paused);

        // The same key has by now opened and closed the screen; state left from that first round
        // must not close the second pause in the frame that opens it.
        game.Back();

        Assert.True(game.Paused);
        Assert.Equal(0f, game.World.Time.TimeScale);
    }

    [Theory]
    [InlineData(Key.P)]
    [InlineData(Key.Return)]
    [InlineData(Key.Escape)]
    public void A_key_held_down_as_the_pause_opens_does_not_resume_it(Key key)
    {
        var game = new StandInRun();
        // The key is already down when the pause opens, so its release belongs to the game and not
        // to the screen.
        game.Host.Input.FeedKeyDown(key);
        game.Host.Frame();
        game.Pause();

        game.Host.Input.FeedKeyUp(key);
        game.Host.Frame();

        Assert.True(game.Paused);
        // A fresh press does resume, which shows that the key is ignored just for the stroke that
        // began earlier.
        game.Host.Key(key);
        Assert.False(game.Paused);
    }

    [Fact]
    public void A_touch_begun_before_the_pause_does_not_press_the_button_it_ends_on()
    {
        var game = new StandInRun();
        game.Pause();
        game.Host.Click(GameFrameNames.ResumeButton);
        // The pause is closed at this point, so the button is looked up through Run.Object, not by
        // a search for visible objects.
        var resume = game.Host.ScreenOf(game.Run.Object(GameFrameNames.ResumeButton).Transform.Position);

        game.Host.Press(resume);
        // The pause opens between press and release, under a finger that is already down where
        // Resume appears.
        game.Back();
        game.Host.Release(resume);

        Assert.True(game.Paused);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Leaving_the_app_pauses_a_game_that_has_the_pause_screen(bool pauses)
    {
        // Flappy has the pause screen and Spikes does not, so the same event must leave Spikes
        // unpaused.
        var game = new StandInRun(pauses ? StandInGames.Flappy : StandInGames.Spikes);

        game.Host.Input.FeedPause(true);
        game.Host.Frame();

        Assert.Equal(pauses, game.Paused);
    }

    [Fact]
    public void A_quick_tap_whose_press_and_release_fall_in_one_frame_still_counts()
    {
        var game = new StandInRun();
        game.Pause();
        var resume = game.Host.ScreenOf(GameFrameNames.ResumeButton);

        // With both events in one frame, code that looks at the held state alone would miss the
        // tap.
        game.Host.QuickClick(resume);

        Assert.False(game.Paused);
    }

    [Fact]
    public void A_release_over_another_button_than_the_one_pressed_does_nothing()
    {
        var game = new StandInRun();
        game.Pause();

        game.Host.Press(game.Host.ScreenOf(GameFrameNames.RestartButton));
        game.Host.Release(game.Host.ScreenOf(GameFrameNames.ResumeButton));
        game.Host.Frame();

        // Still paused rules out both buttons: Resume would close the screen and Restart would
        // load a fresh, unpaused game.
        Assert.True(game.Paused);
        Assert.Equal(StandInRun.Scene, game.World.Scenes.CurrentIndex);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void A_landscape_game_covers_itself_in_black_as_it_is_left(bool landscape)
    {
        var run = new AppRun();
        PausePanel? panel = null;
        run.Host.Scene(world =>
        {
            var camera = SceneCamera.Create(world, Color.FromHex("#000000"));
            panel = PausePanelBuilder.Build(world, camera, world.CreateObject("HUD"), landscape);
        }, index: 42);
        // There is no game here to pause, so the panel is opened directly.
        panel!.Buttons!.Open();
        run.Host.Frame();

        run.Host.Click(GameFrameNames.QuitButton);

        // Crno may be null, which counts as not covered; that is what a portrait panel must give.
        Assert.Equal(landscape, panel.Crno?.ActiveSelf ?? false);
        // Read straight after the click without another frame, so time and izIgrica must be set by
        // the click itself.
        Assert.Equal(1f, run.World.Time.TimeScale);
        Assert.True(run.App.izIgrica);
    }
}

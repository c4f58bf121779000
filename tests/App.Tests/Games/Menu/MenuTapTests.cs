/*
 * Drives the games menu with presses, releases and clicks, and checks which of them start a game,
 * close the menu or open another app. MenuRun opens the menu; requests to the bridge, calls to the
 * host, sounds and the current scene are then compared. A touch must be short, end on the tile
 * where it began and not start under a cover. Tiles further down the list have to be scrolled into
 * the window before a click can reach them.
 */
using Chatterpup.Engine.Storage;
using Chatterpup.Frame;
using Chatterpup.Games.Menu;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Games.Menu;

public sealed class MenuTapTests
{
    [Theory]
    // button, text for "UcitajReklame", analytics event, scene
    [InlineData("JumpIgra", "Jumping", "PocetakIgrice:6dogJump", SceneList.Jump)]
    [InlineData("FlappyIgra", "Flappy", "PocetakIgrice:2flappyDog", SceneList.Flappy)]
    [InlineData("FoodIgra", "Food", "PocetakIgrice:3foodDrop", SceneList.FoodDrop)]
    [InlineData("WatchIgra", "WatchOut", "PocetakIgrice:4watchOut", SceneList.WatchOut)]
    [InlineData("SpikesIgra", "Spikes", "PocetakIgrice:5DogSpikes", SceneList.Spikes)]
    [InlineData("MasterMindIgra", "Master", "PocetakIgrice:7Mastermind", SceneList.Mastermind)]
    [InlineData("XOIgra", "TicTac", "PocetakIgrice:8IksOks", SceneList.TicTacToe)]
    public void A_quick_tap_on_a_tile_starts_its_game(string button, string text, string analytics, int scene)
    {
        var menu = new MenuRun();
        // Set beforehand so that a change can be seen: starting Mastermind clears the flag, while
        // the other tiles leave it true.
        menu.Run.App.IzMastermind = true;
        BringIntoView(menu, button);

        menu.Run.Host.Click(button);

        // The order counts too: the ad request goes out before the analytics event.
        Assert.Equal(new[] { $"UcitajReklame {text}", $"LogujDogadjaj {analytics}" }, menu.Run.Bridge.Requests);
        // The scene has already changed by now, so the click is looked for on the kept player,
        // where it is still playing.
        Assert.Same(SoundClips.Of(menu.Run.World).Bank(AppComponent.ClickSound), KeptSoundPlayer.Of(menu.Run.World)!.Playing);
        Assert.True(menu.Run.App.izIgrica);
        Assert.Equal(scene != SceneList.Mastermind, menu.Run.App.IzMastermind);
        Assert.Equal(scene, menu.Run.World.Scenes.CurrentIndex);
    }

    /// <summary>
    /// Counting the frames between press and release, 14 × 0.01 = 0.14 s is a tap and 16 × 0.01 =
    /// 0.16 s is not. At 0.2 s a frame, a release on the very next frame still counts although that
    /// frame alone exceeds the limit; one frame in between makes it too long. The rows with clock
    /// speed 0 show that a paused game clock does not stretch the limit.
    /// </summary>
    [Theory]
    // frame length, frames between the press's and the release's, game clock speed → the game starts
    [InlineData(0.01, 5, 1f, true)]
    [InlineData(0.01, 14, 1f, true)]
    [InlineData(0.01, 16, 1f, false)]
    [InlineData(0.01, 60, 1f, false)]
    [InlineData(0.01, 10, 0f, true)]
    [InlineData(0.01, 60, 0f, false)]
    [InlineData(0.2, 0, 1f, true)]   // a quick tap on a slow machine: the release comes with the next frame
    [InlineData(0.2, 1, 1f, false)]
    public void Only_a_touch_shorter_than_0_15_s_of_real_time_is_a_tap(double frame, int framesHeld, float timeScale, bool starts)
    {
        var menu = new MenuRun();
        menu.Run.World.Time.TimeScale = timeScale;
        var at = menu.Run.Host.ScreenOf(MenuNames.FlappyGame);

        menu.Run.Host.Press(at, frame);
        menu.Run.Host.Frames(framesHeld, frame);
        menu.Run.Host.Release(at, frame);

        Assert.Equal(starts ? SceneList.Flappy : SceneList.Main, menu.Run.World.Scenes.CurrentIndex);
    }

    [Fact]
    public void A_release_over_another_tile_starts_nothing()
    {
        var menu = new MenuRun();

        // No extra frames are run between press and release, so the different tile, not the
        // duration, is what rejects the touch.
        menu.Run.Host.Press(menu.Run.Host.ScreenOf("JumpIgra"));
        menu.Run.Host.Release(menu.Run.Host.ScreenOf("FlappyIgra"));

        Assert.Empty(menu.Run.Bridge.Requests);
        Assert.Equal(SceneList.Main, menu.Run.World.Scenes.CurrentIndex);
    }

    [Fact]
    public void A_tile_under_a_cover_is_not_tapped_through_it()
    {
        var menu = new MenuRun();
        menu.ScrollTo(menu.Menu.granicaDole + 1.3f);
        var hidden = menu.Run.Object("JumpIgra").Transform.Position;
        // Guards the test itself: if the layout moved the tile out from under the cover, the click
        // below could miss it and the test would pass without proving anything.
        Assert.True(hidden.Y > 3.38f && hidden.Y < 5f, $"the first tile should lie under the top cover, at {hidden.Y}");

        menu.Run.Host.Click(menu.Pixel(0, hidden.Y));

        Assert.Empty(menu.Run.Bridge.Requests);
    }

    [Fact]
    public void The_close_button_clicks_and_returns_to_the_main_screen()
    {
        var menu = new MenuRun();

        menu.Run.Host.Click(MenuNames.CloseButton);

        Assert.Equal(new[] { 0 }, menu.Run.ShownScreens);
        Assert.Equal(new[] { AppComponent.ClickSound }, menu.Run.Sounds.Played);
    }

    [Fact]
    public void Another_apps_button_reports_the_app_and_asks_the_host_to_open_it()
    {
        var menu = new MenuRun(null, "Bubble Pop", "Dino Dash");
        menu.ScrollTo(miniGamesEkran.GranicaGore);
        // The host is asked about downloads before any button is touched, just because there are
        // apps to promote.
        Assert.Contains("host ProveriDownload", menu.Run.HostCalls);

        // The suffix counts from zero, so "1" is the second app, Dino Dash.
        menu.Run.Host.Click(MenuNames.OtherAppButtonPrefix + "1");

        Assert.Equal(new[] { "LogujDogadjaj OtherApp:Dino Dash" }, menu.Run.Bridge.Requests);
        Assert.Equal(new[] { AppComponent.ClickSound }, menu.Run.Sounds.Played);
        // The host call is the last one made, and the app itself stays in the main scene.
        Assert.Equal("host OtvoriIgricu Dino Dash", menu.Run.HostCalls[^1]);
        Assert.Equal(SceneList.Main, menu.Run.World.Scenes.CurrentIndex);
    }

    [Fact]
    public void Without_promoted_apps_the_list_offers_none()
    {
        var menu = new MenuRun();

        Assert.Null(menu.Run.World.Find(Chatterpup.Bridge.BridgeNames.PromotedApps));
        Assert.DoesNotContain("host ProveriDownload", menu.Run.HostCalls);
    }

    /// <summary>Scrolls the list so that <paramref name="button"/> sits in the middle of the window.</summary>
    private static void BringIntoView(MenuRun menu, string button)
        => menu.ScrollTo(menu.ListHeight - menu.Run.Object(button).Transform.Position.Y);
}

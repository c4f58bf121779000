using Chatterpup.Engine.Input;
using Chatterpup.Games.Shared;
using Chatterpup.Games.Shared.StandIn;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Games.Shared;

public sealed class KrajIgriceTests
{
    [Theory]
    [InlineData(GameFrameNames.RestartButton, StandInRun.Scene, 1)]
    [InlineData("enter key", StandInRun.Scene, 1)]
    [InlineData("space key", StandInRun.Scene, 1)]
    [InlineData(GameFrameNames.QuitButton, SceneList.Main, 1)]
    [InlineData("back key", SceneList.Main, 0)]
    public void Restart_and_quit_ask_for_the_between_games_advertisement_before_leaving_the_back_key_does_not(string way, int sceneAfter, int ads)
    {
        var game = new StandInRun().Play(3);
        Assert.True(game.Over);
        // StandInRun set this flag on entry. Clearing it keeps the games menu check below from
        // passing on a leftover value.
        game.Run.App.izIgrica = false;

        // The way is one of three key labels or else the name of a button to click.
        if (way == "back key") game.Back();
        else if (way == "enter key") game.Host.Key(Key.Return);
        else if (way == "space key") game.Host.Key(Key.Space);
        else game.Host.Click(way);
        game.Host.Frame();

        Assert.Equal(ads, game.AdRequests);
        Assert.Equal(sceneAfter, game.World.Scenes.CurrentIndex);
        // A restart ends in the same scene index as before, so the score falling from 3 to 0 is
        // what proves a new game.
        if (sceneAfter == SceneList.Main) Assert.True(game.World.Find("HolderSlider") != null, "back to the games menu");
        else Assert.Equal(0, game.Game.Score);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_leaderboard_button_shows_the_games_board_and_the_screen_stays(bool byKey)
    {
        var game = new StandInRun(StandInGames.Flappy).Play(1);

        if (byKey) game.Host.Key(Key.L);
        else game.Host.Click(GameFrameNames.LeaderboardButton);

        Assert.Equal(new[] { GameFrameNames.FlappyBoard }, game.Services.Boards);
        Assert.True(game.Host.Get(GameOverPanelBuilder.ObjectName).GetComponent<KrajIgrice>()!.KlikZvuk!.IsPlaying);
        Assert.True(game.Over);
        // Looking at the leaderboard does not leave the game, so it costs no advertisement.
        Assert.Equal(0, game.AdRequests);
    }

    [Theory]
    [InlineData(Key.Return)]
    [InlineData(Key.Space)]
    [InlineData(Key.L)]
    [InlineData(Key.Escape)]
    public void A_key_held_down_as_the_game_ends_does_nothing_on_the_game_over_screen(Key key)
    {
        var game = new StandInRun();
        // The key goes down while the game is still running and comes up after the screen has
        // opened, so the screen sees a release without a press of its own.
        game.Host.Input.FeedKeyDown(key);
        game.Host.Frame();
        game.Play(0);

        game.Host.Input.FeedKeyUp(key);
        game.Host.Frame();

        Assert.True(game.Over);
        Assert.Equal(StandInRun.Scene, game.World.Scenes.CurrentIndex);
        Assert.Empty(game.Services.Boards);
        Assert.Equal(0, game.AdRequests);
    }

    [Fact]
    public void Without_the_game_services_the_leaderboard_button_does_nothing()
    {
        var game = new StandInRun().Play(1);
        // The test keeps its reference to the recorder, so Boards can still be read after the
        // object is gone.
        game.World.Destroy(game.Services.GameObject);
        game.Host.Frame();

        game.Host.Click(GameFrameNames.LeaderboardButton);

        Assert.True(game.Over);
        Assert.Empty(game.Services.Boards);
    }

    [Fact]
    public void Only_the_first_showing_in_a_scene_is_logged()
    {
        var game = new StandInRun(StandInGames.Spikes).Play(1);
        var over = game.Host.Get(GameOverPanelBuilder.ObjectName);
        // Play has already shown the screen once; hiding and showing it makes a second showing in
        // the same scene, which must add no log entry.
        over.SetActive(false);
        over.SetActive(true);
        game.Host.Frame();

        Assert.Equal(new[] { $"LogujDogadjaj KrajIgrice:{StandInRun.SceneName}" }, game.Run.Bridge.Requests.Where(r => r.Contains("KrajIgrice")));
    }
}

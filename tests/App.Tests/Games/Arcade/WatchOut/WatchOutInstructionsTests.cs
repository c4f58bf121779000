/*
 * Checks how a watch-out game begins: the instruction panels, the scene's own gravity, and the tap
 * that starts play. The stored seen value links the first game to later ones, so runs that share a
 * prefs object behave as one player coming back.
 */
using System.Numerics;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Arcade.WatchOut;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Games.Arcade.WatchOut;

public sealed class WatchOutInstructionsTests
{
    /// <summary>
    /// In the order a new player meets them; the last is also the one panel a returning player
    /// gets.
    /// </summary>
    private static readonly string[] Panels = { "PanelMiddle", "PanelRight", "PanelLeft", "PanelTap" };

    [Fact]
    public void A_first_time_player_taps_through_four_panels_and_later_games_need_one_tap()
    {
        var prefs = new MemoryPlayerPrefs();
        var first = new WatchOutRun(prefs);
        var shown = new List<string>();
        for (var tap = 0; tap < 4; tap++)
        {
            Assert.False(first.Playing);
            // Single also fails if no panel or more than one is showing.
            shown.Add(Panels.Single(p => first.World.Find(p) != null));
            first.Host.Click(WatchOutRun.RightHalf);
        }
        Assert.Equal(Panels, shown);
        Assert.True(first.Playing);
        Assert.Equal(WatchOutNames.SeenValue, prefs.GetString(WatchOutNames.SeenKey));

        // A new run on the same prefs finds the seen value and opens on the last panel.
        var again = new WatchOutRun(prefs);
        Assert.NotNull(again.World.Find(Panels[3]));
        again.Host.Key(Key.Space);
        Assert.True(again.Playing);
    }

    [Fact]
    public void The_game_falls_under_its_own_gravity_and_leaves_the_world_its_gravity_again()
    {
        var run = new AppRun();
        var before = run.World.Physics.Gravity;
        run.World.Scenes.LoadNow(SceneList.WatchOut);
        run.Host.Frame();
        Assert.Equal(ObjasnjenjeWatch.Gravity, run.World.Physics.Gravity);

        run.World.Scenes.LoadNow(SceneList.Main);
        run.Host.Frame();
        Assert.Equal(before, run.World.Physics.Gravity);
        // Were the two gravities equal, the checks above would pass without any change having
        // happened.
        Assert.NotEqual(ObjasnjenjeWatch.Gravity, before);
    }

    [Fact]
    public void The_tap_that_starts_the_game_makes_no_jump()
    {
        var game = new WatchOutRun();
        // The fourth tap closes the last panel and starts the game; on the left half it would
        // count as a left jump if it were passed on.
        for (var i = 0; i < 4; i++) game.Tap(WatchOutRun.LeftHalf);
        game.Step(0.1);

        Assert.True(game.Playing);
        Assert.Equal((0, 0), (game.Game.BrojKlikaLevo, game.Game.BrojKlikaDesno));
        // X is ignored because the ball may already be rolling.
        Assert.Equal(new Vector3(0, -1.5f, 0), game.Game.Levo!.Position with { X = 0 });
    }
}

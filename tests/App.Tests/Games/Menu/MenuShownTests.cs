/*
 * Checks what opening the games menu does: the one-time sign-in and the best scores on the tiles.
 * MenuRun starts the main scene and switches to screen 5, which is the menu, while screen 0 is the
 * main screen. Prefs carry the state, so handing the same prefs to a second MenuRun acts as a
 * restart.
 */
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Menu;

namespace Chatterpup.App.Tests.Games.Menu;

public sealed class MenuShownTests
{
    [Fact]
    public void The_first_opening_ever_signs_in_once_even_across_a_restart()
    {
        var prefs = new MemoryPlayerPrefs();
        var first = new MenuRun(prefs);
        Assert.Equal(new[] { "LogujSe" }, first.SignIns);
        // This stored value outlives the run and marks the first opening as done; the test below
        // relies on the key being absent until then.
        Assert.Equal("sadasd", prefs.GetString("leaderborad"));

        first.Run.Screen("0");
        first.Run.Screen("5");
        var afterRestart = new MenuRun(prefs);

        // The list still holds the one call from the constructor, so reopening the menu added
        // none.
        Assert.Single(first.SignIns);
        Assert.Empty(afterRestart.SignIns);
    }

    [Fact]
    public void The_main_scene_starting_on_its_main_screen_does_not_count_as_an_opening()
    {
        var run = new AppRun();
        run.App.PrviPut = false;

        run.StartMain();

        Assert.False(run.World.Prefs.HasKey("leaderborad"));
    }

    [Fact]
    public void Each_tile_shows_its_games_best_and_a_game_never_played_shows_no_number()
    {
        var prefs = new MemoryPlayerPrefs();
        prefs.SetInt("PoeniBroj", 1234);
        prefs.SetInt("high", 56);
        var menu = new MenuRun(prefs);

        // Each game keeps its best under its own key: "PoeniBroj" feeds the jump tile and "high"
        // the Mastermind tile.
        Assert.Equal("1234", BestShown(menu, "JumpIgra"));
        Assert.Equal("56", BestShown(menu, "MasterMindIgra"));
        Assert.Null(BestShown(menu, "FlappyIgra"));
        Assert.Null(BestShown(menu, "XOIgra"));
        // With the chip hidden, the name sits at height 0 in its tile.
        Assert.Equal(0, menu.Run.Object("FlappyIgra").Transform.Find("Name")!.LocalPosition.Y);
    }

    [Fact]
    public void A_best_scored_while_the_menu_was_away_shows_when_it_opens_again()
    {
        var menu = new MenuRun();
        menu.Run.Screen("0");
        // Written while the menu is closed, so the 9 can show only if opening reads the prefs
        // again.
        menu.Run.World.Prefs.SetInt("HighScoreFlappy", 9);

        menu.Run.Screen("5");

        Assert.Equal("9", BestShown(menu, "FlappyIgra"));
    }

    /// <summary>The number on a tile's best-score chip, or null when the chip is hidden.</summary>
    private static string? BestShown(MenuRun menu, string tile)
    {
        var chip = menu.Run.Object(tile).Transform.Find("Best")!.GameObject;
        return chip.ActiveSelf ? chip.Transform.Find("Number")!.GameObject.GetComponent<TextLabel>()!.Text : null;
    }
}

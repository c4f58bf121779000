/*
 * Walks the Mastermind scene from tutorial to start menu to game, and out to the games menu, by
 * taps and by keys. The rig's arguments pick the first screen: tutorialSeen false opens the
 * tutorial, the defaults open the menu, and fromGame opens the board. Two rigs built on the same
 * MemoryPlayerPrefs act as two visits by one player.
 */
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Puzzles.Mastermind;

namespace Chatterpup.App.Tests.Games.Puzzles.Mastermind;

public class StartMenuTests
{
    [Fact]
    public void A_fresh_install_shows_the_tutorial_and_on_leaving_it_the_start_menu()
    {
        var prefs = new MemoryPlayerPrefs();
        var game = new MastermindRig(prefs, tutorialSeen: false);
        Assert.True(game.Shown("Tutorial1"));
        Assert.False(game.Shown("HolderPrviMeni"));
        // The key is stored while page 1 is still showing, so the tutorial counts as seen before
        // it is paged through.
        Assert.Equal("aa", prefs.GetString(MastermindNames.TutorialSeenKey, ""));

        game.Rig.Tap("DugmeForw");
        Assert.True(game.Shown("Tutorial2"));
        game.Rig.Tap("DugmeForw");
        game.Rig.Tap("DugmeBack");
        // Forward, forward, back goes 2, 3, 2. The two taps that follow show page 3 again and then
        // leave the tutorial.
        Assert.True(game.Shown("Tutorial2"));
        game.Rig.Tap("DugmeForw");
        game.Rig.Tap("DugmeForw");

        Assert.True(game.Shown("HolderPrviMeni"));
        Assert.False(game.Shown("Tutorijal"));
        // ActiveSelf is the object's own flag, so page 1 can be on while its screen is hidden.
        // Leaving has put the tutorial back to its first page.
        Assert.True(game.Rig.Object("Tutorial1").ActiveSelf);
        Assert.True(new MastermindRig(prefs).Shown("HolderPrviMeni"), "the tutorial opens by itself only once");
    }

    [Fact]
    public void The_back_key_turns_the_tutorial_back_and_from_page_one_returns_to_the_menu()
    {
        var game = new MastermindRig();
        game.Rig.Tap("HowToDugme");
        game.Rig.Tap("DugmeForw");

        game.Rig.Key(Key.Escape);
        Assert.True(game.Shown("Tutorial1"));
        game.Rig.Key(Key.Escape);

        Assert.True(game.Shown("HolderPrviMeni"));
        Assert.Equal(7, game.World.Scenes.CurrentIndex);
    }

    [Fact]
    public void Play_opens_the_game_and_a_reload_goes_straight_back_to_it()
    {
        var game = new MastermindRig();
        Assert.True(game.Shown("HolderPrviMeni"));
        Assert.False(game.Shown("Master"));

        game.Play();

        Assert.True(game.Shown("Master"));
        Assert.False(game.Shown("HolderPrviMeni"));
        Assert.True(game.Rig.App.IzMastermind);
        Assert.True(new MastermindRig(fromGame: true).Shown("Master"));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void Exit_and_the_back_key_leave_for_the_games_menu(bool backKey)
    {
        var game = new MastermindRig();

        if (backKey) game.Rig.Key(Key.Escape);
        else game.Rig.Tap("ExitDugme");

        Assert.True(game.Rig.App.izIgrica);
        Assert.Equal(2, game.World.Scenes.CurrentIndex);
    }

    [Fact]
    public void The_leaderboard_button_opens_the_codebreakers_board()
    {
        var game = new MastermindRig();

        game.Rig.Tap("LeaderboardDugme");

        Assert.Contains("GooglePlay.ShowLeaderBoard(5)", game.Rig.Messages);
    }

    [Fact]
    public void The_keyboard_turns_the_tutorial_pages_and_starts_the_game()
    {
        var game = new MastermindRig(tutorialSeen: false);
        game.Rig.Key(Key.RightArrow);
        game.Rig.Key(Key.Return);
        Assert.True(game.Shown("Tutorial3"));
        game.Rig.Key(Key.LeftArrow);
        Assert.True(game.Shown("Tutorial2"));
        // From page 2 the first press shows page 3 and the second leaves for the menu, where
        // Return then starts the game.
        game.Rig.Key(Key.Space);
        game.Rig.Key(Key.Space);
        Assert.True(game.Shown("HolderPrviMeni"));

        game.Rig.Key(Key.Return);

        Assert.True(game.Shown("Master"));
    }
}

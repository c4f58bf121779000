/*
 * Checks what surrounds the tic-tac-toe board: statistics and their resets, themes, and the More
 * and Share buttons. Counters are put into a MemoryPlayerPrefs before the rig is built on it, then
 * read back from the labels on StartScript or from the store itself. A second rig on the same
 * store acts as a later visit.
 */
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Puzzles.TicTacToe;
using Chatterpup.Games.Puzzles.TicTacToe.Rules;

namespace Chatterpup.App.Tests.Games.Puzzles.TicTacToe;

public class ScreensTests
{
    [Fact]
    public void The_statistics_screen_shows_all_eighteen_stored_counters()
    {
        var prefs = new MemoryPlayerPrefs();
        // Six groups of three keys: the single-player groups first, then the two-player one. The
        // labels are gathered below in the same order, and the comparison depends on that.
        var keys = ResultCounters.SinglePlayerGroups.Concat(ResultCounters.TwoPlayerGroups).SelectMany(ResultCounters.KeysOf).ToList();
        // Each counter gets its own value, 10 to 27, so two labels that were swapped would show
        // up.
        for (int i = 0; i < keys.Count; i++) prefs.SetInt(keys[i], 10 + i);
        var game = new TicTacToeRig(prefs);

        game.Rig.Tap("Stats");

        Assert.True(game.Rig.Shown("Statistika"));
        Assert.False(game.Rig.Shown("GameScreen"));
        var start = game.Rig.Component<StartScript>("Start");
        var shown = new[] { start.Total, start.Easy, start.Medium, start.Hard, start.Expert, start.TwoPlayers }.SelectMany(g => g).Select(l => l.Text);
        Assert.Equal(Enumerable.Range(10, keys.Count).Select(v => v.ToString()), shown);
    }

    [Fact]
    public void Each_reset_clears_its_own_counters_and_the_next_result_counts_from_zero()
    {
        var prefs = new MemoryPlayerPrefs();
        foreach (var key in ResultCounters.SinglePlayerGroups.Concat(ResultCounters.TwoPlayerGroups).SelectMany(ResultCounters.KeysOf)) prefs.SetInt(key, 7);
        var game = new TicTacToeRig(prefs, seed: 3);
        game.Rig.Tap("Stats");

        game.Rig.Tap("DugmeReset1Play");

        var start = game.Rig.Component<StartScript>("Start");
        Assert.All(start.Total.Concat(start.Expert), l => Assert.Equal("0", l.Text));
        Assert.All(start.TwoPlayers, l => Assert.Equal("7", l.Text));
        // The default of -1 tells a counter stored as zero from a key that was removed.
        Assert.Equal(0, prefs.GetInt("brojNeresenoHard", -1));
        Assert.Equal(7, prefs.GetInt("brojPobedaOMulti", -1));

        game.Rig.Tap("DugmeReset2Play");
        Assert.Equal(0, prefs.GetInt("brojPobedaOMulti", -1));
        // The board has to be back on screen before a game can be played, since Tap fails on a
        // hidden object.
        game.Rig.Tap("CloseStats");
        var outcome = game.PlayToResult();

        int[] total = new ResultCounters(prefs).Read("");
        // Both resets left zeros behind, so a sum of 1 means the result was counted once. The next
        // check finds it in the slot for its outcome: cross, nought, draw.
        Assert.Equal(1, total.Sum());
        Assert.Equal(1, total[outcome switch { Outcome.CrossWon => 0, Outcome.NoughtWon => 1, _ => 2 }]);
    }

    [Fact]
    public void Back_from_statistics_returns_to_the_game_without_leaving_it()
    {
        var game = new TicTacToeRig();
        game.Rig.Tap("Stats");

        game.Rig.Key(Key.Escape);

        Assert.True(game.Rig.Shown("GameScreen"));
        // The same key leaves for the games menu from the board, so the scene index must still be
        // the game's own.
        Assert.Equal(8, game.Rig.World.Scenes.CurrentIndex);
    }

    [Fact]
    public void A_game_waiting_for_the_computer_goes_on_across_a_visit_to_the_statistics()
    {
        var game = new TicTacToeRig(seed: 4);
        game.TapCell(System.Array.IndexOf(game.Single.Stanje, Board.Empty));
        // This already includes the user's mark, while the computer's reply is still to come. The
        // reply must arrive with the board hidden, so nothing returns to the game before the
        // check.
        int moves = game.Single.brojPoteza;

        game.Rig.Tap("Stats");
        game.Rig.Wait(1.0);

        Assert.Equal(moves + 1, game.Single.brojPoteza);
        Assert.True(game.Single.mozeDaIgra);
    }

    [Fact]
    public void A_picked_theme_dresses_the_board_is_stored_and_comes_back_next_visit()
    {
        var prefs = new MemoryPlayerPrefs();
        var game = new TicTacToeRig(prefs);
        var board = game.Rig.Object("Board").GetComponent<SpriteRenderer>()!;
        // Taken before a theme is picked, as the reference for both later comparisons.
        var classic = board.Sprite;
        game.Rig.Tap("Themes");
        Assert.True(game.Rig.Shown("Tick"));

        game.Rig.Tap("Theme2");

        Assert.Equal(2, prefs.GetInt(TicTacToeNames.ThemeKey, -1));
        Assert.NotSame(classic, board.Sprite);
        var again = new TicTacToeRig(prefs);
        Assert.Equal(2, again.Rig.Component<ThemedBoard>("Theme").Theme);
        Assert.NotSame(classic, again.Rig.Object("Board").GetComponent<SpriteRenderer>()!.Sprite);
    }

    [Theory]
    [InlineData("More", "Komunikacija.MoreGames()")]
    [InlineData("Share", "Komunikacija.Share(1)")]
    public void More_and_share_go_to_the_host(string button, string message)
    {
        var game = new TicTacToeRig();

        game.Rig.Tap(button);

        Assert.Contains(message, game.Rig.Messages);
    }
}

/*
 * Plays the single-player tic-tac-toe scene by taps and keys, and checks the Manager's fields, the
 * stored counters and the messages sent. Play runs in a cycle: PlayToResult ends a game, and Ok
 * must close its message before the next one can be played. Seeds make the computer's choices
 * repeatable. Where a test needs an exact position, it writes the Manager's state directly.
 */
using Chatterpup.Engine.Input;
using Chatterpup.Games.Puzzles.TicTacToe;
using Chatterpup.Games.Puzzles.TicTacToe.Rules;

namespace Chatterpup.App.Tests.Games.Puzzles.TicTacToe;

public class OnePlayerTests
{
    [Fact]
    public void A_fresh_install_stores_every_single_player_counter_as_zero()
    {
        var game = new TicTacToeRig();

        // Count answers -1 for a key that was never stored, so the zeros prove that the scene
        // wrote them.
        foreach (var group in ResultCounters.SinglePlayerGroups)
            Assert.Equal(new[] { 0, 0, 0 }, ResultCounters.KeysOf(group).Select(game.Count));
        Assert.Equal(Level.Easy, game.Single.Tezina);
    }

    [Fact]
    public void A_game_played_to_its_end_shows_the_result_counts_it_and_ok_starts_the_next()
    {
        var game = new TicTacToeRig(seed: 3);

        var outcome = game.PlayToResult();

        Assert.True(game.MessageShown);
        Assert.False(game.Single.mozeDaIgra);
        Assert.Contains("AchCounter.PovecajTicTac()", game.Rig.Messages);
        // A result is counted twice, once in the overall counter and once in the counter of the
        // level played, which is Easy here.
        var (total, atLevel) = outcome switch
        {
            Outcome.CrossWon => ("brojPobedaX", "brojPobedaXEasy"),
            Outcome.NoughtWon => ("brojPobedaO", "brojPobedaOEasy"),
            _ => ("brojNereseno", "brojNeresenoEasy"),
        };
        Assert.Equal((1, 1), (game.Count(total), game.Count(atLevel)));
        Assert.Contains("1", game.Single.Rezultati.Select(l => l.Text));

        game.Ok();

        Assert.False(game.MessageShown);
        Assert.True(game.Single.mozeDaIgra);
        Assert.Contains("Komunikacija.Reklame(KrajMiniIgriceIksOks)", game.Rig.Messages);
        Assert.True(game.Single.brojPoteza <= 1, "a new game has at most the computer's opening move");
    }

    [Fact]
    public void The_result_message_keeps_marks_off_the_board_until_ok()
    {
        var game = new TicTacToeRig(seed: 5);
        game.PlayToResult();
        // Stanje is the live board, so without a copy the check at the end would compare the array
        // with itself.
        var board = (int[])game.Single.Stanje.Clone();
        // This is -1 when the game ended on a full board, and then there is no free cell to click.
        int empty = Array.IndexOf(board, Board.Empty);

        if (empty >= 0) game.Rig.Host.Click(game.Rig.PixelOf("Polje" + empty));
        game.Rig.Key(Key.Alpha1);

        Assert.Equal(board, game.Single.Stanje);
    }

    [Fact]
    public void Every_fifth_win_raises_the_level_and_a_level_button_starts_the_count_again()
    {
        var game = new TicTacToeRig(seed: 11);
        int wins = 0;
        // Draws and losses go round the loop without counting, and must not disturb the wins
        // already made. The level is read before Ok, so the fifth win has to raise it while the
        // message is still up.
        while (wins < Manager.WinsToLevelUp)
        {
            if (game.PlayToResult() == Outcome.CrossWon) wins++;
            Assert.Equal(wins == Manager.WinsToLevelUp ? Level.Medium : Level.Easy, game.Single.Tezina);
            game.Ok();
        }
        Assert.Equal(0, game.Single.brojPobedaNaTezini);
        Assert.Equal(game.Rig.Object("Medium").Transform.Position.X, game.Rig.Object("Obelezi").Transform.Position.X, 3);

        while (game.PlayToResult() != Outcome.CrossWon) game.Ok();
        game.Ok();
        // The count has to be above 0 before the tap on Easy, or the zero checked afterwards would
        // prove nothing.
        Assert.Equal(1, game.Single.brojPobedaNaTezini);
        game.Rig.Tap("Easy");

        Assert.Equal((Level.Easy, 0), (game.Single.Tezina, game.Single.brojPobedaNaTezini));
    }

    [Fact]
    public void At_Expert_further_wins_do_not_raise_the_level()
    {
        var game = new TicTacToeRig();
        game.Rig.Tap("Expert");
        // One win short of the limit, so the win below would raise any lower level.
        game.Single.brojPobedaNaTezini = Manager.WinsToLevelUp - 1;
        // Crosses (0) hold cells 0, 1 and 5, noughts (1) hold 3, 4 and 6, and -1 is empty. Three
        // marks each make the six moves set below, and a cross at 2 completes the top row.
        int[] nearlyWon = { 0, 0, -1, 1, 1, 0, 1, -1, -1 };
        nearlyWon.CopyTo(game.Single.Stanje, 0);
        game.Single.brojPoteza = 6;

        game.TapCell(2);

        Assert.Equal(Outcome.CrossWon, game.Rig.Shown("PorukaX") ? Outcome.CrossWon : Outcome.Draw);
        Assert.Equal(Level.Expert, game.Single.Tezina);
        Assert.Equal(1, game.Count("brojPobedaXExpert"));
    }

    [Fact]
    public void After_the_computer_wins_it_opens_the_next_game()
    {
        var game = new TicTacToeRig(seed: 2);
        game.Rig.Tap("Expert");
        // Always taking the first empty cell lets the computer win with this seed. The test needs
        // that result, because the loser's side is what decides who opens next.
        Assert.Equal(Outcome.NoughtWon, game.PlayToResult(careless: true));

        game.Ok();

        Assert.Equal(1, game.Single.brojPoteza);
        Assert.Equal(1, game.Single.Stanje.Count(c => c == Board.Nought));
        Assert.False(game.Single.BotPobedio);
    }

    [Fact]
    public void A_level_chosen_while_the_computer_thinks_cancels_its_reply_and_gives_the_turn_back()
    {
        var game = new TicTacToeRig(seed: 4);
        int empty = Array.IndexOf(game.Single.Stanje, Board.Empty);
        game.TapCell(empty);
        Assert.False(game.Single.mozeDaIgra);

        game.Rig.Tap("Hard");
        // Read after the level change, because the new game may already hold the computer's
        // opening move. A reply that was not cancelled would land in the second that follows and
        // raise the count.
        int opening = game.Single.brojPoteza;
        game.Rig.Wait(1.0);

        Assert.Equal(Level.Hard, game.Single.Tezina);
        Assert.Equal(opening, game.Single.brojPoteza);
        Assert.Equal(0, game.Single.Stanje.Count(c => c == Board.Cross));
        Assert.True(game.Single.mozeDaIgra);
    }

    [Fact]
    public void Digits_play_the_cells_in_reading_order_and_the_keypad_by_its_layout()
    {
        var game = new TicTacToeRig(seed: 9);
        // A reset may let the computer open, so it is repeated until a game starts with no moves
        // and cell 0 is sure to be free.
        game.Single.Resetuj(Level.Easy);
        while (game.Single.brojPoteza > 0) game.Single.Resetuj(Level.Easy);

        game.Rig.Key(Key.Keypad7);
        Assert.Equal(Board.Cross, game.Single.Stanje[0]);
        game.Rig.Wait(0.7);
        // The search starts at 1 because cell 0 has just been taken, and it passes over the
        // computer's reply. Alpha1 stands for cell 0, so a free cell 2 is played with Alpha3.
        int free = Array.FindIndex(game.Single.Stanje, 1, c => c == Board.Empty);
        game.Rig.Key(Key.Alpha1 + free);

        Assert.Equal(Board.Cross, game.Single.Stanje[free]);
    }

    [Fact]
    public void The_back_key_on_the_game_leaves_for_the_games_menu()
    {
        var game = new TicTacToeRig();

        game.Rig.Key(Key.Escape);

        Assert.True(game.Rig.App.izIgrica);
        Assert.Equal(2, game.Rig.World.Scenes.CurrentIndex);
    }
}

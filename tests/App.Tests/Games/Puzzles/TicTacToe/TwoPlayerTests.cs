/*
 * Plays tic-tac-toe through TicTacToeRig by tapping named objects or feeding keys, then reads the
 * board state, the counters, the visible objects and the logged messages. The tests of play and
 * exit start from InTwoPlayerMode, which taps "2PL" on a fresh rig, while the mode and level tests
 * begin in one-player mode and switch themselves. Which mark opens depends on the game, so
 * assertions read it from the game instead of assuming cross.
 */
using Chatterpup.Engine.Input;
using Chatterpup.Games.Puzzles.TicTacToe.Rules;

namespace Chatterpup.App.Tests.Games.Puzzles.TicTacToe;

public class TwoPlayerTests
{
    private static TicTacToeRig InTwoPlayerMode(ulong seed = 1)
    {
        var game = new TicTacToeRig(seed: seed);
        game.Rig.Tap("2PL");
        // The switch gets a tenth of a second to run before a test reads anything.
        game.Rig.Wait(0.1);
        return game;
    }

    [Fact]
    public void Switching_shows_the_two_player_bar_stores_its_counters_and_empties_the_board()
    {
        var game = InTwoPlayerMode();

        Assert.False(game.Rig.Object("Singleplayer").ActiveSelf);
        Assert.True(game.Rig.Shown("GornjiMulti"));
        Assert.False(game.Rig.Shown("GornjiSingle"));
        Assert.Equal(new[] { 0, 0, 0 }, ResultCounters.KeysOf("Multi").Select(game.Count));
        Assert.All(game.Multi.Stanje, c => Assert.Equal(Board.Empty, c));
        // Either mark may open, so the check is that exactly one of the two turn signs shows.
        Assert.NotEqual(game.Rig.Shown("TurnZnakX"), game.Rig.Shown("TurnZnakY"));
    }

    [Fact]
    public void Players_alternate_and_the_next_game_opens_with_the_one_who_did_not_move_last()
    {
        var game = InTwoPlayerMode(seed: 7);
        // Read before the first tap, since the turn passes on as cells are filled.
        bool crossFirst = game.Multi.Igrac1;
        // Taking 1 - first as the other mark relies on Board.Cross and Board.Nought being 0 and 1.
        int first = crossFirst ? Board.Cross : Board.Nought, second = 1 - first;

        // Turns alternate, so the opener gets cells 0, 1 and 2, a full top row, and the other
        // player 3 and 4.
        foreach (int cell in new[] { 0, 3, 1, 4, 2 }) game.TapCell(cell);

        Assert.Equal(new[] { first, first, first, second, second }, new[] { 0, 1, 2, 3, 4 }.Select(c => game.Multi.Stanje[c]));
        Assert.True(game.MessageShown);
        Assert.True(game.Rig.Shown(crossFirst ? "PorukaX" : "PorukaY"));
        Assert.Equal(1, game.Count(crossFirst ? "brojPobedaXMulti" : "brojPobedaOMulti"));
        Assert.Contains("AchCounter.PovecajTicTac()", game.Rig.Messages);

        game.Ok();
        game.TapCell(8);

        // The opener also made the fifth and last move, so the next game's first mark must be the
        // other player's.
        Assert.Equal(second, game.Multi.Stanje[8]);
    }

    [Fact]
    public void Back_to_one_player_always_starts_at_Easy()
    {
        var game = new TicTacToeRig();
        // Leaving Easy first makes the final check prove a reset rather than an untouched level.
        game.Rig.Tap("Expert");
        game.Rig.Tap("2PL");
        game.Rig.Wait(0.1);

        game.Rig.Tap("1PL");

        Assert.Equal(Level.Easy, game.Single.Tezina);
        Assert.True(game.Rig.Shown("GornjiSingle"));
        Assert.False(game.Rig.Object("Multiplayer").ActiveSelf);
        Assert.True(game.Single.mozeDaIgra);
    }

    [Fact]
    public void Exit_in_two_player_mode_logs_the_end_and_leaves_for_the_games_menu()
    {
        var game = InTwoPlayerMode();

        game.Rig.Tap("ExitDugme");

        Assert.Contains("Komunikacija.LogujDogadjaj(KrajIgrice:IksOks)", game.Rig.Messages);
        Assert.True(game.Rig.App.izIgrica);
        Assert.Equal(2, game.Rig.World.Scenes.CurrentIndex);
    }

    [Fact]
    public void Tab_switches_modes_and_the_arrows_choose_levels_from_the_keyboard()
    {
        var game = new TicTacToeRig();
        game.Rig.Key(Key.UpArrow);
        game.Rig.Key(Key.UpArrow);
        Assert.Equal(Level.Hard, game.Single.Tezina);
        game.Rig.Key(Key.DownArrow);
        Assert.Equal(Level.Medium, game.Single.Tezina);

        game.Rig.Key(Key.Tab);
        Assert.True(game.Rig.Shown("GornjiMulti"));
        game.Rig.Key(Key.Tab);

        Assert.True(game.Rig.Shown("GornjiSingle"));
        // The level was Medium when Tab left one-player mode, so coming back by keyboard resets it
        // too.
        Assert.Equal(Level.Easy, game.Single.Tezina);
    }
}

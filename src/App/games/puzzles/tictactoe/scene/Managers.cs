/*
 * Creates the two mode managers and fills their fields from the finished screen, board and sounds.
 * Build makes both objects before wiring either, because each manager holds a reference to the
 * other's object; Share then sets what they have in common. Both are returned inactive, so the
 * caller decides which mode starts.
 */
using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Puzzles.TicTacToe.Scene;

/// <summary>The one- and two-player managers, each on its own inactive object, wired to the same board.</summary>
internal static class Managers
{
    /// <summary>
    /// Run both builders' Build first: their object properties are read here once and would still
    /// be null.
    /// </summary>
    public static (GameObject Single, GameObject Multi) Build(SceneParts parts, GameScreenBuilder game, BoardBuilder board)
    {
        var world = parts.World;
        var single = world.CreateObject(TicTacToeNames.SinglePlayer);
        var multi = world.CreateObject(TicTacToeNames.TwoPlayers);
        // Switched off before the managers are added, so neither is active with half its fields
        // set.
        single.SetActive(false);
        multi.SetActive(false);

        var one = single.AddComponent<Manager>();
        Share(one, parts, game, board);
        one.Tezine = game.LevelChips;
        one.Obelezi = game.Marker;
        one.Multiplayer = multi;
        one.GornjiSingle = game.SingleBar;
        one.GornjiMulti = game.TwoPlayerBar;
        one.zvukPobedioSi = parts.Sounds.Won;
        one.zvukIzgubioSi = parts.Sounds.Lost;
        one.ZvukEasy = parts.Sounds.Easy;
        one.ZvukMedium = parts.Sounds.Medium;
        one.ZvukHard = parts.Sounds.Hard;

        var two = multi.AddComponent<Manager2P>();
        Share(two, parts, game, board);
        two.TurnZnakX = game.CrossTurn;
        two.TurnZnakY = game.NoughtTurn;
        two.Singleplayer = single;
        two.SingleGornji = game.SingleBar;
        two.GornjiMulti = game.TwoPlayerBar;
        two.zvukPobedio = parts.Sounds.Won;
        return (single, multi);
    }

    private static void Share(BoardManager manager, SceneParts parts, GameScreenBuilder game, BoardBuilder board)
    {
        // The lists go by index: marks by cell 0 to 8, lines as rows, columns, then diagonals.
        // Fields with Y in their names take the nought's objects.
        manager.PoljaXPolja = board.Crosses;
        manager.PoljaYPolja = board.Noughts;
        manager.Linije = board.Lines;
        manager.Rezultati = game.Counters;
        manager.PobedioText = board.WinText;
        manager.NereshenoText = board.DrawText;
        manager.PorukaX = board.WinnerCross;
        manager.PorukaY = board.WinnerNought;
        manager.Poruka = board.Message;
        manager.zvukPotez = parts.Sounds.Move;
        manager.DugmeZvuk = parts.Sounds.Click;
        manager.DrawSound = parts.Sounds.Draw;
        manager.Pas = game.Dog;
    }
}

using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Puzzles.TicTacToe;
using Chatterpup.Games.Puzzles.TicTacToe.Rules;
using Chatterpup.Games.Puzzles.TicTacToe.Scene;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Games.Puzzles.TicTacToe;

/// <summary>The tic-tac-toe scene (in a fresh world, or in a given run of the app) with its managers at hand, and a user who plays by taps.</summary>
internal sealed class TicTacToeRig
{
    public TicTacToeRig(IPlayerPrefs? prefs = null, ulong seed = 1)
        => Rig = new PuzzleRig(SceneList.TicTacToe, TicTacToeScene.Build, prefs, seed);

    public TicTacToeRig(AppRun run) => Rig = new PuzzleRig(run, SceneList.TicTacToe);

    public PuzzleRig Rig { get; }
    public Manager Single => Rig.Component<Manager>(TicTacToeNames.SinglePlayer);
    public Manager2P Multi => Rig.Component<Manager2P>(TicTacToeNames.TwoPlayers);
    public bool MessageShown => Rig.Shown("Poruka");

    public int Count(string key) => Rig.Prefs.GetInt(key, -1);

    public void TapCell(int cell) => Rig.Tap(TicTacToeNames.Cell(cell));

    /// <summary>Moves as the user and lets the computer's reply come; false once a result is shown.</summary>
    public bool Move(int cell)
    {
        TapCell(cell);
        Rig.Wait(Manager.ReplySeconds + 0.1);
        return !MessageShown;
    }

    /// <summary>
    /// Plays one game against the computer to its result: completes its own line when it can, else blocks,
    /// else takes the first empty cell (<paramref name="careless"/>: always the first empty cell).
    /// </summary>
    public Outcome PlayToResult(bool careless = false)
    {
        while (!MessageShown)
        {
            var board = new Board();
            Single.Stanje.CopyTo(board.Cells, 0);
            Move(careless ? board.EmptyCells()[0] : Choose(board));
        }
        return Rig.Shown("PorukaX") ? Outcome.CrossWon : Rig.Shown("PorukaY") ? Outcome.NoughtWon : Outcome.Draw;
    }

    /// <summary>Taps the message's OK once its card has popped in, and checks that it went away.</summary>
    public void Ok()
    {
        Rig.Wait(1.0);
        Rig.Tap(TicTacToeNames.Ok);
        Assert.False(MessageShown, "the result message stays after OK");
    }

    private static int Choose(Board board)
    {
        foreach (int mark in new[] { Board.Cross, Board.Nought })
            foreach (var line in Board.Lines)
                if (line.Count(c => board[c] == mark) == 2 && line.Count(board.IsEmpty) == 1) return line.First(board.IsEmpty);
        return board.IsEmpty(4) ? 4 : board.EmptyCells()[0];
    }
}

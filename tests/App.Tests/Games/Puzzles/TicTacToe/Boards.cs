using Chatterpup.Games.Puzzles.TicTacToe.Rules;

namespace Chatterpup.App.Tests.Games.Puzzles.TicTacToe;

/// <summary>Boards drawn as pictures such as "XO./.X./..O": rows split by '/', '.' empty.</summary>
internal static class Boards
{
    public static Board Parse(string picture)
    {
        var marks = picture.Replace("/", "");
        Assert.Equal(Board.Size, marks.Length);
        var board = new Board();
        for (int i = 0; i < Board.Size; i++)
            board[i] = marks[i] switch { 'X' => Board.Cross, 'O' => Board.Nought, _ => Board.Empty };
        return board;
    }

    /// <summary>A generator that answers from a script: each roll is the next number, checked against its range.</summary>
    public static Func<int, int> Rolls(params int[] script)
    {
        var queue = new Queue<int>(script);
        return below =>
        {
            Assert.True(queue.Count > 0, "the computer asked for more rolls than the test scripted");
            int roll = queue.Dequeue();
            Assert.InRange(roll, 0, below - 1);
            return roll;
        };
    }
}

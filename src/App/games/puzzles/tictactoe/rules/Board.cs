namespace Chatterpup.Games.Puzzles.TicTacToe.Rules;

/// <summary>
/// The nine cells, numbered row by row (0 1 2 / 3 4 5 / 6 7 8), each empty or holding a cross or a nought,
/// and the eight lines that win, in the order they are tested.
/// </summary>
public sealed class Board
{
    public const int Size = 9;
    public const int Empty = -1, Cross = 0, Nought = 1;

    /// <summary>Rows, then columns, then the diagonals 0-4-8 and 2-4-6; the index is the line's number.</summary>
    public static readonly IReadOnlyList<int[]> Lines = new[]
    {
        new[] { 0, 1, 2 }, new[] { 3, 4, 5 }, new[] { 6, 7, 8 },
        new[] { 0, 3, 6 }, new[] { 1, 4, 7 }, new[] { 2, 5, 8 },
        new[] { 0, 4, 8 }, new[] { 2, 4, 6 },
    };

    public Board() => Clear();

    /// <summary>The cells' marks; shared, not copied, so the managers' state is this array.</summary>
    public int[] Cells { get; } = new int[Size];

    public int this[int cell]
    {
        get => Cells[cell];
        set => Cells[cell] = value;
    }

    public bool IsEmpty(int cell) => Cells[cell] == Empty;

    public void Clear() => Array.Fill(Cells, Empty);

    /// <summary>The empty cells in index order.</summary>
    public List<int> EmptyCells() => Enumerable.Range(0, Size).Where(IsEmpty).ToList();

    /// <summary>The first line (in test order) that <paramref name="mark"/> fills, or -1.</summary>
    public int CompletedLine(int mark)
    {
        for (int line = 0; line < Lines.Count; line++)
            if (Fills(Lines[line], mark)) return line;
        return -1;
    }

    private bool Fills(int[] line, int mark)
    {
        foreach (int cell in line)
            if (Cells[cell] != mark) return false;
        return true;
    }
}

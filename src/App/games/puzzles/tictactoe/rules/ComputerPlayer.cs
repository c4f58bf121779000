namespace Chatterpup.Games.Puzzles.TicTacToe.Rules;

/// <summary>
/// The computer's move: a fixed list of steps per level, tried in order until one places a nought. Every step
/// but the random one first rolls 0–99 and gives up at once when the roll falls in the level's skip range, so
/// lower levels miss wins and blocks now and then.
/// </summary>
public sealed class ComputerPlayer
{
    private enum Step { Attack, Defence, Centre, Corner, Random }

    private static readonly Step[][] Plans =
    {
        new[] { Step.Attack, Step.Defence, Step.Random },
        new[] { Step.Attack, Step.Defence, Step.Centre, Step.Random },
        new[] { Step.Attack, Step.Defence, Step.Centre, Step.Corner, Step.Random },
        new[] { Step.Attack, Step.Defence, Step.Centre, Step.Corner, Step.Random },
    };

    /// <summary>Per step, the highest roll that skips it at Easy, Medium, Hard and Expert; -1 never skips.</summary>
    private static readonly Dictionary<Step, int[]> SkipUpTo = new()
    {
        [Step.Attack] = new[] { 39, 19, 9, -1 },
        [Step.Defence] = new[] { 39, 19, 9, -1 },
        [Step.Centre] = new[] { -1, 29, 9, 9 },
        [Step.Corner] = new[] { -1, -1, 9, -1 },
    };

    /// <summary>Lines in scan order: row 0, column 0, row 1, column 1, row 2, column 2, then the diagonals.</summary>
    private static readonly int[] ScanOrder = { 0, 3, 1, 4, 2, 5, 6, 7 };

    private static readonly int[] Edges = { 1, 3, 5, 7 };

    /// <summary>The corners tried after 8, which is taken first unless a cross holds cell 5.</summary>
    private static readonly int[] LaterCorners = { 2, 6, 0 };

    /// <summary>Against crosses on opposite corners an edge is played only on a roll of at least this.</summary>
    private const int EdgeRoll = 31;

    private const int Centre = 4;

    private readonly Func<int, int> _below;

    /// <param name="below">an integer in [0, n) for n, uniformly (the world's generator in the game)</param>
    public ComputerPlayer(Func<int, int> below) => _below = below;

    /// <summary>Places a nought for <paramref name="level"/> (1–4) and returns its cell; -1 when the board is full.</summary>
    public int Move(Board board, int level)
    {
        if (level < Level.Easy || level > Level.Expert)
            throw new ArgumentOutOfRangeException(nameof(level), level, "levels run from 1 (Easy) to 4 (Expert)");
        foreach (var step in Plans[level - 1])
        {
            int cell = Try(step, board, level);
            if (cell < 0) continue;
            board[cell] = Board.Nought;
            return cell;
        }
        return -1;
    }

    private int Try(Step step, Board board, int level)
    {
        if (step == Step.Random) return RandomCell(board);
        int roll = _below(100);
        if (roll <= SkipUpTo[step][level - 1]) return -1;
        return step switch
        {
            Step.Attack => CompletingCell(board, Board.Nought),
            Step.Defence => CompletingCell(board, Board.Cross),
            Step.Centre => board.IsEmpty(Centre) ? Centre : -1,
            _ => CornerOrEdge(board, roll),
        };
    }

    /// <summary>The empty cell of the first line, in scan order, where <paramref name="mark"/> has two and the other side none.</summary>
    private static int CompletingCell(Board board, int mark)
    {
        foreach (int line in ScanOrder)
        {
            var cells = Board.Lines[line];
            int score = 0;
            foreach (int c in cells) score += board[c] == mark ? 1 : board[c] == Board.Empty ? 0 : -1;
            if (score == 2) return FirstEmpty(board, cells);
        }
        return -1;
    }

    private static int CornerOrEdge(Board board, int roll)
    {
        bool oppositeCrosses = (board[0] == Board.Cross && board[8] == Board.Cross)
                               || (board[2] == Board.Cross && board[6] == Board.Cross);
        if (oppositeCrosses && roll >= EdgeRoll) return FirstEmpty(board, Edges);
        if (board.IsEmpty(8) && board[5] != Board.Cross) return 8;
        return FirstEmpty(board, LaterCorners);
    }

    private static int FirstEmpty(Board board, int[] cells)
    {
        foreach (int cell in cells)
            if (board.IsEmpty(cell)) return cell;
        return -1;
    }

    /// <summary>One of the empty cells, each as likely; counted in place, as a move is made in play.</summary>
    private int RandomCell(Board board)
    {
        int empty = 0;
        for (int cell = 0; cell < Board.Size; cell++)
            if (board.IsEmpty(cell)) empty++;
        if (empty == 0) return -1;
        int pick = _below(empty);
        for (int cell = 0; ; cell++)
            if (board.IsEmpty(cell) && pick-- == 0) return cell;
    }
}

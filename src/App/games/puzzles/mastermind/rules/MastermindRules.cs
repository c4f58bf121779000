namespace Chatterpup.Games.Puzzles.Mastermind.Rules;

/// <summary>
/// Scoring a row against the code and a solved code's points. A row is marked in two passes: first every peg
/// of the right colour in the right place, then, among the rest, every peg whose colour the code still has
/// elsewhere; each code peg and each guess peg counts at most once.
/// </summary>
public static class MastermindRules
{
    public const int Slots = 4, Colours = 6, Rows = 8;

    /// <summary>The running score never goes above this.</summary>
    public const int ScoreCap = 999999;

    /// <summary>Points for solving the code in row 1 to 8.</summary>
    public static readonly IReadOnlyList<int> RowPoints = new[] { 200, 100, 75, 50, 30, 20, 15, 10 };

    private const int UsedInCode = 100, UsedInGuess = 200;

    /// <summary>Right colour in the right place (blacks), and right colour in the wrong place (whites).</summary>
    public static (int Blacks, int Whites) Evaluate(IReadOnlyList<int> code, IReadOnlyList<int> guess)
    {
        if (code.Count != Slots || guess.Count != Slots)
            throw new ArgumentException($"a code and a row have {Slots} pegs; got {code.Count} and {guess.Count}");
        var temp = code.ToArray();
        var row = guess.ToArray();
        int blacks = 0, whites = 0;
        for (int p = 0; p < Slots; p++)
        {
            if (row[p] != temp[p]) continue;
            blacks++;
            temp[p] = UsedInCode;
            row[p] = UsedInGuess;
        }
        for (int i = 0; i < Slots; i++)
            for (int j = 0; j < Slots; j++)
            {
                if (row[i] != temp[j]) continue;
                whites++;
                temp[j] = UsedInCode;
                row[i] = UsedInGuess;
            }
        return (blacks, whites);
    }

    /// <summary>
    /// The quicker the better: 10000 ÷ t² for t whole seconds since the scene was loaded, 0 within the first
    /// second. Worked out in 64 bits, so a game left open for days gets 0 rather than a wrapped square.
    /// </summary>
    public static int TimeBonus(int wholeSeconds) => wholeSeconds <= 0 ? 0 : (int)(10000L / ((long)wholeSeconds * wholeSeconds));

    /// <summary>The points for a code solved in row <paramref name="row"/> (1–8) after <paramref name="wholeSeconds"/>.</summary>
    public static int Points(int row, int wholeSeconds) => RowPoints[row - 1] + TimeBonus(wholeSeconds);

    public static int Cap(int score) => Math.Min(score, ScoreCap);
}

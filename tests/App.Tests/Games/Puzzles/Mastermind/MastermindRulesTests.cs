using Chatterpup.Games.Puzzles.Mastermind.Rules;

namespace Chatterpup.App.Tests.Games.Puzzles.Mastermind;

public class MastermindRulesTests
{
    [Theory]
    [InlineData("0012", "0000", 2, 0)]
    [InlineData("0123", "3210", 0, 4)]
    [InlineData("0011", "1100", 0, 4)]
    [InlineData("0123", "0123", 4, 0)]
    [InlineData("0123", "4455", 0, 0)]
    [InlineData("0112", "1110", 2, 1)]  // a guess peg that already matched in place is not counted again
    [InlineData("5500", "0555", 1, 2)]  // each code peg counts at most once
    [InlineData("1234", "1243", 2, 2)]
    public void Marks_blacks_first_then_whites_each_peg_once(string code, string guess, int blacks, int whites)
        => Assert.Equal((blacks, whites), MastermindRules.Evaluate(Pegs(code), Pegs(guess)));

    [Theory]
    [InlineData(1, 10, 300)]
    [InlineData(1, 1, 10200)]
    [InlineData(1, 0, 200)]
    [InlineData(2, 2, 2600)]
    [InlineData(8, 100, 11)]
    [InlineData(8, 101, 10)]
    [InlineData(1, 46341, 200)]   // t × t no longer fits 32 bits
    [InlineData(1, 65536, 200)]   // t × t wraps to exactly 0 in 32 bits
    public void Points_are_the_rows_plus_the_time_bonus(int row, int seconds, int points)
        => Assert.Equal(points, MastermindRules.Points(row, seconds));

    [Theory]
    [InlineData(999999, 999999)]
    [InlineData(1000150, 999999)]
    [InlineData(12, 12)]
    public void The_score_is_capped(int score, int capped) => Assert.Equal(capped, MastermindRules.Cap(score));

    private static int[] Pegs(string digits) => digits.Select(c => c - '0').ToArray();
}

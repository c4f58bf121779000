/*
 * Checks which cell ComputerPlayer takes by handing it scripted rolls in place of a random
 * generator. Boards.Rolls fails a test when a roll is out of range or the script runs out, but it
 * does not notice rolls left over. The last two tests use a seeded RandomSource instead, to check
 * a rule over many seeds and a rate over many games.
 */
using Chatterpup.Engine.Mathematics;
using Chatterpup.Games.Puzzles.TicTacToe.Rules;

namespace Chatterpup.App.Tests.Games.Puzzles.TicTacToe;

public class ComputerPlayerTests
{
    private const int Easy = Level.Easy, Medium = Level.Medium, Hard = Level.Hard, Expert = Level.Expert;

    /// <summary>
    /// Cells count 0 to 8 in reading order. The attack and defence rolls are drawn even when there
    /// is no line to complete, hence the leading zeros. A random move's roll is an index into the
    /// empty cells: with OO./XX./X.. these are 2, 5, 7 and 8, so a last roll of 3 plays cell 8 and
    /// a roll of 1 plays cell 5.
    /// </summary>
    public static TheoryData<string, string, int, int[], int> Moves => new()
    {
        // what is shown, board, level, rolls in the order the steps draw them, the cell the nought takes
        { "attack wins over defence", "OO./XX./X..", Expert, [0], 2 },
        { "defence blocks the user", "XX./.O./...", Expert, [0, 0], 2 },
        { "column 0 is scanned before row 1 and the diagonals", ".X./OO./OXX", Expert, [0], 0 },
        { "of two winning rows the lower-numbered one", "X.X/OO./OO.", Expert, [0], 5 },
        { "Easy skips its attack on a roll up to 39, then defends", "OO./XX./X..", Easy, [39, 40], 5 },
        { "Easy attacks on a roll of 40", "OO./XX./X..", Easy, [40], 2 },
        { "Easy skips both and plays at random among the empty cells", "OO./XX./X..", Easy, [39, 39, 1], 5 },
        { "Medium skips attack and defence up to 19", "OO./XX./X..", Medium, [19, 19, 99, 3], 8 },
        { "Hard skips attack and defence up to 9", "OO./XX./X..", Hard, [9, 10], 5 },
        { "Medium takes the free centre on a roll above 29", ".../.../...", Medium, [0, 0, 30], 4 },
        { "Medium skips the centre up to 29", ".../.../...", Medium, [0, 0, 29, 7], 7 },
        { "Expert skips the centre up to 9", "X../.../...", Expert, [0, 0, 9, 0], 8 },
        { "opposite crosses get an edge on a roll of 31", "X../.O./..X", Hard, [99, 99, 99, 31], 1 },
        { "opposite crosses get a corner on a roll below 31", "X../.O./..X", Hard, [99, 99, 99, 30], 2 },
        { "the other diagonal's crosses count too", "..X/.O./X..", Expert, [0, 0, 0, 50], 1 },
        { "the first free edge in the order 1, 3, 5, 7", "XO./XO./..X", Hard, [9, 9, 99, 50], 5 },
        { "corner 8 is passed over while a cross holds cell 5", ".../.OX/...", Hard, [99, 99, 99, 50], 2 },
        { "the corners after 8 go 2, 6, 0", "..X/.O./..O", Hard, [9, 9, 99, 50], 6 },
        { "Hard skips the corner step up to 9", ".../.OX/...", Hard, [99, 99, 99, 9, 0], 0 },
        { "Expert never skips the corner step", ".../.OX/...", Expert, [0, 0, 0, 0], 2 },
    };

    [Theory]
    [MemberData(nameof(Moves))]
    public void Plays_the_first_step_of_its_level_that_places_a_nought(string shown, string picture, int level, int[] rolls, int cell)
    {
        var board = Boards.Parse(picture);
        // Move writes into the board it is given, so the cells are copied first.
        var before = (int[])board.Cells.Clone();

        int played = new ComputerPlayer(Boards.Rolls(rolls)).Move(board, level);

        Assert.True(played == cell, $"{shown}: played {played}, expected {cell}");
        // Comparing all the cells shows that one nought was placed at the returned cell and that
        // nothing else changed.
        before[cell] = Board.Nought;
        Assert.Equal(before, board.Cells);
    }

    [Fact]
    public void A_full_board_gets_no_move()
    {
        var board = Boards.Parse("XOX/XOO/OXX");

        // Four rolls cover the steps Expert tries. A fifth, for a random cell among none, would
        // fail in Rolls.
        Assert.Equal(-1, new ComputerPlayer(Boards.Rolls(0, 0, 0, 0)).Move(board, Expert));
    }

    [Theory]
    [InlineData(0)]
    [InlineData(5)]
    public void Refuses_a_level_outside_1_to_4(int level)
        => Assert.Throws<ArgumentOutOfRangeException>(() => new ComputerPlayer(_ => 0).Move(new Board(), level));

    [Fact]
    public void Expert_always_completes_its_line_and_always_blocks_over_many_seeds()
    {
        for (ulong seed = 1; seed <= 300; seed++)
        {
            var random = new RandomSource(seed);
            var computer = new ComputerPlayer(n => random.Range(0, n));

            // Crosses threaten cell 8 here while the noughts can finish at 6, so the answer 6 also
            // shows that winning comes before blocking. The second board has no win for the
            // noughts, only the diagonal to block at 8.
            Assert.Equal(6, computer.Move(Boards.Parse("O.X/O.X/.X."), Expert));
            Assert.Equal(8, computer.Move(Boards.Parse("XO./.X./..."), Expert));
        }
    }

    [Fact]
    public void Easy_misses_a_win_about_four_times_in_ten_with_a_seeded_generator()
    {
        var random = new RandomSource(12345);
        var computer = new ComputerPlayer(n => random.Range(0, n));
        int missed = 0;
        const int games = 2000;
        // After a skipped attack, Easy blocks at 8 six times in ten and otherwise picks one of
        // five empty cells, cell 2 among them. That gives 0.4 × (0.6 + 0.4 × 0.8) = 0.368, well
        // inside the range below.
        for (int i = 0; i < games; i++)
            if (computer.Move(Boards.Parse("OO./.../XX."), Easy) != 2) missed++;

        // Attack skipped (40 %) and then the block taken at 8 or a random cell other than 2.
        Assert.InRange(missed / (double)games, 0.3, 0.45);
    }
}

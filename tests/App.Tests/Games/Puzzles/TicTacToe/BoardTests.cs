/*
 * Checks that CompletedLine gives the index of a mark's full line (0 is the top row, 3 the left
 * column, 7 the diagonal through cells 2, 4 and 6), or -1 for none.
 */
using Chatterpup.Games.Puzzles.TicTacToe.Rules;

namespace Chatterpup.App.Tests.Games.Puzzles.TicTacToe;

public class BoardTests
{
    [Theory]
    [InlineData("XXX/OO./...", Board.Cross, 0)]
    [InlineData("O../O../O..", Board.Nought, 3)]
    [InlineData("..X/.X./X..", Board.Cross, 7)]
    [InlineData("XXX/X../X..", Board.Cross, 0)]   // row 0 and column 0: the first in test order
    [InlineData("XOX/XOO/OXX", Board.Cross, -1)]
    [InlineData("XXX/.../...", Board.Nought, -1)]
    public void Finds_the_first_completed_line_in_test_order(string picture, int mark, int line)
        => Assert.Equal(line, Boards.Parse(picture).CompletedLine(mark));
}

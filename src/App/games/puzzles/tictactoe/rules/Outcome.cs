namespace Chatterpup.Games.Puzzles.TicTacToe.Rules;

/// <summary>How a game ended, numbered as the managers report results.</summary>
public enum Outcome
{
    /// <summary>The nought won: the computer, or the second player.</summary>
    NoughtWon = 1,
    Draw = 2,

    /// <summary>The cross won: the user against the computer, or the first player.</summary>
    CrossWon = 3,
}

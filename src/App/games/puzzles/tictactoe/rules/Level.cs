namespace Chatterpup.Games.Puzzles.TicTacToe.Rules;

/// <summary>The computer's four levels, 1 Easy to 4 Expert, and their names as buttons and stored keys use them.</summary>
public static class Level
{
    public const int Easy = 1, Medium = 2, Hard = 3, Expert = 4;

    /// <summary>"Easy", "Medium", "Hard", "Expert": the level buttons' names and the counters' key suffixes.</summary>
    public static readonly IReadOnlyList<string> Names = new[] { "Easy", "Medium", "Hard", "Expert" };

    public static string NameOf(int level) => Names[level - 1];

    /// <summary>The level a button name stands for, or 0 for any other name.</summary>
    public static int Of(string name)
    {
        int index = Names.ToList().IndexOf(name);
        return index < 0 ? 0 : index + 1;
    }
}

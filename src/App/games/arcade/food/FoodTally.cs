namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// What the catcher and the ground sensor share in one game: the score, the best score and whether the game
/// has ended. One tally per scene, so every (re)load starts from a clean one.
/// </summary>
public sealed class FoodTally
{
    public int Score { get; set; }
    public int High { get; set; }

    /// <summary>Set by the first ending; a spoiled catch and the eighth miss in one step end the game once.</summary>
    public bool Over { get; set; }
}

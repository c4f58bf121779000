using Chatterpup.Engine.Mathematics;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>How many spikes the next wall shows and how fast the dog crosses to it, by the score at the turn.</summary>
public static class SpikeTable
{
    /// <summary>No wall ever shows more spikes; a wall needs at least this many slots.</summary>
    public const int MostSpikes = 8;

    /// <summary>The count and the horizontal speed for score <paramref name="score"/>; 16 to 25 draws 5 or 6.</summary>
    public static (int Count, float Speed) For(int score, RandomSource random) => score switch
    {
        <= 1 => (1, 3f),
        <= 5 => (2, 3f),
        <= 10 => (3, 3f),
        <= 15 => (4, 3f),
        <= 25 => (random.Range(5, 7), 3f),
        <= 30 => (6, 3.25f),
        <= 50 => (7, 3.5f),
        <= 75 => (8, 3.75f),
        _ => (8, 4f),
    };
}

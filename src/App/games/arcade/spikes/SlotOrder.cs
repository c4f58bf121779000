using Chatterpup.Engine.Mathematics;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>A wall's random order of its spike slots: the first n entries are the slots whose spikes come out.</summary>
public static class SlotOrder
{
    /// <summary>
    /// Fills the first <paramref name="slots"/> entries of <paramref name="order"/> with 0 … slots − 1 in a new
    /// random order, each drawn uniformly from those left in <paramref name="work"/>, which ends empty again.
    /// </summary>
    public static void Draw(List<int> work, int[] order, int slots, RandomSource random)
    {
        work.Clear();
        for (var slot = 0; slot < slots; slot++) work.Add(slot);
        for (var i = 0; i < slots; i++)
        {
            var pick = random.Range(0, work.Count);
            order[i] = work[pick];
            work.RemoveAt(pick);
        }
    }
}

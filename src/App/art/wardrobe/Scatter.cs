namespace Chatterpup.Art.Wardrobe;

/// <summary>Fixed, repeatable "random" placement for drawn patterns: the same pattern every start.</summary>
internal static class Scatter
{
    /// <summary>A value in [0, 1) that depends only on <paramref name="seed"/> and <paramref name="index"/>.</summary>
    public static float Unit(int seed, int index)
    {
        unchecked
        {
            var h = (uint)(seed * 374761393 + index * 668265263);
            h = (h ^ (h >> 13)) * 1274126177u;
            h ^= h >> 16;
            return (h & 0xFFFFFF) / (float)0x1000000;
        }
    }

    /// <summary>A value in [<paramref name="min"/>, <paramref name="max"/>).</summary>
    public static float Range(int seed, int index, float min, float max) => min + (max - min) * Unit(seed, index);
}

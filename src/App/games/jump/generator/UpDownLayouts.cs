/*
 * Fixed tables of spots, built once when the class is first used and read by whatever places the
 * chunk. Bare numbers for x turn into fixed positions through the implicit conversion in Where,
 * while C0, C5 and Between name columns that are looked up at placement. The second number is the
 * height above the chunk's base, so a layout can be reused at any height.
 */
using static Chatterpup.Games.Jump.Generator.Spot;
using static Chatterpup.Games.Jump.Generator.Where;

namespace Chatterpup.Games.Jump.Generator;

/// <summary>Chunks of platforms that bob up and down.</summary>
public static class UpDownLayouts
{
    /// <summary>
    /// Each of the two columns is drawn separately at every placement, so both platforms can land
    /// in the same column, 2 units apart.
    /// </summary>
    public static readonly Layout GenerishiGoreDoleRandom = new(nameof(GenerishiGoreDoleRandom),
    [
        V(Between(0, 5), 0.5f), V(Between(0, 5), 2.5f),
    ]);

    public static readonly Layout GenerishiGoreDoleSpec1 = new(nameof(GenerishiGoreDoleSpec1),
    [
        V(0, 0), V(-2, 0), V(2, 0), V(0, 2), V(-2, 2), V(2, 2),
    ]);

    /// <summary>
    /// The base platform slides left and right; only the two edge platforms above it bob.
    /// </summary>
    public static readonly Layout GenerishiGoreDoleSpec2 = new(nameof(GenerishiGoreDoleSpec2),
    [
        H(0, 0), V(C0, 2.5f), V(C5, 2.5f),
    ]);

    /// <summary>
    /// One platform every half unit from 0 to 3.5, so neighbours in height never share an x.
    /// </summary>
    public static readonly Layout GenerishiGoreDoleSpec3 = new(nameof(GenerishiGoreDoleSpec3),
    [
        V(0, 0), V(-2, 0.5f), V(2, 1), V(-1, 1.5f), V(1, 2), V(0, 2.5f), V(-2, 3), V(2, 3.5f),
    ]);

    public static readonly Layout GenerishiGoreDoleSpec4 = new(nameof(GenerishiGoreDoleSpec4),
    [
        V(-2, 0), V(2, 0), V(-1, 0.75f), V(1, 0.75f), V(0, 1.5f), V(-1, 2.25f), V(1, 2.25f), V(-2, 3), V(2, 3),
    ]);

    /// <summary>The heart's points, every one bobbing.</summary>
    public static readonly Layout GenerishiGoreDoleSpec5 = new(nameof(GenerishiGoreDoleSpec5),
    [
        V(0, 0), V(-1, 1), V(1, 1), V(-1.6f, 2), V(1.6f, 2), V(-1, 2.8f), V(1, 2.8f), V(0, 2.2f),
    ]);

    public static readonly Layout GenerishiGoreDoleSpec6 = new(nameof(GenerishiGoreDoleSpec6),
    [
        V(0, 0), V(-2, 0), V(2, 0), V(-2, 1), V(0, 2), V(-2, 2), V(2, 2),
    ]);

    public static readonly Layout GenerishiGoreDoleSpec7 = new(nameof(GenerishiGoreDoleSpec7),
    [
        V(0, 0), V(-2, 0), V(2, 0), V(-2, 1), V(2, 1), V(0, 2), V(-2, 2), V(2, 2),
    ]);

    public static readonly Layout GenerishiGoreDoleSpec8 = new(nameof(GenerishiGoreDoleSpec8),
    [
        V(0, 0), V(-2, 0), V(2, 0), V(-2, 1), V(-2, 2),
    ]);
}

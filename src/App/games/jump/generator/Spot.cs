using Chatterpup.Engine.Mathematics;

namespace Chatterpup.Games.Jump.Generator;

/// <summary>
/// One entry of a layout: a platform kind at a place across the screen, <see cref="Dy"/> above the chunk's
/// base, with the item code an ordinary platform hands to the item generator (other kinds ignore it).
/// </summary>
public readonly record struct Spot(PlatformKind Kind, Where Where, float Dy, int Code)
{
    /// <summary>The code of the dense rows' outer platforms: nothing or a random item, even odds.</summary>
    public const int NothingOrRandom = int.MinValue;

    public static Spot O(Where x, float dy, int code) => new(PlatformKind.Ordinary, x, dy, code);
    public static Spot F(Where x, float dy) => new(PlatformKind.Fake, x, dy, 0);
    public static Spot S(Where x, float dy) => new(PlatformKind.Switch, x, dy, 0);
    public static Spot V(Where x, float dy) => new(PlatformKind.UpDown, x, dy, 0);
    public static Spot H(Where x, float dy) => new(PlatformKind.LeftRight, x, dy, 0);
    public static Spot H2(Where x, float dy) => new(PlatformKind.LeftRight2, x, dy, 0);
    public static Spot F2(Where x, float dy) => new(PlatformKind.Fake2, x, dy, 0);

    public int ResolveCode(RandomSource random)
        => Code == NothingOrRandom ? (random.Range(0, 2) == 0 ? -1 : 0) : Code;
}

using static Chatterpup.Games.Jump.Generator.Spot;
using static Chatterpup.Games.Jump.Generator.Where;

namespace Chatterpup.Games.Jump.Generator;

/// <summary>The plain chunks of ordinary platforms, from the dense starter rows to the sparse hard ones.</summary>
public static class OrdinaryLayouts
{
    /// <summary>While a boost carries the dog: three platforms to land on when it ends.</summary>
    public static readonly Layout GenerishiObicneDokLeti = new(nameof(GenerishiObicneDokLeti),
    [
        O(Between(0, 5), 0, 1), O(Between(0, 5), 1.5f, 1), O(Between(0, 5), 3, 1),
    ]);

    /// <summary>Five rows of three; the middle platform of a row never carries anything.</summary>
    public static readonly Layout GenerishiGusteObicne = new(nameof(GenerishiGusteObicne), Rows(5, dy =>
    [
        O(Between(0, 1), dy, NothingOrRandom), O(Between(2, 3), dy, -1), O(Between(4, 5), dy, NothingOrRandom),
    ]));

    /// <summary>Five rows of two; row j asks for an item below j + 1, so higher rows may carry more.</summary>
    public static readonly Layout GenerishiNormalObicne = new(nameof(GenerishiNormalObicne), Rows(5, dy =>
    [
        O(Between(0, 2), dy, (int)dy + 1), O(Between(3, 5), dy, (int)dy + 1),
    ]));

    public static readonly Layout GenerishiHardObicne = new(nameof(GenerishiHardObicne),
    [
        O(Between(0, 5), 0, 7), O(Between(0, 5), 1.5f, 7), O(Between(0, 5), 3, 7),
    ]);

    public static readonly Layout GenerishiUltraObicne = new(nameof(GenerishiUltraObicne),
    [
        O(Between(0, 5), 0, 1), O(Between(0, 5), 2, 5), O(Between(0, 5), 4, 8),
    ]);

    /// <summary>A climb up the right edge.</summary>
    public static readonly Layout GenerishiObicnePoslePomeranje = new(nameof(GenerishiObicnePoslePomeranje),
    [
        O(C5, 0, 7), O(C5, 1.5f, 7), O(C5, 3, 7),
    ]);

    private static Spot[] Rows(int count, Func<float, Spot[]> row)
        => Enumerable.Range(0, count).SelectMany(j => row(j)).ToArray();
}

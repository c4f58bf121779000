using static Chatterpup.Games.Jump.Generator.Spot;
using static Chatterpup.Games.Jump.Generator.Where;

namespace Chatterpup.Games.Jump.Generator;

/// <summary>Chunks with fake platforms, and the two halves of the spring ladder.</summary>
public static class FakeLayouts
{
    public static readonly Layout GenerisiLazneSpec1 = new(nameof(GenerisiLazneSpec1),
    [
        F(Between(0, 5), 0), F(Between(0, 5), 1), F(Between(0, 5), 2), F(Between(0, 5), 3), F(Between(0, 5), 4),
    ]);

    /// <summary>The heart again, its inner points fakes.</summary>
    public static readonly Layout GenerisiLazneSpec3 = new(nameof(GenerisiLazneSpec3),
    [
        O(0, 0, 0), F(-1, 1), F(1, 1), O(-1.6f, 2, 30), O(1.6f, 2, 29), F(-1, 2.8f), O(1, 2.8f, 1), F(0, 2.2f),
    ]);

    public static readonly Layout GenerisiLazneSpec4 = new(nameof(GenerisiLazneSpec4),
    [
        O(-2, 0, 30), O(2, 0, 21), F(-1, 1), F(1, 1), O(0, 2, 21), F(-1, 3), F(1, 3), O(-2, 4, 21), O(2, 4, 30),
    ]);

    /// <summary>The spring ladder's first half: a spring on the far left.</summary>
    public static readonly Layout GenerisiLazneSpec21 = new(nameof(GenerisiLazneSpec21),
    [
        O(C0, 0, -2),
    ]);

    /// <summary>The spring ladder's second half, laid at the next build: where the spring's leap comes down.</summary>
    public static readonly Layout GenerisiLazneSpec22 = new(nameof(GenerisiLazneSpec22),
    [
        O(C5, 2, -1), O(0, 4, -1),
    ]);
}

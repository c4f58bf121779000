using Chatterpup.Engine.Mathematics;

namespace Chatterpup.Games.Jump.Generator;

/// <summary>
/// Chooses the chunk for a build at height m (base B = m + 15) when no boost and no spring ladder decide it:
/// first a family number by height, then the family's own pick by B.
/// </summary>
public static class ChunkPlanner
{
    public const float AheadOfBuild = 15f;

    /// <summary>Family numbers are drawn below n, n by the height the build was asked at.</summary>
    private static readonly (float Below, int N)[] Draws =
    {
        (75, 1), (125, 2), (166, 3), (200, 5), (270, 7), (350, 8), (400, 10), (450, 11), (550, 12),
    };

    /// <summary>Between 550 and 570 every build is this family; above it the draw is below 14.</summary>
    private const float FixedBandTop = 570;
    private const int FixedBandFamily = 13, TopDraw = 14;

    public static ChunkPlan Plan(float m, RandomSource random)
    {
        var b = m + AheadOfBuild;
        var k = Family(m, random);
        return k switch
        {
            0 or 5 or 7 or 8 or 9 => new ChunkPlan(FamilySelectors.GenerishiObicne(b, random), 0),
            1 => new ChunkPlan(FamilySelectors.GenerishiLazne(random), 1),
            2 => new ChunkPlan(FamilySelectors.GenerishiPrekidaci(b, random), 2),
            3 => new ChunkPlan(FamilySelectors.GenerishiGoreDole(b, random), 3),
            4 => new ChunkPlan(random.Range(0, 100) <= 49
                ? FamilySelectors.GenerishiLevoDesno(b, random)
                : FamilySelectors.GenerishiLevoDesno2(random), 4),
            6 or 13 => new ChunkPlan(FamilySelectors.GenerishiLevoDesno2(random), null),
            10 => new ChunkPlan(OrdinaryLayouts.GenerishiObicnePoslePomeranje, 0),
            11 => new ChunkPlan(FakeLayouts.GenerisiLazneSpec21, null, OpensLadder: true),
            12 => new ChunkPlan(FamilySelectors.GenerishiLevoDesno(b, random), 12),
            _ => throw new InvalidOperationException($"family {k} at height {m} is outside the table (0 to 13)"),
        };
    }

    /// <summary>The family number k for height m, with the two redraws that turn some 0s and 1s into others.</summary>
    public static int Family(float m, RandomSource random)
    {
        var k = FamilyDraw(m, random);
        if (m > 300 && k == 0) return Redraw(random, 11, 0);
        if (k == 1) return Redraw(random, 12, 1);
        return k;
    }

    private static int FamilyDraw(float m, RandomSource random)
    {
        foreach (var (below, n) in Draws)
            if (m < below) return random.Range(0, n);
        return m < FixedBandTop ? FixedBandFamily : random.Range(0, TopDraw);
    }

    /// <summary>A third becomes ordinary (9), a third <paramref name="middle"/>, the rest keeps <paramref name="kept"/>.</summary>
    private static int Redraw(RandomSource random, int middle, int kept) => random.Range(0, 100) switch
    {
        < 33 => 9,
        <= 65 => middle,
        _ => kept,
    };
}

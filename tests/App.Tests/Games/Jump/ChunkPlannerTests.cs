/*
 * Checks which chunk layouts and families the planner can choose at a given height, without
 * building a scene. The planner is random, so most tests draw from it thousands of times with a
 * fixed seed and compare the set of results with the full expected set. That fails both when
 * something unexpected turns up and when something expected never does. The last two tests look
 * inside a dense layout, at its rows, columns and item codes.
 */
using Chatterpup.Engine.Mathematics;
using Chatterpup.Games.Jump.Generator;

namespace Chatterpup.App.Tests.Games.Jump;

public sealed class ChunkPlannerTests
{
    /// <summary>
    /// Must be large enough for the rarest expected layout or family to turn up at least once; with
    /// too few draws the set comparisons fail although the planner is right.
    /// </summary>
    private const int Draws = 4000;

    private static readonly string[] Dense = { nameof(OrdinaryLayouts.GenerishiGusteObicne) };
    private static readonly string[] SecondLeftRight = { nameof(LeftRightLayouts.GenLevoDesno2), nameof(LeftRightLayouts.GenLevoDesno2SaLazne) };

    public static TheoryData<float, string[]> LayoutsByHeight => new()
    {
        { 0, Dense },
        { 40, Dense },
        { 74.9f, Dense },
        {
            100, new[]
            {
                // ordinary (B = 115: dense, normal, hard), fake family, first left-right family below 175
                "GenerishiGusteObicne", "GenerishiNormalObicne", "GenerishiHardObicne",
                "GenerisiLazneSpec1", "GenerisiLazneSpec3", "GenerisiLazneSpec4", "GenerishiLevoDesnoObicne",
            }
        },
        {
            150, new[]
            {
                // ordinary from B = 165 starts above the dense rows
                "GenerishiNormalObicne", "GenerishiHardObicne", "GenerishiUltraObicne",
                "GenerisiLazneSpec1", "GenerisiLazneSpec3", "GenerisiLazneSpec4", "GenerishiLevoDesnoObicne",
                "GenerishiPrekidaciRandom",
            }
        },
        { 555, SecondLeftRight },
        { 560, SecondLeftRight },
    };

    [Theory]
    [MemberData(nameof(LayoutsByHeight))]
    public void Each_height_reaches_exactly_its_layouts(float m, string[] expected)
    {
        var random = new RandomSource(7);
        var seen = Enumerable.Range(0, Draws).Select(_ => ChunkPlanner.Plan(m, random).Layout.Name).ToHashSet();
        Assert.Equal(expected.Order(), seen.Order());
    }

    /// <summary>
    /// Both sides are sorted before comparing, so the order of the numbers in a row means nothing,
    /// but a number listed twice would fail against the set.
    /// </summary>
    [Theory]
    [InlineData(0f, new[] { 0 })]
    [InlineData(100f, new[] { 0, 1, 9, 12 })]
    [InlineData(180f, new[] { 0, 2, 3, 4, 9, 12, 1 })]
    [InlineData(320f, new[] { 2, 3, 4, 5, 6, 7, 9, 11, 12, 1, 0 })]
    [InlineData(560f, new[] { 13 })]
    [InlineData(600f, new[] { 0, 2, 3, 4, 5, 6, 7, 8, 9, 10, 11, 12, 13, 1 })]
    public void Family_numbers_follow_the_height_table_and_its_redraws(float m, int[] expected)
    {
        var random = new RandomSource(3);
        var seen = Enumerable.Range(0, Draws).Select(_ => ChunkPlanner.Family(m, random)).ToHashSet();
        Assert.Equal(expected.Order(), seen.Order());
    }

    [Fact]
    public void The_spring_ladder_opens_only_from_300_up()
    {
        // The three heights draw from one source in turn, so changing the number or order of the
        // checks changes the draws of the later ones. The check at 299 needs all 4000 draws to
        // refuse, while the others stop at the first plan that opens the ladder.
        var random = new RandomSource(11);
        bool Opens(float m) => Enumerable.Range(0, Draws).Any(_ => ChunkPlanner.Plan(m, random).OpensLadder);
        Assert.False(Opens(299));
        Assert.True(Opens(301));
        Assert.True(Opens(460));
    }

    [Fact]
    public void The_worked_example_at_40_is_five_rows_of_three_whose_middles_carry_nothing()
    {
        var plan = ChunkPlanner.Plan(40, new RandomSource(5));
        var spots = plan.Layout.Spots;

        Assert.Equal(0, plan.Family);
        Assert.Equal(15, spots.Count);
        Assert.Equal(new[] { 0f, 1, 2, 3, 4 }, spots.Select(s => s.Dy).Distinct());
        // Spots are listed row by row, three to a row, so indices 1, 4, 7, 10 and 13 are the
        // middles; code -1 means no item.
        Assert.All(spots.Where((_, i) => i % 3 == 1), s => Assert.Equal(-1, s.Code));
        Assert.All(spots, s => Assert.Equal(PlatformKind.Ordinary, s.Kind));
    }

    [Fact]
    public void Random_columns_stay_in_their_range_and_dense_codes_are_nothing_or_random()
    {
        var random = new RandomSource(9);
        // Each column's x equals its index, so a resolved x reads directly as a column number:
        // this outer spot may land in column 0 or 1.
        var columns = new[] { 0f, 1, 2, 3, 4, 5 };
        var outer = OrdinaryLayouts.GenerishiGusteObicne.Spots[0];
        var xs = Enumerable.Range(0, 500).Select(_ => outer.Where.Resolve(columns, random)).ToHashSet();
        var codes = Enumerable.Range(0, 500).Select(_ => outer.ResolveCode(random)).ToHashSet();

        Assert.Equal(new[] { 0f, 1 }, xs.Order());
        Assert.Equal(new[] { -1, 0 }, codes.Order());
    }
}

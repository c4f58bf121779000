/*
 * Turns the family that ChunkPlanner has settled on into one concrete layout. Most methods first
 * let the height set the limits of a whole-number draw, then map the number to a layout through
 * rising thresholds. The upper limit is never drawn, so (0, 25) yields 0 to 24 and stays within a
 * "<= 24" arm. No state is kept between calls.
 */
using Chatterpup.Engine.Mathematics;

namespace Chatterpup.Games.Jump.Generator;

/// <summary>
/// Each family picks one of its layouts by the chunk's base height B with a draw of its own: the higher the
/// chunk, the harder the layouts the draw can reach.
/// </summary>
public static class FamilySelectors
{
    public static Layout GenerishiObicne(float b, RandomSource random)
    {
        // Both limits rise, so dense layouts drop out as shapes come in. At B = 320 the draw is 50
        // to 199: 25 numbers each for Hard and Ultra, 100 for the shapes, or two chunks in three.
        var (min, max) = b switch
        {
            < 100 => (0, 25),
            < 155 => (0, 75),
            < 250 => (25, 100),
            < 300 => (25, 150),
            < 350 => (50, 200),
            _ => (50, 300),
        };
        return random.Range(min, max) switch
        {
            <= 24 => OrdinaryLayouts.GenerishiGusteObicne,
            <= 49 => OrdinaryLayouts.GenerishiNormalObicne,
            <= 74 => OrdinaryLayouts.GenerishiHardObicne,
            <= 99 => OrdinaryLayouts.GenerishiUltraObicne,
            _ => GenerishiSpecijalkeObicne(random),
        };
    }

    /// <summary>One of the nine shapes, each as likely as the others.</summary>
    public static Layout GenerishiSpecijalkeObicne(RandomSource random) => ShapeLayouts.All[random.Range(0, ShapeLayouts.All.Count)];

    /// <summary>
    /// Takes no height: 25 numbers fall to each layout, an even third.
    /// </summary>
    public static Layout GenerishiLazne(RandomSource random) => random.Range(0, 75) switch
    {
        <= 24 => FakeLayouts.GenerisiLazneSpec1,
        <= 49 => FakeLayouts.GenerisiLazneSpec4,
        _ => FakeLayouts.GenerisiLazneSpec3,
    };

    public static Layout GenerishiPrekidaci(float b, RandomSource random)
    {
        if (b < 200) return SwitchLayouts.GenerishiPrekidaciRandom;
        // Below 350 only 0 or 1 can come up, so Spec2 needs B of 350 or more.
        return random.Range(0, b < 350 ? 2 : 3) switch
        {
            0 => SwitchLayouts.GenerishiPrekidaciRandom,
            1 => SwitchLayouts.GenerishiPrekidaciSpec1,
            _ => SwitchLayouts.GenerishiPrekidaciSpec2,
        };
    }

    public static Layout GenerishiGoreDole(float b, RandomSource random)
    {
        // Only the upper limit grows, so easy layouts stay possible but get rarer:
        // GenerishiGoreDoleRandom has 50 numbers of 50 at first, 50 of 75 from 275, and 50 of 500
        // from 450.
        var n = b switch
        {
            < 275 => 50,
            < 315 => 75,
            < 350 => 100,
            < 400 => 250,
            < 450 => 350,
            _ => 500,
        };
        return random.Range(0, n) switch
        {
            <= 49 => UpDownLayouts.GenerishiGoreDoleRandom,
            <= 99 => UpDownLayouts.GenerishiGoreDoleSpec1,
            <= 199 => UpDownLayouts.GenerishiGoreDoleSpec2,
            <= 249 => UpDownLayouts.GenerishiGoreDoleSpec3,
            <= 299 => UpDownLayouts.GenerishiGoreDoleSpec4,
            <= 349 => UpDownLayouts.GenerishiGoreDoleSpec5,
            <= 399 => UpDownLayouts.GenerishiGoreDoleSpec6,
            <= 449 => UpDownLayouts.GenerishiGoreDoleSpec7,
            _ => UpDownLayouts.GenerishiGoreDoleSpec8,
        };
    }

    public static Layout GenerishiLevoDesno(float b, RandomSource random)
    {
        // From 215 the draw starts at 40, which rules out GenerishiLevoDesnoObicne and leaves
        // Spec1 10 numbers of 60, against 25 each for Spec2 and Spec3.
        var (min, max) = b switch
        {
            < 175 => (0, 25),
            < 215 => (10, 50),
            _ => (40, 100),
        };
        return random.Range(min, max) switch
        {
            <= 24 => LeftRightLayouts.GenerishiLevoDesnoObicne,
            <= 49 => LeftRightLayouts.GenerishiLevoDesnoSpec1,
            <= 74 => LeftRightLayouts.GenerishiLevoDesnoSpec2,
            _ => LeftRightLayouts.GenerishiLevoDesnoSpec3,
        };
    }

    /// <summary>
    /// An even split, 50 numbers each, at any height.
    /// </summary>
    public static Layout GenerishiLevoDesno2(RandomSource random)
        => random.Range(0, 100) <= 49 ? LeftRightLayouts.GenLevoDesno2 : LeftRightLayouts.GenLevoDesno2SaLazne;
}

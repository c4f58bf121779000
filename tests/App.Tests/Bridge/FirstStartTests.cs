/*
 * Checks the set-up the bridge performs on a first start: the marker it stores and the random draw
 * that puts a player in group A. BridgeFixture loads the loader scene in its constructor, so the
 * set-up has run before the first assertion, and seeds and earlier preferences must be passed in.
 */
using Chatterpup.Bridge;
using Chatterpup.Engine.Mathematics;

namespace Chatterpup.App.Tests.Bridge;

public sealed class FirstStartTests
{
    /// <summary>
    /// 49 and 50 pin the boundary; 0 and 99 are the ends of the draw's range.
    /// </summary>
    [Theory]
    [InlineData(0, true)]
    [InlineData(49, true)]
    [InlineData(50, false)]
    [InlineData(99, false)]
    public void The_first_start_marks_itself_and_a_draw_below_50_of_100_joins_group_a(int draw, bool inGroupA)
    {
        var f = new BridgeFixture(seed: SeedWhoseFirstDrawIs(draw));

        Assert.Equal("sss", f.World.Prefs.GetString(BridgeNames.FirstStartKey));
        Assert.Equal(inGroupA ? "ssss" : "", f.World.Prefs.GetString(BridgeNames.GroupAKey));
        Assert.Equal(inGroupA, f.World.Prefs.HasKey(BridgeNames.GroupAKey));
    }

    [Fact]
    public void A_later_start_writes_nothing()
    {
        // A draw of 0 would join group A, so the absent key shows that the stored marker stopped
        // the set-up.
        var seed = SeedWhoseFirstDrawIs(0);

        var f = new BridgeFixture(seed: seed, prepare: w => w.Prefs.SetString(BridgeNames.FirstStartKey, "sss"));

        Assert.False(f.World.Prefs.HasKey(BridgeNames.GroupAKey));
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void A_bridge_made_again_in_the_same_process_does_not_run_the_set_up_again(bool firstBridgeGone)
    {
        var f = new BridgeFixture(seed: SeedWhoseFirstDrawIs(0));
        // Wiping the preferences and changing the sleep timeout makes a second set-up visible: it
        // would write the keys again or replace the 30.
        f.World.Prefs.DeleteAll();
        f.World.Screen.SleepTimeout = 30;
        if (firstBridgeGone) f.World.Destroy(f.Host.Get("Komunikacija"));

        f.Enter(BridgeFixture.GameScene);
        f.Enter(BridgeFixture.LoaderScene);
        f.Host.Frame();

        Assert.Single(f.World.FindObjectsOfType<Komunikacija>());
        Assert.False(f.World.Prefs.HasKey(BridgeNames.FirstStartKey));
        Assert.False(f.World.Prefs.HasKey(BridgeNames.GroupAKey));
        Assert.Equal(30, f.World.Screen.SleepTimeout);
    }

    /// <summary>A seed whose generator's first draw from [0, 100) is <paramref name="draw"/>.</summary>
    private static ulong SeedWhoseFirstDrawIs(int draw)
    {
        // Tries seeds upwards with the same Range(0, 100) call. The result fits only while the
        // set-up's draw is the first one taken from the world's generator.
        ulong seed = 1;
        while (new RandomSource(seed).Range(0, 100) != draw) seed++;
        return seed;
    }
}

using Chatterpup.Bridge;
using Chatterpup.Engine.Mathematics;

namespace Chatterpup.App.Tests.Bridge;

public sealed class FirstStartTests
{
    [Fact]
    public void The_first_start_marks_itself_and_half_of_the_installs_join_group_a()
    {
        var groups = new List<bool>();
        for (ulong seed = 1; seed <= 40; seed++)
        {
            var f = new BridgeFixture(seed: seed);
            var inGroupA = new RandomSource(seed).Range(0, 100) < 50;

            Assert.Equal("sss", f.World.Prefs.GetString(Komunikacija.FirstStartKey));
            Assert.Equal(inGroupA ? "ssss" : "", f.World.Prefs.GetString(Komunikacija.GroupAKey));
            Assert.Equal(inGroupA, f.World.Prefs.HasKey(Komunikacija.GroupAKey));
            groups.Add(inGroupA);
        }
        Assert.InRange(groups.Count(inA => inA), 10, 30);
    }

    [Fact]
    public void A_later_start_writes_nothing()
    {
        var seed = SeedThatJoinsGroupA();

        var f = new BridgeFixture(seed: seed, prepare: w => w.Prefs.SetString(Komunikacija.FirstStartKey, "sss"));

        Assert.False(f.World.Prefs.HasKey(Komunikacija.GroupAKey));
    }

    [Fact]
    public void Re_entering_the_loader_does_not_run_the_set_up_again()
    {
        var f = new BridgeFixture(seed: SeedThatJoinsGroupA());
        f.World.Prefs.DeleteAll();

        f.Enter(BridgeFixture.GameScene);
        f.Enter(BridgeFixture.LoaderScene);
        f.Host.Frame();

        Assert.False(f.World.Prefs.HasKey(Komunikacija.FirstStartKey));
        Assert.False(f.World.Prefs.HasKey(Komunikacija.GroupAKey));
    }

    private static ulong SeedThatJoinsGroupA()
    {
        ulong seed = 1;
        while (new RandomSource(seed).Range(0, 100) >= 50) seed++;
        return seed;
    }
}

using Chatterpup.Sounds;

namespace Chatterpup.App.Tests.Sounds;

public class SynthTests
{
    /// <summary>
    /// Pinned draws: a seed taken from a per-process hash would still give equal builds inside one test run,
    /// so only fixed values show that every start of the app renders the same sounds.
    /// </summary>
    [Fact]
    public void A_recipe_name_seeds_the_same_streams_in_every_process()
    {
        var synth = new Synth("probe");

        Assert.Equal(848539, synth.Random().Range(0, 1_000_000));
        Assert.Equal(377145, synth.Random().Range(0, 1_000_000));
    }

    [Fact]
    public void Each_stream_a_recipe_asks_for_is_its_own_and_other_names_get_others()
    {
        var first = new Synth("probe");
        var other = new Synth("probe2");

        int a = first.Random().Range(0, 1_000_000), b = first.Random().Range(0, 1_000_000);
        int c = other.Random().Range(0, 1_000_000);

        Assert.NotEqual(a, b);
        Assert.NotEqual(a, c);
    }
}

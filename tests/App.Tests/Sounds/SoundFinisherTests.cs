/*
 * Feeds small synthetic signals through SoundCatalog.Render and checks level, centring, edges,
 * length and refusal of bad samples on the finished PCM. The remaining tests cover the catalog's
 * own rules: unique names and bank numbers when building, and lookup of unknown names.
 */
using Chatterpup.Sounds;
using static Chatterpup.App.Tests.Sounds.SignalMeasures;

namespace Chatterpup.App.Tests.Sounds;

/// <summary>What the catalog does to any recipe's raw render, seen from outside.</summary>
public class SoundFinisherTests
{
    /// <summary>
    /// Wraps a per-sample function in a recipe named "probe" and returns the finished PCM. The
    /// function receives the sample index, not a time, and the result may be shorter than the
    /// seconds asked for, since silent tails are cut.
    /// </summary>
    private static float[] Render(Func<int, float> sample, double seconds)
    {
        var recipe = new SoundRecipe("probe", _ => Enumerable.Range(0, (int)(seconds * SampleRate)).Select(sample).ToArray());
        return SoundCatalog.Render(recipe).Pcm;
    }

    [Fact]
    public void A_render_too_loud_and_off_centre_comes_out_under_the_ceiling_centred_and_faded()
    {
        // A square wave of ±3 around 0.7 swings from 3.7 down to −2.3, so both the level and the
        // offset need correcting; the ceiling of −1 dB is about 0.891.
        var pcm = Render(i => 0.7f + 3f * MathF.Sign(MathF.Sin(2 * MathF.PI * 300 * i / SampleRate)), 0.5);

        Assert.True(Peak(pcm) <= Math.Pow(10, -1 / 20.0));
        Assert.True(Math.Abs(Mean(pcm)) < 1e-4);
        Assert.Equal(0f, pcm[0]);
        Assert.Equal(0f, pcm[^1]);
    }

    [Theory]
    [InlineData(0.01)]
    [InlineData(1.0)]
    public void A_quiet_render_is_brought_up_to_the_common_loudness(double amplitude)
    {
        var pcm = Render(i => (float)(amplitude * Math.Sin(2 * Math.PI * 1000 * i / SampleRate)), 0.5);

        // A steady sine's RMS sits 3 dB under its peak; the bank's loudness is −15 dB.
        Assert.InRange(Decibels(Peak(pcm)), -12.5, -11.5);
    }

    [Fact]
    public void A_silent_tail_is_cut_but_the_sound_keeps_its_body()
    {
        // The tone fills the first 8820 samples, 0.2 s, and the remaining 1.3 s are exact zeros.
        var pcm = Render(i => i < SampleRate / 5 ? MathF.Sin(2 * MathF.PI * 500 * i / SampleRate) : 0f, 1.5);

        // What stays past 0.2 s is the DC blocker settling, already far under the sound.
        Assert.InRange(pcm.Length / (double)SampleRate, 0.2, 0.3);
    }

    [Fact]
    public void A_render_with_a_non_finite_sample_is_refused_by_name()
    {
        // The bad sample sits at index 100, which the message must report along with the recipe's
        // name.
        var error = Assert.Throws<InvalidOperationException>(() => Render(i => i == 100 ? float.NaN : 0.1f, 0.1));

        Assert.Contains("'probe'", error.Message);
        Assert.Contains("100", error.Message);
    }

    [Fact]
    public void Names_and_bank_numbers_must_be_unique()
    {
        static float[] Tone(Synth s) => [.. Enumerable.Range(0, 4410).Select(i => MathF.Sin(i * 0.1f))];

        Assert.Throws<ArgumentException>(() => SoundCatalog.Build([new("a", Tone), new("a", Tone)]));
        // The names differ here, so the shared bank number is the only clash.
        Assert.Throws<ArgumentException>(() => SoundCatalog.Build([new("a", Tone) { BankNumber = 3 }, new("b", Tone) { BankNumber = 3 }]));
    }

    [Fact]
    public void An_unknown_name_is_an_error_that_says_which()
    {
        var error = Assert.Throws<KeyNotFoundException>(() => BuiltSounds.Catalog["no-such-sound"]);

        Assert.Contains("no-such-sound", error.Message);
        Assert.False(BuiltSounds.Catalog.TryGet("no-such-sound", out _));
    }
}

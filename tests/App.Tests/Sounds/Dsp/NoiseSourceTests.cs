/*
 * Checks NoiseSource by its output alone, with fixed seeds so each run judges the same samples.
 * One test turns four seconds of noise into a spectrum through SignalMeasures and compares
 * neighbouring octave bands; the other compares whole cycles of looped noise sample by sample.
 */
using Chatterpup.Engine.Mathematics;
using Chatterpup.Sounds.Dsp;
using static Chatterpup.App.Tests.Sounds.SignalMeasures;

namespace Chatterpup.App.Tests.Sounds.Dsp;

public class NoiseSourceTests
{
    /// <summary>
    /// Power per octave band from 500 Hz to 8 kHz: white rises 3 dB an octave, pink stays level, brown falls
    /// 3 dB (its density falls 6 dB, the band doubles).
    /// </summary>
    [Theory]
    [InlineData(NoiseColor.White, 3)]
    [InlineData(NoiseColor.Pink, 0)]
    [InlineData(NoiseColor.Brown, -3)]
    public void Each_colour_has_its_slope(NoiseColor color, double dbPerOctave)
    {
        var noise = new NoiseSource(color, new RandomSource(5));
        var pcm = new float[4 * SampleRate];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (float)noise.Next();
        double[] power = PowerSpectrum(pcm, out double binHz);

        double[] octaves = [500, 1000, 2000, 4000, 8000];
        // Skip(1) shifts the index, so octaves[i] is the lower edge of the band ending at top:
        // five edges give four bands and three slopes.
        var bands = octaves.Skip(1).Select((top, i) => 10 * Math.Log10(BandPower(power, binHz, octaves[i], top))).ToArray();
        for (int i = 1; i < bands.Length; i++)
            Assert.InRange(bands[i] - bands[i - 1], dbPerOctave - 1, dbPerOctave + 1);
        Assert.InRange(Peak(pcm), 0.3, 1.5);
    }

    [Theory]
    [InlineData(NoiseColor.White)]
    [InlineData(NoiseColor.Brown)]
    public void Loop_noise_repeats_exactly_once_its_colour_has_settled(NoiseColor color)
    {
        const int cycle = 4410;
        var noise = new NoiseSource(color, new RandomSource(9), repeatAfter: cycle);
        var samples = Enumerable.Range(0, 3 * cycle).Select(_ => noise.Next()).ToArray();

        // The first cycle is left out because the colour is still settling there; only the second
        // and third are compared.
        for (int i = 0; i < cycle; i++) Assert.Equal(samples[cycle + i], samples[2 * cycle + i], 9);
        // Constant output would also repeat perfectly, so two neighbours must differ.
        Assert.NotEqual(samples[cycle], samples[cycle + 1]);
    }
}

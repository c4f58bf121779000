using Chatterpup.Sounds.Dsp;
using static Chatterpup.App.Tests.Sounds.SignalMeasures;

namespace Chatterpup.App.Tests.Sounds.Dsp;

public class OscillatorTests
{
    /// <summary>
    /// Power off the harmonic series (aliases folded back from above Nyquist) against the power on it, for one
    /// second of a high note. Naive shapes read about −11 dB (saw), −13 dB (square) and −35 dB (triangle) here.
    /// </summary>
    [Theory]
    [InlineData(Waveform.Saw, -25)]
    [InlineData(Waveform.Square, -28)]
    [InlineData(Waveform.Triangle, -45)]
    [InlineData(Waveform.Sine, -80)]
    public void High_notes_keep_their_aliases_down(Waveform shape, double limitDb)
    {
        const double hz = 3101;
        var oscillator = new Oscillator(shape);
        var pcm = new float[SampleRate];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (float)oscillator.Next(hz);

        double[] power = PowerSpectrum(pcm, out double binHz);
        double harmonic = 0, alias = 0;
        for (int b = 2; b < power.Length; b++)
        {
            double f = b * binHz;
            bool onSeries = Math.Abs(f - Math.Round(f / hz) * hz) <= 12 * binHz;
            if (onSeries) harmonic += power[b];
            else alias += power[b];
        }

        Assert.True(10 * Math.Log10(alias / harmonic) < limitDb, $"{shape}: aliases at {10 * Math.Log10(alias / harmonic):F1} dB");
    }

    [Theory]
    [InlineData(Waveform.Sine, 440)]
    [InlineData(Waveform.Triangle, 440)]
    [InlineData(Waveform.Saw, 440)]
    [InlineData(Waveform.Square, 440)]
    [InlineData(Waveform.Saw, 97.5)]
    public void Every_shape_plays_the_asked_pitch_within_full_scale(Waveform shape, double hz)
    {
        var oscillator = new Oscillator(shape);
        var pcm = new float[8192];
        for (int i = 0; i < pcm.Length; i++) pcm[i] = (float)oscillator.Next(hz);

        Assert.InRange(FundamentalHz(pcm, 1000), hz * 0.998, hz * 1.002);
        Assert.InRange(Peak(pcm), 0.9, 1.1);
        Assert.True(Math.Abs(Mean(pcm)) < 0.01);
    }
}

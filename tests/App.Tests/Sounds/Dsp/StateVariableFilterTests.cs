/*
 * Drives StateVariableFilter with oscillator tones and judges the peak of what comes out. The two
 * steady-tone tests read only the second half of half a second of output, once the start-up
 * transient has died away. The sweep test retunes the filter before each sample and tracks the
 * largest output instead.
 */
using Chatterpup.Sounds.Dsp;
using static Chatterpup.App.Tests.Sounds.SignalMeasures;

namespace Chatterpup.App.Tests.Sounds.Dsp;

public class StateVariableFilterTests
{
    /// <summary>
    /// Gain of a steady sine against the analog two-pole prototype at the frequency the bilinear map sends it
    /// to (tan(πf/fs) over tan(πfc/fs)): the zero-delay form should match it to a fraction of a dB.
    /// </summary>
    [Theory]
    [InlineData(FilterMode.LowPass, 250, 0.7071)]
    [InlineData(FilterMode.LowPass, 4000, 0.7071)]
    [InlineData(FilterMode.LowPass, 1000, 4)]
    [InlineData(FilterMode.HighPass, 250, 0.7071)]
    [InlineData(FilterMode.HighPass, 4000, 0.7071)]
    [InlineData(FilterMode.BandPass, 1000, 3)]
    [InlineData(FilterMode.BandPass, 250, 0.7071)]
    [InlineData(FilterMode.BandPass, 4000, 3)]
    public void Each_mode_follows_the_two_pole_response(FilterMode mode, double hz, double q)
    {
        const double cutoff = 1000;
        var filter = new StateVariableFilter(mode, cutoff, q);
        var tone = new Oscillator(Waveform.Sine);
        var output = new float[SampleRate / 2];
        for (int i = 0; i < output.Length; i++) output[i] = (float)filter.Process(tone.Next(hz));

        // At the cutoff r is 1 and the denominator shrinks to 1/q, so the low-pass case with q 4
        // expects a gain of 4, about 12 dB, while the band-pass case with q 3 expects exactly 1.
        double r = Math.Tan(Math.PI * hz / SampleRate) / Math.Tan(Math.PI * cutoff / SampleRate);
        double denominator = Math.Sqrt(Math.Pow(1 - r * r, 2) + Math.Pow(r / q, 2));
        double expected = mode switch
        {
            FilterMode.LowPass => 1 / denominator,
            FilterMode.HighPass => r * r / denominator,
            _ => r / q / denominator,
        };
        Assert.Equal(Decibels(expected), Decibels(Peak(output.AsSpan(output.Length / 2))), 0.2);
    }

    [Fact]
    public void The_band_pass_centre_stays_at_unity_however_sharp_the_band()
    {
        foreach (double q in new[] { 0.5, 2, 10 })
        {
            var filter = new StateVariableFilter(FilterMode.BandPass, 2000, q);
            var tone = new Oscillator(Waveform.Sine);
            var output = new float[SampleRate / 2];
            for (int i = 0; i < output.Length; i++) output[i] = (float)filter.Process(tone.Next(2000));

            // Equal limits for all three q values show that the gain at the centre does not grow
            // with q.
            Assert.InRange(Decibels(Peak(output.AsSpan(output.Length / 2))), -0.5, 0.5);
        }
    }

    [Fact]
    public void A_resonant_sweep_every_sample_up_to_near_Nyquist_stays_bounded()
    {
        var filter = new StateVariableFilter(FilterMode.LowPass, 100, q: 8);
        var saw = new Oscillator(Waveform.Saw);
        double largest = 0;
        for (int i = 0; i < SampleRate; i++)
        {
            // The glide ends at 21000 Hz, just short of the 22050 Hz Nyquist limit, where the
            // tangent in the bilinear map runs off to infinity.
            filter.Tune(Pitch.Glide(100, 21000, i, SampleRate), 8);
            largest = Math.Max(largest, Math.Abs(filter.Process(saw.Next(220))));
        }

        // The lower limit catches a filter gone silent. A NaN fails too, because Math.Max carries
        // it through to the end.
        Assert.InRange(largest, 0.5, 20);
    }
}

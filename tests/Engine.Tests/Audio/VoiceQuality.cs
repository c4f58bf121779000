using Chatterpup.Engine.Audio;

namespace Chatterpup.Engine.Tests.Audio;

/// <summary>The voice effect's quality bars, measured on a signal and what the effect made of it.</summary>
internal static class VoiceQuality
{
    public const int Rate = 44100;
    private const int Frame = 2048;

    /// <summary>Runs the streaming effect over a mono signal in blocks of <paramref name="block"/> frames.</summary>
    public static float[] Stream(VoiceEffect effect, float[] input, int block)
    {
        var output = (float[])input.Clone();
        for (int i = 0; i < output.Length; i += block)
            effect.ProcessBlock(output.AsSpan(i, Math.Min(block, output.Length - i)), 1, Rate);
        return output;
    }

    /// <summary>
    /// Checks every analysis frame of the voice (all of it is voiced) in <paramref name="output"/>, read
    /// <paramref name="delay"/> samples later: ≥ 95 % must stay periodic at the shifted pitch (normalised
    /// autocorrelation ≥ 0.8 within ±4 % of the expected period), the mean pitch must be off by ≤ 0.1 % and
    /// the level by ≤ 0.5 dB.
    /// </summary>
    public static void AssertVoiceKept(float[] input, float[] output, int delay, double f0, double ratio)
    {
        int periodic = 0, frames = 0;
        double ratioSum = 0;
        for (int start = 4096; start + 2 * Frame + delay < input.Length; start += Frame / 2)
        {
            double expected = TestSignals.PitchAt(f0, 0.02, (start + Frame / 2.0) / Rate);
            var before = SignalMetrics.Periodicity(input, start, Frame - 600, Rate / expected, 0.04);
            var after = SignalMetrics.Periodicity(output, start + delay, Frame - 600, Rate / (expected * ratio), 0.04);
            frames++;
            if (after.Correlation >= 0.8) periodic++;
            ratioSum += before.Period / after.Period;
        }
        double share = (double)periodic / frames;
        double pitchError = ratioSum / frames / ratio - 1;
        int span = input.Length - delay - 8192;
        double levelDb = SignalMetrics.Db(SignalMetrics.Rms(output.AsSpan(4096 + delay, span)) / SignalMetrics.Rms(input.AsSpan(4096, span)));
        Assert.True(share >= 0.95, $"{share:P1} of {frames} voiced frames periodic at the shifted pitch, 95 % needed");
        Assert.True(Math.Abs(pitchError) <= 0.001, $"pitch off by {pitchError:P3}");
        Assert.True(Math.Abs(levelDb) <= 0.5, $"level changed by {levelDb:F2} dB");
    }

    public static void AssertHarmonic(float[] output, double shiftedF0)
    {
        double inharmonic = SignalMetrics.InharmonicDb(output, Rate, shiftedF0, 15);
        Assert.True(inharmonic <= -40, $"inharmonic energy {inharmonic:F1} dB, −40 dB allowed");
    }
}

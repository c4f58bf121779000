/*
 * Holds VoiceEffect to measurable quality bars in both its forms: Process, which takes a whole
 * recording, and ProcessBlock, which works in place on a stream. Inputs come from TestSignals, so
 * the right pitch is known and the output can be judged by SignalMetrics or the shared checks in
 * VoiceQuality. Rate and Stream also come from VoiceQuality through the static using. Streamed
 * output lags its input, so tests that compare or measure it allow for that delay.
 */
using Chatterpup.Engine.Audio;
using static Chatterpup.Engine.Tests.Audio.VoiceQuality;

namespace Chatterpup.Engine.Tests.Audio;

public class VoiceEffectTests
{
    [Theory]
    [InlineData(90, 1.6f)]
    [InlineData(150, 1.6f)]
    [InlineData(120, 1.7f)]
    [InlineData(240, 1.5f)]
    public void Whole_recording_keeps_voice_periodic_at_the_shifted_pitch_and_level(double f0, float ratio)
    {
        var input = TestSignals.Voice(f0, Rate, 3);
        var output = VoiceEffect.Process(input, Rate, ratio);
        Assert.Equal(input.Length, output.Length);
        // The delay is 0 because a whole recording must come back aligned with its input.
        AssertVoiceKept(input, output, 0, f0, ratio);
    }

    /// <summary>
    /// The block sizes include 97 and 441, which are not powers of two, so the result must not
    /// depend on how the stream is cut.
    /// </summary>
    [Theory]
    [InlineData(90, 1.6f, 512)]
    [InlineData(150, 1.6f, 441)]
    [InlineData(240, 1.5f, 1024)]
    [InlineData(120, 1.7f, 97)]
    public void Stream_keeps_voice_periodic_at_the_shifted_pitch_and_level(double f0, float ratio, int block)
    {
        var effect = new VoiceEffect(ratio);
        var input = TestSignals.Voice(f0, Rate, 3);
        var output = Stream(effect, input, block);
        // The output is read later by the effect's own latency, so a wrong latency figure would
        // compare different moments of the voice.
        AssertVoiceKept(input, output, effect.GetLatencyFrames(Rate), f0, ratio);
    }

    [Theory]
    [InlineData(220, 1.6f)]
    [InlineData(137.3, 1.5f)]
    [InlineData(110, 1.7f)]
    [InlineData(220, 0.8f)]
    public void Harmonic_tone_gains_no_inharmonic_energy(double f0, float ratio)
    {
        // The highest partial is 220 × 22 × 1.6 = 7744 Hz, far below half the rate, so the shift
        // has no reason to fold or drop one.
        var input = TestSignals.Harmonic(f0, 22, Rate, 3);
        AssertHarmonic(VoiceEffect.Process(input, Rate, ratio), f0 * ratio);
        AssertHarmonic(Stream(new VoiceEffect(ratio), input, 512), f0 * ratio);
    }

    [Theory]
    [InlineData(VoiceEffect.MinPitchRatio)]
    [InlineData(VoiceEffect.DefaultPitchRatio)]
    [InlineData(VoiceEffect.MaxPitchRatio)]
    public void Pure_tone_lands_on_the_shifted_pitch(float ratio)
    {
        var input = TestSignals.Sine(220, Rate, 2);
        var offline = VoiceEffect.Process(input, Rate, ratio);
        var streamed = Stream(new VoiceEffect(ratio), input, 512);
        double expected = 220 * ratio;
        // Skipping 0.1 s, or 0.2 s for the stream, leaves out the fade-in and the latency; 70000
        // samples then end well before the 88200-sample signal does.
        Assert.InRange(SignalMetrics.ZeroCrossingFrequency(offline.AsSpan(4410, 70000), Rate) / expected, 0.999, 1.001);
        Assert.InRange(SignalMetrics.ZeroCrossingFrequency(streamed.AsSpan(8820, 70000), Rate) / expected, 0.999, 1.001);
    }

    [Fact]
    public void Tone_shifted_past_the_folding_point_is_removed_not_aliased()
    {
        // 16000 × 1.5 = 24000 Hz lies above the 22050 Hz limit and would fold back to 20100 Hz. At
        // most a thousandth of the input level, -60 dB, may remain.
        var input = TestSignals.Sine(16000, Rate, 2);
        double inputRms = SignalMetrics.Rms(input);
        double offline = SignalMetrics.Db(SignalMetrics.Rms(VoiceEffect.Process(input, Rate, 1.5f)) / inputRms);
        double streamed = SignalMetrics.Db(SignalMetrics.Rms(Stream(new VoiceEffect(1.5f), input, 512)) / inputRms);
        Assert.True(offline <= -60, $"offline leaves {offline:F1} dB");
        Assert.True(streamed <= -60, $"stream leaves {streamed:F1} dB");
    }

    [Fact]
    public void Whole_recording_keeps_sound_at_both_ends()
    {
        int burst = Rate * 60 / 1000;
        var input = new float[Rate];
        // The burst has no fade, so the recording starts and ends at full level, where lost edge
        // samples would show.
        var tone = TestSignals.Sine(440, Rate, (double)burst / Rate, 0.5, 0);
        tone.CopyTo(input, 0);
        tone.CopyTo(input, input.Length - burst);
        var output = VoiceEffect.Process(input, Rate, VoiceEffect.DefaultPitchRatio);
        Assert.Equal(input.Length, output.Length);
        // Measures the whole 60 ms burst and then only its outermost 10 ms, because a gap at the
        // very edge could average out over the longer span.
        foreach (int length in new[] { burst, burst / 6 })
        {
            double head = SignalMetrics.Db(SignalMetrics.Rms(output.AsSpan(0, length)) / SignalMetrics.Rms(input.AsSpan(0, length)));
            double tail = SignalMetrics.Db(SignalMetrics.Rms(output.AsSpan(output.Length - length)) / SignalMetrics.Rms(input.AsSpan(input.Length - length)));
            Assert.True(Math.Abs(head) <= 1.5, $"first {length} samples changed by {head:F2} dB");
            Assert.True(Math.Abs(tail) <= 1.5, $"last {length} samples changed by {tail:F2} dB");
        }
    }

    /// <summary>
    /// Covers an empty recording and ones of one and three samples, too short to hold even one
    /// period of a voice.
    /// </summary>
    [Theory]
    [InlineData(new float[0])]
    [InlineData(new[] { 0.5f })]
    [InlineData(new[] { 0.1f, -0.2f, 0.3f })]
    public void Whole_recording_of_any_length_keeps_its_length(float[] input)
    {
        Assert.Equal(input.Length, VoiceEffect.Process(input, Rate, 1.6f).Length);
    }

    [Fact]
    public void Stream_delay_is_documented_measured_and_under_30_ms()
    {
        var effect = new VoiceEffect();
        int latency = effect.GetLatencyFrames(Rate);
        var input = new float[Rate];
        TestSignals.Sine(440, Rate, 0.5, 0.5, 0).CopyTo(input, Rate / 4);
        var output = Stream(effect, input, 512);
        // The input is silent for its first quarter second, so subtracting that gives the delay.
        // If no sample passes the threshold, FindIndex returns -1 and the negative onset fails the
        // range check.
        int onset = Array.FindIndex(output, s => Math.Abs(s) > 0.05f) - Rate / 4;
        // The threshold is a tenth of the tone's amplitude, so the onset may be seen up to 400
        // samples, about 9 ms, before the stated latency.
        Assert.InRange(onset, latency - 400, latency);
        foreach (float ratio in new[] { VoiceEffect.MinPitchRatio, 1.25f, VoiceEffect.DefaultPitchRatio, VoiceEffect.MaxPitchRatio })
            Assert.InRange(new VoiceEffect(ratio).GetLatencyFrames(Rate), 1, Rate * 30 / 1000);
    }

    [Fact]
    public void Stereo_stream_splices_both_channels_at_the_same_places()
    {
        var voice = TestSignals.Voice(130, Rate, 1);
        var stereo = new float[2 * voice.Length];
        for (int i = 0; i < voice.Length; i++)
        {
            stereo[2 * i] = voice[i];
            // Right is a fixed -0.5 of left, so any splice made at a different place in one
            // channel breaks the ratio.
            stereo[2 * i + 1] = -0.5f * voice[i];
        }
        var effect = new VoiceEffect();
        // The step counts floats, not frames: 1024 interleaved values are 512 stereo frames.
        for (int i = 0; i < stereo.Length; i += 1024) effect.ProcessBlock(stereo.AsSpan(i, Math.Min(1024, stereo.Length - i)), 2, Rate);
        double worst = 0, loudest = 0;
        for (int i = 0; i < voice.Length; i++)
        {
            worst = Math.Max(worst, Math.Abs(stereo[2 * i + 1] + 0.5 * stereo[2 * i]));
            loudest = Math.Max(loudest, Math.Abs(stereo[2 * i]));
        }
        // Silence would satisfy the channel comparison too, so the output must also be audible.
        Assert.True(loudest > 0.1, "the stream made no sound");
        Assert.True(worst < 1e-5, $"channels differ by {worst}");
    }

    /// <summary>Working one channel while both are equal gives exactly what working both does, also after they part.</summary>
    [Fact]
    public void Equal_channels_worked_once_give_the_same_stream_before_and_after_they_differ()
    {
        var voice = TestSignals.Voice(130, Rate, 1.5);
        var stereo = new float[2 * voice.Length];
        for (int i = 0; i < voice.Length; i++)
        {
            stereo[2 * i] = voice[i];
            // The channels part at frame 33075, which is exactly 75 blocks of 441 frames, so the
            // change falls on a block boundary.
            stereo[2 * i + 1] = i < voice.Length / 2 ? voice[i] : -0.3f * voice[i];
        }
        var table = new Chatterpup.Engine.Audio.Dsp.SincTable(VoiceEffect.DefaultPitchRatio);
        float[] Run(bool share)
        {
            var shifter = new Chatterpup.Engine.Audio.Dsp.StreamingPitchShifter(2, table, 1024, share);
            // Process overwrites its span, so each run works on its own copy and both start from
            // the same input.
            var work = (float[])stereo.Clone();
            for (int i = 0; i < work.Length; i += 2 * 441) shifter.Process(work.AsSpan(i, Math.Min(2 * 441, work.Length - i)));
            return work;
        }

        var shared = Run(share: true);
        // The floats must match exactly; sharing may save work but not alter a sample.
        Assert.Equal(Run(share: false), shared);
        Assert.True(shared.Max(MathF.Abs) > 0.1f, "the stream made no sound");
    }

    [Fact]
    public void Changing_the_ratio_mid_stream_moves_the_pitch()
    {
        var effect = new VoiceEffect(1.6f);
        var first = Stream(effect, TestSignals.Sine(200, Rate, 0.5), 512);
        effect.PitchRatio = 1.25f;
        // The same effect instance carries on without a reset, so the new ratio has to take hold
        // in a running stream.
        var second = Stream(effect, TestSignals.Sine(200, Rate, 1), 512);
        // 200 × 1.6 = 320 Hz, then 200 × 1.25 = 250 Hz. The second reading starts 0.2 s in, past
        // what is left of the first tone.
        Assert.InRange(SignalMetrics.ZeroCrossingFrequency(first.AsSpan(Rate / 10), Rate), 319, 321);
        Assert.InRange(SignalMetrics.ZeroCrossingFrequency(second.AsSpan(Rate / 5, Rate / 2), Rate), 249.5, 250.5);
    }

    /// <summary>
    /// NaN needs its own case because every ordered comparison with it is false, so a plain
    /// below-minimum or above-maximum test would let it through.
    /// </summary>
    [Theory]
    [InlineData(0.5f)]
    [InlineData(2.5f)]
    [InlineData(float.NaN)]
    public void Ratio_outside_the_supported_range_is_refused(float ratio)
    {
        Assert.Throws<ArgumentOutOfRangeException>(() => new VoiceEffect(ratio));
        Assert.Throws<ArgumentOutOfRangeException>(() => new VoiceEffect().PitchRatio = ratio);
        Assert.Throws<ArgumentOutOfRangeException>(() => VoiceEffect.Process(new float[10], Rate, ratio));
    }
}

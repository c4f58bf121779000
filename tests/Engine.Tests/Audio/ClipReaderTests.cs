/*
 * Plays a clip through a bare SoftwareMixer, without a scene, and measures the rendered samples.
 * Clips at another rate are judged by spectrum and frequency, since resampling changes the
 * individual values; clips at the mixer's own rate must match exactly.
 */
using Chatterpup.Engine.Audio;

namespace Chatterpup.Engine.Tests.Audio;

/// <summary>Clips on their way into the mix: straight at the mixer's rate, band-limited and image-free at any other.</summary>
public sealed class ClipReaderTests
{
    [Theory]
    [InlineData(44100, 48000)]
    [InlineData(48000, 44100)]
    [InlineData(32000, 48000)]
    [InlineData(44099, 48000)]
    public void A_tone_at_another_rate_arrives_without_images(int clipRate, int mixerRate)
    {
        var clip = AudioClip.FromSamples("tone", TestSignals.Sine(3000, clipRate, 2, 0.5, 0), 1, clipRate);
        // InharmonicDb needs at least 65536 frames and throws on fewer; 1.8 s gives 79380 even at
        // 44.1 kHz.
        var left = MixOutput.Left(Mix(clip, mixerRate, (int)(1.8 * mixerRate), 0.7f));

        var elsewhere = SignalMetrics.InharmonicDb(left, mixerRate, 3000, 10);
        Assert.True(elsewhere <= -80, $"{elsewhere:F1} dB of the output lies away from the 3 kHz tone, −80 dB allowed");
        Assert.InRange(SignalMetrics.ZeroCrossingFrequency(left, mixerRate), 2999.9, 3000.1);
    }

    [Fact]
    public void A_clip_at_the_mixers_rate_arrives_sample_for_sample()
    {
        var rng = new Random(3);
        var samples = Enumerable.Range(0, 2 * 3001).Select(_ => (float)(rng.NextDouble() - 0.5)).ToArray();
        var stereo = AudioClip.FromSamples("noise", samples, 2, 48000);
        // The same array is read as 3001 stereo frames or 6002 mono ones, of which the first 3001
        // are rendered and must appear on both channels. Halving a float is exact here, so the
        // comparison needs no tolerance.
        var mono = AudioClip.FromSamples("noise", samples, 1, 48000);

        var fromStereo = Mix(stereo, 48000, 3001, 0.5f);
        var fromMono = Mix(mono, 48000, 3001, 0.5f);

        Assert.Equal(samples.Take(2 * 3001).Select(s => s * 0.5f), fromStereo);
        Assert.Equal(samples.Take(3001).SelectMany(s => new[] { s * 0.5f, s * 0.5f }), fromMono);
    }

    private static float[] Mix(AudioClip clip, int mixerRate, int frames, float volume)
    {
        var software = new SoftwareMixer(new AudioMixer(), mixerRate);
        var voice = new AudioVoice { Clip = clip, Volume = volume };
        software.AddVoice(voice);
        voice.Play();
        return MixOutput.Render(software, frames);
    }
}

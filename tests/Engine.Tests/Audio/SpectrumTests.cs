/*
 * Measures the mixer's spectrum with sines whose bin is known in advance. Each sounding test
 * renders more than two frames per bin before it asks for data, so the analysed stretch holds only
 * tone. Bin k of n lies at k × Rate / (2n) Hz.
 */
using Chatterpup.Engine.Audio;

namespace Chatterpup.Engine.Tests.Audio;

public class SpectrumTests
{
    private const int Rate = 48000;

    [Theory]
    [InlineData(1024, 100)]
    [InlineData(1024, 341)]
    [InlineData(64, 10)]
    [InlineData(8192, 4000)]
    public void Full_scale_sine_on_a_bin_peaks_there_at_0_179(int bins, int bin)
    {
        // For bin 100 of 1024 this is 100 × 48000 / 2048 = 2343.75 Hz, exactly on the bin.
        var software = Playing(bin * (double)Rate / (2 * bins), 1f);
        var spectrum = new float[bins];
        software.GetSpectrumData(spectrum, 0);
        int peak = Array.IndexOf(spectrum, spectrum.Max());
        Assert.Equal(bin, peak);
        Assert.Equal(0.35875f / 2, spectrum[peak], 3);
        Assert.True(spectrum[bin + 5] < 1e-4f, "energy leaked five bins away");
    }

    [Fact]
    public void Channel_selects_the_side()
    {
        var mixer = new AudioMixer();
        var software = new SoftwareMixer(mixer, Rate);
        // 1500 Hz, which is bin 64 of 1024, written to the right channel only.
        var tone = TestSignals.Sine(Rate / 2048.0 * 64, Rate, 0.2, 1, 0);
        var stereo = new float[tone.Length * 2];
        for (int i = 0; i < tone.Length; i++) stereo[2 * i + 1] = tone[i];
        var voice = new AudioVoice { Clip = AudioClip.FromSamples("right", stereo, 2, Rate) };
        software.AddVoice(voice);
        voice.Play();
        software.Render(new float[2 * 4096]);
        var left = new float[1024];
        var right = new float[1024];
        software.GetSpectrumData(left, 0);
        software.GetSpectrumData(right, 1);
        Assert.Equal(0f, left.Max());
        Assert.Equal(0.179f, right[64], 3);
    }

    /// <summary>
    /// 1000 is no power of two; 32 and 16384 are, but fall outside the range, while 64 and 8192 are
    /// accepted above.
    /// </summary>
    [Theory]
    [InlineData(1000)]
    [InlineData(32)]
    [InlineData(16384)]
    public void Bin_count_must_be_a_power_of_two_in_range(int bins)
    {
        var software = new SoftwareMixer(new AudioMixer(), Rate);
        Assert.Throws<ArgumentException>(() => software.GetSpectrumData(new float[bins], 0));
    }

    private static SoftwareMixer Playing(double frequency, float amplitude)
    {
        var software = new SoftwareMixer(new AudioMixer(), Rate);
        var voice = new AudioVoice { Clip = AudioClip.FromSamples("tone", TestSignals.Sine(frequency, Rate, 0.5, amplitude, 0), 1, Rate) };
        software.AddVoice(voice);
        voice.Play();
        // 20000 frames cover the 16384 that 8192 bins span, and stay within the 24000-frame clip.
        software.Render(new float[2 * 20000]);
        return software;
    }
}

/*
 * Runs AudioSource inside a test scene and checks what reaches the mixer's output. Playing builds
 * a speaker with a 440 Hz tone, starts it and steps three frames, because the sound is mixed as
 * part of the frame loop.
 */
using Chatterpup.Engine.Audio;
using Chatterpup.Testing;

namespace Chatterpup.Engine.Tests.Audio;

public class AudioSourceTests
{
    private static (TestHost host, AudioSource source) Playing(float volume = 0.5f)
    {
        var tone = new float[48000];
        for (var i = 0; i < tone.Length; i++) tone[i] = MathF.Sin(i * 2 * MathF.PI * 440 / 48000);
        var host = new TestHost().Scene(w =>
        {
            var s = w.CreateObject("speaker").AddComponent<AudioSource>();
            s.Clip = AudioClip.FromSamples("tone", tone, 1, 48000);
            s.Volume = volume;
        });
        var source = host.Get("speaker").GetComponent<AudioSource>()!;
        source.Play();
        host.Frames(3);
        return (host, source);
    }

    [Fact]
    public void A_playing_source_is_mixed_in_the_frame_loop_and_reports_its_output_after_volume()
    {
        var (host, source) = Playing(0.5f);
        // 256 samples span over two periods of 440 Hz (about 109 samples each at 48 kHz), so the
        // maximum finds a crest near 0.5.
        var latest = new float[256];
        source.GetOutputData(latest, 0);
        Assert.InRange(latest.Max(MathF.Abs), 0.45f, 0.51f);
        var spectrum = new float[1024];
        host.World.Audio.Output.GetSpectrumData(spectrum, 0);
        var peak = Array.IndexOf(spectrum, spectrum.Max());
        // Bins are 48000 / 2048 ≈ 23.4 Hz apart. Integer division gives 18, so bins 17 to 19 pass.
        Assert.InRange(peak, 440 * 2048 / 48000 - 1, 440 * 2048 / 48000 + 1);
    }

    [Fact]
    public void Hiding_the_object_stops_the_source_and_takes_it_out_of_the_mix_once_faded()
    {
        var (host, source) = Playing();
        Assert.True(source.IsPlaying);
        source.GameObject.SetActive(false);
        Assert.False(source.IsPlaying);
        host.Frame();
        Assert.Equal(0, host.World.Audio.Output.VoiceCount);
        // Showing the object again puts its voice back in the mix, but playback does not resume.
        source.GameObject.SetActive(true);
        Assert.False(source.IsPlaying);
        Assert.Equal(1, host.World.Audio.Output.VoiceCount);
    }
}

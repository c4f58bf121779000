/*
 * Checks SoftwareMixer by rendering short synthetic clips and comparing the samples with values
 * worked out by hand. xUnit builds a new instance for each test, so the mixer and its voices start
 * fresh. A test sets up its groups, Voice registers a clip with _software and normally starts it,
 * and Render pulls interleaved stereo frames. Rendering also moves the playing voices forward, so
 * successive Render calls continue one stream and their order matters.
 */
using Chatterpup.Engine.Audio;

namespace Chatterpup.Engine.Tests.Audio;

public class SoftwareMixerTests
{
    private const int Rate = 48000;

    private readonly AudioMixer _mixer = new();
    private readonly SoftwareMixer _software;

    public SoftwareMixerTests() => _software = new SoftwareMixer(_mixer, Rate);

    [Fact]
    public void Playing_voices_are_summed_each_after_its_volume()
    {
        var a = Voice(Constant(0.25f, 1000), volume: 1f);
        var b = Voice(Constant(0.5f, 1000), volume: 0.5f);
        var idle = Voice(Constant(0.9f, 1000), volume: 1f, play: false);
        var output = Render(100);
        // 0.25 × 1 + 0.5 × 0.5 = 0.5; the idle voice would push the sum to 1.4 if it were mixed.
        Assert.All(output, s => Assert.Equal(0.5f, s, 6));
        Assert.True(a.IsPlaying && b.IsPlaying && !idle.IsPlaying);
        var latest = new float[100];
        _software.GetOutputData(latest, 1);
        Assert.All(latest, s => Assert.Equal(0.5f, s, 6));
    }

    [Fact]
    public void Mono_clip_feeds_both_channels_and_stereo_keeps_its_sides()
    {
        var stereo = AudioClip.FromSamples("lr", new[] { 0.1f, -0.3f, 0.1f, -0.3f }, 2, Rate);
        Voice(stereo, 1f, loop: true);
        Voice(Constant(0.2f, 10), 1f, loop: true);
        // Left is 0.1 + 0.2 and right is -0.3 + 0.2. The stereo clip has only two frames, so four
        // frames take it round twice.
        var output = Render(4);
        for (int i = 0; i < 4; i++)
        {
            Assert.Equal(0.3f, output[2 * i], 6);
            Assert.Equal(-0.1f, output[2 * i + 1], 6);
        }
    }

    [Fact]
    public void Clip_that_ends_stops_and_rewinds_while_a_looping_one_goes_round()
    {
        var once = Voice(Ramp(300), 1f, group: _mixer.AddGroup("once"));
        var looping = Voice(Ramp(300), 1f, loop: true, group: _mixer.AddGroup("loop"));
        // 700 frames take the 300-frame loop round twice and leave it at frame 100, while the
        // other voice ends after frame 299.
        var output = Render(700);
        Assert.False(once.IsPlaying);
        Assert.Equal(0, once.TimeSamples);
        Assert.True(looping.IsPlaying);
        Assert.Equal(100, looping.TimeSamples);
        // At frame 299 both voices give the ramp's last value, 1, so the sum is 2. At frame 350
        // only the loop sounds, at its frame 50, which is 51/300 = 0.17.
        Assert.Equal(2 * Ramp(300).Data[299], output[2 * 299], 6);
        Assert.Equal(Ramp(300).Data[50], output[2 * 350], 6);
    }

    [Fact]
    public void Play_restarts_from_the_start_and_pause_holds_the_position()
    {
        var voice = Voice(Ramp(2000), 1f);
        Render(600);
        voice.Pause();
        Assert.False(voice.IsPlaying);
        // A pause is silent from its first frame, and rendering while paused must not advance the
        // position.
        Assert.All(Render(100), s => Assert.Equal(0f, s));
        Assert.Equal(600, voice.TimeSamples);
        voice.UnPause();
        Assert.Equal(Ramp(2000).Data[600], Render(1)[0], 6);
        voice.Play();
        Assert.Equal(0, voice.TimeSamples);
        Assert.Equal(Ramp(2000).Data[0], Render(1)[0], 6);
    }

    [Fact]
    public void Clip_at_another_rate_is_resampled_to_the_output_rate()
    {
        var clip = AudioClip.FromSamples("tone", TestSignals.Sine(1000, 22050, 1, 0.5, 0), 1, 22050);
        var voice = Voice(clip, 1f);
        // Half a second of output must use half a second of clip, about 11025 source samples,
        // whatever the output rate.
        var output = Render(Rate / 2);
        var left = new float[output.Length / 2];
        for (int i = 0; i < left.Length; i++) left[i] = output[2 * i];
        Assert.InRange(SignalMetrics.ZeroCrossingFrequency(left, Rate), 999.9, 1000.1);
        Assert.InRange(voice.Time, 0.4999f, 0.5001f);
    }

    [Theory]
    [InlineData(0f, 1f)]
    [InlineData(-6.0206f, 0.5f)]
    [InlineData(-20f, 0.1f)]
    [InlineData(-80f, 0f)]
    [InlineData(-200f, 0f)]
    public void Exposed_parameter_attenuates_its_group_in_dB(float db, float gain)
    {
        var music = _mixer.AddGroup("Music");
        _mixer.ExposeParameter("MusicVolume", music);
        Voice(Constant(0.5f, 5000), 1f, loop: true, group: music);
        Assert.True(_mixer.SetFloat("MusicVolume", db));
        // This block is rendered and dropped, so the check sees only the level reached after the
        // parameter change.
        Render(SoftwareMixer.BlockFrames);
        Assert.All(Render(200), s => Assert.Equal(0.5f * gain, s, 5));
        Assert.True(_mixer.GetFloat("MusicVolume", out float read));
        // A level below Decibels.Silent reads back as Decibels.Silent, not as the number that was
        // set.
        Assert.Equal(Math.Max(db, Decibels.Silent), read);
    }

    [Theory]
    [InlineData(1f, 0f, 1f)]
    [InlineData(0.1f, -20f, 0.1f)]
    [InlineData(0f, -80f, 0f)]
    [InlineData(1e-5f, -80f, 0f)]
    [InlineData(100f, 20f, 10f)]
    public void Decibels_convert_both_ways_within_the_mixer_range(float linear, float db, float back)
    {
        // Out-of-range input is clamped: 1e-5 would be -100 dB but gives -80, which converts back
        // to exactly 0, and 100 would be 40 dB but gives 20, which converts back to 10.
        Assert.Equal(db, Decibels.FromLinear(linear), 4);
        Assert.Equal(back, Decibels.ToLinear(db), 4);
    }

    [Fact]
    public void Unknown_parameter_is_reported_not_created()
    {
        Assert.False(_mixer.SetFloat("Nope", -10));
        Assert.False(_mixer.GetFloat("Nope", out _));
    }

    [Fact]
    public void Nested_groups_multiply_and_run_their_effects_children_first()
    {
        var sfx = _mixer.AddGroup("Sfx");
        var voices = _mixer.AddGroup("Voices", sfx);
        var order = new List<string>();
        voices.AddEffect(new RecordingEffect("voices", order, 2f));
        sfx.AddEffect(new RecordingEffect("sfx", order, 1f));
        sfx.VolumeDb = -6.0206f;
        _mixer.Master.VolumeDb = -6.0206f;
        Voice(Constant(0.4f, 5000), 1f, loop: true, group: voices);
        Render(SoftwareMixer.BlockFrames);
        // 0.4 × 2 from the child's effect, then × 0.5 for Sfx and × 0.5 for Master, gives 0.2.
        Assert.Equal(0.2f, Render(10)[5], 4);
        // The effects add their names again for later blocks, so only the first pair is compared.
        Assert.Equal(new[] { "voices", "sfx" }, order.Take(2));
    }

    [Fact]
    public void Voice_output_data_is_after_its_volume_and_before_its_group()
    {
        var quiet = _mixer.AddGroup("quiet");
        // Silencing the group makes the mix zero, so non-zero data from the voice can only have
        // been taken before the group's gain.
        quiet.VolumeDb = Decibels.Silent;
        var voice = Voice(Ramp(1000), 0.5f, group: quiet);
        var output = Render(300);
        Assert.All(output, s => Assert.Equal(0f, s));
        var latest = new float[256];
        voice.GetOutputData(latest, 0);
        // The buffer holds the latest 256 of 300 frames, oldest first, so it starts at clip frame
        // 44: 0.5 × 45/1000 = 0.0225.
        for (int i = 0; i < latest.Length; i++) Assert.Equal(0.5f * Ramp(1000).Data[300 - 256 + i], latest[i], 6);
        voice.Stop();
        // Stop fades out instead of cutting, so enough frames are rendered to push both the old
        // sound and the fade out of the latest 256.
        Render(AudioVoice.OutputHistoryFrames);
        voice.GetOutputData(latest, 1);
        Assert.All(latest, s => Assert.Equal(0f, s));
    }

    [Fact]
    public void Rendering_in_odd_sizes_gives_the_same_stream_as_one_block()
    {
        // A 44100 Hz clip on a 48000 Hz mixer leaves a fractional read position between calls,
        // which must carry over exactly for the streams to match.
        var clip = AudioClip.FromSamples("tone", TestSignals.Sine(330, 44100, 0.1), 1, 44100);
        var whole = new SoftwareMixer(new AudioMixer(), Rate);
        var first = new AudioVoice { Clip = clip };
        whole.AddVoice(first);
        first.Play();
        var expected = new float[2 * 3000];
        whole.Render(expected);
        var second = new AudioVoice { Clip = clip };
        _software.AddVoice(second);
        second.Play();
        var pieces = new float[2 * 3000];
        // Sizes run 1, 4, 13, 40, 121, 364, 92 and so on, in frames. The + 1 keeps a size from
        // reaching zero, and Math.Min cuts the last piece to what is left.
        for (int at = 0, size = 1; at < pieces.Length; at += 2 * size, size = size * 3 % 1001 + 1)
            _software.Render(pieces.AsSpan(at, Math.Min(2 * size, pieces.Length - at)));
        Assert.Equal(expected, pieces);
    }

    [Fact]
    public void Removed_voice_is_no_longer_mixed()
    {
        var voice = Voice(Constant(0.5f, 1000), 1f);
        Assert.True(_software.RemoveVoice(voice));
        // Silence is expected from the first frame, unlike Release, which lets a fade ring on.
        Assert.All(Render(10), s => Assert.Equal(0f, s));
        Assert.Equal(0, _software.VoiceCount);
    }

    private AudioVoice Voice(AudioClip clip, float volume, bool play = true, bool loop = false, MixerGroup? group = null)
    {
        var voice = new AudioVoice { Clip = clip, Volume = volume, Loop = loop, OutputGroup = group };
        _software.AddVoice(voice);
        if (play) voice.Play();
        return voice;
    }

    private float[] Render(int frames) => MixOutput.Render(_software, frames);

    private static AudioClip Constant(float value, int frames) =>
        AudioClip.FromSamples("constant", Enumerable.Repeat(value, frames).ToArray(), 1, Rate);

    /// <summary>
    /// Rises from 1/frames to 1 with no two samples equal, so a rendered value tells which clip
    /// frame it came from.
    /// </summary>
    private static AudioClip Ramp(int frames) =>
        AudioClip.FromSamples("ramp", Enumerable.Range(0, frames).Select(i => (i + 1f) / frames).ToArray(), 1, Rate);

    private sealed class RecordingEffect(string name, List<string> order, float gain) : IAudioEffect
    {
        public void ProcessBlock(Span<float> interleaved, int channels, int sampleRate)
        {
            Assert.Equal(2, channels);
            Assert.Equal(Rate, sampleRate);
            order.Add(name);
            // The ref variable writes the gain back into the caller's span, so the next effect
            // receives the changed samples.
            foreach (ref float s in interleaved) s *= gain;
        }

        public void Reset()
        {
        }
    }
}

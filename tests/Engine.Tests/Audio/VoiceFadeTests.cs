/*
 * Plays a constant level, so that whatever changes in the output is the fade itself. Each test
 * starts, stops or releases a voice and then reads the left channel of the next frames. The
 * voice's state changes at once, while its sound lasts until the fade has been rendered.
 */
using Chatterpup.Engine.Audio;

namespace Chatterpup.Engine.Tests.Audio;

/// <summary>A sound cut off or started mid-way must not click: stops and mid-clip starts fade over 5 ms.</summary>
public sealed class VoiceFadeTests
{
    private const int Rate = 48000;
    /// <summary>
    /// 240 frames at 48000 Hz.
    /// </summary>
    private static readonly int FadeFrames = (int)(AudioVoice.FadeSeconds * Rate);

    private readonly SoftwareMixer _software = new(new AudioMixer(), Rate);

    [Fact]
    public void A_stop_fades_out_over_five_milliseconds_while_the_voice_reads_as_stopped_at_once()
    {
        var voice = Playing(Constant(0.8f));
        Render(100);
        voice.Stop();
        Assert.False(voice.IsPlaying);
        Assert.Equal(0, voice.TimeSamples);
        var left = Left(Render(2 * FadeFrames));
        Assert.InRange(left[0], 0.79f, 0.8f);
        Assert.InRange(left[FadeFrames / 2], 0.39f, 0.41f);
        Assert.All(left.Skip(FadeFrames), s => Assert.Equal(0f, s));
        // A linear fade moves 0.8 / 240, about 0.0033, per frame; the small extra allows for float
        // rounding.
        Assert.All(Steps(left), step => Assert.True(step <= 0.8f / FadeFrames + 1e-6f, $"a step of {step}"));
    }

    [Fact]
    public void Playing_from_the_middle_fades_in_while_playing_from_the_start_does_not()
    {
        var fromMiddle = Playing(Constant(0.8f), play: false);
        fromMiddle.PlayFrom(1000);
        var left = Left(Render(2 * FadeFrames));
        Assert.InRange(left[0], 0f, 0.8f / FadeFrames * 1.01f);
        Assert.InRange(left[FadeFrames / 2], 0.39f, 0.41f);
        Assert.All(left.Skip(FadeFrames), s => Assert.Equal(0.8f, s, 5));
        // The position advances during the fade as well: 1000 + 480 = 1480.
        Assert.Equal(1000 + 2 * FadeFrames, fromMiddle.TimeSamples);

        fromMiddle.Stop();
        // Lets the stop's fade run out, so the next frame holds only what Play produces.
        Render(FadeFrames);
        fromMiddle.Play();
        Assert.Equal(0.8f, Left(Render(1))[0], 5);
    }

    [Fact]
    public void A_released_voice_fades_out_as_it_leaves_the_mix_and_can_come_back()
    {
        var voice = Playing(Constant(0.5f));
        _software.Release(voice);
        Assert.False(voice.IsPlaying);
        Assert.Equal(0, _software.VoiceCount);
        // Ten frames beyond the fade make the last sample fall after its end.
        var left = Left(Render(FadeFrames + 10));
        Assert.True(left[0] > 0.45f, "the sound goes on fading after the release");
        Assert.Equal(0f, left[^1]);

        _software.AddVoice(voice);
        voice.Play();
        Assert.Equal(0.5f, Left(Render(1))[0], 5);
    }

    /// <summary>
    /// The clip loops, so its own end can't be mistaken for a stop.
    /// </summary>
    private AudioVoice Playing(AudioClip clip, bool play = true)
    {
        var voice = new AudioVoice { Clip = clip, Loop = true };
        _software.AddVoice(voice);
        if (play) voice.Play();
        return voice;
    }

    private float[] Render(int frames) => MixOutput.Render(_software, frames);

    private static float[] Left(float[] stereo) => MixOutput.Left(stereo);

    /// <summary>
    /// Skip(1) shifts the index, so s is sample i + 1 and x[i] the one before it.
    /// </summary>
    private static IEnumerable<float> Steps(float[] x) => x.Skip(1).Select((s, i) => MathF.Abs(s - x[i]));

    private static AudioClip Constant(float value) => AudioClip.FromSamples("constant", Enumerable.Repeat(value, 48000).ToArray(), 1, Rate);
}

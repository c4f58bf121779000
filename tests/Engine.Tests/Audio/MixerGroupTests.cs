/*
 * Renders one block at a time while a group's level is switched between silence and 0 dB, and
 * counts the calls its effect receives. The clip is a looping constant 0.5 and the effect leaves
 * samples untouched, so the output shows the gain alone.
 */
using Chatterpup.Engine.Audio;

namespace Chatterpup.Engine.Tests.Audio;

/// <summary>A silent group rests its effects and starts them afresh when it opens.</summary>
public sealed class MixerGroupTests
{
    private const int Rate = 48000;

    [Fact]
    public void A_silent_group_runs_no_effect_and_opening_it_starts_them_afresh()
    {
        var mixer = new AudioMixer();
        var group = mixer.AddGroup("voice");
        var effect = new CountingEffect();
        group.AddEffect(effect);
        mixer.ExposeParameter("atten", group);
        var software = new SoftwareMixer(mixer, Rate);
        var voice = new AudioVoice { Clip = AudioClip.FromSamples("c", Enumerable.Repeat(0.5f, 4800).ToArray(), 1, Rate), Loop = true, OutputGroup = group };
        software.AddVoice(voice);
        voice.Play();
        // Holds exactly one stereo block, so a running effect is called once per Render.
        var block = new float[2 * SoftwareMixer.BlockFrames];

        mixer.SetFloat("atten", Decibels.Silent);
        for (var i = 0; i < 5; i++) software.Render(block);
        Assert.Equal((0, 0), (effect.Blocks, effect.Resets));
        Assert.All(block, s => Assert.Equal(0f, s));

        mixer.SetFloat("atten", 0);
        software.Render(block);
        software.Render(block);
        // Two open blocks were processed, but the reset came only once, on opening.
        Assert.Equal((2, 1), (effect.Blocks, effect.Resets));
        Assert.Equal(0.5f, block[^1], 5);

        mixer.SetFloat("atten", Decibels.Silent);
        software.Render(block);
        software.Render(block);
        // The first block after muting still runs the effect, the second does not, and closing
        // causes no reset.
        Assert.Equal((3, 1), (effect.Blocks, effect.Resets));
    }

    private sealed class CountingEffect : IAudioEffect
    {
        public int Blocks { get; private set; }
        public int Resets { get; private set; }

        public void ProcessBlock(Span<float> interleaved, int channels, int sampleRate) => Blocks++;

        public void Reset() => Resets++;
    }
}

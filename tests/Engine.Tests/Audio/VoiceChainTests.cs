using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Microphone;

namespace Chatterpup.Engine.Tests.Audio;

/// <summary>
/// The whole road of the dog's voice, measured on the mixer's output: a microphone records into a looping
/// clip, a voice plays that clip into a group whose voice effect raises the pitch. Whatever the conversion
/// between the recording's rate and the mixer's, the chain must stay as clean as the effect alone.
/// </summary>
public sealed class VoiceChainTests
{
    private const double F0 = 220;
    private const int Harmonics = 22;

    [Theory]
    [InlineData(48000, 44100)]
    [InlineData(48000, 48000)]
    [InlineData(44100, 44100)]
    [InlineData(44100, 48000)]
    public void A_harmonic_tone_through_the_whole_chain_stays_clean(int mixerRate, int microphoneRate)
    {
        var output = Chain(mixerRate, microphoneRate, seconds: 3.2);
        var settled = output.AsSpan(mixerRate / 2);
        var shifted = F0 * VoiceEffect.DefaultPitchRatio;

        var inharmonic = SignalMetrics.InharmonicDb(settled, mixerRate, shifted, 15);
        var above16k = SignalMetrics.AboveDb(settled, mixerRate, 16000);

        Assert.True(inharmonic <= -55, $"inharmonic energy {inharmonic:F1} dB, −55 dB allowed");
        Assert.True(above16k <= -80, $"energy above 16 kHz {above16k:F1} dB, −80 dB allowed");
    }

    [Fact]
    public void Recording_listening_and_playing_back_allocate_nothing_once_running()
    {
        double now = 0;
        var microphone = new MicrophoneSystem(new WavFileMicrophone(AudioClip.FromSamples("tone", TestSignals.Harmonic(F0, Harmonics, 44100, 4), 1, 44100)), () => now, new MemoryLog());
        var mixer = new AudioMixer();
        var group = mixer.AddGroup("voice");
        group.AddEffect(new VoiceEffect());
        mixer.ExposeParameter("atten", group);
        var software = new SoftwareMixer(mixer, 48000);
        var voice = new AudioVoice { Clip = microphone.Start(null, true, 10, 44100), Loop = true, OutputGroup = group };
        software.AddVoice(voice);
        var stereo = new float[2 * 480];
        void Run(int blocks)
        {
            for (var b = 0; b < blocks; b++)
            {
                now += 0.01;
                microphone.Pump();
                software.Render(stereo);
            }
        }
        voice.Play();
        Run(50);
        mixer.SetFloat("atten", Decibels.Silent);
        Run(50);

        var before = GC.GetAllocatedBytesForCurrentThread();
        mixer.SetFloat("atten", 0);
        voice.PlayFrom(1000);
        Run(50);
        voice.Stop();
        Run(10);
        mixer.SetFloat("atten", Decibels.Silent);
        voice.Play();
        Run(50);
        Assert.Equal(0, GC.GetAllocatedBytesForCurrentThread() - before);
    }

    /// <summary>The left channel of the mix (both carry the same mono recording).</summary>
    private static float[] Chain(int mixerRate, int microphoneRate, double seconds)
    {
        double now = 0;
        var tone = TestSignals.Harmonic(F0, Harmonics, microphoneRate, seconds + 1);
        var microphone = new MicrophoneSystem(new WavFileMicrophone(AudioClip.FromSamples("tone", tone, 1, microphoneRate)), () => now, new MemoryLog());
        var mixer = new AudioMixer();
        var group = mixer.AddGroup("voice");
        group.AddEffect(new VoiceEffect());
        var software = new SoftwareMixer(mixer, mixerRate);
        var voice = new AudioVoice { Clip = microphone.Start(null, true, 10, microphoneRate), Loop = true, OutputGroup = group };
        software.AddVoice(voice);
        const int block = 480;
        var left = new List<float>();
        var stereo = new float[2 * block];
        while (left.Count < seconds * mixerRate)
        {
            now += (double)block / mixerRate;
            microphone.Pump();
            // Played a little behind the recording, as the listener does.
            if (!voice.IsPlaying && now >= 0.05) voice.Play();
            software.Render(stereo);
            for (var i = 0; i < block; i++) left.Add(stereo[2 * i]);
        }
        return left.ToArray();
    }
}

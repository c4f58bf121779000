/*
 * Measures the time and allocation of rendering about one second of mixer output under a fixed
 * load. Run builds the groups, adds 16 looping voices with varied clips, then hands a local
 * function that renders block after block to RunTimes and afterwards to AllocatedBy. Mixer and
 * voices are shared by the runs, so each continues where the last stopped.
 */
using Chatterpup.Engine.Audio;

namespace Chatterpup.Bench.Audio;

/// <summary>One second of output with 16 looping voices (half resampled, a third stereo) in three groups.</summary>
public static class MixerBench
{
    private const double TargetMs = 5;

    public static void Run()
    {
        var mixer = new AudioMixer();
        var music = mixer.AddGroup("Music");
        var sfx = mixer.AddGroup("Sfx");
        var voices = mixer.AddGroup("Voices", sfx);
        mixer.ExposeParameter("MusicVolume", music);
        mixer.SetFloat("MusicVolume", -6);
        var software = new SoftwareMixer(mixer);
        MixerGroup[] groups = { music, sfx, voices, mixer.Master };
        for (int i = 0; i < 16; i++)
        {
            // Even voices are 44.1 kHz and need resampling, eight of 16. Lengths run from 0.7 to
            // 1.45 s, so loop ends fall at different moments.
            int rate = i % 2 == 0 ? 44100 : SoftwareMixer.DefaultOutputRate;
            var mono = BenchSignals.Voice(rate, 0.7 + 0.05 * i);
            // Voices 0, 3, 6, 9, 12 and 15 are stereo, with the right channel the left one
            // inverted.
            var clip = i % 3 == 0
                ? AudioClip.FromSamples($"voice {i}", mono.SelectMany(s => new[] { s, -s }).ToArray(), 2, rate)
                : AudioClip.FromSamples($"voice {i}", mono, 1, rate);
            var voice = new AudioVoice { Clip = clip, Loop = true, Volume = 0.05f, OutputGroup = groups[i % groups.Length] };
            software.AddVoice(voice);
            voice.Play();
        }
        var block = new float[512 * SoftwareMixer.Channels];
        // Rounded up to whole blocks: 48000 / 512 gives 93, plus one is 94 blocks or 48128 frames.
        int blocks = SoftwareMixer.DefaultOutputRate / 512 + 1;
        void OneSecond()
        {
            for (int b = 0; b < blocks; b++) software.Render(block);
        }
        var times = RunTimes.Of(OneSecond);
        long bytes = BenchSignals.AllocatedBy(OneSecond);
        Console.WriteLine($"mixer: 1 s of 16 voices at 48 kHz in 512-frame blocks, 8 of them through the sinc resampler: " +
                          $"median {times.Show()} ms of 15 runs (target ≤ {TargetMs} ms, {BenchSignals.Verdict(times.Median, TargetMs)}), " +
                          $"{bytes} bytes allocated");
    }
}

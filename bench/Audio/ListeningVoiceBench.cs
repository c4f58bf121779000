using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Microphone;

namespace Chatterpup.Bench.Audio;

/// <summary>
/// The listener's voice as the app runs it: a 44.1 kHz microphone recorded into a looping clip, read through
/// the sinc resampler into the 48 kHz stereo mix, into the group with the voice effect — closed while the dog
/// listens, open while it repeats. Share of one core for each.
/// </summary>
public static class ListeningVoiceBench
{
    private const double TargetPercent = 1;
    private const int MicrophoneRate = 44100;
    private const int Blocks = SoftwareMixer.DefaultOutputRate / 480;

    public static void Run()
    {
        double now = 0;
        var tone = AudioClip.FromSamples("voice", BenchSignals.Voice(MicrophoneRate, 30), 1, MicrophoneRate);
        var microphone = new MicrophoneSystem(new WavFileMicrophone(tone), () => now, new MemoryLog());
        var mixer = new AudioMixer();
        var group = mixer.AddGroup("voice");
        group.AddEffect(new VoiceEffect());
        mixer.ExposeParameter("atten", group);
        var software = new SoftwareMixer(mixer);
        var voice = new AudioVoice { Clip = microphone.Start(null, true, 10, MicrophoneRate), Loop = true, OutputGroup = group };
        software.AddVoice(voice);
        voice.Play();
        var block = new float[2 * 480];
        void OneSecond()
        {
            for (int b = 0; b < Blocks; b++)
            {
                now += 0.01;
                microphone.Pump();
                software.Render(block);
            }
        }
        foreach (var (phase, db) in new[] { ("listening, group closed", Decibels.Silent), ("repeating, group open", 0f) })
        {
            mixer.SetFloat("atten", db);
            var times = RunTimes.Of(OneSecond, warmUpMs: 400);
            long bytes = BenchSignals.AllocatedBy(OneSecond);
            double percent = times.Median / 10;
            Console.WriteLine($"listening voice ({phase}): 44.1 kHz microphone into 48 kHz stereo: median {times.Show(0.1)} % of a core " +
                              $"(target ≤ {TargetPercent} %, {BenchSignals.Verdict(percent, TargetPercent)}), {bytes} bytes allocated");
        }
    }
}

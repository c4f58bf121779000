namespace Chatterpup.Bench.Audio;

/// <summary>The audio benchmarks, in the order their figures are usually read.</summary>
public static class AudioBenches
{
    public static void Run()
    {
        MixerBench.Run();
        SpectrumBench.Run();
        VoiceEffectBench.Run();
        StreamingVoiceBench.Run();
        ListeningVoiceBench.Run();
        MicrophoneOpenBench.Run();
    }
}

namespace Chatterpup.Engine.Audio;

/// <summary>How a WAV file written by us stores its samples.</summary>
public enum WavSampleFormat
{
    /// <summary>16-bit integer PCM: what every player reads; samples are clamped to ±1 and rounded.</summary>
    Pcm16,

    /// <summary>32-bit IEEE float: lossless for the mixer's output, values beyond ±1 kept.</summary>
    Float32,
}

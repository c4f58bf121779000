namespace Chatterpup.Engine.Audio;

/// <summary>
/// A streaming effect in a mixer group's chain. It keeps whatever state it needs between blocks, so the
/// same instance must serve one group only.
/// </summary>
public interface IAudioEffect
{
    /// <summary>
    /// Processes one interleaved block in place. Runs in the audio mix, on whichever thread renders
    /// (the audio device's thread or the frame loop's audio phase); it must not allocate or block.
    /// </summary>
    void ProcessBlock(Span<float> interleaved, int channels, int sampleRate);

    /// <summary>Forgets everything it holds from earlier blocks (tails, delay lines).</summary>
    void Reset();
}

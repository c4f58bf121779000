namespace Chatterpup.Engine.Audio;

/// <summary>Interleaved float frames read in order from a chosen frame on: a WAV file on disk or a clip in memory.</summary>
internal interface IFrameReader : IDisposable
{
    int Channels { get; }

    /// <summary>Sample rate in Hz.</summary>
    int Frequency { get; }

    /// <summary>Length in frames.</summary>
    long Frames { get; }

    /// <summary>Makes <paramref name="frame"/> (clamped into the sound) the next frame <see cref="Read"/> returns.</summary>
    void Seek(long frame);

    /// <summary>Fills whole frames of <paramref name="interleaved"/> from the current frame on; how many, fewer only at the end.</summary>
    int Read(Span<float> interleaved);
}

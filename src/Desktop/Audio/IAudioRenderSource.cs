namespace Chatterpup.Desktop.Audio;

/// <summary>
/// What the app plays: renders the next block of interleaved float samples on demand. Called from the
/// audio device's thread (or the timed pump's), never from the frame loop, so it must be safe for that.
/// </summary>
public interface IAudioRenderSource
{
    int SampleRate { get; }
    int Channels { get; }

    /// <summary>Fills <paramref name="interleaved"/> (a whole number of frames) with the next samples.</summary>
    void Render(Span<float> interleaved);
}

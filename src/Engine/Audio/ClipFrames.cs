/*
 * Copies interleaved samples out of the clip's array, with Read advancing the frame position that
 * Seek sets.
 */
namespace Chatterpup.Engine.Audio;

/// <summary>A clip in memory read as a stream of frames.</summary>
internal sealed class ClipFrames(AudioClip clip) : IFrameReader
{
    private long _next;

    public int Channels => clip.Channels;
    public int Frequency => clip.Frequency;
    public long Frames => clip.Samples;

    /// <summary>
    /// The end itself is allowed; Read then returns 0.
    /// </summary>
    public void Seek(long frame) => _next = Math.Clamp(frame, 0, Frames);

    public int Read(Span<float> interleaved)
    {
        // Whole frames only, capped at what remains: a stereo span of 5 floats takes 2.
        int frames = (int)Math.Min(interleaved.Length / Channels, Frames - _next);
        clip.Data.AsSpan((int)(_next * Channels), frames * Channels).CopyTo(interleaved);
        _next += frames;
        return frames;
    }

    public void Dispose()
    {
    }
}

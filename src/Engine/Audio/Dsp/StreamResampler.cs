namespace Chatterpup.Engine.Audio.Dsp;

/// <summary>
/// Converts a mono stream to another rate as it is pulled, through a <see cref="ResampleCursor"/> over a
/// sliding window of source samples: whatever the sizes of the pulls, the output is what converting the
/// whole signal at once would give. Allocates nothing after construction.
/// </summary>
internal sealed class StreamResampler
{
    private const int Chunk = 512;

    private readonly ResampleCursor _cursor;
    private readonly float[] _window;
    private long _windowStart;
    private int _held;

    public StreamResampler(int sourceRate, int outputRate)
    {
        _cursor = new ResampleCursor(sourceRate, outputRate);
        _window = new float[_cursor.LongestWindow(Chunk) + Chunk];
    }

    /// <summary>
    /// Starts the stream at output sample <paramref name="outputIndex"/>; returns the first source sample the
    /// pulls will then ask for, in order from there (it may be negative: the taps reach before the start).
    /// </summary>
    public long StartAt(long outputIndex)
    {
        _cursor.MoveTo(outputIndex * _cursor.Step);
        _windowStart = _cursor.WindowStart;
        _held = 0;
        return _windowStart;
    }

    /// <summary>Fills <paramref name="destination"/>; <paramref name="pull"/> supplies the next source samples in order.</summary>
    public void Read(Span<float> destination, Action<Span<float>> pull)
    {
        for (int done = 0; done < destination.Length;)
        {
            int n = Math.Min(destination.Length - done, Chunk);
            int drop = (int)(_cursor.WindowStart - _windowStart);
            if (drop > 0)
            {
                int keep = Math.Max(0, _held - drop);
                _window.AsSpan(_held - keep, keep).CopyTo(_window);
                _held = keep;
                _windowStart = _cursor.WindowStart;
            }
            int needed = _cursor.WindowLength(n);
            if (_held < needed)
            {
                pull(_window.AsSpan(_held, needed - _held));
                _held = needed;
            }
            _cursor.Resample(_window.AsSpan(0, needed), destination.Slice(done, n));
            _cursor.Advance(n);
            done += n;
        }
    }
}

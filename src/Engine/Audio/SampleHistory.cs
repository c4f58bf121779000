namespace Chatterpup.Engine.Audio;

/// <summary>The latest samples of a stereo signal, one ring per channel.</summary>
internal sealed class SampleHistory
{
    private readonly float[] _left;
    private readonly float[] _right;
    private int _next;
    private int _silentRun;

    public SampleHistory(int capacity)
    {
        _left = new float[capacity];
        _right = new float[capacity];
    }

    public int Capacity => _left.Length;

    public void Add(float left, float right)
    {
        _left[_next] = left;
        _right[_next] = right;
        _next = _next + 1 == _left.Length ? 0 : _next + 1;
        _silentRun = 0;
    }

    public void AddInterleaved(ReadOnlySpan<float> stereo)
    {
        for (int i = 0; i + 1 < stereo.Length; i += 2) Add(stereo[i], stereo[i + 1]);
    }

    /// <summary>Records silence; once the whole ring is silent further calls cost nothing.</summary>
    public void AddSilence(int frames)
    {
        if (_silentRun >= Capacity) return;
        for (int i = 0; i < frames; i++) Add(0, 0);
        _silentRun = Math.Min(Capacity, _silentRun + frames);
    }

    /// <summary>The latest <c>destination.Length</c> samples of a channel, oldest first.</summary>
    public void CopyLatest(Span<float> destination, int channel)
    {
        if (channel is < 0 or > 1) throw new ArgumentOutOfRangeException(nameof(channel), channel, "channel is 0 (left) or 1 (right)");
        if (destination.Length > Capacity)
            throw new ArgumentException($"at most {Capacity} samples are kept, {destination.Length} asked", nameof(destination));
        var ring = channel == 0 ? _left : _right;
        int start = _next - destination.Length;
        if (start >= 0)
        {
            ring.AsSpan(start, destination.Length).CopyTo(destination);
            return;
        }
        int tail = -start;
        ring.AsSpan(ring.Length - tail, tail).CopyTo(destination);
        ring.AsSpan(0, _next).CopyTo(destination[tail..]);
    }
}

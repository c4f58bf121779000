namespace Chatterpup.Engine.Audio;

/// <summary>The latest frames of a stereo signal, kept interleaved so a whole block goes in with one copy.</summary>
internal sealed class SampleHistory
{
    private readonly float[] _ring;
    private int _next;
    private int _silentRun;

    public SampleHistory(int capacity) => _ring = new float[2 * capacity];

    public int Capacity => _ring.Length / 2;

    public void AddInterleaved(ReadOnlySpan<float> stereo)
    {
        if (stereo.Length > _ring.Length) stereo = stereo[^_ring.Length..];
        int first = Math.Min(stereo.Length, _ring.Length - _next);
        stereo[..first].CopyTo(_ring.AsSpan(_next));
        stereo[first..].CopyTo(_ring);
        _next = (_next + stereo.Length) % _ring.Length;
        _silentRun = 0;
    }

    /// <summary>Records silence; once the whole ring is silent further calls cost nothing.</summary>
    public void AddSilence(int frames)
    {
        if (_silentRun >= Capacity || frames <= 0) return;
        int length = Math.Min(2 * frames, _ring.Length);
        int first = Math.Min(length, _ring.Length - _next);
        _ring.AsSpan(_next, first).Clear();
        _ring.AsSpan(0, length - first).Clear();
        _next = (_next + length) % _ring.Length;
        _silentRun = Math.Min(Capacity, _silentRun + frames);
    }

    /// <summary>The latest <c>destination.Length</c> samples of a channel, oldest first.</summary>
    public void CopyLatest(Span<float> destination, int channel)
    {
        if (channel is < 0 or > 1) throw new ArgumentOutOfRangeException(nameof(channel), channel, "channel is 0 (left) or 1 (right)");
        if (destination.Length > Capacity)
            throw new ArgumentException($"at most {Capacity} samples are kept, {destination.Length} asked", nameof(destination));
        int at = _next - 2 * destination.Length + channel;
        if (at < 0) at += _ring.Length;
        for (int i = 0; i < destination.Length; i++)
        {
            destination[i] = _ring[at];
            at += 2;
            if (at >= _ring.Length) at -= _ring.Length;
        }
    }
}

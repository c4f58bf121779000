namespace Chatterpup.Engine.Audio.Dsp;

/// <summary>
/// A sliding window over an endless sample stream addressed by absolute index. Appends at the end, forgets
/// from the front, and never allocates after construction (old samples are moved down instead).
/// </summary>
internal sealed class SampleBuffer
{
    private readonly float[] _data;
    private readonly int _leadingZeros;
    private int _offset;
    private int _count;

    /// <summary>Starts with <paramref name="leadingZeros"/> silent samples before stream index 0.</summary>
    public SampleBuffer(int capacity, int leadingZeros)
    {
        _data = new float[capacity];
        _leadingZeros = leadingZeros;
        _count = leadingZeros;
        Start = -leadingZeros;
    }

    /// <summary>Back to the state it was made in: only the leading silence, before stream index 0.</summary>
    public void Reset()
    {
        _data.AsSpan(0, _leadingZeros).Clear();
        _offset = 0;
        _count = _leadingZeros;
        Start = -_leadingZeros;
    }

    /// <summary>Absolute index of the oldest sample kept.</summary>
    public long Start { get; private set; }

    /// <summary>Absolute index one past the newest sample.</summary>
    public long End => Start + _count;

    /// <summary>Becomes a copy of <paramref name="other"/>, which must have this buffer's capacity; allocates nothing.</summary>
    public void CopyFrom(SampleBuffer other)
    {
        if (other._data.Length != _data.Length) throw new ArgumentException("buffers of different capacity", nameof(other));
        other._data.AsSpan(other._offset, other._count).CopyTo(_data);
        _offset = 0;
        _count = other._count;
        Start = other.Start;
    }

    public void Append(ReadOnlySpan<float> samples)
    {
        MakeRoom(samples.Length);
        samples.CopyTo(_data.AsSpan(_offset + _count));
        _count += samples.Length;
    }

    /// <summary>Room for <paramref name="length"/> samples at the end, for a producer that writes in place.</summary>
    public Span<float> AppendSpan(int length)
    {
        MakeRoom(length);
        var span = _data.AsSpan(_offset + _count, length);
        _count += length;
        return span;
    }

    public ReadOnlySpan<float> Read(long index, int length)
    {
        if (index < Start || index + length > End)
            throw new ArgumentOutOfRangeException(nameof(index),
                $"samples [{index}, {index + length}) asked, [{Start}, {End}) held");
        return _data.AsSpan(_offset + (int)(index - Start), length);
    }

    /// <summary>Drops every sample before <paramref name="index"/>.</summary>
    public void DiscardBefore(long index)
    {
        int drop = (int)Math.Clamp(index - Start, 0, _count);
        _offset += drop;
        _count -= drop;
        Start += drop;
    }

    private void MakeRoom(int length)
    {
        if (_offset + _count + length <= _data.Length) return;
        if (_count + length > _data.Length)
            throw new InvalidOperationException($"sample buffer of {_data.Length} overflowed by {_count + length - _data.Length}");
        Array.Copy(_data, _offset, _data, 0, _count);
        _offset = 0;
    }
}

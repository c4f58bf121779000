namespace Chatterpup.Engine.Audio.Dsp;

/// <summary>
/// Where a rate conversion reads its source, and the reading itself: the exact <see cref="PolyphaseTable"/>
/// when the rate pair has one, which keeps the position as a whole sample and a phase so it never drifts,
/// else the blended <see cref="SincTable"/> over a fractional position. Callers hand it a window of source
/// samples starting at <see cref="WindowStart"/>, as long as <see cref="WindowLength"/> says.
/// </summary>
internal sealed class ResampleCursor
{
    private readonly PolyphaseTable? _exact;
    private readonly SincTable? _blended;
    private long _whole;
    private int _phase;
    private double _position;

    public ResampleCursor(int sourceRate, int outputRate)
    {
        SourceRate = sourceRate;
        OutputRate = outputRate;
        _exact = PolyphaseTable.For(sourceRate, outputRate);
        if (_exact is null) _blended = SincTable.For((double)sourceRate / outputRate);
        HalfWidth = _exact?.HalfWidth ?? _blended!.HalfWidth;
        Step = (double)sourceRate / outputRate;
    }

    public int SourceRate { get; }
    public int OutputRate { get; }

    /// <summary>Source samples per output sample.</summary>
    public double Step { get; }

    public int HalfWidth { get; }

    /// <summary>The source position of the next output, in source samples.</summary>
    public double Position => _exact is { } exact ? _whole + (double)_phase / exact.Up : _position;

    /// <summary>The first source sample the next output reads.</summary>
    public long WindowStart => Whole - HalfWidth + 1;

    private long Whole => _exact is null ? (long)Math.Floor(_position) : _whole;

    public void MoveTo(double position)
    {
        if (_exact is not { } exact)
        {
            _position = position;
            return;
        }
        _whole = (long)Math.Floor(position);
        _phase = (int)Math.Round((position - _whole) * exact.Up);
        if (_phase == exact.Up) (_whole, _phase) = (_whole + 1, 0);
    }

    /// <summary>Moves back by <paramref name="length"/> source samples while at or past it: a looping clip going round.</summary>
    public void WrapAt(long length)
    {
        if (_exact is null) _position %= length;
        else _whole %= length;
    }

    /// <summary>Source samples from <see cref="WindowStart"/> that the next <paramref name="outputs"/> read.</summary>
    public int WindowLength(int outputs) => _exact is { } exact
        ? exact.WindowFor(_phase, outputs)
        : (int)((long)Math.Floor(_position + (outputs - 1) * Step) - (long)Math.Floor(_position)) + 2 * HalfWidth;

    /// <summary>The longest window <paramref name="outputs"/> outputs can ever need, for sizing buffers.</summary>
    public int LongestWindow(int outputs) => _exact is { } exact
        ? exact.WindowFor(exact.Up - 1, outputs)
        : (int)Math.Ceiling((outputs - 1) * Step) + 2 * HalfWidth + 2;

    /// <summary>How many of the next outputs lie before source sample <paramref name="end"/>.</summary>
    public long OutputsBefore(long end) => _exact is { } exact
        ? Math.Max(0, ((end - _whole) * exact.Up - _phase + exact.Down - 1) / exact.Down)
        : (long)Math.Max(0, Math.Ceiling((end - _position) / Step));

    /// <summary>The next <c>destination.Length</c> outputs from <paramref name="window"/>; the cursor stays put.</summary>
    public void Resample(ReadOnlySpan<float> window, Span<float> destination)
    {
        if (_exact is { } exact) exact.Resample(window, _phase, destination);
        else _blended!.Resample(window, _position - WindowStart, destination);
    }

    public void Advance(int outputs)
    {
        if (_exact is not { } exact)
        {
            _position += outputs * Step;
            return;
        }
        long total = _phase + (long)outputs * exact.Down;
        _whole += total / exact.Up;
        _phase = (int)(total % exact.Up);
    }
}

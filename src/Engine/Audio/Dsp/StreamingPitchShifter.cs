namespace Chatterpup.Engine.Audio.Dsp;

/// <summary>
/// Block-by-block pitch shift for a live stream. Unlike the whole-signal form it stretches first and
/// resamples second: stretching first keeps the similarity search in input time, so the look-ahead it needs
/// does not grow with the ratio, which is what keeps the delay near 22 ms. The search uses the channel
/// average and splices every channel at the same place so a stereo image stays put.
/// </summary>
/// <remarks>
/// A mono recording reaches a stereo mix as two equal channels. Until the channels first differ, only the
/// first is worked and its result serves them all; at the first difference the others take over its state,
/// so the output is the same as working every channel throughout.
/// </remarks>
internal sealed class StreamingPitchShifter
{
    private const int Chunk = 256;

    private readonly SincTable _table;
    private readonly SincTable _unit = SincTable.Unit;
    private readonly Wsola _wsola;
    private readonly int _channels;
    private readonly SampleBuffer[] _input;
    private readonly SampleBuffer _mix;
    private readonly SampleBuffer[] _stretched;
    private readonly SampleBuffer[] _output;
    private readonly float[][] _template;
    private readonly float[] _templateMix;
    private readonly float[] _rising;
    private readonly bool _shareAlikeChannels;
    private bool _mirrored;
    private long _inputIndex;
    private long _step;
    private double _previous;
    private long _produced;

    /// <param name="shareAlikeChannels">Work one channel while all are equal (false only to check that doing so changes nothing).</param>
    public StreamingPitchShifter(int channels, SincTable table, int window, bool shareAlikeChannels = true)
    {
        if (channels < 1) throw new ArgumentOutOfRangeException(nameof(channels), channels, "at least one channel");
        _table = table;
        _channels = channels;
        _wsola = new Wsola(window, table.Step);
        int hop = _wsola.Hop;
        int history = 4 * window + 2 * _unit.Taps + 2 * Chunk;
        int leading = window + _wsola.Search + _unit.Taps;
        _input = new SampleBuffer[channels];
        _stretched = new SampleBuffer[channels];
        _output = new SampleBuffer[channels];
        _template = new float[channels][];
        for (int c = 0; c < channels; c++)
        {
            _input[c] = new SampleBuffer(history, leading);
            _stretched[c] = new SampleBuffer(2 * table.Taps + 4 * window + 4 * Chunk, table.HalfWidth);
            _output[c] = new SampleBuffer(history + 4 * Chunk, 0);
            _template[c] = new float[hop];
        }
        _mix = channels == 1 ? _input[0] : new SampleBuffer(history, leading);
        _templateMix = channels == 1 ? _template[0] : new float[hop];
        _rising = new float[hop];
        _previous = _wsola.NominalStart(-1);
        LatencyFrames = LatencyFor(table, _wsola);
        _shareAlikeChannels = shareAlikeChannels;
        _mirrored = channels > 1 && shareAlikeChannels;
    }

    public SincTable Table => _table;
    public int Channels => _channels;
    public int Window => _wsola.Window;

    /// <summary>Output sample n carries the input from about n − LatencyFrames.</summary>
    public int LatencyFrames { get; }

    /// <summary>
    /// The delay at which every output sample is ready in time: the resampler's reach, the interpolator's
    /// reach, and the later of two needs of a step — the previous frame's second half, or the rising half
    /// of the farthest candidate.
    /// </summary>
    public static int LatencyFor(SincTable table, Wsola wsola) => (int)Math.Ceiling(
        table.HalfWidth / table.Step + SincTable.Unit.HalfWidth +
        Math.Max(wsola.Window + wsola.Search - wsola.Hop + 1.5, wsola.Search + wsola.Hop / table.Step + 0.5));

    /// <summary>Forgets the stream so far, as if just made; allocates nothing.</summary>
    public void Reset()
    {
        for (int c = 0; c < _channels; c++)
        {
            _input[c].Reset();
            _stretched[c].Reset();
            _output[c].Reset();
        }
        if (_channels > 1) _mix.Reset();
        _inputIndex = _step = _produced = 0;
        _previous = _wsola.NominalStart(-1);
        _mirrored = _channels > 1 && _shareAlikeChannels;
    }

    /// <summary>Shifts an interleaved block in place.</summary>
    public void Process(Span<float> interleaved)
    {
        int frames = interleaved.Length / _channels;
        for (int done = 0; done < frames; done += Chunk)
        {
            var block = interleaved.Slice(done * _channels, Math.Min(Chunk, frames - done) * _channels);
            if (_mirrored && !ChannelsAlike(block)) Diverge();
            Take(block);
            while (CanSplice()) Splice();
            Resample();
            Give(block);
        }
    }

    /// <summary>The channels that carry their own state: the first alone while all are alike.</summary>
    private int Worked => _mirrored ? 1 : _channels;

    private bool ChannelsAlike(ReadOnlySpan<float> block)
    {
        for (int i = 0; i < block.Length; i += _channels)
            for (int c = 1; c < _channels; c++)
                if (block[i + c] != block[i]) return false;
        return true;
    }

    /// <summary>The channels part ways: each takes over the first one's state, which was theirs too.</summary>
    private void Diverge()
    {
        for (int c = 1; c < _channels; c++)
        {
            _input[c].CopyFrom(_input[0]);
            _stretched[c].CopyFrom(_stretched[0]);
            _output[c].CopyFrom(_output[0]);
        }
        _mirrored = false;
    }

    private void Take(ReadOnlySpan<float> block)
    {
        int frames = block.Length / _channels;
        for (int c = 0; c < Worked; c++)
        {
            var dst = _input[c].AppendSpan(frames);
            for (int i = 0; i < frames; i++) dst[i] = block[i * _channels + c];
        }
        if (_channels == 1) return;
        var mix = _mix.AppendSpan(frames);
        float scale = 1f / _channels;
        for (int i = 0; i < frames; i++)
        {
            float sum = 0;
            for (int c = 0; c < _channels; c++) sum += block[i * _channels + c];
            mix[i] = sum * scale;
        }
    }

    private bool CanSplice()
    {
        long nominal = _wsola.NominalStart(_step);
        int reach = _unit.HalfWidth;
        return _mix.End >= Math.Max((long)Math.Floor(_previous) + _wsola.Window + reach,
            nominal + _wsola.Search + _wsola.Hop + reach);
    }

    private void Splice()
    {
        int hop = _wsola.Hop;
        int worked = Worked;
        for (int c = 0; c < worked; c++) Read(_input[c], _previous + hop, _template[c]);
        if (_mirrored) _template[0].CopyTo(_templateMix, 0);
        else if (_channels > 1) Average(_template, _templateMix);
        long low = _wsola.NominalStart(_step) - _wsola.Search;
        int count = 2 * _wsola.Search + 1;
        double chosen = low + _wsola.BestOffset(_templateMix, _mix.Read(low, count - 1 + hop), count, _wsola.Search);
        for (int c = 0; c < worked; c++)
        {
            Read(_input[c], chosen, _rising);
            _wsola.CrossFade(_template[c], _rising, _stretched[c].AppendSpan(hop));
        }
        _previous = chosen;
        _step++;
        long keep = Math.Min((long)Math.Floor(_previous) + hop, _wsola.NominalStart(_step) - _wsola.Search) - _unit.HalfWidth;
        for (int c = 0; c < worked; c++) _input[c].DiscardBefore(keep);
        if (_channels > 1) _mix.DiscardBefore(keep);
    }

    private void Read(SampleBuffer buffer, double position, Span<float> destination)
    {
        long first = (long)Math.Floor(position) - _unit.HalfWidth + 1;
        int length = destination.Length - 1 + _unit.Taps;
        _unit.Shift(buffer.Read(first, length), position - first, destination);
    }

    private static void Average(float[][] channels, Span<float> destination)
    {
        float scale = 1f / channels.Length;
        for (int i = 0; i < destination.Length; i++)
        {
            float sum = 0;
            foreach (var channel in channels) sum += channel[i];
            destination[i] = sum * scale;
        }
    }

    private void Resample()
    {
        int reach = _table.HalfWidth;
        long available = _stretched[0].End;
        long first = _produced;
        int count = 0;
        while ((long)Math.Floor((first + count) * _table.Step) + reach + 1 <= available) count++;
        if (count == 0) return;
        double position = first * _table.Step;
        long start = (long)Math.Floor(position) - reach + 1;
        int span = (int)(available - start);
        for (int c = 0; c < Worked; c++)
        {
            _table.Resample(_stretched[c].Read(start, span), position - start, _output[c].AppendSpan(count));
            _stretched[c].DiscardBefore((long)Math.Floor((first + count) * _table.Step) - reach + 1);
        }
        _produced += count;
    }

    private void Give(Span<float> block)
    {
        int frames = block.Length / _channels;
        long first = _inputIndex - LatencyFrames;
        _inputIndex += frames;
        int silent = (int)Math.Clamp(-first, 0, frames);
        for (int c = 0; c < Worked; c++)
        {
            for (int i = 0; i < silent; i++) block[i * _channels + c] = 0;
            if (silent == frames) continue;
            var shifted = _output[c].Read(first + silent, frames - silent);
            for (int i = silent; i < frames; i++) block[i * _channels + c] = shifted[i - silent];
            _output[c].DiscardBefore(first + frames);
        }
        if (!_mirrored) return;
        for (int i = 0; i < block.Length; i += _channels)
            for (int c = 1; c < _channels; c++) block[i + c] = block[i];
    }
}

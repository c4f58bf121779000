using Chatterpup.Engine.Audio.Dsp;

namespace Chatterpup.Engine.Audio;

/// <summary>
/// The cartoon voice: raises (or lowers) pitch by <see cref="PitchRatio"/> while keeping the tempo. A
/// Blackman-windowed sinc resampler (32 zero crossings, 512 interpolated phases, band limited below the
/// folding point) changes the pitch, and a similarity-guided overlap-add stretch (1024-sample Hann frames at
/// 44.1–48 kHz, 50 % overlap, ±384-sample search) restores the duration.
/// </summary>
/// <remarks>
/// Two forms: <see cref="Process(float[], int, float)"/> for a whole recording (same length out, both ends
/// kept), and the <see cref="IAudioEffect"/> form for a mixer group, which delays the signal by
/// <see cref="GetLatencyFrames"/> — 969 frames for the default ratio, 22.0 ms at 44.1 kHz and 20.2 ms at
/// 48 kHz, and at most 26.1 ms (ratio 0.75) at 44.1 kHz for every allowed ratio. The streaming form
/// stretches before it resamples, which keeps that delay independent of the ratio.
/// </remarks>
public sealed class VoiceEffect : IAudioEffect
{
    /// <summary>A cheerful small dog: about a sixth above the speaker's own voice.</summary>
    public const float DefaultPitchRatio = 1.6f;
    public const float MinPitchRatio = 0.75f;
    public const float MaxPitchRatio = 2f;

    private static volatile SincTable? _offlineTable;

    private volatile SincTable _table;
    private volatile bool _resetPending;
    private StreamingPitchShifter? _shifter;
    private float _pitchRatio;

    public VoiceEffect(float pitchRatio = DefaultPitchRatio)
    {
        _table = TableFor(pitchRatio);
        _pitchRatio = pitchRatio;
    }

    /// <summary>
    /// Frequency multiplier, <see cref="MinPitchRatio"/> to <see cref="MaxPitchRatio"/>. Set it from the frame
    /// loop: the new filter is built here, and the stream restarts (one latency of silence) at the next block.
    /// </summary>
    public float PitchRatio
    {
        get => _pitchRatio;
        set
        {
            if (value == _pitchRatio) return;
            _table = TableFor(value);
            _pitchRatio = value;
        }
    }

    /// <summary>Shifts a whole mono recording; the result has exactly the input's length.</summary>
    public static float[] Process(float[] input, int sampleRate, float ratio)
    {
        ArgumentNullException.ThrowIfNull(input);
        CheckRate(sampleRate);
        var table = _offlineTable;
        if (table is null || table.Step != ratio) _offlineTable = table = TableFor(ratio);
        return OfflinePitchShifter.Process(input, table, Wsola.WindowFor(sampleRate));
    }

    /// <summary>How many frames the streaming form delays its input at this rate and the current ratio.</summary>
    public int GetLatencyFrames(int sampleRate)
    {
        CheckRate(sampleRate);
        var table = _table;
        return StreamingPitchShifter.LatencyFor(table, new Wsola(Wsola.WindowFor(sampleRate), table.Step));
    }

    /// <inheritdoc/>
    /// <remarks>Allocates only when the channel count, the rate or the ratio changed since the last block.</remarks>
    public void ProcessBlock(Span<float> interleaved, int channels, int sampleRate)
    {
        var table = _table;
        if (_shifter is null || _shifter.Table != table || _shifter.Channels != channels
            || _shifter.Window != Wsola.WindowFor(sampleRate))
        {
            _shifter = new StreamingPitchShifter(channels, table, Wsola.WindowFor(sampleRate));
        }
        else if (_resetPending) _shifter.Reset();
        _resetPending = false;
        _shifter.Process(interleaved);
    }

    /// <inheritdoc/>
    /// <remarks>Takes effect at the next block, in place: the stream restarts with one latency of silence.</remarks>
    public void Reset() => _resetPending = true;

    private static SincTable TableFor(float ratio)
    {
        if (!(ratio >= MinPitchRatio && ratio <= MaxPitchRatio))
            throw new ArgumentOutOfRangeException(nameof(ratio), ratio,
                $"pitch ratio must be between {MinPitchRatio} and {MaxPitchRatio}");
        return new SincTable(ratio);
    }

    private static void CheckRate(int sampleRate)
    {
        if (sampleRate < 8000 || sampleRate > 192000)
            throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "sample rate must be 8000–192000 Hz");
    }
}

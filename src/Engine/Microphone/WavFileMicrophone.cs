using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Audio.Dsp;

namespace Chatterpup.Engine.Microphone;

/// <summary>
/// A WAV file standing in for a microphone, for demos and tests. Its timeline starts the first time the
/// device is opened and then runs in real time whether or not anything records: a later recording hears
/// what is playing by then (it does not rewind), and after the file's end there is silence. The file is read
/// from disk as it plays, mixed down to mono and converted to the rate asked for on the way, so its length
/// costs no memory; it is open only while the device records, and opening it only finds the place.
/// </summary>
public sealed class WavFileMicrophone : IMicrophoneBackend
{
    private const int ReadFrames = 2048;

    private readonly Func<IFrameReader> _openSource;
    private readonly int _channels;
    private readonly int _frequency;
    private readonly string[] _devices;
    // Open and Close may come from a worker while the frame loop reads.
    private readonly Lock _gate = new();
    private readonly float[] _frames;
    private readonly Action<Span<float>> _pullMono;
    private IFrameReader? _source;
    private StreamResampler? _resampler;
    private double? _timelineStart;
    private int _rate;
    private long _next;
    private long _sourceNext;
    private bool _open;

    public WavFileMicrophone(AudioClip source, string deviceName = "WAV file microphone")
        : this(ClipOpener(source ?? throw new ArgumentNullException(nameof(source))), source.Channels, source.Frequency, deviceName)
    {
    }

    private WavFileMicrophone(Func<IFrameReader> openSource, int channels, int frequency, string deviceName)
    {
        ArgumentException.ThrowIfNullOrEmpty(deviceName);
        _openSource = openSource;
        (_channels, _frequency) = (channels, frequency);
        _devices = new[] { deviceName };
        _frames = new float[ReadFrames * channels];
        _pullMono = PullMono;
    }

    /// <summary>Checks the file's header now; the sound itself is read as it plays.</summary>
    /// <exception cref="WavFormatException">The file is not a WAV file we can read.</exception>
    /// <exception cref="IOException">The file cannot be opened or read.</exception>
    public static WavFileMicrophone FromFile(string path)
    {
        using var header = WavStream.Open(path);
        return new WavFileMicrophone(() => WavStream.Open(path), header.Channels, header.Frequency,
            "WAV file microphone (" + Path.GetFileName(path) + ")");
    }

    public IReadOnlyList<string> Devices => _devices;

    public void GetRateRange(string device, out int minRate, out int maxRate) => minRate = maxRate = 0;

    public void Open(string device, int sampleRate, double realTimeNow)
    {
        if (sampleRate < 1) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "sample rate must be positive");
        lock (_gate)
        {
            _timelineStart ??= realTimeNow;
            if (sampleRate != _rate)
            {
                _resampler = sampleRate == _frequency ? null : new StreamResampler(_frequency, sampleRate);
                _rate = sampleRate;
            }
            _next = Due(realTimeNow);
            _sourceNext = _resampler?.StartAt(_next) ?? _next;
            _source ??= OpenSource();
            _source?.Seek(Math.Max(0, _sourceNext));
            _open = true;
        }
    }

    public void Close(string device)
    {
        lock (_gate)
        {
            _open = false;
            _source?.Dispose();
            _source = null;
        }
    }

    public int Read(string device, Span<float> destination, double realTimeNow)
    {
        lock (_gate)
        {
            if (!_open) return 0;
            int count = (int)Math.Clamp(Due(realTimeNow) - _next, 0, destination.Length);
            if (_resampler is { } resampler) resampler.Read(destination[..count], _pullMono);
            else PullMono(destination[..count]);
            _next += count;
            return count;
        }
    }

    private static Func<IFrameReader> ClipOpener(AudioClip clip) => () => new ClipFrames(clip);

    /// <summary>The sound, or null (silence) when the file has gone or changed into something unreadable since.</summary>
    private IFrameReader? OpenSource()
    {
        try
        {
            var source = _openSource();
            if (source.Channels == _channels && source.Frequency == _frequency) return source;
            source.Dispose();
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or WavFormatException)
        {
            return null;
        }
    }

    /// <summary>Samples of the timeline, at the open rate, that have played by <paramref name="realTimeNow"/>.</summary>
    private long Due(double realTimeNow) => (long)Math.Floor((realTimeNow - (_timelineStart ?? realTimeNow)) * _rate);

    /// <summary>The next source samples in order, mixed to mono: silence before the file's start and after its end.</summary>
    private void PullMono(Span<float> mono)
    {
        int done = 0;
        if (_sourceNext < 0)
        {
            done = (int)Math.Min(mono.Length, -_sourceNext);
            mono[..done].Clear();
        }
        int channels = _channels;
        while (done < mono.Length && _source != null)
        {
            int frames = _source.Read(_frames.AsSpan(0, Math.Min(mono.Length - done, ReadFrames) * channels));
            if (frames == 0) break;
            for (int i = 0; i < frames; i++)
            {
                float sum = 0;
                for (int c = 0; c < channels; c++) sum += _frames[i * channels + c];
                mono[done + i] = sum / channels;
            }
            done += frames;
        }
        mono[done..].Clear();
        _sourceNext += mono.Length;
    }
}

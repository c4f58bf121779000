using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Audio.Dsp;

namespace Chatterpup.Engine.Microphone;

/// <summary>
/// A WAV file standing in for a microphone, for demos and tests. Its timeline starts the first time the
/// device is opened and then runs in real time whether or not anything records: a later recording hears
/// what is playing by then (it does not rewind), and after the file's end there is silence. Samples are
/// mixed down to mono and resampled to the rate asked for.
/// </summary>
public sealed class WavFileMicrophone : IMicrophoneBackend
{
    private readonly AudioClip _source;
    private readonly string[] _devices;
    private double? _timelineStart;
    private float[] _converted = Array.Empty<float>();
    private int _rate;
    private long _next;
    private bool _open;

    public WavFileMicrophone(AudioClip source, string deviceName = "WAV file microphone")
    {
        ArgumentNullException.ThrowIfNull(source);
        ArgumentException.ThrowIfNullOrEmpty(deviceName);
        _source = source;
        _devices = new[] { deviceName };
    }

    public IReadOnlyList<string> Devices => _devices;

    public void GetRateRange(string device, out int minRate, out int maxRate) => minRate = maxRate = 0;

    public void Open(string device, int sampleRate, double realTimeNow)
    {
        if (sampleRate < 1) throw new ArgumentOutOfRangeException(nameof(sampleRate), sampleRate, "sample rate must be positive");
        _timelineStart ??= realTimeNow;
        if (sampleRate != _rate)
        {
            _converted = Convert(_source, sampleRate);
            _rate = sampleRate;
        }
        _next = Due(realTimeNow);
        _open = true;
    }

    public void Close(string device) => _open = false;

    public int Read(string device, Span<float> destination, double realTimeNow)
    {
        if (!_open) return 0;
        int count = (int)Math.Clamp(Due(realTimeNow) - _next, 0, destination.Length);
        int fromFile = (int)Math.Clamp(_converted.Length - _next, 0, count);
        if (fromFile > 0) _converted.AsSpan((int)_next, fromFile).CopyTo(destination);
        destination[fromFile..count].Clear();
        _next += count;
        return count;
    }

    /// <summary>Samples of the timeline, at the open rate, that have played by <paramref name="realTimeNow"/>.</summary>
    private long Due(double realTimeNow) => (long)Math.Floor((realTimeNow - (_timelineStart ?? realTimeNow)) * _rate);

    private static float[] Convert(AudioClip clip, int rate)
    {
        var mono = new float[clip.Samples];
        var data = clip.Data;
        for (int i = 0; i < mono.Length; i++)
        {
            float sum = 0;
            for (int c = 0; c < clip.Channels; c++) sum += data[i * clip.Channels + c];
            mono[i] = sum / clip.Channels;
        }
        if (rate == clip.Frequency || mono.Length == 0) return mono;
        var table = new SincTable((double)clip.Frequency / rate);
        var converted = new float[(int)((long)mono.Length * rate / clip.Frequency)];
        SignalResampler.Resample(mono, table, converted);
        return converted;
    }
}

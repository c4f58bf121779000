using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Microphone;
using SDL;
using static SDL.SDL3;

namespace Chatterpup.Desktop.Audio;

/// <summary>
/// The machine's recording devices through SDL. The first name is the system's default device (opening it
/// follows the default when that changes); a device records through an SDL recording stream at the asked
/// rate, mono float. The rate range offered is the device's own rate, so a recording that needs converting
/// goes through the engine's resampler rather than SDL's. Captured samples wait in the stream until
/// <see cref="Read"/> takes them on the frame loop; opening and closing may run on a worker meanwhile. The
/// device list is kept and made again when SDL reports a device added or removed.
/// </summary>
internal sealed unsafe class SdlMicrophone : IMicrophoneBackend, IDisposable
{
    private readonly Dictionary<string, nint> _streams = new();
    private readonly Lock _gate = new();
    private readonly ILog _log;
    private (string Name, SDL_AudioDeviceID Id)[] _devices = Array.Empty<(string, SDL_AudioDeviceID)>();
    private string[] _names = Array.Empty<string>();

    public SdlMicrophone(ILog log)
    {
        _log = log;
        Refresh();
    }

    public IReadOnlyList<string> Devices => _names;

    /// <summary>Describes the default device and its own rate, for the start-up log.</summary>
    public string Describe()
    {
        if (_devices.Length == 0) return "no recording device";
        SDL_AudioSpec format;
        int frames;
        var rate = SDL_GetAudioDeviceFormat(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format, &frames) ? format.freq : 0;
        return $"{_devices[0].Name} via {SDL_GetCurrentAudioDriver()}, device rate {rate} Hz";
    }

    /// <summary>
    /// Opens and closes the default device once: some drivers list a device that cannot record (ALSA's
    /// default on a machine without a sound card). False, and the list emptied until it changes, when it cannot.
    /// </summary>
    public bool ProbeDefault(out string reason)
    {
        reason = "";
        if (_devices.Length == 0) return false;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = 44100 };
        var device = SDL_OpenAudioDevice(SDL_AUDIO_DEVICE_DEFAULT_RECORDING, &format);
        if (device != 0)
        {
            SDL_CloseAudioDevice(device);
            return true;
        }
        reason = SDL_GetError() ?? "it cannot be opened";
        _devices = Array.Empty<(string, SDL_AudioDeviceID)>();
        _names = Array.Empty<string>();
        return false;
    }

    /// <summary>Reads the device list again; call on the frame loop.</summary>
    public void Refresh()
    {
        using var ids = SDL_GetAudioRecordingDevices();
        if (ids == null || ids.Count == 0)
        {
            _devices = Array.Empty<(string, SDL_AudioDeviceID)>();
            _names = Array.Empty<string>();
            return;
        }
        var list = new (string, SDL_AudioDeviceID)[ids.Count];
        for (var i = 0; i < ids.Count; i++) list[i] = (SDL_GetAudioDeviceName(ids[i]) ?? $"recording device {i + 1}", ids[i]);
        // The default device leads; opening it means "whatever the system's default is".
        list[0].Item2 = SDL_AUDIO_DEVICE_DEFAULT_RECORDING;
        _devices = list;
        _names = Array.ConvertAll(list, d => d.Item1);
    }

    /// <summary>The device's own rate as a one-rate range; (0, 0), any rate, when SDL does not say.</summary>
    public void GetRateRange(string device, out int minRate, out int maxRate)
    {
        minRate = maxRate = 0;
        var id = Array.Find(_devices, d => d.Name == device).Id;
        SDL_AudioSpec format;
        int frames;
        if (id != 0 && SDL_GetAudioDeviceFormat(id, &format, &frames) && format.freq > 0) minRate = maxRate = format.freq;
    }

    public void Open(string device, int sampleRate, double realTimeNow)
    {
        Close(device);
        var id = Array.Find(_devices, d => d.Name == device).Id;
        if (id == 0) return;
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = 1, freq = sampleRate };
        var stream = SDL_OpenAudioDeviceStream(id, &format, null, IntPtr.Zero);
        if (stream == null)
        {
            _log.Warn($"microphone: cannot open '{device}': {SDL_GetError()}");
            return;
        }
        SDL_ResumeAudioStreamDevice(stream);
        lock (_gate) _streams[device] = (nint)stream;
    }

    public void Close(string device)
    {
        nint stream;
        lock (_gate)
        {
            if (!_streams.Remove(device, out stream)) return;
        }
        SDL_DestroyAudioStream((SDL_AudioStream*)stream);
    }

    public int Read(string device, Span<float> destination, double realTimeNow)
    {
        lock (_gate)
        {
            if (!_streams.TryGetValue(device, out var stream) || destination.IsEmpty) return 0;
            fixed (float* p = destination)
            {
                var bytes = SDL_GetAudioStreamData((SDL_AudioStream*)stream, (IntPtr)p, destination.Length * sizeof(float));
                return Math.Max(0, bytes) / sizeof(float);
            }
        }
    }

    public void Dispose()
    {
        string[] open;
        lock (_gate) open = _streams.Keys.ToArray();
        foreach (var device in open) Close(device);
    }
}

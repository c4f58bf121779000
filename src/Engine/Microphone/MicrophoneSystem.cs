using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.Engine.Microphone;

/// <summary>
/// Records from a backend's devices into looping (or one-shot) mono clips. <see cref="Pump"/> moves what
/// was captured into the clips; call it once a frame (before <c>Update</c>, so behaviour code sees this
/// frame's position) or from a capture thread — every member locks, so both work. Given a
/// <see cref="DeviceCallQueue"/>, the backend's slow opening and closing run there: a recording starts at
/// once and its position stays 0 until the device delivers, as a device that is slow to start would.
/// </summary>
public sealed class MicrophoneSystem
{
    /// <summary>The longest recording clip, in seconds.</summary>
    public const int MaxLengthSeconds = 3600;

    private readonly IMicrophoneBackend _backend;
    private readonly Func<double> _realTime;
    private readonly ILog _log;
    private readonly Lock _sync = new();
    private readonly List<Recording> _recordings = new();
    private readonly float[] _scratch = new float[4096];
    private readonly DeviceCallQueue? _deviceCalls;

    /// <param name="realTime">The engine's real time in seconds (it runs on while the game is paused).</param>
    /// <param name="deviceCalls">Where the backend's Open and Close run; null runs them at once, on the caller's thread.</param>
    public MicrophoneSystem(IMicrophoneBackend backend, Func<double> realTime, ILog log, DeviceCallQueue? deviceCalls = null)
    {
        _backend = backend ?? throw new ArgumentNullException(nameof(backend));
        _realTime = realTime ?? throw new ArgumentNullException(nameof(realTime));
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _deviceCalls = deviceCalls;
    }

    public IReadOnlyList<string> Devices
    {
        get
        {
            lock (_sync) return _backend.Devices.ToArray();
        }
    }

    /// <summary>The device's rate range in Hz; (0, 0) means any rate. An unknown device reads (0, 0) too.</summary>
    public void GetDeviceCaps(string? deviceName, out int minFreq, out int maxFreq)
    {
        lock (_sync)
        {
            minFreq = maxFreq = 0;
            if (Resolve(deviceName) is { } device) _backend.GetRateRange(device, out minFreq, out maxFreq);
        }
    }

    /// <summary>
    /// Starts recording <paramref name="deviceName"/> (null or "" = the default device) into a new mono clip
    /// of <paramref name="lengthSec"/> seconds at <paramref name="frequency"/> Hz (moved into the device's
    /// range if it has one). A looping recording wraps around the clip; a one-shot one ends when it is full.
    /// Starting a device that records already starts over with a new clip. Null (and a warning) when there
    /// is no such device. A caller that records again and again passes its last clip as <paramref name="reuse"/>:
    /// when it fits (mono, that length, the rate the device records at, no other recording filling it) it is
    /// silenced and recorded into, sounding as a new clip does, so a cycle of recordings does not leave
    /// megabytes behind each time. Nothing may still play it.
    /// </summary>
    public AudioClip? Start(string? deviceName, bool loop, int lengthSec, int frequency, AudioClip? reuse = null)
    {
        if (lengthSec < 1 || lengthSec > MaxLengthSeconds)
            throw new ArgumentOutOfRangeException(nameof(lengthSec), lengthSec, $"length must be 1–{MaxLengthSeconds} seconds");
        if (frequency < 1) throw new ArgumentOutOfRangeException(nameof(frequency), frequency, "frequency must be positive");
        lock (_sync)
        {
            if (Resolve(deviceName) is not { } device)
            {
                _log.Warn(_backend.Devices.Count == 0 ? "microphone: no recording device" : $"microphone: no device named '{deviceName}'");
                return null;
            }
            StopRecording(device);
            int rate = FitRate(device, frequency);
            var clip = Fits(reuse, lengthSec * rate, rate) ? Silenced(reuse!) : new AudioClip("Microphone", lengthSec * rate, 1, rate);
            var recording = new Recording(device, clip, loop);
            _recordings.Add(recording);
            double now = _realTime();
            DeviceCall(() =>
            {
                _backend.Open(device, rate, now);
                recording.Opened = true;
            });
            return clip;
        }
    }

    /// <summary>
    /// Stops recording the device; its clip keeps what was recorded. A device that was unplugged while
    /// recording is still let go by its name, so the backend does not hold on to it.
    /// </summary>
    public void End(string? deviceName)
    {
        lock (_sync)
        {
            if (Recorded(deviceName) is { } recording) StopRecording(recording.Device);
        }
    }

    public bool IsRecording(string? deviceName)
    {
        lock (_sync) return Recorded(deviceName) is not null;
    }

    /// <summary>Where the next captured sample goes in the recording clip, in samples; 0 when not recording.</summary>
    public int GetPosition(string? deviceName)
    {
        lock (_sync) return Recorded(deviceName)?.Position ?? 0;
    }

    /// <summary>Moves every recording device's newly captured samples into its clip.</summary>
    public void Pump()
    {
        lock (_sync)
        {
            double now = _realTime();
            for (int i = _recordings.Count - 1; i >= 0; i--)
            {
                if (!Capture(_recordings[i], now)) StopRecording(_recordings[i].Device);
            }
        }
    }

    /// <returns>False when a one-shot recording filled its clip.</returns>
    private bool Capture(Recording recording, double now)
    {
        if (!recording.Opened) return true;
        var clip = recording.Clip;
        while (true)
        {
            int count = _backend.Read(recording.Device, _scratch, now);
            if (count == 0) return true;
            int room = recording.Loop ? count : Math.Min(count, clip.Samples - recording.Position);
            clip.SetData(_scratch.AsSpan(0, room), recording.Position);
            recording.Position = (recording.Position + room) % clip.Samples;
            if (!recording.Loop && recording.Position == 0) return false;
            if (count < _scratch.Length) return true;
        }
    }

    private int FitRate(string device, int frequency)
    {
        _backend.GetRateRange(device, out int min, out int max);
        if (min == 0 && max == 0) return frequency;
        int rate = Math.Clamp(frequency, min, max);
        if (rate != frequency) _log.Info($"microphone: '{device}' records at {min}–{max} Hz, using {rate} Hz instead of {frequency}");
        return rate;
    }

    private bool Fits(AudioClip? clip, int samples, int rate)
    {
        if (clip is null || clip.Channels != 1 || clip.Samples != samples || clip.Frequency != rate) return false;
        foreach (var recording in _recordings) if (recording.Clip == clip) return false;
        return true;
    }

    private static AudioClip Silenced(AudioClip clip)
    {
        clip.Data.AsSpan().Clear();
        return clip;
    }

    private void StopRecording(string device)
    {
        if (Find(device) is not { } recording) return;
        _recordings.Remove(recording);
        DeviceCall(() => _backend.Close(device));
    }

    private void DeviceCall(Action call)
    {
        if (_deviceCalls is { } queue) queue.Post(call);
        else call();
    }

    private string? Resolve(string? deviceName)
    {
        var devices = _backend.Devices;
        if (string.IsNullOrEmpty(deviceName)) return devices.Count > 0 ? devices[0] : null;
        // By index: a foreach over the interface would allocate an enumerator on every position read.
        for (var i = 0; i < devices.Count; i++)
            if (devices[i] == deviceName) return devices[i];
        return null;
    }

    /// <summary>The recording of a listed device, or of a named one that has gone from the list since.</summary>
    private Recording? Recorded(string? deviceName) => Find(Resolve(deviceName) ?? deviceName);

    private Recording? Find(string? device)
    {
        if (device is null) return null;
        foreach (var recording in _recordings) if (recording.Device == device) return recording;
        return null;
    }

    private sealed class Recording(string device, AudioClip clip, bool loop)
    {
        // Set by the device call once the backend has opened the device; until then there is nothing to read.
        private volatile bool _opened;

        public string Device { get; } = device;
        public AudioClip Clip { get; } = clip;
        public bool Loop { get; } = loop;
        public int Position { get; set; }

        public bool Opened
        {
            get => _opened;
            set => _opened = value;
        }
    }
}

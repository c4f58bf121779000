using Chatterpup.Desktop.Cli;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Microphone;

namespace Chatterpup.Desktop.Audio;

/// <summary>
/// The world's sound on the machine: the mixer played through the playback device (or rendered in real time
/// without one) and the microphone the options ask for. <see cref="Prepare"/> checks the files first (the
/// --mic-wav file is read, the --audio-out file made) so bad input stops the app before any device opens;
/// <see cref="Start"/> then opens the devices and hands them to the world.
/// </summary>
internal sealed class AudioDevices : IDisposable
{
    private readonly World _world;
    private readonly IMicrophoneBackend? _chosenMicrophone;
    private readonly WavWriter? _tap;
    private SdlMicrophone? _sdlMicrophone;
    private DeviceCallQueue? _deviceCalls;
    private AudioOutput? _output;

    private AudioDevices(World world, IMicrophoneBackend? microphone, WavWriter? tap)
    {
        _world = world;
        _chosenMicrophone = microphone;
        _tap = tap;
    }

    public AudioOutput Output => _output ?? throw new InvalidOperationException("the audio devices are not started");

    /// <summary>An audio output device could be opened.</summary>
    public bool HasPlaybackDevice => _output?.Available ?? false;

    /// <summary>Some recording device exists now (a WAV file counts; --no-mic has none).</summary>
    public bool HasRecordingDevice => _world.Audio.Microphone.Devices.Count > 0;

    public string MicrophoneDescription { get; private set; } = "";

    /// <exception cref="StartupException">The --mic-wav file cannot be read or the --audio-out file cannot be made.</exception>
    public static AudioDevices Prepare(DesktopOptions options, World world)
    {
        IMicrophoneBackend? microphone = null;
        if (options.NoMic) microphone = new NoMicrophone();
        else if (options.MicWav != null)
        {
            try { microphone = WavFileMicrophone.FromFile(options.MicWav); }
            catch (Exception e) when (e is WavFormatException or IOException or UnauthorizedAccessException or ArgumentException)
            {
                var reason = e is WavFormatException ? $"{options.MicWav}: {e.Message}" : e.Message;
                throw new StartupException($"cannot read --mic-wav '{options.MicWav}': {reason}");
            }
        }
        WavWriter? tap = null;
        if (options.AudioOut != null)
        {
            try { tap = WavWriter.Create(options.AudioOut, SoftwareMixer.Channels, world.Audio.Output.OutputRate, WavSampleFormat.Pcm16); }
            catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
            {
                throw new StartupException($"cannot write --audio-out '{options.AudioOut}': {e.Message}");
            }
        }
        return new AudioDevices(world, microphone, tap);
    }

    /// <summary>Opens the playback device (or the timed pump) and the microphone; call before the first scene.</summary>
    public void Start(ILog log)
    {
        _output = AudioOutput.Open(new MixerSource(_world.Audio.Output), _tap, log);
        _world.Audio.RendersInFrameLoop = false;
        var microphone = _chosenMicrophone ?? (_sdlMicrophone = new SdlMicrophone(log));
        // Opening a recording device takes a sound server milliseconds: never on the frame loop.
        _deviceCalls = new DeviceCallQueue(log);
        _world.Audio.UseMicrophone(microphone, _deviceCalls);
        MicrophoneDescription = microphone.Devices.Count > 0 ? microphone.Devices[0] : "turned off with --no-mic";
        if (_sdlMicrophone == null) return;
        MicrophoneDescription = _sdlMicrophone.Describe();
        if (!_sdlMicrophone.ProbeDefault(out var reason))
            MicrophoneDescription = reason.Length > 0 ? $"the recording device cannot be opened: {reason}" : "no recording device";
        if (!HasRecordingDevice) log.Warn($"no microphone ({MicrophoneDescription})");
    }

    /// <summary>SDL reported an audio device added or removed; call on the frame loop.</summary>
    public void DeviceChanged(uint device, bool recording, bool added)
    {
        if (recording) _sdlMicrophone?.Refresh();
        else _output?.PlaybackDeviceChanged(device, added);
    }

    public void Dispose()
    {
        _deviceCalls?.Dispose();
        _sdlMicrophone?.Dispose();
        if (_output != null) _output.Dispose();
        else _tap?.Dispose();
    }
}

using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.Desktop.Audio;

/// <summary>
/// The sound out: the playback device pulls the source on its own thread. Without a device — none at start,
/// SDL's silent stand-in, or a card that went away — a timed pump renders the source in real time instead,
/// silent (and into the --audio-out file when one is given), so the mix keeps time; a device that comes back
/// takes over again. Exactly one of the two renders at any moment.
/// </summary>
public sealed class AudioOutput : IDisposable
{
    private readonly BlockRenderer _renderer;
    private readonly IPlaybackDevice _device;
    private readonly WavWriter? _tap;
    private readonly ILog _log;
    private readonly Lock _gate = new();
    private TimedRenderPump? _pump;
    private bool _lost;

    private AudioOutput(BlockRenderer renderer, IPlaybackDevice device, WavWriter? tap, ILog log)
    {
        _renderer = renderer;
        _device = device;
        _tap = tap;
        _log = log;
    }

    /// <summary>False when no playback device could be opened at start: the app runs silent.</summary>
    public bool Available { get; private set; }

    public string Description { get; private set; } = "";

    /// <summary>Frames rendered so far, by the device or the timed pump.</summary>
    public long FramesRendered => _renderer.FramesRendered;

    /// <param name="tap">Also receives what is played (the --audio-out file); closed with the output.</param>
    public static AudioOutput Open(IAudioRenderSource source, WavWriter? tap, ILog log) =>
        Open(source, new SdlPlaybackDevice(), tap, log);

    internal static AudioOutput Open(IAudioRenderSource source, IPlaybackDevice device, WavWriter? tap, ILog log)
    {
        var blockFrames = Math.Max(64, source.SampleRate / 100);
        var output = new AudioOutput(new BlockRenderer(source, tap, log, blockFrames * 4), device, tap, log);
        if (!device.TryOpen(output._renderer, out var description, out var reason))
        {
            log.Warn($"no sound out ({reason}); running silent");
            output.Description = "none (" + reason + ")";
            output._pump = new TimedRenderPump(output._renderer);
            return output;
        }
        output.Available = true;
        output.Description = description;
        if (device.IsStandIn)
        {
            // The dummy driver pulls sound at its own pace (about 0.8 × real time here), which would make the
            // --audio-out file drift from the run; a timed pump renders in real time instead.
            device.Close();
            output._pump = new TimedRenderPump(output._renderer);
        }
        return output;
    }

    /// <summary>
    /// The system reported a playback device removed (<paramref name="added"/> false) or added. Losing ours
    /// hands the rendering to the pump; any device added while ours is lost is tried in its place.
    /// </summary>
    internal void PlaybackDeviceChanged(uint device, bool added)
    {
        lock (_gate)
        {
            if (!added && !_lost && device != 0 && device == _device.Id)
            {
                _device.Close();
                _pump = new TimedRenderPump(_renderer);
                _lost = true;
                _log.Warn("the sound device went away; running silent until one comes back");
            }
            else if (added && _lost)
            {
                _pump?.Dispose();
                _pump = null;
                if (_device.TryOpen(_renderer, out var description, out _))
                {
                    _lost = false;
                    Description = description;
                    _log.Info($"sound back on {description}");
                }
                else _pump = new TimedRenderPump(_renderer);
            }
        }
    }

    public void Dispose()
    {
        lock (_gate)
        {
            _device.Dispose();
            _pump?.Dispose();
            _pump = null;
        }
        _tap?.Dispose();
    }
}

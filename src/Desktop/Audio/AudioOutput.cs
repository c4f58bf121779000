using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Diagnostics;
using SDL;
using static SDL.SDL3;

namespace Chatterpup.Desktop.Audio;

/// <summary>
/// The sound out: one SDL playback stream whose callback renders the source on the device's thread exactly
/// as much as the device asks for, with a 10 ms device buffer, so nothing piles up and the frame loop never
/// waits for the device. Without a device the source is still rendered in real time by a timed pump, silent
/// (and into the --audio-out file when one is given).
/// </summary>
public sealed unsafe class AudioOutput : IDisposable
{
    private readonly BlockRenderer _renderer;
    private readonly WavWriter? _tap;
    private GCHandle _self;
    private SDL_AudioStream* _stream;
    private TimedRenderPump? _pump;

    private AudioOutput(BlockRenderer renderer, WavWriter? tap)
    {
        _renderer = renderer;
        _tap = tap;
    }

    /// <summary>False when no playback device could be opened: the app runs silent.</summary>
    public bool Available { get; private set; }

    public string Description { get; private set; } = "";

    /// <summary>Frames rendered so far, by the device or the timed pump.</summary>
    public long FramesRendered => _renderer.FramesRendered;

    /// <param name="tap">Also receives what is played (the --audio-out file); closed with the output.</param>
    public static AudioOutput Open(IAudioRenderSource source, WavWriter? tap, ILog log)
    {
        var blockFrames = Math.Max(64, source.SampleRate / 100);
        var output = new AudioOutput(new BlockRenderer(source, tap, log, blockFrames * 4), tap);
        if (!output.TryOpenDevice(source, blockFrames, out var reason))
        {
            log.Warn($"no sound out ({reason}); running silent");
            output.Description = "none (" + reason + ")";
            output._pump = new TimedRenderPump(output._renderer);
            return output;
        }
        output.Available = true;
        if (SDL_GetCurrentAudioDriver() == DummyDriver)
        {
            // The dummy driver pulls sound at its own pace (about 0.8 × real time here), which would make the
            // --audio-out file drift from the run; a timed pump renders in real time instead.
            output.CloseDevice();
            output._pump = new TimedRenderPump(output._renderer);
        }
        return output;
    }

    private const string DummyDriver = "dummy";

    public void Dispose()
    {
        CloseDevice();
        _pump?.Dispose();
        _pump = null;
        if (_self.IsAllocated) _self.Free();
        _tap?.Dispose();
    }

    private void CloseDevice()
    {
        if (_stream == null) return;
        SDL_PauseAudioStreamDevice(_stream);
        SDL_DestroyAudioStream(_stream);
        _stream = null;
    }

    private bool TryOpenDevice(IAudioRenderSource source, int blockFrames, out string reason)
    {
        AlsaErrorSilencer.Install();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            reason = SDL_GetError() ?? "unknown error";
            return false;
        }
        SDL_SetHint("SDL_AUDIO_DEVICE_SAMPLE_FRAMES", blockFrames.ToString(System.Globalization.CultureInfo.InvariantCulture));
        _self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = source.Channels, freq = source.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnDeviceNeedsData, GCHandle.ToIntPtr(_self));
        if (_stream == null)
        {
            reason = SDL_GetError() ?? "unknown error";
            _self.Free();
            return false;
        }
        var device = SDL_GetAudioStreamDevice(_stream);
        SDL_AudioSpec deviceFormat;
        int deviceFrames;
        SDL_GetAudioDeviceFormat(device, &deviceFormat, &deviceFrames);
        var ms = deviceFormat.freq > 0 ? 1000.0 * deviceFrames / deviceFormat.freq : 0;
        Description = $"{SDL_GetAudioDeviceName(device)} via {SDL_GetCurrentAudioDriver()}, {deviceFormat.freq} Hz, {deviceFrames}-frame buffer ({ms:0.#} ms)";
        SDL_ResumeAudioStreamDevice(_stream);
        reason = "";
        return true;
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnDeviceNeedsData(IntPtr self, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        try
        {
            if (GCHandle.FromIntPtr(self).Target is AudioOutput output) output.Fill(stream, additionalBytes);
        }
        catch (Exception)
        {
            // Nothing may cross back into SDL's thread; the block is simply missed.
        }
    }

    private void Fill(SDL_AudioStream* stream, int bytes)
    {
        var frameBytes = 4 * _renderer.Channels;
        var frames = (bytes + frameBytes - 1) / frameBytes;
        while (frames > 0)
        {
            var n = Math.Min(frames, _renderer.SampleRate / 100);
            var block = _renderer.Render(n);
            fixed (float* p = block) SDL_PutAudioStreamData(stream, (IntPtr)p, block.Length * 4);
            frames -= n;
        }
    }
}

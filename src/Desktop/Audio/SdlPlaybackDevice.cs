using System.Globalization;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;
using SDL;
using static SDL.SDL3;

namespace Chatterpup.Desktop.Audio;

/// <summary>
/// The system's default playback device through one SDL stream whose callback renders on the device's
/// thread exactly as much as the device asks for, with a 10 ms device buffer, so nothing piles up and the
/// frame loop never waits for the device. SDL follows the system's default to another card by itself;
/// when the last card goes, its device events name this device.
/// </summary>
internal sealed unsafe class SdlPlaybackDevice : IPlaybackDevice
{
    private const string DummyDriver = "dummy";

    private GCHandle _self;
    private SDL_AudioStream* _stream;
    private BlockRenderer? _renderer;

    public uint Id { get; private set; }

    public bool IsStandIn => SDL_GetCurrentAudioDriver() == DummyDriver;

    public bool TryOpen(BlockRenderer renderer, out string description, out string reason)
    {
        description = reason = "";
        AlsaErrorSilencer.Install();
        if (!SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_AUDIO))
        {
            reason = SDL_GetError() ?? "unknown error";
            return false;
        }
        var blockFrames = Math.Max(64, renderer.SampleRate / 100);
        SDL_SetHint("SDL_AUDIO_DEVICE_SAMPLE_FRAMES", blockFrames.ToString(CultureInfo.InvariantCulture));
        _renderer = renderer;
        if (!_self.IsAllocated) _self = GCHandle.Alloc(this);
        var format = new SDL_AudioSpec { format = SDL_AudioFormat.SDL_AUDIO_F32LE, channels = renderer.Channels, freq = renderer.SampleRate };
        _stream = SDL_OpenAudioDeviceStream(SDL_AUDIO_DEVICE_DEFAULT_PLAYBACK, &format, &OnDeviceNeedsData, GCHandle.ToIntPtr(_self));
        if (_stream == null)
        {
            reason = SDL_GetError() ?? "unknown error";
            return false;
        }
        var device = SDL_GetAudioStreamDevice(_stream);
        Id = (uint)device;
        SDL_AudioSpec deviceFormat;
        int deviceFrames;
        SDL_GetAudioDeviceFormat(device, &deviceFormat, &deviceFrames);
        var ms = deviceFormat.freq > 0 ? 1000.0 * deviceFrames / deviceFormat.freq : 0;
        description = $"{SDL_GetAudioDeviceName(device)} via {SDL_GetCurrentAudioDriver()}, {deviceFormat.freq} Hz, {deviceFrames}-frame buffer ({ms:0.#} ms)";
        SDL_ResumeAudioStreamDevice(_stream);
        return true;
    }

    public void Close()
    {
        if (_stream == null) return;
        SDL_PauseAudioStreamDevice(_stream);
        SDL_DestroyAudioStream(_stream);
        _stream = null;
        Id = 0;
    }

    public void Dispose()
    {
        Close();
        if (_self.IsAllocated) _self.Free();
    }

    [UnmanagedCallersOnly(CallConvs = new[] { typeof(CallConvCdecl) })]
    private static void OnDeviceNeedsData(IntPtr self, SDL_AudioStream* stream, int additionalBytes, int totalBytes)
    {
        try
        {
            if (GCHandle.FromIntPtr(self).Target is SdlPlaybackDevice device) device.Fill(stream, additionalBytes);
        }
        catch (Exception)
        {
            // Nothing may cross back into SDL's thread; the block is simply missed.
        }
    }

    private void Fill(SDL_AudioStream* stream, int bytes)
    {
        if (_renderer is not { } renderer) return;
        var frameBytes = 4 * renderer.Channels;
        var frames = (bytes + frameBytes - 1) / frameBytes;
        while (frames > 0)
        {
            var n = Math.Min(frames, renderer.SampleRate / 100);
            var block = renderer.Render(n);
            fixed (float* p = block) SDL_PutAudioStreamData(stream, (IntPtr)p, block.Length * 4);
            frames -= n;
        }
    }
}

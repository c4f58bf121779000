using Chatterpup.Engine.Core;
using Chatterpup.Engine.Microphone;
using Chatterpup.Engine.Timing;

namespace Chatterpup.Engine.Audio;

/// <summary>
/// The world's sound: one mixer (master and the groups scenes add), the software mixer that renders it and
/// the microphone. Headless, the frame loop renders the output after LateUpdate, one frame's worth of real
/// time at a time, so loudness and spectrum readings work in tests; a host with a sound device turns that off
/// and renders from the device instead.
/// </summary>
public sealed class AudioSystem : IEngineSystem
{
    private readonly World _world;
    private float[] _scratch = Array.Empty<float>();
    private double _owedFrames;

    public AudioSystem(World world)
    {
        _world = world;
        Mixer = new AudioMixer("Master");
        Output = new SoftwareMixer(Mixer);
        Microphone = new MicrophoneSystem(new SilentMicrophone(), () => world.Time.RealtimeAsDouble, world.Log);
    }

    public AudioMixer Mixer { get; }
    public SoftwareMixer Output { get; }

    /// <summary>The recording side; the host swaps in its device (or a WAV file) before the first scene.</summary>
    public MicrophoneSystem Microphone { get; private set; }

    /// <summary>True (the default) renders the output in the frame loop; a sound device's host sets false.</summary>
    public bool RendersInFrameLoop { get; set; } = true;

    /// <summary>Called with every block the frame loop rendered (for writing the output to a file).</summary>
    public event Action<ReadOnlyMemory<float>>? Rendered;

    /// <param name="deviceCalls">Where the backend opens and closes devices; null: at once, on the frame loop.</param>
    public void UseMicrophone(IMicrophoneBackend backend, DeviceCallQueue? deviceCalls = null)
        => Microphone = new MicrophoneSystem(backend, () => _world.Time.RealtimeAsDouble, _world.Log, deviceCalls);

    /// <summary>Recorded samples reach their clips before behaviour code reads the recording position.</summary>
    void IEngineSystem.BeginFrame() => Microphone.Pump();

    private int LongestFrame => ((int)(Clock.MaxFrameSeconds * Output.OutputRate) + 1) * SoftwareMixer.Channels;

    void IEngineSystem.AfterLateUpdate()
    {
        if (!RendersInFrameLoop) return;
        _owedFrames += _world.Time.UnscaledDeltaTime * Output.OutputRate;
        var frames = (int)_owedFrames;
        if (frames <= 0) return;
        _owedFrames -= frames;
        var length = frames * SoftwareMixer.Channels;
        // Sized at once for the longest frame the clock allows, so frames that owe one sample more do not regrow it.
        if (_scratch.Length < length) _scratch = new float[Math.Max(length, LongestFrame)];
        Output.Render(_scratch.AsSpan(0, length));
        Rendered?.Invoke(_scratch.AsMemory(0, length));
    }
}

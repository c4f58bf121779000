using Chatterpup.Engine.Microphone;

namespace Chatterpup.App.Tests.Pet;

/// <summary>
/// A recording device whose signal is a function of the seconds since it was last opened, delivered at real
/// time pace like a sound card. With <see cref="Delivers"/> false it opens but never hands over a sample;
/// with <see cref="Present"/> false it is unplugged: no device is listed and nothing arrives.
/// </summary>
internal sealed class ScriptedMicrophone : IMicrophoneBackend
{
    public const string DeviceName = "Scripted microphone";
    public const int Rate = 48000;

    private static readonly string[] OnlyDevice = { DeviceName };
    private double _openedAt;
    private long _delivered;
    private bool _open;

    public Func<double, float> Signal { get; set; } = _ => 0f;
    public bool Delivers { get; set; } = true;
    public bool Present { get; set; } = true;

    /// <summary>Opened and not closed since: what a driver would still hold for us.</summary>
    public bool IsOpen => _open;

    /// <summary>Real time of the latest opening.</summary>
    public double OpenedAt => _openedAt;

    public int Openings { get; private set; }

    public IReadOnlyList<string> Devices => Present ? OnlyDevice : Array.Empty<string>();

    public void GetRateRange(string device, out int minRate, out int maxRate) => minRate = maxRate = Rate;

    public void Open(string device, int sampleRate, double realTimeNow)
    {
        _openedAt = realTimeNow;
        _delivered = 0;
        _open = true;
        Openings++;
    }

    public void Close(string device) => _open = false;

    public int Read(string device, Span<float> destination, double realTimeNow)
    {
        if (!_open || !Delivers || !Present) return 0;
        var due = (long)Math.Floor((realTimeNow - _openedAt) * Rate);
        var count = (int)Math.Clamp(due - _delivered, 0, destination.Length);
        for (var i = 0; i < count; i++) destination[i] = Signal((_delivered + i) / (double)Rate);
        _delivered += count;
        return count;
    }

    public const float WordHz = 300f;

    /// <summary>A 300 Hz tone of amplitude 0.5 between <paramref name="from"/> and <paramref name="to"/> seconds, silence elsewhere.</summary>
    public static Func<double, float> Word(double from, double to)
        => t => t >= from && t < to ? 0.5f * MathF.Sin((float)(2 * Math.PI * WordHz * t)) : 0f;
}

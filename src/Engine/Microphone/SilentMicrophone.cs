/*
 * Turns the time elapsed since opening into a count of zero samples, with one lock keeping rate,
 * start time and delivered count consistent.
 */
namespace Chatterpup.Engine.Microphone;

/// <summary>A recording device that hears nothing, at real-time pace, so positions still advance.</summary>
public sealed class SilentMicrophone : IMicrophoneBackend
{
    public const string DeviceName = "Silent microphone";

    private static readonly string[] OnlyDevice = { DeviceName };
    private readonly Lock _gate = new();
    /// <summary>
    /// In Hz while open; 0 means closed, which makes Read deliver nothing.
    /// </summary>
    private int _rate;
    private long _delivered;
    private double _openedAt;

    public IReadOnlyList<string> Devices => OnlyDevice;

    public void GetRateRange(string device, out int minRate, out int maxRate) => minRate = maxRate = 0;

    public void Open(string device, int sampleRate, double realTimeNow)
    {
        lock (_gate)
        {
            _rate = sampleRate;
            _openedAt = realTimeNow;
            _delivered = 0;
        }
    }

    public void Close(string device)
    {
        lock (_gate) _rate = 0;
    }

    public int Read(string device, Span<float> destination, double realTimeNow)
    {
        lock (_gate)
        {
            if (_rate == 0) return 0;
            // Measured from opening, so fractions of a sample carry over: 0.5 s at 16000 Hz gives
            // 8000.
            long due = (long)Math.Floor((realTimeNow - _openedAt) * _rate);
            // With 4096 of those 8000 delivered, 3904 remain; backlog beyond the buffer waits for
            // the next read.
            int count = (int)Math.Clamp(due - _delivered, 0, destination.Length);
            destination[..count].Clear();
            _delivered += count;
            return count;
        }
    }
}

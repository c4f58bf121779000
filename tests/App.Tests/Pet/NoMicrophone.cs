/*
 * Reports an empty device list, a zero rate range and no samples, and throws from Open, so a test
 * fails if the code tries to record without a device.
 */
using Chatterpup.Engine.Microphone;

namespace Chatterpup.App.Tests.Pet;

/// <summary>A machine without any recording device.</summary>
internal sealed class NoMicrophone : IMicrophoneBackend
{
    public IReadOnlyList<string> Devices { get; } = Array.Empty<string>();
    public void GetRateRange(string device, out int minRate, out int maxRate) => minRate = maxRate = 0;
    public void Open(string device, int sampleRate, double realTimeNow) => throw new InvalidOperationException("there is no device to open");
    public void Close(string device) { }
    public int Read(string device, Span<float> destination, double realTimeNow) => 0;
}

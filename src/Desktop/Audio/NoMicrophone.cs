using Chatterpup.Engine.Microphone;

namespace Chatterpup.Desktop.Audio;

/// <summary>The microphone turned off (--no-mic): no recording device at all, so nothing can record.</summary>
internal sealed class NoMicrophone : IMicrophoneBackend
{
    public IReadOnlyList<string> Devices { get; } = Array.Empty<string>();

    public void GetRateRange(string device, out int minRate, out int maxRate) => minRate = maxRate = 0;

    public void Open(string device, int sampleRate, double realTimeNow) { }

    public void Close(string device) { }

    public int Read(string device, Span<float> destination, double realTimeNow) => 0;
}

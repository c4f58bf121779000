namespace Chatterpup.Engine.Microphone;

/// <summary>
/// Where recorded sound comes from: a sound card, a WAV file or silence. <see cref="MicrophoneSystem"/>
/// calls <see cref="Read"/> and the queries under its own lock, but <see cref="Open"/> and
/// <see cref="Close"/> may come from a worker (a <see cref="DeviceCallQueue"/>) while the frame loop reads,
/// so a backend keeps its own state safe across those. A backend fed by a capture thread (or holding a
/// device's recording stream) hands over what arrived since the last <see cref="Read"/>.
/// </summary>
public interface IMicrophoneBackend
{
    /// <summary>Names of the recording devices; the first is the default one.</summary>
    IReadOnlyList<string> Devices { get; }

    /// <summary>Rates the device records at, in Hz; (0, 0) means any rate.</summary>
    void GetRateRange(string device, out int minRate, out int maxRate);

    /// <summary>Starts capturing mono samples at <paramref name="sampleRate"/>.</summary>
    /// <param name="realTimeNow">The engine's real time in seconds, for backends that play back a timeline.</param>
    void Open(string device, int sampleRate, double realTimeNow);

    void Close(string device);

    /// <summary>
    /// Moves up to <c>destination.Length</c> mono samples captured since the last call into
    /// <paramref name="destination"/> and returns how many; fewer than asked means that is all for now.
    /// </summary>
    int Read(string device, Span<float> destination, double realTimeNow);
}

namespace Chatterpup.Desktop.Host;

/// <summary>
/// What the host knows about the machine and the user. The device checks are asked each time they matter,
/// so a microphone plugged in later counts.
/// </summary>
/// <param name="HasPlaybackDevice">An audio output device could be opened.</param>
/// <param name="HasRecordingDevice">A recording device exists.</param>
/// <param name="MicrophoneTurnedOff">The user turned the microphone off (--no-mic).</param>
/// <param name="LanguageName">The stored language name handed to the loader (see <see cref="SystemLanguage"/>).</param>
public sealed record HostEnvironment(
    Func<bool> HasPlaybackDevice,
    Func<bool> HasRecordingDevice,
    bool MicrophoneTurnedOff,
    string LanguageName)
{
    /// <summary>The microphone may be used: a recording device exists and the user has not turned it off.</summary>
    public bool MicrophonePermitted => !MicrophoneTurnedOff && HasRecordingDevice();
}

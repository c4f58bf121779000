namespace Chatterpup.Desktop.Audio;

/// <summary>The sound card as <see cref="AudioOutput"/> uses it: SDL's default playback device in the app.</summary>
internal interface IPlaybackDevice : IDisposable
{
    /// <summary>The id the system's device events name this device by while it is open; 0 when closed.</summary>
    uint Id { get; }

    /// <summary>True when the device only stands in for one (SDL's dummy driver): it is closed again at once.</summary>
    bool IsStandIn { get; }

    /// <summary>
    /// Opens the system's default device, which then pulls blocks from <paramref name="renderer"/> on its own
    /// thread. False, with the reason, when no device can be opened.
    /// </summary>
    bool TryOpen(BlockRenderer renderer, out string description, out string reason);

    /// <summary>Stops the device; when this returns, it renders no more.</summary>
    void Close();
}

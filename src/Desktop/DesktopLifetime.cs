using Chatterpup.Platform;

namespace Chatterpup.Desktop;

/// <summary>The app's own way out (the back key on the main screen): the frame loop ends after this frame.</summary>
internal sealed class DesktopLifetime : IAppLifetime
{
    private volatile bool _quitRequested;

    public bool QuitRequested => _quitRequested;

    /// <summary>Safe from any thread (signals arrive on their own).</summary>
    public void Quit() => _quitRequested = true;
}

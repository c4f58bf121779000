using Chatterpup.Platform;

namespace Chatterpup.Desktop;

/// <summary>The app's own way out (the back key on the main screen): the frame loop ends after this frame.</summary>
internal sealed class DesktopLifetime : IAppLifetime
{
    public bool QuitRequested { get; private set; }

    public void Quit() => QuitRequested = true;
}

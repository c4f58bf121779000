namespace Chatterpup.Platform;

/// <summary>
/// Ends the app at the user's request (the back key on the main screen). The host registers one in the
/// world's services; without one the request does nothing.
/// </summary>
public interface IAppLifetime
{
    /// <summary>Asks the host to close the app after the current frame.</summary>
    void Quit();
}

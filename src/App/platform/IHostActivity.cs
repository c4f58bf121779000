namespace Chatterpup.Platform;

/// <summary>
/// The host around the app: advertisements, videos, share, pages, permissions. Calls are by method name with
/// text arguments; the host answers later with named messages (see <see cref="HostMessenger"/>).
/// </summary>
public interface IHostActivity
{
    void Call(string method, params string[] args);

    /// <summary>A query with a yes/no answer, such as the microphone permission.</summary>
    bool CallForBool(string method, params string[] args);
}

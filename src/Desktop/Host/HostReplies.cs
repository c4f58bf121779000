using Chatterpup.Platform;

namespace Chatterpup.Desktop.Host;

/// <summary>The host's messages back to the app: logged, then posted to the frame loop.</summary>
public sealed class HostReplies
{
    private readonly HostMessenger _messenger;
    private readonly HostLog _log;

    public HostReplies(HostMessenger messenger, HostLog log)
    {
        _messenger = messenger;
        _log = log;
    }

    /// <summary>Delivered at the start of the next frame to the object of that name, if it is active then.</summary>
    public void Send(string objectName, string message, string text)
    {
        _log.RecordSend(objectName, message, text);
        _messenger.Send(objectName, message, text);
    }
}

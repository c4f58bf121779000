using Chatterpup.Engine.Core;

namespace Chatterpup.Platform;

/// <summary>Delivers the host's named messages to scene objects on the frame loop, from any thread.</summary>
public sealed class HostMessenger
{
    private readonly World _world;

    public HostMessenger(World world) => _world = world;

    /// <summary>Sends <paramref name="message"/> with <paramref name="text"/> to the object of that name, if it exists then.</summary>
    public void Send(string objectName, string message, string text)
        => _world.Post(() => _world.Find(objectName)?.SendMessage(message, text));
}

namespace Chatterpup.Platform;

/// <summary>The host bridge's microphone-permission query, as the dog asks it before listening.</summary>
public interface IMicPermission
{
    /// <summary>True when the host lets the app record; asked on the frame loop, answered at once.</summary>
    bool CheckMicPermision();
}

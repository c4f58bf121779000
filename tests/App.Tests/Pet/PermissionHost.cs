using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Pet;

/// <summary>A host that answers the microphone-permission query and counts how often it was asked.</summary>
internal sealed class PermissionHost : IHostActivity
{
    public bool Permits { get; set; }
    public int Asked { get; private set; }

    public void Call(string method, params string[] args) { }

    public bool CallForBool(string method, params string[] args)
    {
        if (method != "CheckMicPermision") throw new InvalidOperationException($"unexpected host query {method}");
        Asked++;
        return Permits;
    }
}

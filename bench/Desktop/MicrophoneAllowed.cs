using Chatterpup.Platform;

namespace Chatterpup.Bench.Desktop;

/// <summary>A host that lets the app use the microphone, as a person does on the first start, and does nothing else.</summary>
internal sealed class MicrophoneAllowed : IHostActivity
{
    public void Call(string method, params string[] args) { }

    public bool CallForBool(string method, params string[] args) => method == HostCalls.MicrophonePermission;
}

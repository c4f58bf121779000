using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Bridge;

/// <summary>A host that writes each call as "host Method arg1 arg2" into a shared event list.</summary>
public sealed class FakeHost : IHostActivity
{
    private readonly List<string> _events;

    public FakeHost(List<string> events) => _events = events;

    public bool MicrophoneAnswer { get; set; }

    public void Call(string method, params string[] args) => _events.Add(Line(method, args));

    public bool CallForBool(string method, params string[] args)
    {
        _events.Add(Line(method, args));
        return MicrophoneAnswer;
    }

    private static string Line(string method, string[] args) => string.Join(' ', new[] { "host", method }.Concat(args));
}

using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Tests.Animation;

/// <summary>Receives animation events and notes each call with the playhead's frame.</summary>
internal sealed class EventSink : Component
{
    public List<string> Calls { get; } = new();
    public Action? OnDone { get; set; }

    public void Done()
    {
        Calls.Add($"Done@{Time.FrameCount}");
        OnDone?.Invoke();
    }

    public void Mark(string label) => Calls.Add($"Mark({label})@{Time.FrameCount}");
}

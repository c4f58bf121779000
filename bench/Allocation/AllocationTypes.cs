using System.Diagnostics.Tracing;

namespace Chatterpup.Bench.Allocation;

/// <summary>
/// Tallies the runtime's allocation samples (one about every 100 KB allocated) by type while it listens, to
/// tell which types play still allocates. The samples arrive on a thread of the runtime's own, a moment
/// late: <see cref="Stop"/> waits for the last of them.
/// </summary>
internal sealed class AllocationTypes : EventListener
{
    private const EventKeywords GcKeyword = (EventKeywords)0x1;
    private static readonly TimeSpan Latency = TimeSpan.FromSeconds(1.5);
    private readonly Dictionary<string, long> _bytes = new();
    private volatile bool _listening = true;

    /// <summary>The sampled types, most bytes first.</summary>
    public IReadOnlyList<(string Type, long Bytes)> Top(int count)
    {
        lock (_bytes) return _bytes.OrderByDescending(p => p.Value).Take(count).Select(p => (p.Key, p.Value)).ToList();
    }

    /// <summary>Waits for the samples still on their way, then stops counting.</summary>
    public void Stop()
    {
        Thread.Sleep(Latency);
        _listening = false;
    }

    protected override void OnEventSourceCreated(EventSource source)
    {
        if (source.Name == "Microsoft-Windows-DotNETRuntime") EnableEvents(source, EventLevel.Verbose, GcKeyword);
    }

    protected override void OnEventWritten(EventWrittenEventArgs e)
    {
        if (!_listening || e.EventName?.StartsWith("GCAllocationTick", StringComparison.Ordinal) != true || e.Payload == null) return;
        var names = e.PayloadNames!;
        var type = e.Payload[names.IndexOf("TypeName")] as string ?? "?";
        var amount = Convert.ToInt64(e.Payload[names.IndexOf("AllocationAmount64")], System.Globalization.CultureInfo.InvariantCulture);
        lock (_bytes) _bytes[type] = _bytes.GetValueOrDefault(type) + amount;
    }
}

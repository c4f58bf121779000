using System.Collections.Concurrent;
using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.Engine.Microphone;

/// <summary>
/// Runs a device's slow calls — opening and closing, which take a sound server milliseconds — one after
/// another, in the order posted, on a thread of its own, so the frame loop never waits for them. A call that
/// throws is logged and the next one runs. Disposing runs what is still queued, then stops the thread.
/// </summary>
public sealed class DeviceCallQueue : IDisposable
{
    private readonly BlockingCollection<Action> _calls = new();
    private readonly Thread _thread;
    private readonly ILog _log;

    public DeviceCallQueue(ILog log)
    {
        _log = log ?? throw new ArgumentNullException(nameof(log));
        _thread = new Thread(Run) { IsBackground = true, Name = "microphone device calls" };
        _thread.Start();
    }

    /// <summary>Queues <paramref name="call"/>; once the queue is disposed, runs it at once instead (a late close at shutdown).</summary>
    public void Post(Action call)
    {
        try { _calls.Add(call); }
        catch (InvalidOperationException)
        {
            RunLogged(call);
        }
    }

    public void Dispose()
    {
        _calls.CompleteAdding();
        _thread.Join();
        _calls.Dispose();
    }

    private void Run()
    {
        foreach (var call in _calls.GetConsumingEnumerable()) RunLogged(call);
    }

    private void RunLogged(Action call)
    {
        try { call(); }
        catch (Exception e)
        {
            _log.Warn($"microphone: a device call failed: {e.GetType().Name}: {e.Message}");
        }
    }
}

namespace Chatterpup.Engine.Core;

/// <summary>Work posted from any thread, run on the frame loop at the start of the next frame.</summary>
internal sealed class MainThreadQueue
{
    private readonly object _gate = new();
    private List<Action> _incoming = new();
    private List<Action> _running = new();

    public void Post(Action action)
    {
        lock (_gate) _incoming.Add(action);
    }

    public void RunAll(World world)
    {
        lock (_gate) (_incoming, _running) = (_running, _incoming);
        foreach (var action in _running)
        {
            if (world.RethrowExceptions) { action(); continue; }
            try { action(); }
            catch (Exception e) { world.Log.Warn($"posted work failed: {e.GetType().Name}: {e.Message}"); }
        }
        _running.Clear();
    }
}

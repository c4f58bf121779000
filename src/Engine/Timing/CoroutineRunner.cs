/*
 * Start runs a sequence's first step at once, and ResumeDue steps the others once their wait is
 * over. Stopping only marks a sequence done; entries leave the list in one place, at the end of
 * ResumeDue, so a step may start or stop sequences without upsetting the loop.
 */
using System.Collections;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Timing;

/// <summary>Keeps the world's timed sequences and resumes them once a frame, after Update.</summary>
internal sealed class CoroutineRunner
{
    private readonly World _world;
    private readonly List<Coroutine> _running = new();

    public CoroutineRunner(World world) => _world = world;

    public int Count => _running.Count(c => !c.IsDone);

    public Coroutine? Start(Component owner, IEnumerator routine)
    {
        if (owner.Destroyed || !owner.GameObject.ActiveInHierarchy)
        {
            _world.Log.Warn($"timed sequence not started: '{owner.GameObject.Name}' is inactive");
            return null;
        }
        var co = new Coroutine(owner, routine);
        _running.Add(co);
        Step(co);
        return co;
    }

    public void Stop(Coroutine? co) => co?.Stop();

    public void StopAll(Component owner)
    {
        foreach (var co in _running)
            if (co.Owner == owner) co.Stop();
    }

    public void ResumeDue()
    {
        // Taken before the loop: a sequence started by a step has already run its first part and
        // is not looked at again in this pass.
        var count = _running.Count;
        for (var i = 0; i < count; i++)
        {
            var co = _running[i];
            if (!co.IsDone && co.Ready(_world.Time)) Step(co);
        }
        _running.RemoveAll(c => c.IsDone);
    }

    private void Step(Coroutine co)
    {
        try { co.Advance(_world.Time); }
        catch (Exception e)
        {
            co.Stop();
            _world.ReportException(co.Owner, e);
        }
    }
}

using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Animation;

/// <summary>
/// Evaluates clip players and animators once a frame in <see cref="AfterUpdate"/>: after Update, the timed
/// sequences and delayed calls, before LateUpdate. Components are evaluated in the order they woke up;
/// a component's failure is reported and does not stop the others.
/// </summary>
public sealed class AnimationSystem : IEngineSystem
{
    private readonly World _world;
    private readonly List<AnimationComponent?> _members = new();
    private bool _evaluating;
    private bool _hasGaps;

    internal AnimationSystem(World world) => _world = world;

    public void AfterUpdate()
    {
        _evaluating = true;
        try
        {
            var count = _members.Count;
            for (var i = 0; i < count; i++)
            {
                var c = _members[i];
                if (c == null || !c.IsActiveAndEnabled) continue;
                var delta = c.UseUnscaledTime ? _world.Time.UnscaledDeltaTime : _world.Time.DeltaTime;
                if (_world.RethrowExceptions) { c.Advance(delta); continue; }
                try { c.Advance(delta); }
                catch (Exception e) { _world.ReportException(c, e); }
            }
        }
        finally
        {
            _evaluating = false;
            Compact();
        }
    }

    internal void Register(AnimationComponent component) => _members.Add(component);

    internal void Unregister(AnimationComponent component)
    {
        var i = _members.IndexOf(component);
        if (i < 0) return;
        _members[i] = null;
        _hasGaps = true;
        if (!_evaluating) Compact();
    }

    private void Compact()
    {
        if (!_hasGaps) return;
        _members.RemoveAll(m => m == null);
        _hasGaps = false;
    }
}

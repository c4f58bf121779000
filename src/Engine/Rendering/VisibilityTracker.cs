using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Rendering;

/// <summary>After LateUpdate, tells objects whose renderers entered or left every camera's view.</summary>
internal sealed class VisibilityTracker
{
    private static readonly Action<Component> BecameVisible = static c => c.OnBecameVisible();
    private static readonly Action<Component> BecameInvisible = static c => c.OnBecameInvisible();
    private readonly World _world;

    public VisibilityTracker(World world) => _world = world;

    public void Update()
    {
        var cameras = _world.Cameras.InDrawOrder;
        var all = _world.Renderers.InCreationOrder;
        // By index: a visibility callback may create objects.
        for (var i = 0; i < all.Count; i++)
        {
            var r = all[i];
            if (r.Destroyed) continue;
            var visible = r.IsActiveAndEnabled && SeenByAny(r, cameras);
            if (visible == r.IsVisible) continue;
            r.IsVisible = visible;
            using var targets = Snapshot<Component>.Of(r.GameObject.Components);
            for (var j = 0; j < targets.Count; j++) _world.Guard(targets[j], targets[j], visible ? BecameVisible : BecameInvisible);
        }
    }

    private static bool SeenByAny(Renderer r, IReadOnlyList<Camera> cameras)
    {
        if (cameras.Count == 0) return false;
        var bounds = r.WorldBounds();
        // By index: a foreach over the interface would box an enumerator per renderer per frame.
        for (var i = 0; i < cameras.Count; i++)
        {
            var cam = cameras[i];
            if (cam.Sees(r.GameObject.Layer) && cam.WorldView.Overlaps(bounds)) return true;
        }
        return false;
    }
}

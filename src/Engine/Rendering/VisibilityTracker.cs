using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Rendering;

/// <summary>After LateUpdate, tells objects whose renderers entered or left every camera's view.</summary>
internal sealed class VisibilityTracker
{
    private readonly World _world;

    public VisibilityTracker(World world) => _world = world;

    public void Update()
    {
        var cameras = _world.Cameras.InDrawOrder;
        foreach (var c in _world.Components.All)
        {
            if (c is not Renderer r || r.Destroyed) continue;
            var visible = r.IsActiveAndEnabled && SeenByAny(r, cameras);
            if (visible == r.IsVisible) continue;
            r.IsVisible = visible;
            foreach (var target in r.GameObject.Components.ToArray())
            {
                if (visible) _world.Guard(target, target.OnBecameVisible);
                else _world.Guard(target, target.OnBecameInvisible);
            }
        }
    }

    private static bool SeenByAny(Renderer r, IReadOnlyList<Camera> cameras)
    {
        if (cameras.Count == 0) return false;
        var bounds = r.WorldBounds();
        foreach (var cam in cameras)
            if (cam.Sees(r.GameObject.Layer) && cam.WorldView.Overlaps(bounds)) return true;
        return false;
    }
}

namespace Chatterpup.Engine.Rendering;

/// <summary>The enabled cameras, in the order they draw (depth, then enabling order).</summary>
public sealed class CameraList
{
    private readonly List<Camera> _cameras = new();
    private readonly List<Camera> _drawOrder = new();

    /// <summary>Sorted again on each call (depth may change any time); the list is reused, not copied.</summary>
    public IReadOnlyList<Camera> InDrawOrder
    {
        get
        {
            _drawOrder.Clear();
            _drawOrder.AddRange(_cameras);
            // Insertion sort keeps equal depths in enabling order, and camera counts are tiny.
            for (var i = 1; i < _drawOrder.Count; i++)
            {
                var c = _drawOrder[i];
                var j = i - 1;
                for (; j >= 0 && _drawOrder[j].Depth > c.Depth; j--) _drawOrder[j + 1] = _drawOrder[j];
                _drawOrder[j + 1] = c;
            }
            return _drawOrder;
        }
    }

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled one.</summary>
    public Camera? Main
    {
        get
        {
            foreach (var c in _cameras)
                if (c.GameObject.CompareTag(Camera.MainCameraTag)) return c;
            return _cameras.Count > 0 ? _cameras[0] : null;
        }
    }

    internal void Add(Camera camera)
    {
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    internal void Remove(Camera camera) => _cameras.Remove(camera);
}

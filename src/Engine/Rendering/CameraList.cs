namespace Chatterpup.Engine.Rendering;

/// <summary>The enabled cameras, in the order they draw (depth, then enabling order).</summary>
public sealed class CameraList
{
    private readonly List<Camera> _cameras = new();

    public IReadOnlyList<Camera> InDrawOrder => _cameras.OrderBy(c => c.Depth).ToList();

    /// <summary>The first enabled camera tagged "MainCamera", else the first enabled one.</summary>
    public Camera? Main => _cameras.FirstOrDefault(c => c.GameObject.CompareTag(Camera.MainCameraTag)) ?? _cameras.FirstOrDefault();

    internal void Add(Camera camera)
    {
        if (!_cameras.Contains(camera)) _cameras.Add(camera);
    }

    internal void Remove(Camera camera) => _cameras.Remove(camera);
}

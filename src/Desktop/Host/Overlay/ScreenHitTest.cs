using System.Numerics;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Host.Overlay;

/// <summary>
/// Whether the pointer is on a drawn button, judged in screen pixels from the renderer's world bounds
/// seen through a camera. Overlay buttons need no colliders, so the scene's hit tests never see them.
/// </summary>
public static class ScreenHitTest
{
    public static Rect PixelBounds(Camera camera, Renderer renderer)
    {
        var world = renderer.WorldBounds();
        var a = camera.WorldToScreenPoint(new Vector3(world.X, world.Y, 0));
        var b = camera.WorldToScreenPoint(new Vector3(world.XMax, world.YMax, 0));
        return new Rect(MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y), MathF.Abs(b.X - a.X), MathF.Abs(b.Y - a.Y));
    }

    public static bool IsOver(Camera camera, Renderer renderer, Vector2 pointer)
        => renderer.IsActiveAndEnabled && PixelBounds(camera, renderer).Contains(pointer.X, pointer.Y);
}

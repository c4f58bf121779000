using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Rendering;

/// <summary>
/// An orthographic camera looking along +z. Cameras draw in <see cref="Depth"/> order into their viewport
/// (normalised, from the bottom-left of the screen), each seeing the layers in <see cref="CullingMask"/>.
/// </summary>
public sealed class Camera : Component
{
    public const string MainCameraTag = "MainCamera";

    /// <summary>Half the view's height in world units.</summary>
    public float OrthographicSize { get; set; } = 5f;
    public Rect ViewportRect { get; set; } = Rect.Unit;
    public Color BackgroundColor { get; set; } = Color.FromHex("#31466B");

    /// <summary>False: the camera draws over what lower-depth cameras drew, without clearing.</summary>
    public bool ClearsToBackground { get; set; } = true;

    public float Depth { get; set; }
    public int CullingMask { get; set; } = ~0;

    /// <summary>Adds everything that decides what this camera shows and where; see <see cref="ViewFingerprint"/>.</summary>
    internal void AddLook(ref HashCode look)
    {
        look.Add(Transform.LocalToWorld);
        look.Add(OrthographicSize);
        look.Add(ViewportRect);
        look.Add(BackgroundColor);
        look.Add(ClearsToBackground);
        look.Add(Depth);
        look.Add(CullingMask);
    }

    public Rect PixelRect
    {
        get
        {
            var s = World.Screen;
            return new Rect(ViewportRect.X * s.Width, ViewportRect.Y * s.Height, ViewportRect.Width * s.Width, ViewportRect.Height * s.Height);
        }
    }

    public float Aspect
    {
        get
        {
            var r = PixelRect;
            return r.Height <= 0 ? 1f : r.Width / r.Height;
        }
    }

    /// <summary>The world x/y area in view.</summary>
    public Rect WorldView
    {
        get
        {
            var p = Transform.Position;
            var halfW = OrthographicSize * Aspect;
            return new Rect(p.X - halfW, p.Y - OrthographicSize, 2 * halfW, 2 * OrthographicSize);
        }
    }

    public bool Sees(int layer) => (CullingMask & (1 << layer)) != 0;

    /// <summary>Screen pixels (origin bottom-left) to world; z is the distance in front of the camera.</summary>
    public Vector3 ScreenToWorldPoint(Vector3 screen)
    {
        var r = PixelRect;
        var view = WorldView;
        var u = r.Width <= 0 ? 0.5f : (screen.X - r.X) / r.Width;
        var v = r.Height <= 0 ? 0.5f : (screen.Y - r.Y) / r.Height;
        return new Vector3(view.X + u * view.Width, view.Y + v * view.Height, Transform.Position.Z + screen.Z);
    }

    public Vector3 ScreenToWorldPoint(Vector2 screen) => ScreenToWorldPoint(new Vector3(screen, 0));

    /// <summary>World to screen pixels (origin bottom-left); z is the distance in front of the camera.</summary>
    public Vector3 WorldToScreenPoint(Vector3 world)
    {
        var r = PixelRect;
        var view = WorldView;
        var u = (world.X - view.X) / view.Width;
        var v = (world.Y - view.Y) / view.Height;
        return new Vector3(r.X + u * r.Width, r.Y + v * r.Height, world.Z - Transform.Position.Z);
    }

    protected internal override void OnEnable() => World.Cameras.Add(this);

    protected internal override void OnDisable() => World.Cameras.Remove(this);
}

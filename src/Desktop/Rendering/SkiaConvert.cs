using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>Engine values in Skia's terms.</summary>
public static class SkiaConvert
{
    public static SKColor ToSk(this Color c) => new(ToByte(c.R), ToByte(c.G), ToByte(c.B), ToByte(c.A));

    /// <summary>
    /// The x/y part of the object's world transform, as an orthographic camera along +z sees it: position,
    /// rotation (about any axis, projected) and scale, negative scale included.
    /// </summary>
    public static SKMatrix WorldMatrix(Transform transform)
    {
        var m = transform.LocalToWorld;
        return new SKMatrix(m.M11, m.M21, m.M41, m.M12, m.M22, m.M42, 0, 0, 1);
    }

    /// <summary>World units (y up) to canvas pixels (y down) for a camera drawing into <paramref name="viewport"/>.</summary>
    public static SKMatrix WorldToCanvas(Rect worldView, SKRect viewport)
    {
        var sx = viewport.Width / worldView.Width;
        var sy = viewport.Height / worldView.Height;
        return new SKMatrix(sx, 0, viewport.Left - worldView.X * sx, 0, -sy, viewport.Top + worldView.YMax * sy, 0, 0, 1);
    }

    /// <summary>Art units (y down, origin top-left) to the object's local world units (y up, origin at the pivot).</summary>
    public static SKMatrix ArtToLocal(Sprite sprite, bool flipX, bool flipY)
    {
        var size = sprite.WorldSize;
        var k = 1f / sprite.UnitsPerWorld;
        var fx = flipX ? -1f : 1f;
        var fy = flipY ? -1f : 1f;
        // x_local = fx (ax/U - px W);  y_local = fy ((H_art - ay)/U - py H)
        return new SKMatrix(fx * k, 0, -fx * sprite.Pivot.X * size.X, 0, -fy * k, fy * (size.Y - sprite.Pivot.Y * size.Y), 0, 0, 1);
    }

    public static SKPoint ToSk(this Vector2 v) => new(v.X, v.Y);

    private static byte ToByte(float v) => (byte)Math.Clamp((int)MathF.Round(v * 255f), 0, 255);
}

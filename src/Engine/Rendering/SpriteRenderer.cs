namespace Chatterpup.Engine.Rendering;

/// <summary>Draws a <see cref="Sprite"/> at the object's transform, tinted and optionally flipped.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied with the drawing (and with the shared material's colour).</summary>
    public Color Color { get; set; } = Color.White;

    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    public override Rect WorldBounds()
    {
        if (Sprite == null) return new Rect(Transform.Position.X, Transform.Position.Y, 0, 0);
        var size = Sprite.WorldSize;
        var x0 = -Sprite.Pivot.X * size.X;
        var y0 = -Sprite.Pivot.Y * size.Y;
        return BoundsOfLocalRect(x0, y0, x0 + size.X, y0 + size.Y);
    }
}

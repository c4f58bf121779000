namespace Chatterpup.Engine.Rendering;

/// <summary>Draws a <see cref="Sprite"/> at the object's transform, tinted and optionally flipped.</summary>
public sealed class SpriteRenderer : Renderer
{
    public Sprite? Sprite { get; set; }

    /// <summary>Tint multiplied with the drawing (and with the shared material's colour).</summary>
    public Color Color { get; set; } = Color.White;

    /// <summary>Mirrors the drawing about the pivot, horizontally (<see cref="FlipX"/>) or vertically.</summary>
    public bool FlipX { get; set; }
    public bool FlipY { get; set; }

    private protected override void AddOwnLook(ref HashCode look)
    {
        look.Add(Sprite);
        look.Add(Color);
        look.Add(FlipX);
        look.Add(FlipY);
    }

    public override Rect WorldBounds()
    {
        if (Sprite == null) return new Rect(Transform.Position.X, Transform.Position.Y, 0, 0);
        var size = Sprite.WorldSize;
        // A flip mirrors the drawing about the pivot.
        var x0 = FlipX ? (Sprite.Pivot.X - 1) * size.X : -Sprite.Pivot.X * size.X;
        var y0 = FlipY ? (Sprite.Pivot.Y - 1) * size.Y : -Sprite.Pivot.Y * size.Y;
        return BoundsOfLocalRect(x0, y0, x0 + size.X, y0 + size.Y);
    }
}

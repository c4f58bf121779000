namespace Chatterpup.Engine.Rendering;

/// <summary>
/// A text drawn in the world. <see cref="CharacterSize"/> is the line height in world units at scale 1;
/// lines break at '\n'. With <see cref="MaxWidth"/> above zero a longer text is shrunk to fit that width.
/// Text arrives ready to draw: Arabic is shaped before it is set; Thai is shaped by the renderer.
/// </summary>
public sealed class TextLabel : Renderer
{
    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Normal;
    public float CharacterSize { get; set; } = 0.5f;
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;
    public Color Color { get; set; } = Color.White;
    public float MaxWidth { get; set; }
    public Color? OutlineColor { get; set; }
    public float LineSpacing { get; set; } = 1.15f;

    /// <summary>Rough extent for culling; the renderer measures the real glyphs.</summary>
    public override Rect WorldBounds()
    {
        var lines = Text.Split('\n');
        var width = lines.Max(l => l.Length) * CharacterSize * 0.6f;
        if (MaxWidth > 0) width = MathF.Min(width, MaxWidth);
        var height = lines.Length * CharacterSize * LineSpacing;
        return BoundsOfLocalRect(-width, -height, width, height);
    }
}

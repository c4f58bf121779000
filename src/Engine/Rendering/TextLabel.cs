namespace Chatterpup.Engine.Rendering;

/// <summary>
/// A text drawn in the world. <see cref="CharacterSize"/> is the line height in world units at scale 1;
/// lines break at '\n'. With <see cref="MaxWidth"/> above zero a longer text is shrunk to fit that width,
/// measured in the parent's units: the label's own scale makes it smaller, never its slot narrower. With
/// <see cref="Wrap"/> a line wider than that first breaks at its spaces into balanced lines; only a word
/// still too wide is shrunk.
/// Text arrives ready to draw: Arabic is shaped before it is set; Thai is shaped by the renderer.
/// </summary>
public sealed class TextLabel : Renderer
{
    private string _measured = "";
    private int _lineCount = 1;
    private int _longestLine;

    public string Text { get; set; } = "";
    public Font Font { get; set; } = Font.Normal;
    public float CharacterSize { get; set; } = 0.5f;
    public TextAnchor Anchor { get; set; } = TextAnchor.MiddleCenter;
    public Color Color { get; set; } = Color.White;
    public float MaxWidth { get; set; }
    public bool Wrap { get; set; }
    public Color? OutlineColor { get; set; }
    public float LineSpacing { get; set; } = 1.15f;

    private protected override void AddOwnLook(ref HashCode look)
    {
        look.Add(Text);
        look.Add(Font);
        look.Add(CharacterSize);
        look.Add(Anchor);
        look.Add(Color);
        look.Add(MaxWidth);
        look.Add(OutlineColor);
        look.Add(LineSpacing);
    }

    /// <summary>Rough extent for culling; the renderer measures the real glyphs. Runs after LateUpdate and when drawing.</summary>
    public override Rect WorldBounds()
    {
        MeasureLines();
        var width = _longestLine * CharacterSize * 0.6f;
        var lines = _lineCount;
        var ownScale = MathF.Abs(Transform.LocalScale.X);
        if (MaxWidth > 0 && ownScale > 0 && width > MaxWidth / ownScale)
        {
            if (Wrap) lines += (int)MathF.Ceiling(width * ownScale / MaxWidth);
            width = MaxWidth / ownScale;
        }
        var height = lines * CharacterSize * LineSpacing;
        return BoundsOfLocalRect(-width, -height, width, height);
    }

    /// <summary>Line count and longest line in characters, counted again only when the text changes.</summary>
    private void MeasureLines()
    {
        var text = Text;
        if (ReferenceEquals(text, _measured)) return;
        var lines = 1;
        var longest = 0;
        var rest = text.AsSpan();
        for (var end = rest.IndexOf('\n'); end >= 0; end = rest.IndexOf('\n'))
        {
            longest = Math.Max(longest, end);
            rest = rest[(end + 1)..];
            lines++;
        }
        _longestLine = Math.Max(longest, rest.Length);
        _lineCount = lines;
        _measured = text;
    }
}

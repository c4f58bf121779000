using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Settings;

/// <summary>
/// Drawings shared by the settings and information screens: a full-view backdrop with a paw-print pattern,
/// cards, pill buttons (with or without an icon at the left end) and round icon buttons. Sizes are given in
/// world units; pivots are at the centre.
/// </summary>
public static class ScreenArt
{
    /// <summary>A little larger than the 5.625 × 10 view, so no edge shows.</summary>
    public const float BackdropWidth = 6.2f, BackdropHeight = 10.6f;

    /// <summary>An icon drawn around (cx, cy) within about ±24 art units; <c>ink</c> colours details cut into it.</summary>
    public delegate void Icon(SKCanvas canvas, float cx, float cy, SKColor ink);

    private const float Pad = 14f;
    public const float RoundRadius = 40f;

    public static Sprite Backdrop(string name, SKColor top, SKColor bottom)
    {
        float w = BackdropWidth * 100, h = BackdropHeight * 100;
        return ArtKit.Sprite(name, w, h, w / 2, h / 2, canvas => PaintBackdrop(canvas, SKRect.Create(w, h), top, bottom));
    }

    /// <summary>The gradient and the scattered paw prints of every screen backdrop.</summary>
    public static void PaintBackdrop(SKCanvas canvas, SKRect area, SKColor top, SKColor bottom)
    {
        using var sky = RoundRect(area.Left, area.Top, area.Width, area.Height, 0);
        using var light = ArtKit.VerticalGradient(top, bottom, area.Top, area.Bottom);
        ArtKit.Fill(canvas, sky, light);
        var print = SKColors.White.WithAlpha(0x38);
        for (int row = 0; row * 110 < area.Height + 110; row++)
            for (int col = 0; col * 120 < area.Width + 120; col++)
                PawPrint(canvas, area.Left + col * 120 + (row % 2) * 60 + 30, area.Top + row * 110 + 40, (row + col) % 3 * 14 - 14, print);
    }

    public static Sprite Card(string name, float width, float height, SKColor fill)
    {
        float w = width * 100, h = height * 100;
        return ArtKit.Sprite(name, w + 2 * Pad, h + 2 * Pad, Pad + w / 2, Pad + h / 2, canvas =>
        {
            using var card = RoundRect(Pad, Pad, w, h, 36);
            ArtKit.SoftShadow(canvas, card, 8, 6);
            ArtKit.Fill(canvas, card, fill);
            ArtKit.Stroke(canvas, card, Palette.Tone(fill, -0.22f), ArtKit.Line);
        });
    }

    /// <summary>A pill button; with an <paramref name="icon"/>, the icon sits in the left round end.</summary>
    public static Sprite Pill(string name, float width, float height, SKColor colour, Icon? icon = null)
    {
        float w = width * 100, h = height * 100;
        return ArtKit.Sprite(name, w + 2 * Pad, h + 2 * Pad, Pad + w / 2, Pad + h / 2, canvas =>
        {
            ArtKit.PillButtonBase(canvas, new SKRect(Pad, Pad, Pad + w, Pad + h), colour);
            if (icon == null) return;
            float c = Pad + h / 2;
            canvas.Save();
            canvas.Translate(c + 6, c);
            canvas.Scale(h / 100f * 1.05f);
            icon(canvas, 0, 0, Palette.Tone(colour, -0.2f));
            canvas.Restore();
        });
    }

    /// <summary>The round button of the art (0.8 world units across) with a white icon.</summary>
    public static Sprite Round(string name, SKColor colour, Icon icon)
    {
        const float c = RoundRadius + 12, size = 2 * c;
        return ArtKit.Sprite(name, size, size, c, c, canvas =>
        {
            ArtKit.RoundButtonBase(canvas, c, c, RoundRadius, colour);
            icon(canvas, c, c, Palette.Tone(colour, -0.2f));
        });
    }

    /// <summary>A small tinted disc with a white icon, for headings and list rows (not a button).</summary>
    public static Sprite Badge(string name, SKColor colour, Icon icon, float radius = 30f)
    {
        float c = radius + 6, size = 2 * c;
        return ArtKit.Sprite(name, size, size, c, c, canvas =>
        {
            using var disc = Circle(c, c, radius);
            ArtKit.Fill(canvas, disc, colour);
            canvas.Save();
            canvas.Translate(c, c);
            canvas.Scale(radius / 40f);
            icon(canvas, 0, 0, Palette.Tone(colour, -0.2f));
            canvas.Restore();
        });
    }

    private static void PawPrint(SKCanvas canvas, float x, float y, float degrees, SKColor colour)
    {
        canvas.Save();
        canvas.RotateDegrees(degrees, x, y);
        using var pad = Ellipse(x, y + 8, 13, 11);
        ArtKit.Fill(canvas, pad, colour);
        using var toes = new SKPath();
        foreach (var (dx, dy) in new[] { (-14f, -7f), (-5f, -15f), (5f, -15f), (14f, -7f) })
            toes.AddOval(new SKRect(x + dx - 5, y + dy - 6, x + dx + 5, y + dy + 6));
        ArtKit.Fill(canvas, toes, colour);
        canvas.Restore();
    }
}

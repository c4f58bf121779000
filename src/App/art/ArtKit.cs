using System.Numerics;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Art;

/// <summary>
/// The shared strokes, shadows and bases. Every drawing goes through these so that line widths, the outline
/// colour and the shadow look the same on the dog, the room, the props and the buttons.
/// </summary>
public static class ArtKit
{
    /// <summary>Outline of every shape, in art units (100 art units = 1 world unit ≈ 96 px at 960 px high).</summary>
    public const float Line = 5f;

    /// <summary>Inner details: toe lines, fur tufts, frame grooves.</summary>
    public const float DetailLine = 3.5f;

    /// <summary>Stroke of the white interface icons.</summary>
    public const float IconLine = 8f;

    /// <summary>How far the soft drop shadow falls below its shape, and its blur.</summary>
    public const float ShadowDrop = 5f;
    public const float ShadowBlur = 4f;

    /// <summary>A sprite drawn on a canvas of <paramref name="width"/> × <paramref name="height"/> art units.</summary>
    /// <param name="pivotX">pivot in art units from the left</param>
    /// <param name="pivotY">pivot in art units from the top (art y points down)</param>
    public static Sprite Sprite(string name, float width, float height, float pivotX, float pivotY, Action<SKCanvas> draw)
        => new(name, width, height, draw, new Vector2(pivotX / width, 1f - pivotY / height));

    public static SKPaint FillPaint(SKColor color) => new() { Color = color, IsAntialias = true, Style = SKPaintStyle.Fill };

    public static SKPaint StrokePaint(SKColor color, float width) => new()
    {
        Color = color,
        IsAntialias = true,
        Style = SKPaintStyle.Stroke,
        StrokeWidth = width,
        StrokeCap = SKStrokeCap.Round,
        StrokeJoin = SKStrokeJoin.Round,
    };

    public static void Fill(SKCanvas canvas, SKPath path, SKColor color)
    {
        using var paint = FillPaint(color);
        canvas.DrawPath(path, paint);
    }

    public static void Fill(SKCanvas canvas, SKPath path, SKShader shader)
    {
        using var paint = new SKPaint { Shader = shader, IsAntialias = true };
        canvas.DrawPath(path, paint);
    }

    public static void Disc(SKCanvas canvas, float cx, float cy, float r, SKColor color)
    {
        using var paint = FillPaint(color);
        canvas.DrawCircle(cx, cy, r, paint);
    }

    public static void Stroke(SKCanvas canvas, SKPath path, SKColor color, float width = Line)
    {
        using var paint = StrokePaint(color, width);
        canvas.DrawPath(path, paint);
    }

    /// <summary>The soft outline: round joins and caps in the outline colour.</summary>
    public static void Outline(SKCanvas canvas, SKPath path, float width = Line) => Stroke(canvas, path, Palette.Outline, width);

    /// <summary>Fill then outline: the body of every cartoon shape.</summary>
    public static void Shape(SKCanvas canvas, SKPath path, SKColor fill, float width = Line)
    {
        Fill(canvas, path, fill);
        Outline(canvas, path, width);
    }

    /// <summary>Paints <paramref name="shade"/> only inside <paramref name="clip"/>: shading that never leaves its shape.</summary>
    public static void Inside(SKCanvas canvas, SKPath clip, SKPath shade, SKColor color)
    {
        canvas.Save();
        canvas.ClipPath(clip, SKClipOperation.Intersect, antialias: true);
        Fill(canvas, shade, color);
        canvas.Restore();
    }

    /// <summary>A blurred, translucent copy of the shape, dropped below it.</summary>
    public static void SoftShadow(SKCanvas canvas, SKPath path, float drop = ShadowDrop, float blur = ShadowBlur)
    {
        using var paint = FillPaint(Palette.Shadow);
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, blur);
        canvas.Save();
        canvas.Translate(0, drop);
        canvas.DrawPath(path, paint);
        canvas.Restore();
    }

    /// <summary>A flat oval shadow on the floor under something standing there.</summary>
    public static void GroundShadow(SKCanvas canvas, float cx, float cy, float rx, float ry)
    {
        using var path = Shapes.Ellipse(cx, cy, rx, ry);
        using var paint = FillPaint(Palette.Shadow.WithAlpha(0x30));
        paint.MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, ry * 0.35f);
        canvas.DrawPath(path, paint);
    }

    public static SKShader VerticalGradient(SKColor top, SKColor bottom, float y0, float y1)
        => SKShader.CreateLinearGradient(new SKPoint(0, y0), new SKPoint(0, y1), new[] { top, bottom }, SKShaderTileMode.Clamp);

    public static SKShader RadialGlow(SKColor centre, float cx, float cy, float r)
        => SKShader.CreateRadialGradient(new SKPoint(cx, cy), r, new[] { centre, centre.WithAlpha(0) }, SKShaderTileMode.Clamp);

    /// <summary>
    /// The round button: soft shadow, a disc lit from above, a darker rim and a glossy cap. Icons go on top in
    /// <see cref="Palette.Icon"/>.
    /// </summary>
    public static void RoundButtonBase(SKCanvas canvas, float cx, float cy, float r, SKColor color)
    {
        using var disc = Shapes.Circle(cx, cy, r);
        ButtonBody(canvas, disc, color, cy - r, cy + r);
        using var gloss = Shapes.Ellipse(cx, cy - r * 0.52f, r * 0.62f, r * 0.3f);
        Fill(canvas, gloss, SKColors.White.WithAlpha(0x38));
    }

    /// <summary>The pill (rounded rectangle) button: same shadow, light and rim as the round one.</summary>
    public static void PillButtonBase(SKCanvas canvas, SKRect rect, SKColor color)
    {
        var r = rect.Height / 2;
        using var pill = Shapes.RoundRect(rect.Left, rect.Top, rect.Width, rect.Height, r);
        ButtonBody(canvas, pill, color, rect.Top, rect.Bottom);
        using var gloss = Shapes.RoundRect(rect.Left + r * 0.6f, rect.Top + rect.Height * 0.12f, rect.Width - r * 1.2f, rect.Height * 0.3f, rect.Height * 0.15f);
        Fill(canvas, gloss, SKColors.White.WithAlpha(0x38));
    }

    private static void ButtonBody(SKCanvas canvas, SKPath shape, SKColor color, float top, float bottom)
    {
        SoftShadow(canvas, shape);
        using var light = VerticalGradient(Palette.Tone(color, 0.18f), Palette.Tone(color, -0.08f), top, bottom);
        Fill(canvas, shape, light);
        Stroke(canvas, shape, Palette.Tone(color, -0.3f), Line);
    }
}

using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Art.Settings;

/// <summary>
/// A screen whose card has a window that content scrolls behind: the backdrop and the card are one drawing
/// with the window cut out, drawn above the scrolling content, so whatever scrolls out of the window is
/// hidden by the card around it. Rectangles are in world units around the view's centre, y up.
/// </summary>
public static class ScrollFrameArt
{
    private const float Corner = 36f;
    private const float WindowCorner = 22f;
    private const float FadeDepth = 30f;
    private static readonly SKColor WindowTop = new(0xFF, 0xF8, 0xEC), WindowBottom = new(0xFB, 0xEF, 0xDC);
    private static readonly SKColor WindowEdge = new(0xFD, 0xF4, 0xE4);

    public static Sprite Frame(string name, SKColor top, SKColor bottom, Rect card, Rect window)
    {
        float w = ScreenArt.BackdropWidth * 100, h = ScreenArt.BackdropHeight * 100;
        return ArtKit.Sprite(name, w, h, w / 2, h / 2, canvas =>
        {
            using var hole = Rounded(ToArt(window, w, h), WindowCorner);
            canvas.Save();
            canvas.ClipPath(hole, SKClipOperation.Difference, antialias: true);
            ScreenArt.PaintBackdrop(canvas, SKRect.Create(w, h), top, bottom);
            using var panel = Rounded(ToArt(card, w, h), Corner);
            ArtKit.SoftShadow(canvas, panel, 8, 6);
            ArtKit.Fill(canvas, panel, Palette.Panel);
            ArtKit.Stroke(canvas, panel, Palette.Tone(Palette.Panel, -0.22f), ArtKit.Line);
            canvas.Restore();
            FadeEdges(canvas, hole, ToArt(window, w, h));
            ArtKit.Stroke(canvas, hole, Palette.Tone(Palette.Panel, -0.16f), ArtKit.DetailLine);
        });
    }

    /// <summary>The window's own background, drawn behind the content.</summary>
    public static Sprite WindowFill(string name, Rect window)
    {
        float w = window.Width * 100, h = window.Height * 100;
        return ArtKit.Sprite(name, w, h, w / 2, h / 2, canvas =>
        {
            using var fill = Shapes.RoundRect(0, 0, w, h, WindowCorner);
            using var light = ArtKit.VerticalGradient(WindowTop, WindowBottom, 0, h);
            ArtKit.Fill(canvas, fill, light);
        });
    }

    /// <summary>Content fades into the window's colour at its top and bottom edges, hinting that there is more.</summary>
    private static void FadeEdges(SKCanvas canvas, SKPath hole, SKRect window)
    {
        canvas.Save();
        canvas.ClipPath(hole, SKClipOperation.Intersect, antialias: true);
        foreach (var (from, to) in new[] { (window.Top, window.Top + FadeDepth), (window.Bottom, window.Bottom - FadeDepth) })
        {
            using var shader = SKShader.CreateLinearGradient(new SKPoint(0, from), new SKPoint(0, to),
                new[] { WindowEdge, WindowEdge.WithAlpha(0) }, SKShaderTileMode.Clamp);
            using var paint = new SKPaint { Shader = shader };
            canvas.DrawRect(SKRect.Create(window.Left, MathF.Min(from, to), window.Width, FadeDepth), paint);
        }
        canvas.Restore();
    }

    private static SKPath Rounded(SKRect r, float corner) => Shapes.RoundRect(r.Left, r.Top, r.Width, r.Height, corner);

    private static SKRect ToArt(Rect r, float artWidth, float artHeight)
        => SKRect.Create(artWidth / 2 + r.X * 100, artHeight / 2 - r.YMax * 100, r.Width * 100, r.Height * 100);
}

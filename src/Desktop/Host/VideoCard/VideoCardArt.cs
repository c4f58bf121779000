/*
 * Draws the sprites of the rewarded video card with Skia from fixed sizes and colours. Each sprite
 * method hands its size and a drawing callback to Framed, which adds the shadow margin and shifts
 * the canvas, so the callbacks work from (0, 0) at the art's top left, with y growing downwards.
 * VideoCardView places the results and derives its text widths and panel scale from the size
 * constants here, so changing one of those changes the layout too.
 */
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Host.VideoCard;

/// <summary>The video card's drawings, in the app's palette. Sizes are art units (100 per world unit).</summary>
internal static class VideoCardArt
{
    /// <summary>
    /// In world units the card is 5.4 by 6.6 and the band covers its top 1.1. The band's middle is
    /// 3.3 - 0.55 = 2.75 above the card's centre, the height VideoCardView gives the title as a
    /// literal, so the two have to change together.
    /// </summary>
    public const float CardWidth = 540, CardHeight = 660, BandHeight = 110;
    public const float ScreenWidth = 460, ScreenHeight = 300;
    public const float ButtonWidth = 240, ButtonHeight = 80;

    private static readonly SKColor Cream = SKColor.Parse("#FFF8EE");
    private static readonly SKColor Caramel = SKColor.Parse("#C98B4F");
    private static readonly SKColor CaramelDark = SKColor.Parse("#A86F3B");
    private static readonly SKColor Pink = SKColor.Parse("#E76F7E");
    private static readonly SKColor PadPink = SKColor.Parse("#F4A7B2");

    public static readonly SKColor SkipBlue = SKColor.Parse("#6C8EBF");
    public static readonly SKColor CloseGreen = SKColor.Parse("#5BB974");

    public static Sprite Card() => Framed("VideoCard", CardWidth, CardHeight, canvas =>
    {
        using var shape = new SKRoundRect(SKRect.Create(0, 0, CardWidth, CardHeight), 40);
        // The shadow spreads beyond the card's outline, so it is drawn before the clip is set; the
        // clip then rounds the band's square top corners.
        OverlayArt.DrawWithShadow(canvas, shape.Rect, 40, Cream);
        canvas.Save();
        canvas.ClipRoundRect(shape, antialias: true);
        using var band = new SKPaint { IsAntialias = true, Color = Caramel };
        canvas.DrawRect(0, 0, CardWidth, BandHeight, band);
        using var prints = new SKPaint { IsAntialias = true, Color = CaramelDark };
        DrawPawPrint(canvas, 58, 55, 0.32f, prints);
        DrawPawPrint(canvas, CardWidth - 58, 55, 0.32f, prints);
        canvas.Restore();
    });

    public static Sprite Screen() => Framed("VideoScreen", ScreenWidth, ScreenHeight, canvas =>
    {
        using var shape = new SKRoundRect(SKRect.Create(0, 0, ScreenWidth, ScreenHeight), 24);
        canvas.Save();
        canvas.ClipRoundRect(shape, antialias: true);
        using var sky = new SKPaint
        {
            IsAntialias = true,
            Shader = SKShader.CreateLinearGradient(new SKPoint(0, 0), new SKPoint(0, ScreenHeight),
                new[] { SKColor.Parse("#A9D8EE"), SKColor.Parse("#E6F5FB") }, SKShaderTileMode.Clamp),
        };
        canvas.DrawRect(0, 0, ScreenWidth, ScreenHeight, sky);
        using var cloud = new SKPaint { IsAntialias = true, Color = SKColors.White.WithAlpha(220) };
        DrawCloud(canvas, 90, 70, cloud);
        DrawCloud(canvas, 330, 50, cloud);
        using var hill = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#9BD18B") };
        // Only the top 70 units of this 200-unit-high oval lie on the screen; the clip cuts off
        // the rest.
        canvas.DrawOval(new SKRect(-60, ScreenHeight - 70, ScreenWidth + 60, ScreenHeight + 130), hill);
        canvas.Restore();
        // Stroked after Restore, because half of the 6-unit line lies outside the shape and the
        // clip would cut it away.
        using var rim = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 6, Color = CaramelDark };
        canvas.DrawRoundRect(shape, rim);
    });

    public static Sprite Star() => Framed("VideoStar", 60, 60, canvas =>
    {
        using var path = new SKPath();
        for (var i = 0; i < 10; i++)
        {
            var radius = i % 2 == 0 ? 28f : 12.5f;
            // Ten points, 36 degrees apart, alternate between tip and notch. Starting at -90
            // degrees puts the first tip straight up: i = 0 gives (30, 2), i = 1 about (37.3,
            // 19.9).
            var angle = -MathF.PI / 2 + i * MathF.PI / 5;
            var point = new SKPoint(30 + radius * MathF.Cos(angle), 30 + radius * MathF.Sin(angle));
            if (i == 0) path.MoveTo(point); else path.LineTo(point);
        }
        path.Close();
        using var fill = new SKPaint { IsAntialias = true, Color = SKColor.Parse("#FFD166") };
        using var edge = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, StrokeJoin = SKStrokeJoin.Round, Color = SKColor.Parse("#E0A526") };
        canvas.DrawPath(path, fill);
        canvas.DrawPath(path, edge);
    });

    /// <summary>A caramel paw with pink pads, waving in the middle of the video.</summary>
    public static Sprite Paw() => Framed("VideoPaw", 120, 120, canvas =>
    {
        using var fur = new SKPaint { IsAntialias = true, Color = Caramel };
        using var pads = new SKPaint { IsAntialias = true, Color = PadPink };
        using var outline = new SKPaint { IsAntialias = true, IsStroke = true, StrokeWidth = 3, Color = OverlayArt.Ink };
        var palm = new SKRect(22, 48, 98, 112);
        canvas.DrawOval(palm, fur);
        canvas.DrawOval(palm, outline);
        // Toes come after the palm, so their fur covers its outline where they overlap.
        foreach (var (x, y) in ToeCentres)
        {
            var toe = new SKRect(x - 13, y - 15, x + 13, y + 15);
            canvas.DrawOval(toe, fur);
            canvas.DrawOval(toe, outline);
            canvas.DrawOval(new SKRect(x - 7, y - 8, x + 7, y + 8), pads);
        }
        canvas.DrawOval(new SKRect(40, 68, 80, 102), pads);
    });

    public static Sprite Badge() => Framed("VideoBadge", 96, 96, canvas =>
    {
        using var ring = new SKPaint { IsAntialias = true, Color = SKColors.White };
        using var fill = new SKPaint { IsAntialias = true, Color = Pink };
        canvas.DrawCircle(48, 48, 46, ring);
        canvas.DrawCircle(48, 48, 40, fill);
    });

    /// <summary>
    /// Measured in the paw's 120-unit square. The band's prints use the same centres, so moving a
    /// toe here alters both drawings.
    /// </summary>
    private static readonly (float X, float Y)[] ToeCentres = { (26, 42), (48, 24), (72, 24), (94, 42) };

    private static void DrawPawPrint(SKCanvas canvas, float cx, float cy, float scale, SKPaint paint)
    {
        canvas.Save();
        // Brings the print's point (60, 68) to (cx, cy): at scale 0.32 and centre (58, 55) the
        // origin moves to (38.8, 33.24). Without the Restore below, a second print would start
        // from this moved and scaled canvas.
        canvas.Translate(cx - 60 * scale, cy - 68 * scale);
        canvas.Scale(scale);
        canvas.DrawOval(new SKRect(30, 58, 90, 112), paint);
        foreach (var (x, y) in ToeCentres) canvas.DrawOval(new SKRect(x - 12, y - 14, x + 12, y + 14), paint);
        canvas.Restore();
    }

    /// <summary>
    /// The point (x, y) is the centre of the left puff, and the cloud reaches from x - 22 to x +
    /// 74.
    /// </summary>
    private static void DrawCloud(SKCanvas canvas, float x, float y, SKPaint paint)
    {
        canvas.DrawCircle(x, y, 22, paint);
        canvas.DrawCircle(x + 26, y - 8, 26, paint);
        canvas.DrawCircle(x + 54, y, 20, paint);
        canvas.DrawRoundRect(SKRect.Create(x - 10, y, 80, 20), 10, 10, paint);
    }

    /// <summary>A sprite whose drawing sits inside the overlay's shadow margin.</summary>
    private static Sprite Framed(string name, float width, float height, Action<SKCanvas> draw)
    {
        var m = OverlayArt.ShadowMargin;
        // The margin counts on both sides, which keeps the drawing centred in the larger sprite.
        return new Sprite(name, width + 2 * m, height + 2 * m, canvas =>
        {
            canvas.Translate(m, m);
            draw(canvas);
        }, unitsPerWorld: OverlayArt.UnitsPerWorld);
    }
}

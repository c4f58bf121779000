using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Loader;

/// <summary>
/// The loader screen's drawings: a warm sunburst backdrop and the loading bar in three layers (track, fill,
/// frame) so that a stretched square fill still ends in the frame's round ends.
/// </summary>
internal static class LoaderArt
{
    public const float BarWidth = 400f;
    public const float BarHeight = 46f;
    private const float Border = 9f;

    /// <summary>The fill's x scale when the bar is full; at scale 1 it covers 1/<see cref="FullScale"/> of the track.</summary>
    public const float FullScale = 13f;

    public static float InnerWidth => BarWidth - 2 * Border;

    public static Sprite Backdrop() => ArtKit.Sprite("LoaderBackdrop", 600, 1040, 300, 520, canvas =>
    {
        using var sky = RoundRect(0, 0, 600, 1040, 0);
        using var light = SKShader.CreateRadialGradient(new SKPoint(300, 440), 620,
            new[] { Palette.LoaderSkyLight, Palette.LoaderSky }, SKShaderTileMode.Clamp);
        ArtKit.Fill(canvas, sky, light);
        using var rays = new SKPath();
        for (var i = 0; i < 16; i += 2)
        {
            var a0 = i * MathF.PI / 8;
            var a1 = a0 + MathF.PI / 8;
            rays.MoveTo(300, 440);
            rays.LineTo(300 + 900 * MathF.Cos(a0), 440 + 900 * MathF.Sin(a0));
            rays.LineTo(300 + 900 * MathF.Cos(a1), 440 + 900 * MathF.Sin(a1));
            rays.Close();
        }
        ArtKit.Fill(canvas, rays, SKColors.White.WithAlpha(0x30));
        foreach (var (x, y, r) in new[] { (90f, 150f, 6f), (510f, 210f, 8f), (80f, 700f, 7f), (520f, 640f, 5f), (470f, 90f, 5f) })
        {
            using var star = Star(x, y, r * 2, r * 0.7f, 4);
            ArtKit.Fill(canvas, star, SKColors.White.WithAlpha(0xC0));
        }
    });

    public static Sprite BarTrack() => ArtKit.Sprite("LoadingBarTrack", BarWidth + 20, BarHeight + 20, 10 + BarWidth / 2, 10 + BarHeight / 2, canvas =>
    {
        using var track = RoundRect(10, 10, BarWidth, BarHeight, BarHeight / 2);
        ArtKit.SoftShadow(canvas, track);
        ArtKit.Fill(canvas, track, Palette.BarTrack);
    });

    /// <summary>A plain block (pivot at its left edge) so that scaling x only lengthens it; lit from above.</summary>
    public static Sprite BarFill()
    {
        var width = InnerWidth / FullScale;
        var height = BarHeight - 2 * Border;
        return ArtKit.Sprite("LoadingBarFill", width, height, 0, height / 2, canvas =>
        {
            using var block = RoundRect(0, 0, width, height, 0);
            using var light = ArtKit.VerticalGradient(Palette.BarFillLight, Palette.BarFill, 0, height * 0.6f);
            ArtKit.Fill(canvas, block, light);
        });
    }

    /// <summary>A white rim around a round-ended hole: it hides the fill's square ends.</summary>
    public static Sprite BarFrame() => ArtKit.Sprite("LoadingBarFrame", BarWidth + 20, BarHeight + 20, 10 + BarWidth / 2, 10 + BarHeight / 2, canvas =>
    {
        using var outer = RoundRect(10, 10, BarWidth, BarHeight, BarHeight / 2);
        using var hole = RoundRect(10 + Border, 10 + Border, InnerWidth, BarHeight - 2 * Border, (BarHeight - 2 * Border) / 2);
        using var rim = outer.Op(hole, SKPathOp.Difference)!;
        ArtKit.Fill(canvas, rim, SKColors.White);
        ArtKit.Outline(canvas, outer);
        ArtKit.Stroke(canvas, hole, Palette.Tone(Palette.BarTrack, -0.2f), 2);
        using var gloss = RoundRect(10 + BarHeight / 2, 10 + Border + 3, BarWidth - BarHeight, 5, 2.5f);
        ArtKit.Fill(canvas, gloss, SKColors.White.WithAlpha(0x60));
    });
}

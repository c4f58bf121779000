using Chatterpup.Art.Dog;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Props;

/// <summary>The props the dog uses in its reactions, drawn in the dog's shared space where they appear.</summary>
internal static class PropArt
{
    public static CutoutPiece MilkGlass() => new("MilkGlass", new SKRect(346, 244, 422, 350), new SKPoint(384, 342), canvas =>
    {
        using var glass = new SKPath();
        glass.MoveTo(356, 254);
        glass.LineTo(412, 254);
        glass.LineTo(404, 334);
        glass.QuadTo(403, 342, 394, 342);
        glass.LineTo(374, 342);
        glass.QuadTo(365, 342, 364, 334);
        glass.Close();
        ArtKit.Fill(canvas, glass, Palette.Glass.WithAlpha(0xD8));
        using var milk = new SKPath();
        milk.MoveTo(354, 276);
        milk.QuadTo(370, 268, 384, 276);
        milk.QuadTo(398, 284, 416, 274);
        milk.LineTo(416, 350);
        milk.LineTo(352, 350);
        milk.Close();
        ArtKit.Inside(canvas, glass, milk, Palette.Milk);
        using var shine = RoundRect(396, 264, 6, 56, 3);
        ArtKit.Inside(canvas, glass, shine, SKColors.White.WithAlpha(0xC8));
        ArtKit.Outline(canvas, glass);
    });

    /// <summary>A trumpet held in the mouth, its bell to the viewer's right.</summary>
    public static CutoutPiece Trumpet() => new("Trumpet", new SKRect(288, 238, 560, 340), new SKPoint(300, 300), canvas =>
    {
        using var brass = ArtKit.VerticalGradient(Palette.BrassLight, Palette.BrassShade, 250, 330);
        using var loop = RoundRect(360, 300, 110, 28, 14);
        using var loopHole = RoundRect(370, 308, 90, 12, 6);
        using var loopRing = loop.Op(loopHole, SKPathOp.Difference)!;
        ArtKit.Fill(canvas, loopRing, brass);
        ArtKit.Outline(canvas, loopRing);
        using var pipe = RoundRect(314, 292, 170, 16, 8);
        ArtKit.Fill(canvas, pipe, brass);
        ArtKit.Outline(canvas, pipe);
        using var bell = new SKPath();
        bell.MoveTo(476, 292);
        bell.CubicTo(512, 288, 530, 262, 546, 252);
        bell.LineTo(546, 348);
        bell.CubicTo(530, 338, 512, 312, 476, 308);
        bell.Close();
        ArtKit.Fill(canvas, bell, brass);
        ArtKit.Outline(canvas, bell);
        using var rim = Ellipse(546, 300, 10, 48);
        ArtKit.Shape(canvas, rim, Palette.BrassShade);
        foreach (var x in new[] { 384f, 408f, 432f })
        {
            using var valve = RoundRect(x - 6, 266, 12, 28, 4);
            ArtKit.Shape(canvas, valve, Palette.Brass);
            using var cap = RoundRect(x - 9, 260, 18, 8, 4);
            ArtKit.Shape(canvas, cap, Palette.BrassLight);
        }
        using var mouthpiece = SmoothClosed(P(300, 296), P(318, 292), P(318, 308), P(300, 304));
        ArtKit.Shape(canvas, mouthpiece, Palette.BrassShade);
        using var sparkle = Star(520, 256, 12, 4, 4);
        ArtKit.Fill(canvas, sparkle, SKColors.White);
    });

    /// <summary>The rainbow arching over the dog's head, a cloud at each end.</summary>
    public static CutoutPiece Rainbow() => new("Rainbow", new SKRect(10, -64, 590, 280), new SKPoint(300, 230), canvas =>
    {
        var bands = new[] { Palette.Coral, Palette.Sunflower, Palette.Leaf, Palette.SkyBlue, Palette.Grape };
        const float outer = 270f, width = 20f, cx = 300f, cy = 210f;
        for (var i = 0; i < bands.Length; i++)
        {
            var r = outer - width * (i + 0.5f);
            using var arc = new SKPath();
            arc.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 180, 180);
            ArtKit.Stroke(canvas, arc, bands[i], width + 1);
        }
        foreach (var x in new[] { 72f, 528f }) Cloud(canvas, x, 228, 1f);
    });

    /// <summary>The comic puff behind the dog after the wink.</summary>
    public static CutoutPiece CloudPuff() => new("CloudPuff", new SKRect(412, 470, 594, 600), new SKPoint(500, 540), canvas =>
    {
        using var puff = SmoothClosed(P(440, 560), P(430, 520), P(460, 494), P(498, 482), P(536, 492), P(566, 516),
            P(576, 552), P(552, 584), P(500, 592), P(458, 586));
        ArtKit.Fill(canvas, puff, Palette.PuffGreen);
        using var shade = Ellipse(506, 600, 90, 34);
        ArtKit.Inside(canvas, puff, shade, Palette.PuffGreenShade);
        ArtKit.Outline(canvas, puff);
        using var swirl = SmoothOpen(P(486, 540), P(496, 524), P(514, 530), P(510, 550), P(490, 552));
        ArtKit.Stroke(canvas, swirl, Palette.PuffGreenShade, ArtKit.DetailLine + 1);
        using var lines = new SKPath();
        lines.MoveTo(424, 500); lines.LineTo(440, 508);
        lines.MoveTo(416, 530); lines.LineTo(432, 532);
        ArtKit.Stroke(canvas, lines, Palette.PuffGreenShade, ArtKit.Line);
    });

    /// <summary>One dream bubble with a "Z" in it; the three of them rise from the sleeping dog.</summary>
    public static CutoutPiece SleepZ(string name, SKPoint centre, float radius) => new(name,
        new SKRect(centre.X - radius - 6, centre.Y - radius - 6, centre.X + radius + 6, centre.Y + radius + 6), centre, canvas =>
        {
            using var bubble = Circle(centre.X, centre.Y, radius);
            ArtKit.Fill(canvas, bubble, Palette.Dream.WithAlpha(0xE8));
            ArtKit.Stroke(canvas, bubble, Palette.DreamInk, ArtKit.DetailLine);
            var s = radius * 0.48f;
            using var z = new SKPath();
            z.MoveTo(centre.X - s, centre.Y - s);
            z.LineTo(centre.X + s, centre.Y - s);
            z.LineTo(centre.X - s, centre.Y + s);
            z.LineTo(centre.X + s, centre.Y + s);
            ArtKit.Stroke(canvas, z, Palette.DreamInk, MathF.Max(ArtKit.DetailLine, radius * 0.2f));
            using var shine = Ellipse(centre.X - radius * 0.5f, centre.Y - radius * 0.55f, radius * 0.22f, radius * 0.13f);
            ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0xD0));
        });

    public static void Cloud(SKCanvas canvas, float cx, float cy, float scale)
    {
        using var cloud = SmoothClosed(P(cx - 58 * scale, cy + 18 * scale), P(cx - 56 * scale, cy - 10 * scale),
            P(cx - 28 * scale, cy - 30 * scale), P(cx + 4 * scale, cy - 40 * scale), P(cx + 36 * scale, cy - 26 * scale),
            P(cx + 60 * scale, cy - 2 * scale), P(cx + 56 * scale, cy + 22 * scale), P(cx, cy + 28 * scale));
        ArtKit.Shape(canvas, cloud, SKColors.White);
    }
}

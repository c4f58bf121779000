/*
 * Builds the dog's props as cutout pieces, pairing a name, a rectangle and a point with a callback
 * that paints the prop. Most coordinates are absolute positions in the dog's space, so moving a
 * prop means shifting its rectangle, point and path numbers together; SleepZ instead derives them
 * from its centre and radius. Within a callback the painting order is the depth order: hidden ends
 * go down first and outlines or highlights come late. Cloud paints directly onto a canvas and is
 * used by Rainbow for the feet of its arcs.
 */
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Props;

/// <summary>The props the dog uses in its reactions, drawn in the dog's shared space where they appear.</summary>
internal static class PropArt
{
    /// <summary>A glass of milk held beside the chin, a striped straw bending into the mouth.</summary>
    public static CutoutPiece MilkGlass() => new("MilkGlass", new SKRect(330, 282, 424, 420), new SKPoint(376, 412), canvas =>
    {
        // The straw goes down first so that the glass and milk are painted over its lower end,
        // which stops at y 368, just under the milk's surface.
        using var straw = new SKPath();
        straw.MoveTo(382, 368);
        straw.LineTo(378, 318);
        straw.QuadTo(376, 300, 356, 302);
        straw.LineTo(340, 303);
        // The same path is stroked at 12 and then at 7, which leaves an outline of 2.5 on either
        // side of the white.
        ArtKit.Stroke(canvas, straw, Palette.Outline, 12);
        ArtKit.Stroke(canvas, straw, SKColors.White, 7);
        // Dashes of 7 on and 7 off at the white stroke's own width recolour alternate lengths of
        // the straw; a different width would leave white edges or eat into the outline.
        using var stripes = new SKPaint
        {
            Color = Palette.Coral, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 7,
            PathEffect = SKPathEffect.CreateDash(new[] { 7f, 7f }, 0)
        };
        canvas.DrawPath(straw, stripes);
        using var glass = new SKPath();
        glass.MoveTo(346, 340);
        glass.LineTo(406, 340);
        glass.LineTo(399, 402);
        glass.QuadTo(398, 410, 390, 410);
        glass.LineTo(362, 410);
        glass.QuadTo(354, 410, 353, 402);
        glass.Close();
        ArtKit.Fill(canvas, glass, Palette.Glass.WithAlpha(0xE0));
        // The milk runs from x 340 to 412, wider than the glass at 346 to 406, and relies on
        // Inside to trim it to the glass. Its surface is two curves meeting at (376, 362), with
        // control points on opposite sides in one straight line, so the wave has no kink.
        using var milk = new SKPath();
        milk.MoveTo(340, 362);
        milk.QuadTo(358, 354, 376, 362);
        milk.QuadTo(394, 370, 412, 360);
        milk.LineTo(412, 420);
        milk.LineTo(340, 420);
        milk.Close();
        ArtKit.Inside(canvas, glass, milk, Palette.Milk);
        using var shine = RoundRect(392, 348, 6, 48, 3);
        ArtKit.Inside(canvas, glass, shine, SKColors.White.WithAlpha(0xD0));
        ArtKit.Outline(canvas, glass);
    });

    /// <summary>A trumpet held in the mouth, its bell to the viewer's right.</summary>
    public static CutoutPiece Trumpet() => new("Trumpet", new SKRect(288, 238, 560, 340), new SKPoint(300, 300), canvas =>
    {
        // Loop, pipe and bell share this one gradient, whose 250 to 330 span is in canvas
        // coordinates, so the light falls at the same height across the separate shapes.
        using var brass = ArtKit.VerticalGradient(Palette.BrassLight, Palette.BrassShade, 250, 330);
        using var loop = RoundRect(360, 300, 110, 28, 14);
        using var loopHole = RoundRect(370, 308, 90, 12, 6);
        // Taking the hole out leaves a tube 8 thick above and below and 10 at the ends, with the
        // background visible through the middle.
        using var loopRing = loop.Op(loopHole, SKPathOp.Difference)!;
        ArtKit.Fill(canvas, loopRing, brass);
        ArtKit.Outline(canvas, loopRing);
        // Spanning y 292 to 308, the pipe covers the loop's upper run at 300 to 308, so the two
        // look joined.
        using var pipe = RoundRect(314, 292, 170, 16, 8);
        ArtKit.Fill(canvas, pipe, brass);
        ArtKit.Outline(canvas, pipe);
        using var bell = new SKPath();
        // The bell starts at the pipe's own height, 292 to 308, and at x 476, before the pipe's
        // rounded end at 484, which it therefore covers.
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
            // A valve reaches down to y 294, two units into the pipe, so no gap shows; its wider
            // cap is painted afterwards to sit on top.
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
            // A stroke is centred on its radius, hence the half width: the first band gets 260 and
            // the last 180, and together they fill the ring from 270 down to 170.
            var r = outer - width * (i + 0.5f);
            using var arc = new SKPath();
            arc.AddArc(new SKRect(cx - r, cy - r, cx + r, cy + r), 180, 180);
            // One extra unit of width makes neighbouring bands overlap, which hides the seams
            // between them.
            ArtKit.Stroke(canvas, arc, bands[i], width + 1);
        }
        // The left feet of the arcs span x 30 to 130 at y 210, so a cloud centred at 72 hides
        // their cut ends; the one at 528 mirrors it.
        foreach (var x in new[] { 72f, 528f }) Cloud(canvas, x, 228, 1f);
    });

    /// <summary>The comic puff behind the dog after the wink: a scalloped little cloud with a swirl.</summary>
    public static CutoutPiece CloudPuff() => new("CloudPuff", new SKRect(404, 456, 596, 604), new SKPoint(500, 540), canvas =>
    {
        using var puff = new SKPath();
        // The circles are merged into one shape so that the outline below follows only the outer
        // scallops instead of crossing the inside. Op returns a new path, so puff is emptied and
        // refilled with the result before the next circle; the first pass merges with an empty
        // path.
        foreach (var (x, y, r) in new[] { (458f, 556f, 30f), (484f, 516f, 32f), (526f, 508f, 30f), (558f, 540f, 28f), (536f, 574f, 26f), (494f, 574f, 30f) })
        {
            using var bump = Circle(x, y, r);
            using var merged = puff.Op(bump, SKPathOp.Union)!;
            puff.Reset();
            puff.AddPath(merged);
        }
        ArtKit.Fill(canvas, puff, Palette.PuffGreen);
        // This ellipse is centred on the puff's lowest edge, y 604, so only its upper part can
        // show as shading.
        using var shade = Ellipse(506, 604, 90, 30);
        ArtKit.Inside(canvas, puff, shade, Palette.PuffGreenShade);
        ArtKit.Outline(canvas, puff);
        using var swirl = SmoothOpen(P(492, 542), P(502, 528), P(520, 534), P(516, 554), P(494, 556));
        ArtKit.Stroke(canvas, swirl, Palette.PuffGreenShade, ArtKit.Line);
        using var lines = new SKPath();
        lines.MoveTo(416, 512); lines.LineTo(432, 522);
        lines.MoveTo(410, 544); lines.LineTo(424, 546);
        lines.MoveTo(418, 576); lines.LineTo(430, 570);
        ArtKit.Stroke(canvas, lines, Palette.PuffGreenShade, ArtKit.Line);
    });

    /// <summary>One dream bubble with a "Z" in it; the three of them rise from the sleeping dog.</summary>
    public static CutoutPiece SleepZ(string name, SKPoint centre, float radius) => new(name,
        new SKRect(centre.X - radius - 6, centre.Y - radius - 6, centre.X + radius + 6, centre.Y + radius + 6), centre, canvas =>
        {
            using var bubble = Circle(centre.X, centre.Y, radius);
            ArtKit.Fill(canvas, bubble, Palette.Dream.WithAlpha(0xE8));
            ArtKit.Stroke(canvas, bubble, Palette.DreamInk, ArtKit.DetailLine);
            // Half the letter's size: a radius of 50 gives 24, and the corners lie about 0.68 of
            // the radius from the centre, well inside the bubble.
            var s = radius * 0.48f;
            using var z = new SKPath();
            z.MoveTo(centre.X - s, centre.Y - s);
            z.LineTo(centre.X + s, centre.Y - s);
            z.LineTo(centre.X - s, centre.Y + s);
            z.LineTo(centre.X + s, centre.Y + s);
            // The minimum keeps the letter legible in small bubbles, where 0.26 of the radius
            // would be thinner than a detail line.
            ArtKit.Stroke(canvas, z, Palette.DreamInk, MathF.Max(ArtKit.DetailLine, radius * 0.26f));
            using var shine = Ellipse(centre.X - radius * 0.5f, centre.Y - radius * 0.55f, radius * 0.22f, radius * 0.13f);
            ArtKit.Fill(canvas, shine, SKColors.White.WithAlpha(0xD0));
        });

    /// <summary>
    /// Scale multiplies the offsets from (cx, cy) but not the centre itself. At scale 1 the guiding
    /// points reach 58 left, 60 right, 40 up and 28 down.
    /// </summary>
    public static void Cloud(SKCanvas canvas, float cx, float cy, float scale)
    {
        using var cloud = SmoothClosed(P(cx - 58 * scale, cy + 18 * scale), P(cx - 56 * scale, cy - 10 * scale),
            P(cx - 28 * scale, cy - 30 * scale), P(cx + 4 * scale, cy - 40 * scale), P(cx + 36 * scale, cy - 26 * scale),
            P(cx + 60 * scale, cy - 2 * scale), P(cx + 56 * scale, cy + 22 * scale), P(cx, cy + 28 * scale));
        ArtKit.Shape(canvas, cloud, SKColors.White);
    }
}

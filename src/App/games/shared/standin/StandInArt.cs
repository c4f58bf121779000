/*
 * Draws a flag centred near (cx, cy) on the caller's canvas: pole and waving cloth in the icon
 * colour, then ink squares over the cloth, so the chequers show only if ink differs from that
 * colour.
 */
using Chatterpup.Art;
using SkiaSharp;

namespace Chatterpup.Games.Shared.StandIn;

/// <summary>The stand-in game's own icon: the chequered flag of its "end game" button.</summary>
public static class StandInArt
{
    public static void FinishFlag(SKCanvas canvas, float cx, float cy, SKColor ink)
    {
        using var pole = new SKPath();
        pole.MoveTo(cx - 14, cy - 22);
        pole.LineTo(cx - 14, cy + 22);
        ArtKit.Stroke(canvas, pole, Palette.Icon, ArtKit.IconLine * 0.6f);
        using var flag = new SKPath();
        flag.MoveTo(cx - 14, cy - 21);
        flag.CubicTo(cx - 2, cy - 27, cx + 8, cy - 15, cx + 20, cy - 20);
        flag.LineTo(cx + 20, cy + 1);
        flag.CubicTo(cx + 8, cy + 6, cx - 2, cy - 6, cx - 14, cy);
        flag.Close();
        ArtKit.Fill(canvas, flag, Palette.Icon);
        // The clip trims the straight-edged squares to the wavy cloth; Restore lifts it so the
        // caller's later drawing isn't cut.
        canvas.Save();
        canvas.ClipPath(flag, antialias: true);
        using var paint = ArtKit.FillPaint(ink);
        // Starting at row % 2 staggers the squares: rows 0 and 2 ink columns 0, 2, 4, row 1 inks 1
        // and 3.
        for (var row = 0; row < 3; row++)
            for (var col = row % 2; col < 5; col += 2)
                canvas.DrawRect(cx - 14 + col * 7, cy - 25 + row * 8, 7, 8, paint);
        canvas.Restore();
    }
}

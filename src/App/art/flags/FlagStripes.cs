/*
 * Draws flags whose fields are stripes or a plain colour, handing the proportions to the helpers
 * in FlagPaint. Simple tricolours are a single call, while the others lay the field first and then
 * paint a shield, canton or cross over it. FlagArt calls these through its table with the card's
 * rectangle and has already clipped the canvas to the rounded corners.
 */
using SkiaSharp;
using static Chatterpup.Art.Flags.FlagPaint;

namespace Chatterpup.Art.Flags;

/// <summary>The flags made of bands and crosses.</summary>
internal static class FlagStripes
{
    public static void French(SKCanvas c, SKRect f) => Columns(c, f, (Blue, 1), (White, 1), (Red, 1));

    public static void Italian(SKCanvas c, SKRect f) => Columns(c, f, (Green, 1), (White, 1), (Red, 1));

    public static void Russian(SKCanvas c, SKRect f) => Bands(c, f, (White, 1), (SkyBlue, 1), (Red, 1));

    public static void German(SKCanvas c, SKRect f) => Bands(c, f, (Black, 1), (Red, 1), (Gold, 1));

    public static void Dutch(SKCanvas c, SKRect f) => Bands(c, f, (Red, 1), (White, 1), (Blue, 1));

    public static void Indonesian(SKCanvas c, SKRect f) => Bands(c, f, (Red, 1), (White, 1));

    public static void Polish(SKCanvas c, SKRect f) => Bands(c, f, (White, 1), (Red, 1));

    public static void Thai(SKCanvas c, SKRect f) => Bands(c, f, (Red, 1), (White, 1), (Navy, 2), (White, 1), (Red, 1));

    /// <summary>Red, a wide gold band, red; a small crowned shield towards the hoist stands for the arms.</summary>
    public static void Spanish(SKCanvas c, SKRect f)
    {
        // The shares sum to 4, so on a field 80 high the bands are 20, 40 and 20.
        Bands(c, f, (DeepRed, 1), (Gold, 2), (DeepRed, 1));
        // Only the shield's centre follows the field's size; the offsets below are fixed art
        // units, so a larger field would not enlarge the arms.
        float x = f.Left + f.Width * 0.3f, y = f.MidY;
        using var shield = new SKPath();
        shield.MoveTo(x - 9, y - 9);
        shield.LineTo(x + 9, y - 9);
        shield.LineTo(x + 9, y + 3);
        shield.QuadTo(x + 9, y + 12, x, y + 14);
        shield.QuadTo(x - 9, y + 12, x - 9, y + 3);
        shield.Close();
        ArtKit.Fill(c, shield, DeepRed);
        ArtKit.Stroke(c, shield, new SKColor(0xA8, 0x7A, 0x1A), 2f);
        using var crown = Shapes.RoundRect(x - 8, y - 16, 16, 6, 3);
        ArtKit.Fill(c, crown, new SKColor(0xC9, 0x93, 0x1E));
    }

    /// <summary>Nine blue and white stripes, a blue canton with a white cross.</summary>
    public static void Greek(SKCanvas c, SKRect f)
    {
        // Even indices are blue, so nine stripes both start and end blue.
        var stripes = Enumerable.Range(0, 9).Select(i => (i % 2 == 0 ? SkyBlue : White, 1f)).ToArray();
        Bands(c, f, stripes);
        // Five whole stripes make the canton's side, about 44.4 of 80, so its lower edge meets a
        // stripe boundary.
        float stripe = f.Height / 9, side = stripe * 5;
        Rect(c, f.Left, f.Top, side, side, SkyBlue);
        // Half the side less half a stripe is two stripes, which leaves two blue stripe widths on
        // either side of the arm.
        Rect(c, f.Left + side / 2 - stripe / 2, f.Top, stripe, side, White);
        Rect(c, f.Left, f.Top + side / 2 - stripe / 2, side, stripe, White);
    }

    /// <summary>Red with a white cross set towards the hoist.</summary>
    public static void Danish(SKCanvas c, SKRect f)
    {
        Rect(c, f.Left, f.Top, f.Width, f.Height, Red);
        float bar = f.Height / 7;
        // At 120 wide this arm starts 39.6 from the left, short of the middle at 60.
        Rect(c, f.Left + f.Width * 0.33f, f.Top, bar, f.Height, White);
        Rect(c, f.Left, f.MidY - bar / 2, f.Width, bar, White);
    }
}

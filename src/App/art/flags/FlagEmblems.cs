using SkiaSharp;
using static Chatterpup.Art.Flags.FlagPaint;

namespace Chatterpup.Art.Flags;

/// <summary>The flags with crosses, stars, crescents or arms, each reduced to shapes that read at thumb size.</summary>
internal static class FlagEmblems
{
    /// <summary>The union flag: white and red diagonals under the white-edged red cross.</summary>
    public static void English(SKCanvas c, SKRect f)
    {
        Rect(c, f.Left, f.Top, f.Width, f.Height, Navy);
        Diagonals(c, f, White, f.Height * 0.2f);
        Diagonals(c, f, Red, f.Height * 0.07f);
        float white = f.Height / 3, red = f.Height / 5;
        Rect(c, f.MidX - white / 2, f.Top, white, f.Height, White);
        Rect(c, f.Left, f.MidY - white / 2, f.Width, white, White);
        Rect(c, f.MidX - red / 2, f.Top, red, f.Height, Red);
        Rect(c, f.Left, f.MidY - red / 2, f.Width, red, Red);
    }

    /// <summary>
    /// The Portuguese texts are Brazilian, so Brazil's flag: a yellow diamond on green holding a blue globe
    /// with a white band across it and a few white stars.
    /// </summary>
    public static void Portuguese(SKCanvas c, SKRect f)
    {
        Rect(c, f.Left, f.Top, f.Width, f.Height, Green);
        using var diamond = new SKPath();
        float inset = f.Height * 0.12f;
        diamond.MoveTo(f.MidX, f.Top + inset);
        diamond.LineTo(f.Right - inset * 1.3f, f.MidY);
        diamond.LineTo(f.MidX, f.Bottom - inset);
        diamond.LineTo(f.Left + inset * 1.3f, f.MidY);
        diamond.Close();
        ArtKit.Fill(c, diamond, Yellow);
        float r = f.Height * 0.25f;
        using var globe = Shapes.Circle(f.MidX, f.MidY, r);
        ArtKit.Fill(c, globe, Navy);
        c.Save();
        c.ClipPath(globe, SKClipOperation.Intersect, antialias: true);
        using var band = new SKPath();
        band.MoveTo(f.MidX - r * 1.2f, f.MidY - r * 0.15f);
        band.QuadTo(f.MidX, f.MidY - r * 0.75f, f.MidX + r * 1.2f, f.MidY + r * 0.2f);
        ArtKit.Stroke(c, band, White, r * 0.28f);
        foreach (var (dx, dy) in new[] { (-0.35f, 0.35f), (0.1f, 0.55f), (0.45f, 0.4f), (0.2f, 0.2f) })
            ArtKit.Disc(c, f.MidX + dx * r, f.MidY + dy * r, r * 0.09f, White);
        c.Restore();
    }

    /// <summary>
    /// Green with a white line of script and a sword under it, simplified for an icon: a few bold, evenly
    /// spaced upright strokes on one sweeping baseline, two dots, and a plain blade with its hilt at the fly.
    /// </summary>
    public static void Arabic(SKCanvas c, SKRect f)
    {
        Rect(c, f.Left, f.Top, f.Width, f.Height, DarkGreen);
        SKPoint At(float x, float y) => new(f.Left + x, f.Top + y);
        using var script = new SKPath();
        script.MoveTo(At(28, 35));
        script.QuadTo(At(28, 45), At(38, 45));
        script.LineTo(At(87, 45));
        script.QuadTo(At(95, 45), At(95, 36));
        foreach (var (x, top) in new[] { (46f, 29f), (62f, 32f), (78f, 27f) })
        {
            script.MoveTo(At(x, 45));
            script.LineTo(At(x, top));
        }
        ArtKit.Stroke(c, script, White, 5f);
        ArtKit.Disc(c, f.Left + 54, f.Top + 29, 2.8f, White);
        ArtKit.Disc(c, f.Left + 87, f.Top + 33, 2.8f, White);
        using var blade = new SKPath();
        blade.MoveTo(At(30, 61));
        blade.LineTo(At(94, 61));
        ArtKit.Stroke(c, blade, White, 4f);
        using var guard = new SKPath();
        guard.MoveTo(At(84, 56));
        guard.LineTo(At(84, 66));
        ArtKit.Stroke(c, guard, White, 4f);
        ArtKit.Disc(c, f.Left + 96, f.Top + 61, 3f, White);
    }

    /// <summary>Red, blue and white with a crowned red shield bearing a white cross towards the hoist.</summary>
    public static void Serbian(SKCanvas c, SKRect f)
    {
        Bands(c, f, (Red, 1), (Navy, 1), (White, 1));
        float x = f.Left + f.Width * 0.32f, y = f.MidY + 2;
        using var shield = Shield(x, y, 11, 14);
        ArtKit.Fill(c, shield, DeepRed);
        ArtKit.Stroke(c, shield, Gold, 2.5f);
        Rect(c, x - 1.8f, y - 9, 3.6f, 19, White);
        Rect(c, x - 8, y - 1.8f, 16, 3.6f, White);
        using var crown = Shapes.RoundRect(x - 9, y - 20, 18, 7, 3);
        ArtKit.Fill(c, crown, Gold);
    }

    /// <summary>Red, white and blue with the red-and-white chequered shield in the middle.</summary>
    public static void Croatian(SKCanvas c, SKRect f)
    {
        Bands(c, f, (Red, 1), (White, 1), (Navy, 1));
        const float cell = 5.2f;
        float x0 = f.MidX - 2.5f * cell, y0 = f.MidY - 2.8f * cell;
        using var shield = Shield(f.MidX, f.MidY + 1, 2.5f * cell, 3f * cell);
        c.Save();
        c.ClipPath(shield, SKClipOperation.Intersect, antialias: true);
        for (int row = 0; row < 7; row++)
            for (int col = 0; col < 5; col++)
                Rect(c, x0 + col * cell, y0 + row * cell, cell + 0.3f, cell + 0.3f, (row + col) % 2 == 0 ? Red : White);
        c.Restore();
        ArtKit.Stroke(c, shield, Red, 2f);
        using var light = new SKPath();
        using var dark = new SKPath();
        for (int i = 0; i < 5; i++)
            (i % 2 == 0 ? light : dark).AddRoundRect(SKRect.Create(x0 + i * cell + 0.4f, y0 - 7, cell - 0.8f, 5), 1.5f, 1.5f);
        ArtKit.Fill(c, light, SkyBlue);
        ArtKit.Fill(c, dark, Navy);
    }

    /// <summary>Fourteen red and white stripes and a blue canton with a gold crescent and star.</summary>
    public static void Malay(SKCanvas c, SKRect f)
    {
        Bands(c, f, Enumerable.Range(0, 14).Select(i => (i % 2 == 0 ? Red : White, 1f)).ToArray());
        float cantonH = f.Height * 8 / 14, cantonW = f.Width / 2;
        Rect(c, f.Left, f.Top, cantonW, cantonH, Navy);
        float cy = f.Top + cantonH / 2;
        Crescent(c, f.Left + cantonW * 0.38f, cy, cantonH * 0.36f, cantonH * 0.1f, cantonH * 0.3f, Yellow);
        Star(c, f.Left + cantonW * 0.7f, cy, cantonH * 0.26f, Yellow, 14, 0.5f);
    }

    /// <summary>Red with a white crescent and star.</summary>
    public static void Turkish(SKCanvas c, SKRect f)
    {
        Rect(c, f.Left, f.Top, f.Width, f.Height, Red);
        float h = f.Height, cx = f.Left + h * 0.55f;
        Crescent(c, cx, f.MidY, h * 0.26f, h * 0.07f, h * 0.21f, White);
        Star(c, cx + h * 0.36f, f.MidY, h * 0.13f, White);
    }

    /// <summary>Red with a large gold star.</summary>
    public static void Vietnamese(SKCanvas c, SKRect f)
    {
        Rect(c, f.Left, f.Top, f.Width, f.Height, Red);
        Star(c, f.MidX, f.MidY + 2, f.Height * 0.32f, Yellow, 5, 0.38f);
    }

    private static void Diagonals(SKCanvas c, SKRect f, SKColor colour, float width)
    {
        using var paint = ArtKit.StrokePaint(colour, width);
        paint.StrokeCap = SKStrokeCap.Butt;
        c.DrawLine(f.Left - 4, f.Top - 3, f.Right + 4, f.Bottom + 3, paint);
        c.DrawLine(f.Left - 4, f.Bottom + 3, f.Right + 4, f.Top - 3, paint);
    }

    /// <summary>A heater shield of half width <paramref name="hw"/> and half height <paramref name="hh"/> around (x, y).</summary>
    private static SKPath Shield(float x, float y, float hw, float hh)
    {
        var p = new SKPath();
        p.MoveTo(x - hw, y - hh);
        p.LineTo(x + hw, y - hh);
        p.LineTo(x + hw, y + hh * 0.2f);
        p.QuadTo(x + hw, y + hh * 0.85f, x, y + hh);
        p.QuadTo(x - hw, y + hh * 0.85f, x - hw, y + hh * 0.2f);
        p.Close();
        return p;
    }
}

/*
 * Draws the leaderboard screen's and the achievement toast's sprites from code, with no image
 * files. Each public method builds a new sprite on every call and keeps no reference to it, so
 * callers hold on to what they need. All of them go through Framed, which hands the drawing to the
 * sprite as a callback and shifts the canvas by the margin, so a drawing works from (0, 0) at its
 * shape's top left corner. Within a drawing, order is layering: shadow first, then fills, then
 * outline and icons. Padlock and PawPrint are shared strokes and fills that take a centre point.
 */
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Desktop.Host.Leaderboard;

/// <summary>
/// The drawings of the leaderboard screen and the achievement toast, in the app's palette and line work.
/// Sizes are art units (100 per world unit); every sprite's pivot is its centre.
/// </summary>
internal static class LeaderboardArt
{
    /// <summary>
    /// These sizes measure the bare shapes, without the margin that Framed adds.
    /// LeaderboardCardView fits its panel to the window from them: CardWidth 530 becomes 5.3 world
    /// units, while the card's sprite is 558 units wide.
    /// </summary>
    public const float CardWidth = 530, CardHeight = 880, BandHeight = 170;
    public const float PlateWidth = 450, PlateHeight = 118;
    public const float RowWidth = 450, RowHeight = 34;
    public const float AchievementWidth = 450, AchievementHeight = 112;
    public const float ButtonWidth = 300, ButtonHeight = 70;
    public const float CloseSize = 70, MedalSize = 84, AvatarSize = 54;
    public const float ToastWidth = 520, ToastHeight = 112;

    private const float Margin = 14;

    public static readonly SKColor Ink = Palette.Outline;
    public static readonly SKColor Muted = Palette.EarBrownLight;

    public static Sprite Card() => Framed("LeaderboardCard", CardWidth, CardHeight, canvas =>
    {
        using var shape = Shapes.RoundRect(0, 0, CardWidth, CardHeight, 44);
        ArtKit.SoftShadow(canvas, shape, 8, 8);
        ArtKit.Fill(canvas, shape, Palette.Panel);
        using var band = new SKPath();
        band.AddRect(new SKRect(0, 0, CardWidth, BandHeight));
        using var light = ArtKit.VerticalGradient(Palette.CaramelLight, Palette.Caramel, 0, BandHeight);
        canvas.Save();
        // The band is a plain rectangle with square corners; clipping to the card's shape rounds
        // its two top corners to match. The clip lasts until Restore.
        canvas.ClipPath(shape, antialias: true);
        ArtKit.Fill(canvas, band, light);
        // Five prints at x = 60, 162, 264, 366 and 468, alternating between y = 28 and y = 44.
        for (var i = 0; i < 5; i++) PawPrint(canvas, 60 + i * 102, 28 + (i % 2) * 16, 0.2f, Palette.CaramelShade.WithAlpha(110));
        canvas.Restore();
        // Stroked after Restore, as the clip would cut off the outer half of the line, and after
        // the band, which would otherwise cover the inner half.
        ArtKit.Stroke(canvas, shape, Palette.CaramelShade, ArtKit.Line);
    });

    /// <summary>The gold plate that holds the best score, with a trophy at its left.</summary>
    public static Sprite BestPlate() => Framed("LeaderboardBest", PlateWidth, PlateHeight, canvas =>
    {
        using var plate = Shapes.RoundRect(0, 0, PlateWidth, PlateHeight, 30);
        ArtKit.SoftShadow(canvas, plate);
        using var gold = ArtKit.VerticalGradient(Palette.BrassLight, Palette.Brass, 0, PlateHeight);
        ArtKit.Fill(canvas, plate, gold);
        ArtKit.Stroke(canvas, plate, Palette.BrassShade, ArtKit.Line);
        ArtKit.Disc(canvas, 62, PlateHeight / 2, 40, Palette.BrassShade);
        SettingsIcons.Trophy(canvas, 62, PlateHeight / 2 + 2, Palette.BrassShade);
    });

    /// <summary>The little gold star by a score that equals the best.</summary>
    public static Sprite BestStar() => Framed("LeaderboardStar", 30, 30, canvas =>
    {
        using var star = Shapes.Star(15, 16, 14, 6.5f);
        ArtKit.Fill(canvas, star, Palette.Gold);
        ArtKit.Stroke(canvas, star, Palette.BrassShade, 2.5f);
    });

    /// <summary>The soft stripe behind every other score row.</summary>
    public static Sprite RowStripe() => Framed("LeaderboardRow", RowWidth, RowHeight, canvas =>
    {
        // A radius of half the height, 17, makes the ends full half circles.
        using var stripe = Shapes.RoundRect(0, 0, RowWidth, RowHeight, RowHeight / 2);
        ArtKit.Fill(canvas, stripe, Palette.Cream.WithAlpha(150));
    });

    public static Sprite AchievementCard() => Framed("LeaderboardAchievement", AchievementWidth, AchievementHeight, canvas =>
    {
        using var card = Shapes.RoundRect(0, 0, AchievementWidth, AchievementHeight, 26);
        ArtKit.SoftShadow(canvas, card, 3, 3);
        ArtKit.Fill(canvas, card, SKColors.White);
        ArtKit.Stroke(canvas, card, Palette.CreamShade, ArtKit.DetailLine);
    });

    /// <summary>A medal on a ribbon: gold with a star once won, grey with a padlock before.</summary>
    public static Sprite Medal(bool won) => Framed(won ? "MedalWon" : "MedalLocked", MedalSize, MedalSize, canvas =>
    {
        var ribbon = won ? Palette.Coral : Palette.CatGreyShade;
        using var tails = new SKPath();
        // The two tails mirror each other about x = 42. Their inner edges cross at y = 28, below
        // the disc's top edge at y = 24, so the disc drawn afterwards hides the crossing and the
        // cut ends. Moving or shrinking the disc can bring them into view.
        tails.MoveTo(24, 4); tails.LineTo(38, 4); tails.LineTo(44, 40); tails.LineTo(30, 44); tails.Close();
        tails.MoveTo(60, 4); tails.LineTo(46, 4); tails.LineTo(40, 40); tails.LineTo(54, 44); tails.Close();
        ArtKit.Shape(canvas, tails, ribbon, ArtKit.DetailLine);
        using var disc = Shapes.Circle(42, 52, 28);
        ArtKit.Shape(canvas, disc, won ? Palette.Gold : Palette.CatGrey);
        using var inner = Shapes.Circle(42, 52, 19);
        ArtKit.Stroke(canvas, inner, won ? Palette.BrassShade : Palette.CatGreyShade, ArtKit.DetailLine);
        if (won)
        {
            using var star = Shapes.Star(42, 53, 13, 6);
            ArtKit.Fill(canvas, star, Palette.BrassShade);
        }
        else Padlock(canvas, 42, 54);
    });

    /// <summary>The round close button: the app's coral button with a white cross.</summary>
    public static Sprite CloseButton() => Framed("LeaderboardClose", CloseSize, CloseSize, canvas =>
    {
        ArtKit.RoundButtonBase(canvas, CloseSize / 2, CloseSize / 2, CloseSize / 2 - 4, Palette.Coral);
        canvas.Save();
        // Translate comes before Scale, so the cross shrinks about its own centre. The other way
        // round, the offset of 35 would shrink too, to 28.
        canvas.Translate(CloseSize / 2, CloseSize / 2);
        canvas.Scale(0.8f);
        SettingsIcons.Cross(canvas, 0, 0, Palette.Coral);
        canvas.Restore();
    });

    /// <summary>A pill button; <paramref name="medal"/> puts a small medal at its left, otherwise a back chevron.</summary>
    public static Sprite PillButton(string name, SKColor colour, bool medal) => Framed(name, ButtonWidth, ButtonHeight, canvas =>
    {
        ArtKit.PillButtonBase(canvas, new SKRect(0, 0, ButtonWidth, ButtonHeight), colour);
        canvas.Save();
        // The icon's centre is 44 units from the left edge; LeaderboardCardView shifts the caption
        // 0.25 world units, 25 of these units, right of the middle to leave it room.
        canvas.Translate(44, ButtonHeight / 2);
        canvas.Scale(0.62f);
        if (medal) SettingsIcons.Trophy(canvas, 0, 0, colour);
        else
        {
            // A negative x scale flips the right-pointing chevron about the icon's centre, so it
            // points left.
            canvas.Scale(-1, 1);
            SettingsIcons.ChevronRight(canvas, 0, 0, colour);
        }
        canvas.Restore();
    });

    /// <summary>The player's round badge: a cream paw on caramel.</summary>
    public static Sprite Avatar() => Framed("LeaderboardAvatar", AvatarSize, AvatarSize, canvas =>
    {
        using var disc = Shapes.Circle(AvatarSize / 2, AvatarSize / 2, AvatarSize / 2 - 3);
        ArtKit.Shape(canvas, disc, Palette.Caramel, ArtKit.DetailLine);
        canvas.Save();
        canvas.Translate(AvatarSize / 2, AvatarSize / 2 + 1);
        canvas.Scale(0.62f);
        SettingsIcons.Paw(canvas, 0, 0, Palette.Caramel);
        canvas.Restore();
    });

    /// <summary>The toast's dark rounded card; the medal is drawn on it separately.</summary>
    public static Sprite ToastCard() => Framed("AchievementToast", ToastWidth, ToastHeight, canvas =>
    {
        using var card = Shapes.RoundRect(0, 0, ToastWidth, ToastHeight, ToastHeight / 2);
        ArtKit.SoftShadow(canvas, card);
        // An alpha of 235 out of 255 lets a little of the scene through, about 8 percent.
        ArtKit.Fill(canvas, card, Palette.Outline.WithAlpha(235));
        ArtKit.Stroke(canvas, card, Palette.Gold, ArtKit.DetailLine);
    });

    /// <summary>
    /// The arc runs from the left over the top to the right, and two short legs lengthen it
    /// downwards. For the medal's centre (42, 54) the legs end at y = 52 and the body starts at y =
    /// 51, so they join without a gap. The keyhole is a dot in the locked medal's own grey, which
    /// makes it look cut through.
    /// </summary>
    private static void Padlock(SKCanvas canvas, float cx, float cy)
    {
        using var shackle = new SKPath();
        shackle.AddArc(new SKRect(cx - 8, cy - 16, cx + 8, cy), 180, 180);
        shackle.MoveTo(cx - 8, cy - 8); shackle.LineTo(cx - 8, cy - 2);
        shackle.MoveTo(cx + 8, cy - 8); shackle.LineTo(cx + 8, cy - 2);
        ArtKit.Stroke(canvas, shackle, Palette.CatGreyShade, 4);
        using var body = Shapes.RoundRect(cx - 12, cy - 3, 24, 18, 4);
        ArtKit.Fill(canvas, body, Palette.CatGreyShade);
        ArtKit.Disc(canvas, cx, cy + 5, 3, Palette.CatGrey);
    }

    /// <summary>
    /// The shapes are laid out around (0, 0) at full size, then scaled and moved to the given
    /// centre. Each ellipse is filled by itself, so with a translucent colour any overlap between
    /// them would show darker.
    /// </summary>
    private static void PawPrint(SKCanvas canvas, float cx, float cy, float scale, SKColor colour)
    {
        canvas.Save();
        canvas.Translate(cx, cy);
        canvas.Scale(scale);
        using var pad = Shapes.Ellipse(0, 14, 30, 25);
        ArtKit.Fill(canvas, pad, colour);
        foreach (var (x, y) in new[] { (-34f, -10f), (-13f, -32f), (13f, -32f), (34f, -10f) })
        {
            using var toe = Shapes.Ellipse(x, y, 12, 15);
            ArtKit.Fill(canvas, toe, colour);
        }
        canvas.Restore();
    }

    /// <summary>A sprite with room around its drawing for the shadow.</summary>
    private static Sprite Framed(string name, float width, float height, Action<SKCanvas> draw) =>
        new(name, width + 2 * Margin, height + 2 * Margin, canvas =>
        {
            // The same margin on all four sides keeps the shape's centre at the sprite's centre,
            // so parts placed by that pivot line up whatever the margin is.
            canvas.Translate(Margin, Margin);
            draw(canvas);
        });
}

using Chatterpup.Art;
using Chatterpup.Art.Wardrobe;
using SkiaSharp;

namespace Chatterpup.Games.Jump.Art;

/// <summary>
/// The wardrobe's hats and glasses redrawn for the jumping dog's side view, in its 200 × 200 space and
/// pivoted at its neck so they ride on the head through every pose. A hat sits on the crown tipped back a
/// little with the skull; glasses show only their near lens over the eye, the arm running back to the ear.
/// </summary>
internal static class JumperOutfitArt
{
    /// <summary>Jumper art units per unit of the pet's drawing space: its head is about a quarter as wide.</summary>
    private const float HatScale = 0.27f, GlassesScale = 0.3f;

    private const float HatTilt = 10f;

    /// <summary>Where the crown of the jumper's head is (the propeller cap rests there too).</summary>
    private static readonly SKPoint Crown = new(88, 47);

    private static readonly SKPoint Eye = new(78, 71);

    /// <summary>How far past a lens's centre its frame reaches: the cut that keeps one lens and its arm.</summary>
    private const float LensReach = 56f;

    public static IReadOnlyList<CutoutPiece> Hats()
        => HeadwearCatalog.Hats().Select(hat => Redrawn(hat, HeadwearSpace.Crown, Crown, HatScale, HatTilt, mirrored: false, keep: null)).ToList();

    /// <summary>
    /// The near lens with the bridge cut at its rim. The pet's left lens is mirrored, so its arm points back
    /// to the ear and its bridge forward to the muzzle, as a profile shows them; a right-eye piece needs no mirror.
    /// </summary>
    public static IReadOnlyList<CutoutPiece> Glasses() => HeadwearCatalog.Glasses().Select(glasses =>
    {
        var lensX = HeadwearCatalog.NearLensX(glasses);
        var left = lensX < HeadwearSpace.EyeLine.X;
        var keep = left
            ? new SKRect(glasses.Area.Left, glasses.Area.Top, lensX + LensReach, glasses.Area.Bottom)
            : new SKRect(lensX - LensReach, glasses.Area.Top, glasses.Area.Right, glasses.Area.Bottom);
        return Redrawn(glasses, new SKPoint(lensX, HeadwearSpace.EyeLine.Y), Eye, GlassesScale, 0, mirrored: left, keep);
    }).ToList();

    /// <summary>
    /// <paramref name="piece"/> moved so that its point <paramref name="from"/> lands on <paramref name="to"/>,
    /// scaled, turned and optionally mirrored about that point, drawing only its part inside <paramref name="keep"/>.
    /// </summary>
    private static CutoutPiece Redrawn(CutoutPiece piece, SKPoint from, SKPoint to, float scale, float degrees, bool mirrored, SKRect? keep)
    {
        var place = SKMatrix.CreateTranslation(-from.X, -from.Y)
            .PostConcat(SKMatrix.CreateScale(mirrored ? -scale : scale, scale))
            .PostConcat(SKMatrix.CreateRotationDegrees(degrees))
            .PostConcat(SKMatrix.CreateTranslation(to.X, to.Y));
        var area = place.MapRect(keep ?? piece.Area);
        area.Inflate(2, 2);
        return new CutoutPiece(piece.Name, area, JumperArt.HeadRoot, canvas =>
        {
            canvas.Save();
            canvas.Concat(in place);
            if (keep is { } rect) canvas.ClipRect(rect, SKClipOperation.Intersect, antialias: true);
            piece.Draw(canvas);
            canvas.Restore();
        });
    }
}

using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Art.Flags;

/// <summary>
/// The language flags of the settings screen, one per language of the chooser and in its order: small,
/// simplified flags (no fine heraldry) on a rounded card with the art's outline, shadow and gloss.
/// <see cref="Width"/> × <see cref="Height"/> art units, pivot at the centre.
/// </summary>
public static class FlagArt
{
    public const float Width = 120f;
    public const float Height = 80f;
    public const int Count = 19;

    private const float Pad = 10f;
    private const float Corner = 12f;

    private static readonly Action<SKCanvas, SKRect>[] Drawings =
    {
        FlagEmblems.English, FlagStripes.French, FlagStripes.Spanish, FlagStripes.Russian, FlagStripes.German,
        FlagEmblems.Portuguese, FlagEmblems.Arabic, FlagStripes.Dutch, FlagEmblems.Serbian, FlagEmblems.Croatian,
        FlagEmblems.Malay, FlagEmblems.Turkish, FlagStripes.Italian, FlagStripes.Indonesian, FlagEmblems.Vietnamese,
        FlagStripes.Greek, FlagStripes.Danish, FlagStripes.Thai, FlagStripes.Polish,
    };

    /// <summary>The flag of the chooser's language at <paramref name="index"/> (0 English … 18 Polish).</summary>
    public static Sprite Flag(int index)
    {
        if (index < 0 || index >= Count) throw new ArgumentOutOfRangeException(nameof(index), index, $"flags run from 0 to {Count - 1}");
        var draw = Drawings[index];
        return ArtKit.Sprite($"Flag{index}", Width + 2 * Pad, Height + 2 * Pad, Pad + Width / 2, Pad + Height / 2, canvas =>
        {
            var field = new SKRect(Pad, Pad, Pad + Width, Pad + Height);
            using var card = Shapes.RoundRect(field.Left, field.Top, field.Width, field.Height, Corner);
            ArtKit.SoftShadow(canvas, card, 4, 3);
            canvas.Save();
            canvas.ClipPath(card, SKClipOperation.Intersect, antialias: true);
            draw(canvas, field);
            using var gloss = Shapes.RoundRect(field.Left + 8, field.Top + 5, field.Width - 16, field.Height * 0.22f, field.Height * 0.11f);
            ArtKit.Fill(canvas, gloss, SKColors.White.WithAlpha(0x30));
            canvas.Restore();
            ArtKit.Outline(canvas, card, ArtKit.DetailLine);
        });
    }
}

using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Art.Shapes;

namespace Chatterpup.Art.Dog;

/// <summary>
/// The sign that the dog is listening: a round white badge with a teal microphone, and sound waves beside
/// it that light up with the voice. Each piece is drawn round its own centre so it can pulse in place.
/// </summary>
internal static class ListeningCueArt
{
    public const float BadgeRadius = 30f;

    /// <summary>The arcs' radii, innermost first, about the badge's centre (art units).</summary>
    public static IReadOnlyList<float> WaveRadii { get; } = new[] { 44f, 58f, 72f };

    public static Sprite Badge() => ArtKit.Sprite("ListeningBadge", 80, 80, 40, 40, canvas =>
    {
        using var disc = Circle(40, 40, BadgeRadius);
        ArtKit.SoftShadow(canvas, disc, 3, 3);
        ArtKit.Fill(canvas, disc, SKColors.White);
        ArtKit.Stroke(canvas, disc, Palette.Teal, 4.5f);
        using var head = RoundRect(32, 20, 16, 27, 8);
        ArtKit.Fill(canvas, head, Palette.Teal);
        using var grille = new SKPath();
        for (var y = 27f; y <= 39; y += 6)
        {
            grille.MoveTo(35, y);
            grille.LineTo(45, y);
        }
        ArtKit.Stroke(canvas, grille, SKColors.White.WithAlpha(0xB0), 2f);
        using var holder = new SKPath();
        holder.AddArc(new SKRect(27, 26, 53, 52), 0, 180);
        holder.MoveTo(40, 52);
        holder.LineTo(40, 58);
        holder.MoveTo(33, 59);
        holder.LineTo(47, 59);
        ArtKit.Stroke(canvas, holder, Palette.Teal, 3.5f);
    });

    /// <summary>Wave <paramref name="index"/> (0 innermost): a short arc on the badge's right, centred on the badge.</summary>
    public static Sprite Wave(int index)
    {
        var r = WaveRadii[index];
        var size = 2 * r + 12;
        return ArtKit.Sprite($"ListeningWave{index}", size, size, size / 2, size / 2, canvas =>
        {
            using var arc = new SKPath();
            arc.AddArc(new SKRect(size / 2 - r, size / 2 - r, size / 2 + r, size / 2 + r), -38, 76);
            ArtKit.Stroke(canvas, arc, SKColors.White, 11f);
            ArtKit.Stroke(canvas, arc, Palette.Teal, 7f);
        });
    }
}

using Chatterpup.Engine.Rendering;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// The box's two palettes of 25 colours, position by position a pair: a soft pastel for the background and a
/// deeper shade of a neighbouring hue for the obstacles, so spikes always stand out against the walls. Each
/// step turns the hue by 7/24 of the circle, so every fade lands somewhere clearly new and the 24 steps meet
/// all 24 hues; the last colour comes back round to the first one's hue, a little lighter, so the fade from
/// it back to the start is a gentle one. The scene starts on colour 1, where the first fade begins.
/// </summary>
public static class SpikesPalettes
{
    public const int StartColour = 1;

    private const float FirstHue = 195f, HueStep = 105f;

    public static IReadOnlyList<Color> Background { get; } = Make((h, last) => FromHsv(h, last ? 0.26f : 0.32f, 0.97f));

    public static IReadOnlyList<Color> Obstacles { get; } = Make((h, last) => FromHsv(h + 18f, last ? 0.5f : 0.55f, last ? 0.76f : 0.72f));

    private static List<Color> Make(Func<float, bool, Color> colour)
        => Enumerable.Range(0, ColourPairs.Colours).Select(i => colour(FirstHue + i * HueStep, i == ColourPairs.Colours - 1)).ToList();

    private static Color FromHsv(float hue, float saturation, float value)
    {
        var h = (hue % 360f + 360f) % 360f / 60f;
        var c = value * saturation;
        var x = c * (1 - MathF.Abs(h % 2 - 1));
        var (r, g, b) = (int)h switch
        {
            0 => (c, x, 0f),
            1 => (x, c, 0f),
            2 => (0f, c, x),
            3 => (0f, x, c),
            4 => (x, 0f, c),
            _ => (c, 0f, x),
        };
        var m = value - c;
        return new Color(r + m, g + m, b + m);
    }
}

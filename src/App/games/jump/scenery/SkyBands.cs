using Chatterpup.Engine.Mathematics;

namespace Chatterpup.Games.Jump.Scenery;

/// <summary>
/// How much of each sky shows at a height: day below, then dusk, night and space each fading in over the
/// last across a band of heights. The layers stack, so each value is how opaque that layer is over those below.
/// </summary>
public static class SkyBands
{
    public static readonly (float From, float To)[] Fades = { (150, 260), (420, 540), (800, 950) };

    /// <summary>The opacity of sky layer <paramref name="layer"/> (0 day … 3 space) at <paramref name="height"/>.</summary>
    public static float Opacity(int layer, float height)
    {
        if (layer == 0) return 1f;
        var (from, to) = Fades[layer - 1];
        var t = MathUtil.InverseLerp(from, to, height);
        return t * t * (3 - 2 * t);
    }
}

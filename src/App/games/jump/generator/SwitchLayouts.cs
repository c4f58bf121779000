using static Chatterpup.Games.Jump.Generator.Spot;

namespace Chatterpup.Games.Jump.Generator;

/// <summary>Chunks of switch platforms, which all slide to their next position when one is landed on.</summary>
public static class SwitchLayouts
{
    public static readonly Layout GenerishiPrekidaciRandom = new(nameof(GenerishiPrekidaciRandom),
    [
        S(0, 0), S(0, 1.5f), S(0, 3),
    ]);

    public static readonly Layout GenerishiPrekidaciSpec1 = new(nameof(GenerishiPrekidaciSpec1),
    [
        S(-2, 0), S(2, 1), S(0, 2), S(-2, 3), S(2, 4),
    ]);

    public static readonly Layout GenerishiPrekidaciSpec2 = new(nameof(GenerishiPrekidaciSpec2),
    [
        S(-2, 0), V(0, 2), S(2, 4),
    ]);
}

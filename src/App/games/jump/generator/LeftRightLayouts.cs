using static Chatterpup.Games.Jump.Generator.Spot;
using static Chatterpup.Games.Jump.Generator.Where;

namespace Chatterpup.Games.Jump.Generator;

/// <summary>Chunks of platforms that slide left and right, of both families.</summary>
public static class LeftRightLayouts
{
    public static readonly Layout GenerishiLevoDesnoObicne = new(nameof(GenerishiLevoDesnoObicne),
    [
        H(Between(1, 4), 0), H(Between(1, 4), 2.5f),
    ]);

    /// <summary>A diamond of sliders, widest at the middle row.</summary>
    public static readonly Layout GenerishiLevoDesnoSpec1 = new(nameof(GenerishiLevoDesnoSpec1),
    [
        H(C2, 0), H(C3, 0), H(C1, 1), H(C4, 1), H(C0, 2), H(C5, 2), H(C1, 3), H(C4, 3), H(C2, 4), H(C3, 4),
    ]);

    /// <summary>The diamond without its middle row.</summary>
    public static readonly Layout GenerishiLevoDesnoSpec2 = new(nameof(GenerishiLevoDesnoSpec2),
    [
        H(C2, 0), H(C3, 0), H(C1, 1), H(C4, 1), H(C1, 3), H(C4, 3), H(C2, 4), H(C3, 4),
    ]);

    public static readonly Layout GenerishiLevoDesnoSpec3 = new(nameof(GenerishiLevoDesnoSpec3),
    [
        H(0, 0), H(0, 2), H(0, 4),
    ]);

    public static readonly Layout GenLevoDesno2 = new(nameof(GenLevoDesno2),
    [
        H2(0, 0), H2(0, 2), H2(0, 4),
    ]);

    public static readonly Layout GenLevoDesno2SaLazne = new(nameof(GenLevoDesno2SaLazne),
    [
        H2(0, 0), H2(0, 2), H2(0, 4), F2(0, 1), F2(0, 3),
    ]);
}

using static Chatterpup.Games.Jump.Generator.Spot;
using static Chatterpup.Games.Jump.Generator.Where;

namespace Chatterpup.Games.Jump.Generator;

/// <summary>The nine pictures drawn in ordinary platforms (with a few fakes and movers among them).</summary>
public static class ShapeLayouts
{
    public static readonly Layout ObicneKvadrat = new(nameof(ObicneKvadrat),
    [
        O(0, 0, 0), O(0, 4, 0), O(C0, 1.33f, 0), O(C5, 2.66f, 0),
    ]);

    /// <summary>A heart with a shield at its tip and a monster on its left lobe.</summary>
    public static readonly Layout ObicneSrce = new(nameof(ObicneSrce),
    [
        O(0, 0, 29), O(-1, 1, 0), O(1, 1, 0), O(-1.6f, 2, 0), O(1.6f, 2, 0), O(-1, 2.8f, 30), O(1, 2.8f, 0), O(0, 2.2f, 0),
    ]);

    public static readonly Layout ObicneX = new(nameof(ObicneX),
    [
        O(-2, 0, 30), O(2, 0, 29), O(-1, 1, 0), O(1, 1, 0), O(0, 2, 0), O(-1, 3, 0), O(1, 3, 0), O(-2, 4, 29), O(2, 4, 30),
    ]);

    /// <summary>A zigzag across the columns, every other step a fake.</summary>
    public static readonly Layout ObicneShiljak = new(nameof(ObicneShiljak),
    [
        O(C0, 0, 29), F(C1, 0.5f), O(C2, 1, 1), F(C3, 1.5f), O(C4, 2, 1), F(C5, 2.5f), O(C4, 3, 1), F(C3, 3.5f), O(C2, 4, 1), F(C1, 4.5f),
    ]);

    public static readonly Layout ObicneKvadrat2 = new(nameof(ObicneKvadrat2),
    [
        O(0, 0, 0), O(0, 4, 0), F(C0, 1.33f), F(C5, 2.66f), O(C5, 1.33f, 0), O(C0, 2.66f, 0),
    ]);

    public static readonly Layout ObicneKvadrat3 = new(nameof(ObicneKvadrat3),
    [
        O(C0, 0, 0), O(C5, 4, 0), H(0, 2),
    ]);

    public static readonly Layout ObicneKvadrat4 = new(nameof(ObicneKvadrat4),
    [
        O(C0, 0, 0), O(C5, 4, 0), O(0, 2, 0), F(C0, 2), F(C5, 2),
    ]);

    public static readonly Layout ObicneKvadrat5 = new(nameof(ObicneKvadrat5),
    [
        O(C0, 0, 0), O(C5, 4, 0), O(C0, 4, 0), O(0, 2, 0), F(C0, 2), F(C5, 2), F(C5, 0),
    ]);

    public static readonly Layout ObicneKvadrat6 = new(nameof(ObicneKvadrat6),
    [
        O(0, 4, 0), O(0, 2, 0), S(0, 0),
    ]);

    /// <summary>The shapes in the order the shape draw picks them.</summary>
    public static readonly IReadOnlyList<Layout> All =
    [
        ObicneKvadrat, ObicneSrce, ObicneX, ObicneShiljak, ObicneKvadrat2, ObicneKvadrat3, ObicneKvadrat4, ObicneKvadrat5, ObicneKvadrat6,
    ];
}

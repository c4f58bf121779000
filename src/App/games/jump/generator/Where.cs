using Chatterpup.Engine.Mathematics;

namespace Chatterpup.Games.Jump.Generator;

/// <summary>
/// Where a layout entry goes across the screen: a fixed x, one of the six columns, or a column drawn anew
/// for every placement among a range of them.
/// </summary>
public readonly record struct Where(float X, int First, int Last)
{
    private const int NoColumn = -1;

    public static readonly Where C0 = Column(0), C1 = Column(1), C2 = Column(2), C3 = Column(3), C4 = Column(4), C5 = Column(5);

    public static Where At(float x) => new(x, NoColumn, NoColumn);

    public static Where Column(int column) => new(0, column, column);

    /// <summary>A random column among <paramref name="first"/> … <paramref name="last"/>, both included.</summary>
    public static Where Between(int first, int last) => new(0, first, last);

    public static implicit operator Where(float x) => At(x);

    public float Resolve(IReadOnlyList<float> columns, RandomSource random)
    {
        if (First == NoColumn) return X;
        return columns[First == Last ? First : random.Range(First, Last + 1)];
    }
}

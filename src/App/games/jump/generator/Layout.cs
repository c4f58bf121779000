namespace Chatterpup.Games.Jump.Generator;

/// <summary>A named chunk of platforms, placed in the order of its spots.</summary>
public sealed record Layout(string Name, IReadOnlyList<Spot> Spots)
{
    public override string ToString() => Name;
}

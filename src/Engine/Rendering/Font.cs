namespace Chatterpup.Engine.Rendering;

/// <summary>A font a label can be given; the renderer maps its role to a system font family.</summary>
public sealed record Font(string Name, FontRole Role)
{
    public static readonly Font Normal = new("Normal", FontRole.Normal);
    public static readonly Font Bold = new("Bold", FontRole.Bold);
    public static readonly Font Thai = new("Thai", FontRole.Thai);
    public static readonly Font ThaiBold = new("Thai bold", FontRole.ThaiBold);
}

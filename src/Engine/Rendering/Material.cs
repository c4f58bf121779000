namespace Chatterpup.Engine.Rendering;

/// <summary>
/// Shared by many renderers, so one change (colour or main texture) shows in every renderer using it.
/// A renderer draws its shape tinted by <see cref="Color"/> and, when there is a main texture, filled with it.
/// </summary>
public sealed class Material
{
    public Material(string name) => Name = name;

    public string Name { get; }
    public Color Color { get; set; } = Color.White;
    public Texture? MainTexture { get; set; }
}

using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.DressUp;

/// <summary>
/// The suit material on the dog's coat and the background material on the room's wall. There is one pair
/// per world, which lives as long as the process, so a texture set on them in one scene stays in effect in
/// every scene that draws with them until it is set again.
/// </summary>
public sealed class WardrobeMaterials
{
    public Material Odelo { get; } = new("Odelo");
    public Material Pozadina { get; } = new("Pozadina");

    /// <summary>The world's pair, made on first use.</summary>
    public static WardrobeMaterials Of(World world)
    {
        var materials = world.Services.Get<WardrobeMaterials>();
        if (materials != null) return materials;
        materials = new WardrobeMaterials();
        world.Services.Register(materials);
        return materials;
    }
}

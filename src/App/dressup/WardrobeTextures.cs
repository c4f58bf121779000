using Chatterpup.Art.Room;
using Chatterpup.Art.Wardrobe;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Resources;
using SkiaSharp;

namespace Chatterpup.DressUp;

/// <summary>
/// Draws the suit fabrics and the wallpapers and registers them as textures under the paths the wardrobe
/// loads ("Odela/Textura0" … "Odela/Textura12", "Pozadine/poz0" … "Pozadine/poz3"). Call once at start-up,
/// before the first scene is built. The pictures are drawn once per process (they never change) and shared
/// by every world's store; each is rasterised only when first worn.
/// </summary>
public static class WardrobeTextures
{
    /// <summary>Texture pixels per art unit: sharp at twice the window height the art is drawn for.</summary>
    private const float PixelsPerArtUnit = 1.5f;

    private static readonly Lazy<IReadOnlyList<Texture>> Drawn = new(DrawAll);

    public static void Register(ResourceStore resources)
    {
        foreach (var texture in Drawn.Value) resources.RegisterTexture(texture.Name, texture);
    }

    private static IReadOnlyList<Texture> DrawAll()
    {
        var suits = SuitPatterns.All.Select((pattern, i) => Draw(OutfitCatalog.SuitPath(i), SuitPatterns.Width, SuitPatterns.Height, pattern));
        var walls = RoomBackgrounds.All.Select((pattern, i) => Draw(OutfitCatalog.BackgroundPath(i), RoomBackgrounds.Width, RoomBackgrounds.Height, pattern));
        return suits.Concat(walls).ToList();
    }

    private static Texture Draw(string name, float width, float height, Action<SKCanvas> pattern)
    {
        var info = new SKImageInfo((int)MathF.Round(width * PixelsPerArtUnit), (int)MathF.Round(height * PixelsPerArtUnit), SKColorType.Rgba8888, SKAlphaType.Premul);
        return new Texture(name, info.Width, info.Height, () =>
        {
            using var surface = SKSurface.Create(info) ?? throw new InvalidOperationException($"no raster surface of {info.Width} × {info.Height} for '{name}'");
            surface.Canvas.Scale(PixelsPerArtUnit);
            pattern(surface.Canvas);
            return surface.Snapshot();
        });
    }
}

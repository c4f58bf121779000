/*
 * Checks that a texture built from a drawing function knows its size up front and runs the
 * function only when its image is first read.
 */
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Engine.Tests.Rendering;

public class TextureTests
{
    [Fact]
    public void A_texture_made_from_a_drawing_is_rasterised_once_on_first_use()
    {
        var draws = 0;
        var texture = new Texture("pattern", 8, 4, () =>
        {
            draws++;
            using var surface = SKSurface.Create(new SKImageInfo(8, 4));
            return surface.Snapshot();
        });

        Assert.Equal((8, 4), (texture.Width, texture.Height));
        Assert.False(texture.IsDrawn);
        Assert.Equal(0, draws);
        // Reads Image twice; both must give one instance from a single draw.
        Assert.Same(texture.Image, texture.Image);
        Assert.Equal(1, draws);
    }
}

using SkiaSharp;

namespace Chatterpup.Engine.Rendering;

/// <summary>A picture used as a material's main texture (outfit patterns, backgrounds).</summary>
public sealed class Texture
{
    public Texture(string name, SKImage image)
    {
        Name = name;
        Image = image;
    }

    public string Name { get; }
    public SKImage Image { get; }
    public int Width => Image.Width;
    public int Height => Image.Height;
}

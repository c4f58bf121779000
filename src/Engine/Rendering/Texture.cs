using SkiaSharp;

namespace Chatterpup.Engine.Rendering;

/// <summary>
/// A picture used as a material's main texture (outfit patterns, backgrounds). A texture made from a
/// drawing is rasterised on its first use, so a wardrobe of many patterns costs memory only for those worn.
/// </summary>
public sealed class Texture
{
    private readonly Lazy<SKImage> _image;

    public Texture(string name, SKImage image)
    {
        Name = name;
        Width = image.Width;
        Height = image.Height;
        _image = new Lazy<SKImage>(image);
    }

    public Texture(string name, int width, int height, Func<SKImage> draw)
    {
        Name = name;
        Width = width;
        Height = height;
        _image = new Lazy<SKImage>(draw, LazyThreadSafetyMode.ExecutionAndPublication);
    }

    public string Name { get; }
    public int Width { get; }
    public int Height { get; }
    public SKImage Image => _image.Value;
    public bool IsDrawn => _image.IsValueCreated;
}

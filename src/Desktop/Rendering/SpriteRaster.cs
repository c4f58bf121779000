using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// A sprite's drawing rasterised through one art-to-device matrix: the image (null when it covers no pixel),
/// the device pixel its top-left pixel stands for, and how long replaying the picture took while making it.
/// </summary>
internal sealed record SpriteRaster(SKImage? Image, SKPointI Origin, double PictureMs);

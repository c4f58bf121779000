using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Draws a world's current state on the CPU at any whole scale of its screen size, with the same drawing
/// code as the window, and writes it as PNG at once: for tests and tools (the app's screenshots go through
/// <see cref="ScreenshotWriter"/>). Call between steps.
/// </summary>
public sealed class OffscreenRenderer : IDisposable
{
    private readonly SceneRenderer _scene;
    private readonly ILog _log;

    public OffscreenRenderer(FontCatalog fonts, ILog log)
    {
        _log = log;
        _scene = new SceneRenderer(fonts, log);
    }

    /// <summary>Renders and writes one PNG with a throw-away font catalog; for tests and tools.</summary>
    public static bool RenderPng(World world, string path, int scale = 1)
    {
        using var fonts = new FontCatalog(world.Log);
        using var renderer = new OffscreenRenderer(fonts, world.Log);
        return renderer.WritePng(world, path, scale);
    }

    /// <summary>The frame as a bitmap of (screen size × <paramref name="scale"/>) pixels.</summary>
    public SKBitmap Render(World world, int scale = 1)
    {
        scale = Math.Max(1, scale);
        // The platform order matches the sprite images, which then copy without converting.
        var info = new SKImageInfo(world.Screen.Width * scale, world.Screen.Height * scale, SKImageInfo.PlatformColorType, SKAlphaType.Premul);
        SKBitmap? bitmap = null;
        try
        {
            bitmap = new SKBitmap(info);
            // A surface over the bitmap, not a bitmap canvas: sprite images then take the fast raster paths.
            using (var surface = SKSurface.Create(info, bitmap.GetPixels(), bitmap.RowBytes))
            {
                surface.Canvas.Scale(scale);
                _scene.Draw(world, surface.Canvas);
            }
            var drawn = bitmap;
            bitmap = null;
            return drawn;
        }
        finally
        {
            bitmap?.Dispose();
        }
    }

    /// <summary>Writes the frame to <paramref name="path"/> (through a temporary file); false, logged, when it cannot.</summary>
    public bool WritePng(World world, string path, int scale = 1)
    {
        using var bitmap = Render(world, scale);
        using var image = SKImage.FromBitmap(bitmap);
        var failure = PngFile.Write(image, path);
        if (failure != null) _log.Warn($"could not write the screenshot '{path}': {failure}");
        return failure == null;
    }

    public void Dispose() => _scene.Dispose();
}

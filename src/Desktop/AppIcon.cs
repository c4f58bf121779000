using System.Numerics;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using SkiaSharp;

namespace Chatterpup.Desktop;

/// <summary>
/// The app's icon: the pup's head, drawn by the same art as the loader's, on a clear square. Written by
/// --icon for the applications menu, at any size.
/// </summary>
public static class AppIcon
{
    public const int DefaultSize = 256;

    /// <summary>Half the square's side in world units, and where its centre sits above the neck: the head with its ears fits.</summary>
    private const float HalfSide = 2.02f * LoaderBuilder.FaceScale;
    private static readonly Vector3 Centre = new(LoaderBuilder.FacePosition.X, LoaderBuilder.FacePosition.Y + 1.25f * LoaderBuilder.FaceScale, -10);

    public static SKBitmap Render(int size, ILog log)
    {
        var world = new World(log);
        world.Screen.SetSize(size, size);
        world.Scenes.Register(0, "icon", w =>
        {
            var eye = w.CreateObject("IconCamera");
            eye.Transform.Position = Centre;
            var camera = eye.AddComponent<Camera>();
            camera.OrthographicSize = HalfSide;
            camera.BackgroundColor = new Color(0, 0, 0, 0);
            // The loader's face, alone: its backdrop and loading bar stay hidden.
            var loader = LoaderBuilder.Build(w, null);
            loader.Backdrop.SetActive(false);
            loader.Loading.SetActive(false);
        });
        world.Scenes.LoadNow(0);
        world.Step(0);
        using var fonts = new FontCatalog(log);
        using var renderer = new OffscreenRenderer(fonts, log);
        return renderer.Render(world);
    }

    /// <summary>Writes the icon as a PNG; the reason when it cannot be written.</summary>
    public static string? WritePng(string path, int size, ILog log)
    {
        using var bitmap = Render(size, log);
        using var image = SKImage.FromBitmap(bitmap);
        return PngFile.Write(image, path);
    }
}

using System.Numerics;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Testing;
using SkiaSharp;

namespace Chatterpup.Desktop.Tests.Rendering;

/// <summary>
/// A small screen (90 × 160 pixels, camera size 5: 16 pixels per world unit, world x from −2.8125 to
/// 2.8125, y from −5 to 5) and helpers to place shapes and read back pixels.
/// </summary>
internal static class RenderFixture
{
    public const int Width = 90;
    public const int Height = 160;
    public const float PixelsPerUnit = 16f;
    public static readonly SKColor Background = new(0x20, 0x30, 0x40);

    public static TestHost Scene(Action<World> build)
    {
        var host = new TestHost(Width, Height);
        host.Scene(w =>
        {
            var cam = w.CreateObject("Main Camera");
            cam.Tag = Camera.MainCameraTag;
            cam.AddComponent<Camera>().BackgroundColor = Color.FromHex("#203040");
            build(w);
        });
        host.Frame();
        return host;
    }

    public static SKBitmap Render(TestHost host, int scale = 1)
    {
        using var fonts = new FontCatalog(host.Log);
        using var renderer = new OffscreenRenderer(fonts, host.Log);
        return renderer.Render(host.World, scale);
    }

    /// <summary>The pixel under a world point.</summary>
    public static SKColor At(SKBitmap bitmap, float x, float y, int scale = 1)
        => bitmap.GetPixel((int)((x + Width / 2f / PixelsPerUnit) * PixelsPerUnit * scale), (int)((5f - y) * PixelsPerUnit * scale));

    /// <summary>A solid square of one world unit, drawn with <paramref name="color"/>; pivot as given.</summary>
    public static Sprite Square(SKColor color, Vector2? pivot = null)
        => new("square", 100, 100, c =>
        {
            using var paint = new SKPaint { Color = color };
            c.DrawRect(0, 0, 100, 100, paint);
        }, pivot);

    /// <summary>A one-unit sprite: red top half, green bottom half (art y down), to see orientation.</summary>
    public static Sprite TopRedBottomGreen()
        => new("halves", 100, 100, c =>
        {
            using var paint = new SKPaint { Color = SKColors.Red };
            c.DrawRect(0, 0, 100, 50, paint);
            paint.Color = SKColors.Lime;
            c.DrawRect(0, 50, 100, 50, paint);
        });

    public static SpriteRenderer Place(World w, string name, Sprite sprite, Vector3 position)
    {
        var r = w.CreateObject(name).AddComponent<SpriteRenderer>();
        r.Sprite = sprite;
        r.Transform.Position = position;
        return r;
    }

    public static void AssertColor(SKColor expected, SKColor actual, int tolerance = 3)
    {
        var close = Math.Abs(expected.Red - actual.Red) <= tolerance && Math.Abs(expected.Green - actual.Green) <= tolerance
                    && Math.Abs(expected.Blue - actual.Blue) <= tolerance && Math.Abs(expected.Alpha - actual.Alpha) <= tolerance;
        Assert.True(close, $"expected {expected}, got {actual}");
    }

    /// <summary>The largest channel difference, the mean channel difference and the share of pixels off by more than 16.</summary>
    public static (int Max, double Mean, double Off) Difference(SKBitmap expected, SKBitmap actual)
    {
        Assert.Equal((expected.Width, expected.Height), (actual.Width, actual.Height));
        int max = 0, off = 0;
        long sum = 0;
        for (var y = 0; y < expected.Height; y++)
            for (var x = 0; x < expected.Width; x++)
            {
                var a = expected.GetPixel(x, y);
                var b = actual.GetPixel(x, y);
                var d = Math.Max(Math.Max(Math.Abs(a.Red - b.Red), Math.Abs(a.Green - b.Green)), Math.Max(Math.Abs(a.Blue - b.Blue), Math.Abs(a.Alpha - b.Alpha)));
                sum += d;
                max = Math.Max(max, d);
                if (d > 16) off++;
            }
        var pixels = (double)expected.Width * expected.Height;
        return (max, sum / pixels, off / pixels);
    }
}

/*
 * Build runs a scene callback in a fresh TestHost, Render draws that world into a bitmap, and
 * Snapshot answers questions about it in world units. World y grows upward and pixel rows
 * downward, so each conversion between them flips y about the view's top edge. The snapshot owns
 * its bitmap, and whoever calls Render disposes it.
 */
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Dog;
using Chatterpup.Testing;
using SkiaSharp;

namespace Chatterpup.App.Tests.Art;

/// <summary>A world holding what a test builds, and pixel looks at it through a view.</summary>
internal sealed class ArtFixture
{
    /// <summary>
    /// Centred on the origin; at the default 96 px per unit it gives a 540 by 960 picture.
    /// </summary>
    public static readonly Rect MainView = new(-2.8125f, -5f, 5.625f, 10f);

    private ArtFixture(TestHost host) => Host = host;

    public TestHost Host { get; }
    public World World => Host.World;

    public static ArtFixture Build(Action<World> build)
    {
        var host = new TestHost();
        host.Scene(build);
        return new ArtFixture(host);
    }

    public static (ArtFixture Fixture, DogRig Dog) Dog()
    {
        DogRig? rig = null;
        // The rig is assigned inside the callback, so this relies on Scene running it before
        // returning.
        var fixture = Build(w => rig = DogPuppet.Build(w, null));
        return (fixture, rig!);
    }

    /// <summary>Renders on a transparent background at 96 px per world unit unless told otherwise.</summary>
    public Snapshot Render(Rect? view = null, int pixelsPerUnit = 96)
    {
        var v = view ?? MainView;
        var bitmap = PreviewRenderer.Render(World, v, (int)(v.Width * pixelsPerUnit), (int)(v.Height * pixelsPerUnit), SKColors.Transparent);
        return new Snapshot(bitmap, v);
    }
}

/// <summary>A rendered frame and the world rectangle it shows.</summary>
internal sealed class Snapshot : IDisposable
{
    public Snapshot(SKBitmap bitmap, Rect view)
    {
        Bitmap = bitmap;
        View = view;
    }

    public SKBitmap Bitmap { get; }
    public Rect View { get; }

    /// <summary>
    /// In the main view at 540 by 960, world (0, 0) gives x = 2.8125 / 5.625 * 540 = 270 and y = 5
    /// / 10 * 960 = 480.
    /// </summary>
    public (int X, int Y) PixelOf(Vector2 world)
        => ((int)((world.X - View.X) / View.Width * Bitmap.Width), (int)((View.YMax - world.Y) / View.Height * Bitmap.Height));

    public SKColor At(Vector2 world)
    {
        var (x, y) = PixelOf(world);
        return x < 0 || y < 0 || x >= Bitmap.Width || y >= Bitmap.Height ? SKColors.Transparent : Bitmap.GetPixel(x, y);
    }

    /// <summary>Pixels within <paramref name="area"/> (world) that pass <paramref name="test"/>.</summary>
    public int Count(Rect area, Func<SKColor, bool> test)
    {
        // The flip makes the area's bottom edge the larger row, hence y1 here and y0 from the top
        // edge. The end row and column are left out, and parts outside the picture count nothing.
        var (x0, y1) = PixelOf(new Vector2(area.X, area.Y));
        var (x1, y0) = PixelOf(new Vector2(area.XMax, area.YMax));
        var n = 0;
        for (var y = Math.Max(0, y0); y < Math.Min(Bitmap.Height, y1); y++)
            for (var x = Math.Max(0, x0); x < Math.Min(Bitmap.Width, x1); x++)
                if (test(Bitmap.GetPixel(x, y))) n++;
        return n;
    }

    /// <summary>The world rectangle around every pixel that is at least half opaque.</summary>
    public Rect OpaqueBounds()
    {
        int x0 = int.MaxValue, y0 = int.MaxValue, x1 = -1, y1 = -1;
        for (var y = 0; y < Bitmap.Height; y++)
            for (var x = 0; x < Bitmap.Width; x++)
            {
                if (Bitmap.GetPixel(x, y).Alpha < 128) continue;
                x0 = Math.Min(x0, x); x1 = Math.Max(x1, x);
                y0 = Math.Min(y0, y); y1 = Math.Max(y1, y);
            }
        var sx = View.Width / Bitmap.Width;
        var sy = View.Height / Bitmap.Height;
        // The +1 takes in the last pixel's own width: columns 100 to 195 at 96 px per unit are 96
        // pixels, one unit. x1 still at -1 means no pixel passed, which gives an empty rectangle.
        return x1 < 0 ? default : new Rect(View.X + x0 * sx, View.YMax - (y1 + 1) * sy, (x1 - x0 + 1) * sx, (y1 - y0 + 1) * sy);
    }

    public static bool Near(SKColor a, SKColor b, int tolerance = 24)
        => a.Alpha > 200 && Math.Abs(a.Red - b.Red) <= tolerance && Math.Abs(a.Green - b.Green) <= tolerance && Math.Abs(a.Blue - b.Blue) <= tolerance;

    public void Dispose() => Bitmap.Dispose();
}

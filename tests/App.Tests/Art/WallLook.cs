using Chatterpup.Art;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.App.Tests.Art;

/// <summary>
/// Pixel masks for what hangs in front of the room: a few renderers drawn alone through the main view, and
/// the mint room's bare wallpaper told apart from what is drawn on it (window, clock, shelf).
/// </summary>
internal static class WallLook
{
    /// <summary>The two stripe colours, each also under a translucent white dot.</summary>
    private static readonly SKColor[] Paper =
    {
        Palette.Wall, Palette.WallPattern, Blend(Palette.Wall, SKColors.White, 0x70), Blend(Palette.WallPattern, SKColors.White, 0x70),
    };

    public static bool IsPaper(SKColor colour) => Paper.Any(p => Snapshot.Near(colour, p, 14));

    /// <summary>Only <paramref name="only"/> drawn, at 96 px per world unit; the others are enabled again afterwards.</summary>
    public static Snapshot RenderOnly(World world, params Renderer[] only)
    {
        var renderers = world.Scenes.Current.RootObjects.SelectMany(r => r.GetComponentsInChildren<Renderer>()).ToList();
        var enabled = renderers.ToDictionary(r => r, r => r.Enabled);
        foreach (var r in renderers) r.Enabled = only.Contains(r);
        var view = ArtFixture.MainView;
        var shot = new Snapshot(PreviewRenderer.Render(world, view, 540, 960, SKColors.Transparent), view);
        foreach (var r in renderers) r.Enabled = enabled[r];
        return shot;
    }

    /// <summary>The drawn body of a shot: its nearly opaque pixels, without soft shadows and glows.</summary>
    public static bool[,] Body(Snapshot shot)
    {
        var mask = new bool[shot.Bitmap.Width, shot.Bitmap.Height];
        for (var y = 0; y < shot.Bitmap.Height; y++)
            for (var x = 0; x < shot.Bitmap.Width; x++)
                mask[x, y] = shot.Bitmap.GetPixel(x, y).Alpha > 200;
        return mask;
    }

    /// <summary>The mask spread by <paramref name="by"/> pixels in every direction.</summary>
    public static bool[,] Grow(bool[,] mask, int by)
    {
        int w = mask.GetLength(0), h = mask.GetLength(1);
        var grown = new bool[w, h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                if (mask[x, y])
                    for (var dy = Math.Max(-by, -y); dy <= by && y + dy < h; dy++)
                        for (var dx = Math.Max(-by, -x); dx <= by && x + dx < w; dx++)
                            grown[x + dx, y + dy] = true;
        return grown;
    }

    /// <summary>Pixels where <paramref name="area"/> holds and the wall shows something other than bare paper.</summary>
    public static List<(int X, int Y)> DrawingsWithin(Snapshot wall, bool[,] area)
    {
        var found = new List<(int, int)>();
        for (var y = 0; y < area.GetLength(1); y++)
            for (var x = 0; x < area.GetLength(0); x++)
                if (area[x, y] && !IsPaper(wall.Bitmap.GetPixel(x, y))) found.Add((x, y));
        return found;
    }

    private static SKColor Blend(SKColor under, SKColor over, byte alpha)
    {
        float a = alpha / 255f;
        byte Mix(byte u, byte o) => (byte)MathF.Round(u + (o - u) * a);
        return new SKColor(Mix(under.Red, over.Red), Mix(under.Green, over.Green), Mix(under.Blue, over.Blue));
    }
}

using Chatterpup.App.Tests.Art;
using Chatterpup.Art;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.App.Tests.Tutorial;

/// <summary>
/// The instruction bubble hangs over the upper wall. Whatever the wall shows beside it must stand clear of
/// its edge: a clock or a shelf cut by the bubble reads as a mistake.
/// </summary>
public sealed class TutorialBubbleTests
{
    /// <summary>How far around the bubble's outline the wall must be bare, in pixels at 96 per world unit.</summary>
    private const int Margin = 8;

    /// <summary>The bare wallpaper: the two stripe colours, each under a translucent white dot.</summary>
    private static readonly SKColor[] Paper =
    {
        Palette.Wall, Palette.WallPattern, Blend(Palette.Wall, SKColors.White, 0x70), Blend(Palette.WallPattern, SKColors.White, 0x70),
    };

    [Fact]
    public void Nothing_on_the_wall_sticks_out_from_under_the_bubble()
    {
        var world = TutorialRig.Build().Host.World;
        var wall = world.Find("Room")!.Transform.FindDeep("Wall")!.GameObject.GetComponent<SpriteRenderer>()!;
        var bubble = world.Find("Uputstvo")!.GetComponent<SpriteRenderer>()!;
        using var wallAlone = RenderOnly(world, wall);
        using var bubbleAlone = RenderOnly(world, bubble);

        var body = Mask(bubbleAlone, c => c.Alpha > 200);
        var ring = Grow(body, Margin);
        var cut = new List<string>();
        for (var y = 0; y < body.GetLength(1); y++)
            for (var x = 0; x < body.GetLength(0); x++)
                if (ring[x, y] && !body[x, y] && !Paper.Any(p => Snapshot.Near(wallAlone.Bitmap.GetPixel(x, y), p, 14)))
                    cut.Add($"({x}, {y})");
        Assert.True(body.Cast<bool>().Count(b => b) > 50_000, "the bubble is not drawn");
        Assert.True(cut.Count == 0, $"{cut.Count} pixels of the wall's drawings lie within {Margin} px of the bubble, e.g. {string.Join(" ", cut.Take(5))}");
    }

    private static Snapshot RenderOnly(Chatterpup.Engine.Core.World world, Renderer only)
    {
        var renderers = world.Scenes.Current.RootObjects.SelectMany(r => r.GetComponentsInChildren<Renderer>()).ToList();
        var enabled = renderers.ToDictionary(r => r, r => r.Enabled);
        foreach (var r in renderers) r.Enabled = r == only;
        var view = ArtFixture.MainView;
        var shot = new Snapshot(PreviewRenderer.Render(world, view, 540, 960, SKColors.Transparent), view);
        foreach (var r in renderers) r.Enabled = enabled[r];
        return shot;
    }

    private static bool[,] Mask(Snapshot shot, Func<SKColor, bool> test)
    {
        var mask = new bool[shot.Bitmap.Width, shot.Bitmap.Height];
        for (var y = 0; y < shot.Bitmap.Height; y++)
            for (var x = 0; x < shot.Bitmap.Width; x++)
                mask[x, y] = test(shot.Bitmap.GetPixel(x, y));
        return mask;
    }

    /// <summary>The mask spread by <paramref name="by"/> pixels in every direction (a square spread).</summary>
    private static bool[,] Grow(bool[,] mask, int by)
    {
        int w = mask.GetLength(0), h = mask.GetLength(1);
        var grown = new bool[w, h];
        for (var y = 0; y < h; y++)
            for (var x = 0; x < w; x++)
                if (mask[x, y])
                    for (var dy = -by; dy <= by; dy++)
                        for (var dx = -by; dx <= by; dx++)
                            if (x + dx >= 0 && x + dx < w && y + dy >= 0 && y + dy < h) grown[x + dx, y + dy] = true;
        return grown;
    }

    private static SKColor Blend(SKColor under, SKColor over, byte alpha)
    {
        float a = alpha / 255f;
        byte Mix(byte u, byte o) => (byte)MathF.Round(u + (o - u) * a);
        return new SKColor(Mix(under.Red, over.Red), Mix(under.Green, over.Green), Mix(under.Blue, over.Blue));
    }
}

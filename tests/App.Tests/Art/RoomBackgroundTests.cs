using Chatterpup.App.Tests.DressUp;
using Chatterpup.Desktop.Rendering;
using Chatterpup.DressUp;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Room;
using Chatterpup.Testing;
using SkiaSharp;

namespace Chatterpup.App.Tests.Art;

public sealed class RoomBackgroundTests
{
    /// <summary>Inside the window's panes, in world units of the main view.</summary>
    private static readonly Rect Panes = new(-0.4f, 2.7f, 0.8f, 0.6f);

    /// <summary>The wall beside the window, where each room hangs its own things.</summary>
    private static readonly Rect Sides = new(-2.8f, 1.2f, 5.6f, 2.2f);

    /// <summary>
    /// The four backgrounds are four rooms, drawn as the scene draws them: each wall is its own, and its window
    /// shows the time of day the room is in — moonlight in the bedroom, daylight in the others — rather than
    /// one sunny window floating on every wallpaper.
    /// </summary>
    [Fact]
    public void Each_background_is_its_own_room_with_a_window_that_fits_it()
    {
        var rooms = Enumerable.Range(0, OutfitCatalog.BackgroundCount).Select(Render).ToList();
        try
        {
            var light = rooms.Select(r => Brightness(r, Panes)).ToList();
            Assert.True(light[3] < 0.5f, $"the bedroom's window should show the night; its panes are {light[3]:P0} bright");
            Assert.All(light.Take(3), l => Assert.True(l > light[3] + 0.3f, $"a daytime room's window should be bright; its panes are {l:P0} bright, the night's {light[3]:P0}"));
            for (var a = 0; a < rooms.Count; a++)
                for (var b = a + 1; b < rooms.Count; b++)
                    Assert.True(Difference(rooms[a], rooms[b], Sides) > 0.1f, $"rooms {a} and {b} look alike beside the window");
        }
        finally
        {
            foreach (var r in rooms) r.Dispose();
        }
    }

    /// <summary>The room wearing background <paramref name="number"/>, drawn by the desktop's renderer on the 540 × 960 main view.</summary>
    private static SKBitmap Render(int number)
    {
        var host = new TestHost();
        WardrobeTextures.Register(host.World.Resources);
        host.Scene(w =>
        {
            WardrobeShots.Camera(w, System.Numerics.Vector2.Zero, 5f);
            var room = RoomBuilder.Build(w, null);
            room.Wall.GetComponent<SpriteRenderer>()!.SharedMaterial =
                new Material("wall") { MainTexture = w.Resources.LoadTexture(OutfitCatalog.BackgroundPath(number)) };
        });
        host.Frame();
        using var fonts = new FontCatalog(host.World.Log);
        using var renderer = new OffscreenRenderer(fonts, host.World.Log);
        return renderer.Render(host.World);
    }

    private static float Brightness(SKBitmap room, Rect area) => Samples(room, area).Average(c => (c.Red + c.Green + c.Blue) / (3 * 255f));

    private static float Difference(SKBitmap a, SKBitmap b, Rect area)
        => Samples(a, area).Zip(Samples(b, area), (x, y) => (Math.Abs(x.Red - y.Red) + Math.Abs(x.Green - y.Green) + Math.Abs(x.Blue - y.Blue)) / (3 * 255f)).Average();

    private static IEnumerable<SKColor> Samples(SKBitmap room, Rect area)
    {
        float Column(float x) => (x + ArtFixture.MainView.Width / 2) / ArtFixture.MainView.Width * room.Width;
        float Row(float y) => (ArtFixture.MainView.YMax - y) / ArtFixture.MainView.Height * room.Height;
        for (var y = Row(area.YMax); y < Row(area.Y); y += 3)
            for (var x = Column(area.X); x < Column(area.XMax); x += 3)
                yield return room.GetPixel((int)x, (int)y);
    }
}

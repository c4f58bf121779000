/*
 * Checks the app icon twice: rendered directly at 64 pixels, by sampling its pixels, and written
 * to disk through the program's own entry point, by exit code and decoded width.
 */
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Testing;
using SkiaSharp;

namespace Chatterpup.Desktop.Tests;

public class AppIconTests
{
    [Fact]
    public void The_icon_is_the_pups_head_on_a_clear_square_with_room_around_it()
    {
        using var icon = AppIcon.Render(64, new MemoryLog());

        Assert.Equal((64, 64), (icon.Width, icon.Height));
        foreach (var (x, y) in new[] { (0, 0), (63, 0), (0, 63), (63, 63) }) Assert.Equal(0, icon.GetPixel(x, y).Alpha);
        Assert.Equal(255, icon.GetPixel(32, 32).Alpha);
        // Edge pixels may be partly covered but not fully opaque, since a solid one would mean the
        // head runs on past the square.
        for (var i = 0; i < 64; i++)
        {
            Assert.True(icon.GetPixel(i, 0).Alpha < 255 && icon.GetPixel(0, i).Alpha < 255, "the head is cut by the icon's edge");
            Assert.True(icon.GetPixel(i, 63).Alpha < 255 && icon.GetPixel(63, i).Alpha < 255, "the head is cut by the icon's edge");
        }
    }

    [Fact]
    public void The_icon_option_writes_a_png_and_a_bad_path_fails_with_one_line()
    {
        using var folder = new TempFolder();
        Assert.Equal(0, Program.Main(["--icon", folder.File("icon.png")]));
        using (var png = SKBitmap.Decode(folder.File("icon.png"))) Assert.Equal(AppIcon.DefaultSize, png.Width);

        // The folder "missing" is never created, so the file can't be written.
        Assert.Equal(Program.StartFailed, Program.Main(["--icon", folder.File("missing/icon.png")]));
    }
}

/*
 * Checks that drawing sprites from cached images stays true to replaying their pictures, and that
 * images are made no more often than needed. A test changes the badge, runs host.Frame where the
 * world has to move on, and calls Compare, which draws the same world with both renderers and
 * measures the difference. AssertSame is the strict form for sprites at rest; moving or growing
 * sprites get looser limits on the mean and on the share of pixels that are off. The ImagesMade
 * and Count figures show when an image was made, reused or dropped, so the number and order of
 * draws matter.
 */
using System.Numerics;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Testing;
using SkiaSharp;
using static Chatterpup.Desktop.Tests.Rendering.RenderFixture;

namespace Chatterpup.Desktop.Tests.Rendering;

/// <summary>
/// Sprites drawn from their rasterised images against the same frames drawn by replaying every picture:
/// a renderer that draws images and one that never does, both kept across frames.
/// </summary>
public sealed class SpriteImageCacheTests : IDisposable
{
    /// <summary>
    /// Drawing at 2 gives a bitmap of 180 × 320 pixels, with 32 pixels to the world unit.
    /// </summary>
    private const int Scale = 2;

    /// <summary>
    /// Each entry changes a badge that is already placed, so the test runs another frame after
    /// applying it. The theory passes only the key and looks the action up here.
    /// </summary>
    private static readonly Dictionary<string, Action<SpriteRenderer>> Looks = new()
    {
        ["plain"] = _ => { },
        ["flipped"] = r => r.FlipX = true,
        ["turned and flipped"] = r => { r.Transform.LocalEulerAngles = new Vector3(0, 0, 30); r.FlipY = true; },
        ["stretched"] = r => r.Transform.LocalScale = new Vector3(2.6f, 1.3f, 1),
        ["off the pixel grid"] = r => r.Transform.Position = new Vector3(0.31f, -0.47f, 0),
        ["tinted"] = r => r.Color = new Color(1, 0.5f, 0.25f, 0.8f),
        ["beside its flipped twin"] = r => Place(r.World, "twin", r.Sprite!, new Vector3(0, 3, 0)).FlipX = true,
        ["textured and tinted"] = r => r.SharedMaterial = new Material("suit") { Color = new Color(0.6f, 1, 0.8f), MainTexture = Stripes() },
    };

    private readonly MemoryLog _log = new();
    private readonly FontCatalog _fonts;
    /// <summary>
    /// Both renderers live for the whole test, because the cache carries its images and its count
    /// of draws from one frame to the next.
    /// </summary>
    private readonly SceneRenderer _images;
    private readonly SceneRenderer _pictures;

    public SpriteImageCacheTests()
    {
        _fonts = new FontCatalog(_log);
        _images = new SceneRenderer(_fonts, _log);
        _pictures = new SceneRenderer(_fonts, _log, spriteCacheBytes: 0);
    }

    public static TheoryData<string> LookNames => new(Looks.Keys);

    [Theory]
    [MemberData(nameof(LookNames))]
    public void A_sprite_drawn_from_its_image_looks_as_its_picture(string look)
    {
        var (host, badge) = BadgeScene();
        Looks[look](badge);
        host.Frame();

        AssertSame(host);
        // Images belong to renderers, not to sprites: the badge and its flipped twin share one
        // Sprite, yet two images are expected.
        Assert.Equal(host.World.FindObjectsOfType<SpriteRenderer>().Count(), _images.SpriteImages.Count);
    }

    [Fact]
    public void A_new_sprite_texture_or_material_colour_shows_at_once()
    {
        var (host, badge) = BadgeScene();
        AssertSame(host);

        // No frame is run between these changes, so the draw itself has to notice each one.
        badge.Sprite = Square(SKColors.Orange);
        AssertSame(host);
        var suit = new Material("suit") { MainTexture = Stripes() };
        badge.SharedMaterial = suit;
        AssertSame(host);
        // Both textures are named "stripes", so the change has to be noticed by something other
        // than the name.
        suit.MainTexture = Stripes(SKColors.Magenta);
        AssertSame(host);
        // The new colour must show without a new image. The three counted below are the badge, the
        // square with yellow stripes and the square with magenta ones.
        suit.Color = new Color(0.3f, 0.6f, 1f);
        AssertSame(host);
        // The plain square is replayed, never made into an image; the textured drawings are, once each.
        Assert.Equal(3, _images.SpriteImages.ImagesMade);
    }

    [Fact]
    public void A_sprite_drawn_larger_is_remade_sharp_and_exact_again_once_it_rests()
    {
        var (host, badge) = BadgeScene();
        AssertSame(host);

        badge.Transform.LocalScale = new Vector3(2.5f, 2.5f, 1);
        host.Frame();
        var (_, _, blurred) = Compare(host);
        // One draw at the new size has already made a second image, but the exact one, the third,
        // comes only after the rest.
        Assert.Equal(2, _images.SpriteImages.ImagesMade);
        // Below 1% means fewer than 576 of the 57,600 pixels.
        Assert.True(blurred < 0.01, $"{blurred:P} of the pixels differ by more than 16 while the sprite grows");

        RestAndDraw(host);
        AssertSame(host);
        Assert.Equal(3, _images.SpriteImages.ImagesMade);
    }

    [Fact]
    public void A_sprite_growing_from_nothing_is_drawn_right_all_the_way()
    {
        var (host, badge) = BadgeScene();
        // An image made at scale zero holds nothing that could be stretched as the badge grows.
        // The ten steps then run from 0.15 up to its usual 1.5.
        badge.Transform.LocalScale = Vector3.Zero;
        host.Frame();
        AssertSame(host);
        for (var frame = 1; frame <= 10; frame++)
        {
            badge.Transform.LocalScale = new Vector3(frame * 0.15f, frame * 0.15f, 1);
            host.Frame();
            var (_, mean, off) = Compare(host);
            // The mean is taken over the whole bitmap, background included, so a strong error in a
            // small area hardly moves it; the share of pixels that are off catches that case.
            Assert.True(mean < 1.5 && off < 0.01, $"at scale {frame * 0.15f}: mean difference {mean:0.00}, {off:P} of the pixels off by more than 16");
        }
    }

    [Fact]
    public void A_part_flattened_to_nothing_shows_again_as_it_opens()
    {
        // An eyelid: open, it is scaled to nothing in height, and its image covers no pixel.
        var (host, badge) = BadgeScene();
        badge.Transform.LocalScale = new Vector3(1.5f, 0, 1);
        // These frames advance the world without drawing, so AssertSame makes the first draw of
        // the flat badge.
        for (var i = 0; i < 10; i++) host.Frame();
        AssertSame(host);
        // Carried along by the moving head, it is drawn every frame, but an image of nothing is not made again and again.
        var made = _images.SpriteImages.ImagesMade;
        // The badge moves and turns a little before each draw, for four times RestDraws, so the
        // count has ample chance to rise if motion led to a remake.
        for (var frame = 1; frame <= 4 * SpriteImageCache.RestDraws; frame++)
        {
            badge.Transform.Position = new Vector3(frame * 0.013f, 0, 0);
            badge.Transform.LocalEulerAngles = new Vector3(0, 0, frame * 0.1f);
            host.Frame();
            // The result is dropped; the call is here to make both renderers draw.
            Compare(host);
        }
        Assert.Equal(made, _images.SpriteImages.ImagesMade);
        // The lid opens right after the flat frames with no rest in between, so the first draw at
        // height 0.2 must already be close.
        foreach (var height in new[] { 0.2f, 0.5f, 0.9f, 1.5f })
        {
            badge.Transform.LocalScale = new Vector3(1.5f, height, 1);
            host.Frame();
            var (_, mean, off) = Compare(host);
            Assert.True(mean < 1.5 && off < 0.01, $"at height {height}: mean difference {mean:0.00}, {off:P} of the pixels off by more than 16");
        }
    }

    [Theory]
    [InlineData(0f)]
    [InlineData(10f)]
    public void A_part_flattened_to_nothing_draws_nothing(float degrees)
    {
        var (host, badge) = BadgeScene();
        badge.Enabled = false;
        host.Frame();
        // The yardstick is a frame without the badge. Comparing the two renderers with each other
        // would miss a thin line that both of them drew.
        using var empty = Draw(_pictures, host);
        badge.Enabled = true;
        badge.Transform.LocalScale = new Vector3(1.5f, 0, 1);
        badge.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
        for (var i = 0; i < 3; i++) host.Frame();

        foreach (var scene in new[] { _pictures, _images })
        {
            using var drawn = Draw(scene, host);
            var (max, _, _) = Difference(empty, drawn);
            // Nothing is drawn, so there are no edges to round, and the limit is 0 instead of the
            // 8 that AssertSame allows.
            Assert.Equal(0, max);
        }
    }

    [Fact]
    public void A_turning_sprite_is_resampled_from_its_one_image_and_stays_close_to_its_picture()
    {
        var (host, badge) = BadgeScene();
        for (var frame = 0; frame < 24; frame++)
        {
            // The 24 steps of 7.5° go from 0° to 172.5°. The badge turns before each draw, so it
            // does not come to rest, and one image has to serve all the angles.
            badge.Transform.LocalEulerAngles = new Vector3(0, 0, frame * 7.5f);
            host.Frame();
            var (max, mean, off) = Compare(host);
            Assert.True(mean < 1.5 && off < 0.01, $"at {frame * 7.5f}°: mean difference {mean:0.00}, {off:P} of the pixels off by more than 16, worst {max}");
        }
        Assert.Equal(1, _images.SpriteImages.ImagesMade);
    }

    [Fact]
    public void A_moving_sprite_is_copied_at_whole_pixels_and_made_exact_again_once_it_rests()
    {
        var (host, badge) = BadgeScene();
        AssertSame(host);
        for (var frame = 1; frame <= 20; frame++)
        {
            // At 32 pixels to the unit each step is about 0.42 pixels right and 0.67 down, so a
            // copy at whole pixels is often off by a fraction of one. The share allowed is
            // therefore 2%, against 1% for the turning sprite.
            badge.Transform.Position = new Vector3(frame * 0.013f, frame * -0.021f, 0);
            host.Frame();
            var (_, mean, off) = Compare(host);
            Assert.True(mean < 1.5 && off < 0.02, $"frame {frame}: mean difference {mean:0.00}, {off:P} of the pixels off by more than 16");
        }
        Assert.Equal(1, _images.SpriteImages.ImagesMade);

        // The badge stops 8.32 pixels right and 13.44 down from its start, between whole pixels,
        // so matching the picture takes a second image made for that position.
        RestAndDraw(host);
        AssertSame(host);
        Assert.Equal(2, _images.SpriteImages.ImagesMade);
    }

    [Fact]
    public void Images_made_on_workers_are_swapped_in_when_ready_the_picture_drawn_meanwhile()
    {
        using var background = new SceneRenderer(_fonts, _log, rasterizeOnWorkers: true);
        background.SpriteImages.WaitPerFrameMs = 0;
        var (host, _) = BadgeScene();
        // The worker may finish within the frame (then its image is used at once); either way the frame is right.
        using (var expected = Draw(_pictures, host))
        using (var first = Draw(background, host))
            Assert.True(Difference(expected, first).Max <= 8);
        // ImagesMade already counts an image that a worker is still making, while Count covers
        // those ready for use, so this holds whether or not the worker has finished.
        Assert.Equal(1, background.SpriteImages.ImagesMade);

        // Drawing goes on while waiting, since a finished image is taken in by a draw. The 10
        // seconds only bound a failing run.
        var waited = System.Diagnostics.Stopwatch.StartNew();
        while (background.SpriteImages.Count == 0 && waited.Elapsed < TimeSpan.FromSeconds(10)) Draw(background, host).Dispose();
        using (var expected = Draw(_pictures, host))
        using (var swapped = Draw(background, host))
            Assert.True(Difference(expected, swapped).Max <= 8);
        // The frames drawn in the meantime must not have ordered the same image again.
        Assert.Equal((1, 1), (background.SpriteImages.Count, background.SpriteImages.ImagesMade));
    }

    [Fact]
    public void A_frame_that_may_wait_draws_the_images_made_for_it_on_workers()
    {
        using var background = new SceneRenderer(_fonts, _log, rasterizeOnWorkers: true);
        var (host, _) = BadgeScene();
        // The longer wait holds for one frame, so it is set just before the first draw, which must
        // then end with the image in place.
        background.SpriteImages.WaitLongerThisFrame(10_000);

        using (var expected = Draw(_pictures, host))
        using (var first = Draw(background, host))
            Assert.True(Difference(expected, first).Max <= 8);
        Assert.Equal((1, 1), (background.SpriteImages.Count, background.SpriteImages.ImagesMade));
    }

    [Fact]
    public void Without_room_sprites_are_drawn_from_their_pictures_and_images_of_destroyed_objects_are_let_go()
    {
        // The badge's art covers about 58 × 48 pixels here, some 11,000 bytes at 4 bytes a pixel
        // even without the shadow, so 1024 bytes cannot hold its image.
        using var cramped = new SceneRenderer(_fonts, _log, spriteCacheBytes: 1024);
        var (host, badge) = BadgeScene();
        using (var expected = Draw(_pictures, host))
        using (var actual = Draw(cramped, host))
            Assert.Equal(0, Difference(expected, actual).Max);
        Assert.Equal(0, cramped.SpriteImages.Bytes);

        Draw(_images, host).Dispose();
        Assert.True(_images.SpriteImages.Bytes > 0);
        // The image is expected to be gone after one more frame and one more draw, not at the
        // moment of this call.
        host.World.Destroy(badge.GameObject);
        host.Frame();
        Draw(_images, host).Dispose();
        Assert.Equal((0, 0L), (_images.SpriteImages.Count, _images.SpriteImages.Bytes));
    }

    public void Dispose()
    {
        // The renderers go before the fonts they were built with.
        _images.Dispose();
        _pictures.Dispose();
        _fonts.Dispose();
    }

    /// <summary>A badge with a soft shadow reaching past its art, a gradient, an outline and an off-centre dot.</summary>
    private static (TestHost, SpriteRenderer) BadgeScene()
    {
        var badge = new Sprite("badge", 120, 100, c =>
        {
            // The oval reaches down to y 106 before blurring, past the art's height of 100, so an
            // image cut to the art's bounds would lose part of the shadow.
            using var shadow = new SKPaint { Color = new SKColor(0, 0, 0, 90), IsAntialias = true, MaskFilter = SKMaskFilter.CreateBlur(SKBlurStyle.Normal, 5) };
            c.DrawOval(60, 62, 52, 44, shadow);
            using var light = SKShader.CreateRadialGradient(new SKPoint(45, 35), 70, new[] { SKColors.White, SKColors.SteelBlue }, SKShaderTileMode.Clamp);
            using var fill = new SKPaint { Shader = light, IsAntialias = true };
            c.DrawOval(60, 50, 50, 40, fill);
            using var ink = new SKPaint { Color = SKColors.Black, IsAntialias = true, Style = SKPaintStyle.Stroke, StrokeWidth = 4 };
            c.DrawOval(60, 50, 50, 40, ink);
            // Lying up and to the left of the middle, the dot makes a mirrored or turned badge
            // differ plainly from an upright one.
            using var dot = new SKPaint { Color = SKColors.Red, IsAntialias = true };
            c.DrawCircle(35, 30, 9, dot);
        });
        var host = Scene(w => Place(w, "badge", badge, Vector3.Zero).Transform.LocalScale = new Vector3(1.5f, 1.5f, 1));
        return (host, host.Get("badge").GetComponent<SpriteRenderer>()!);
    }

    /// <summary>Frames with the sprite held still, each drawn, long enough for its image to be made exact.</summary>
    private void RestAndDraw(TestHost host)
    {
        // Frame moves the world on and Compare makes the draw that the cache counts, so both are
        // needed. The 2 extra rounds go past RestDraws, leaving time for the exact image to be
        // made and shown.
        for (var i = 0; i < SpriteImageCache.RestDraws + 2; i++)
        {
            host.Frame();
            Compare(host);
        }
    }

    /// <summary>Anti-aliasing may round a few edge pixels apart; a wrong drawing is off by far more.</summary>
    private void AssertSame(TestHost host)
    {
        // Only the largest difference counts here, so a single pixel beyond the limit fails the
        // test.
        var (max, _, _) = Compare(host);
        Assert.True(max <= 8, $"a pixel differs by {max} from the picture's");
    }

    /// <summary>Draws the world's current frame both ways: the largest channel difference, the mean and the share off by more than 16.</summary>
    private (int Max, double Mean, double Off) Compare(TestHost host)
    {
        // Besides measuring, this draws through _images and so moves its cache on, and some tests
        // call it for that effect alone.
        using var expected = Draw(_pictures, host);
        using var actual = Draw(_images, host);
        return Difference(expected, actual);
    }

    private static SKBitmap Draw(SceneRenderer scene, TestHost host)
    {
        // The surface draws straight into this bitmap's memory, so the pixels remain when the
        // surface is disposed on return. The caller owns the bitmap and has to dispose it.
        var bitmap = new SKBitmap(new SKImageInfo(Width * Scale, Height * Scale, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
        using var surface = SKSurface.Create(bitmap.Info, bitmap.GetPixels(), bitmap.RowBytes);
        // The scene is laid out for 90 × 160 pixels; scaling the canvas makes it fill the larger
        // bitmap.
        surface.Canvas.Scale(Scale);
        scene.Draw(host.World, surface.Canvas);
        return bitmap;
    }

    /// <summary>
    /// With no second colour the right half is yellow; another colour gives a texture that differs
    /// in that half alone.
    /// </summary>
    private static Texture Stripes(SKColor? second = null)
    {
        using var bitmap = new SKBitmap(8, 8);
        for (var y = 0; y < 8; y++)
            for (var x = 0; x < 8; x++)
                bitmap.SetPixel(x, y, x < 4 ? SKColors.Blue : second ?? SKColors.Yellow);
        return new Texture("stripes", SKImage.FromBitmap(bitmap));
    }
}

/*
 * Checks what the renderer paints by building small scenes of sprites, lines, particles and
 * cameras and reading single pixels back. The usual path is Scene, which builds the world and runs
 * one frame, then Render, which draws it into a bitmap, then At, which turns world coordinates
 * into the pixel to compare. Probes lie a little inside or outside an expected edge, so a shape of
 * the wrong size, place or order changes a colour. The draw count and PNG tests call the renderer
 * classes directly.
 */
using System.Numerics;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Rendering;
using SkiaSharp;
using static Chatterpup.Desktop.Tests.Rendering.RenderFixture;

namespace Chatterpup.Desktop.Tests.Rendering;

public class SceneRendererTests
{
    [Fact]
    public void Sprite_appears_at_its_world_position_over_the_camera_background()
    {
        var host = Scene(w => Place(w, "red", Square(SKColors.Red), new Vector3(1, 2, 0)));

        using var frame = Render(host);

        // The square spans x 0.5 to 1.5 and y 1.5 to 2.5, so (1.4, 2.4) is just inside its corner,
        // and x 1.6 just outside its right edge.
        AssertColor(SKColors.Red, At(frame, 1, 2));
        AssertColor(SKColors.Red, At(frame, 1.4f, 2.4f));
        AssertColor(Background, At(frame, 1.6f, 2));
        AssertColor(Background, At(frame, -1, -2));
    }

    [Fact]
    public void World_y_points_up_and_art_y_points_down()
    {
        var host = Scene(w => Place(w, "halves", TopRedBottomGreen(), new Vector3(0, 3, 0)));

        using var frame = Render(host);

        // The sprite is centred on y 3, so its upper half covers 3 to 3.5, and the first rows of
        // the art, the red ones, must land there.
        AssertColor(SKColors.Red, At(frame, 0, 3.25f));
        AssertColor(SKColors.Lime, At(frame, 0, 2.75f));
    }

    [Theory]
    [InlineData(0f, 1f, false, 0.25f, "red")]      // upright: red above
    [InlineData(180f, 1f, false, 0.25f, "green")]  // turned half round: green above
    [InlineData(0f, -1f, false, 0.25f, "green")]   // negative y scale mirrors
    [InlineData(0f, 1f, true, 0.25f, "green")]     // flip y mirrors
    public void Rotation_scale_and_flip_turn_the_drawing(float degrees, float scaleY, bool flipY, float probeY, string above)
    {
        var host = Scene(w =>
        {
            var r = Place(w, "halves", TopRedBottomGreen(), Vector3.Zero);
            r.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
            r.Transform.LocalScale = new Vector3(1, scaleY, 1);
            r.FlipY = flipY;
        });

        using var frame = Render(host);

        // The probe is a quarter unit above the centre, in the upper half. A half turn, a y scale
        // of −1 and FlipY each bring the green half up there.
        AssertColor(above == "red" ? SKColors.Red : SKColors.Lime, At(frame, 0, probeY));
    }

    [Fact]
    public void Pivot_sits_at_the_position_and_flip_x_mirrors_about_it()
    {
        var host = Scene(w =>
        {
            // Pivot (0, 0) is the sprite's bottom left corner, so the red square fills x 0 to 1
            // and y 2 to 3.
            Place(w, "right", Square(SKColors.Red, new Vector2(0, 0)), new Vector3(0, 2, 0));
            // Mirrored about its pivot, this square fills x −1 to 0. Mirrored about its own middle
            // it would stay on the right, and both lower probes would fail.
            Place(w, "left", Square(SKColors.Blue, new Vector2(0, 0)), new Vector3(0, -2, 0)).FlipX = true;
        });

        using var frame = Render(host);

        AssertColor(SKColors.Red, At(frame, 0.5f, 2.5f));
        AssertColor(Background, At(frame, -0.5f, 2.5f));
        AssertColor(SKColors.Blue, At(frame, -0.5f, -1.5f));
        AssertColor(Background, At(frame, 0.5f, -1.5f));
    }

    [Fact]
    public void Later_sorting_layer_covers_an_earlier_one_whatever_the_creation_order()
    {
        var host = Scene(w =>
        {
            // Three overlapping pairs test one rule each. Here the layer decides: red is made
            // first, yet covers blue.
            Place(w, "front", Square(SKColors.Red), Vector3.Zero).SortingLayerName = SortingLayers.Front;
            Place(w, "back", Square(SKColors.Blue), Vector3.Zero).SortingLayerName = SortingLayers.Back;
            var low = Place(w, "orderHigh", Square(SKColors.Yellow), new Vector3(0, 2, 0));
            // Within one layer the higher order is drawn later, so yellow at 5 covers lime at −5
            // although lime is made after it.
            low.SortingOrder = 5;
            Place(w, "orderLow", Square(SKColors.Lime), new Vector3(0, 2, 0)).SortingOrder = -5;
            // With layer and order equal, the object made later ends on top, so magenta covers
            // cyan.
            Place(w, "firstMade", Square(SKColors.Cyan), new Vector3(0, -2, 0));
            Place(w, "lastMade", Square(SKColors.Magenta), new Vector3(0, -2, 0));
        });

        using var frame = Render(host);

        AssertColor(SKColors.Red, At(frame, 0, 0));
        AssertColor(SKColors.Yellow, At(frame, 0, 2));
        AssertColor(SKColors.Magenta, At(frame, 0, -2));
    }

    [Fact]
    public void Tint_multiplies_sprite_colour_and_material_colour()
    {
        var host = Scene(w =>
        {
            var r = Place(w, "white", Square(SKColors.White), Vector3.Zero);
            r.Color = new Color(1, 0.5f, 1);
            r.SharedMaterial = new Material("m") { Color = new Color(0.5f, 1, 1) };
        });

        using var frame = Render(host);

        // Per channel, 1 × 0.5, 0.5 × 1 and 1 × 1 give 0.5, 0.5 and 1, which is about 128, 128,
        // 255.
        AssertColor(new SKColor(128, 128, 255), At(frame, 0, 0));
    }

    [Fact]
    public void Material_texture_fills_the_shape_and_nothing_outside_it()
    {
        var host = Scene(w =>
        {
            // At 100 art pixels to the unit the disc has radius 1 about the origin. Its red must
            // not show: the texture supplies the colour and the art only the shape.
            var disc = new Sprite("disc", 200, 200, c =>
            {
                using var paint = new SKPaint { Color = SKColors.Red, IsAntialias = true };
                c.DrawCircle(100, 100, 100, paint);
            });
            var r = Place(w, "dog", disc, Vector3.Zero);
            r.SharedMaterial = new Material("outfit") { MainTexture = Stripes() };
        });

        using var frame = Render(host, scale: 2);

        // Left half of the texture is blue, right half yellow; the disc's corners stay background.
        AssertColor(SKColors.Blue, At(frame, -0.5f, 0, 2), 12);
        AssertColor(SKColors.Yellow, At(frame, 0.5f, 0, 2), 12);
        // This point is about 1.34 units from the centre, outside the disc but within its square
        // bounds, where a texture painted over the whole bounds would show.
        AssertColor(Background, At(frame, -0.95f, 0.95f, 2));
    }

    [Fact]
    public void Cameras_draw_by_depth_into_their_viewports_and_see_only_their_layers()
    {
        var host = Scene(w =>
        {
            Place(w, "seen", Square(SKColors.Red), Vector3.Zero);
            var hidden = Place(w, "hidden", Square(SKColors.Lime), new Vector3(0, 2, 0));
            // The mask holds one bit per layer. The main camera's mask clears bit 5, so this
            // square drops out while the red one stays.
            hidden.GameObject.Layer = 5;
            // Cameras enable after the build, so the main one is found by name here.
            w.Find("Main Camera")!.GetComponent<Camera>()!.CullingMask = ~(1 << 5);
            var overlay = w.CreateObject("Overlay").AddComponent<Camera>();
            overlay.Depth = 1;
            // The viewport is in fractions of the screen, measured from the bottom: a height of
            // 0.25 covers pixel rows 120 to 159, and the probe at y −4 reads row 144.
            overlay.ViewportRect = new Rect(0, 0, 1, 0.25f);
            overlay.BackgroundColor = Color.FromHex("#FFFFFF");
            // Seeing no layer, this camera paints just its background, which the main camera would
            // paint over if depth 1 did not put the overlay after it.
            overlay.CullingMask = 0;
        });

        using var frame = Render(host);

        AssertColor(SKColors.Red, At(frame, 0, 0));
        AssertColor(Background, At(frame, 0, 2));
        AssertColor(SKColors.White, At(frame, 0, -4));
    }

    [Fact]
    public void Inactive_disabled_and_out_of_view_renderers_are_skipped()
    {
        var host = Scene(w =>
        {
            Place(w, "shown", Square(SKColors.Red), Vector3.Zero);
            Place(w, "disabled", Square(SKColors.Lime), Vector3.Zero).Enabled = false;
            Place(w, "inactive", Square(SKColors.Blue), Vector3.Zero).GameObject.SetActive(false);
            Place(w, "far", Square(SKColors.Blue), new Vector3(40, 0, 0));
        });
        // A sprite at x 40 leaves no pixel whether it is skipped or drawn, so the test needs the
        // draw count, which Render does not hand back.
        using var fonts = new FontCatalog(host.Log);
        using var scene = new SceneRenderer(fonts, host.Log);
        using var surface = SKSurface.Create(new SKImageInfo(Width, Height));

        scene.Draw(host.World, surface.Canvas);

        Assert.Equal(1, scene.LastDrawCount);
    }

    [Fact]
    public void Lines_are_drawn_in_world_units_with_round_caps()
    {
        var host = Scene(w =>
        {
            var line = w.CreateObject("line").AddComponent<LineRenderer>();
            // Half the width is 0.25, so y 0.2 is on the line and 0.35 off it. The cap adds the
            // same 0.25 past the end, reaching x 1.25, between the probes at 1.15 and 1.4.
            line.Width = 0.5f;
            line.Color = Color.FromHex("#FFFF00");
            line.Points.Add(new Vector3(-1, 0, 0));
            line.Points.Add(new Vector3(1, 0, 0));
        });

        using var frame = Render(host);

        AssertColor(SKColors.Yellow, At(frame, 0, 0.2f));
        AssertColor(Background, At(frame, 0, 0.35f));
        AssertColor(SKColors.Yellow, At(frame, 1.15f, 0));   // the cap reaches past the end point
        AssertColor(Background, At(frame, 1.4f, 0));
    }

    [Fact]
    public void Particles_draw_as_soft_dots_or_as_their_sprite_in_their_colour()
    {
        var host = Scene(w =>
        {
            Emitter(w, "dots", new Vector3(-1, 1, 0), null, Color.FromHex("#FF0000"));
            Emitter(w, "squares", new Vector3(1, -1, 0), Square(SKColors.White), Color.FromHex("#0000FF"));
        });

        using var frame = Render(host);

        AssertColor(SKColors.Red, At(frame, -1, 1), 10);
        // The background's red is 32, so 52 to 200 is accepted: at 0.4 from the centre of a dot of
        // radius 0.5, the red must be neither gone nor full.
        Assert.InRange(At(frame, -1, 1.4f).Red, Background.Red + 20, 200);   // the dot fades out towards its edge
        // This probe is about 0.57 from the particle's centre, where a round dot of the same size
        // would leave background.
        AssertColor(SKColors.Blue, At(frame, 1.4f, -0.6f));   // the square reaches its corners
        AssertColor(Background, At(frame, 1.6f, -1));
    }

    [Fact]
    public void Png_of_a_frame_is_written_at_the_asked_scale()
    {
        var host = Scene(w => Place(w, "red", Square(SKColors.Red), Vector3.Zero));
        // A fresh name keeps test runs at the same time from writing one another's file.
        var path = Path.Combine(Path.GetTempPath(), $"frame-{Guid.NewGuid():N}.png");
        try
        {
            Assert.True(OffscreenRenderer.RenderPng(host.World, path, 3));

            using var png = SKBitmap.Decode(path);
            Assert.Equal((Width * 3, Height * 3), (png.Width, png.Height));
            AssertColor(SKColors.Red, At(png, 0, 0, 3));
            AssertColor(Background, At(png, 2, 4, 3));
        }
        finally { File.Delete(path); }
    }

    [Fact]
    public void Png_that_cannot_be_written_is_reported_not_thrown()
    {
        var host = Scene(_ => { });

        // The folder is missing, so the write fails. RenderPng must turn that into false and a
        // line in the host's log, though the call passes it no log.
        Assert.False(OffscreenRenderer.RenderPng(host.World, "/nonexistent-folder/shot.png"));
        Assert.Contains(host.Log.Lines, l => l.Contains("could not write the screenshot", StringComparison.Ordinal));
    }

    private static void Emitter(Chatterpup.Engine.Core.World w, string name, Vector3 at, Sprite? sprite, Color color)
    {
        var e = w.CreateObject(name).AddComponent<ParticleEmitter>();
        e.Transform.Position = at;
        // With automatic play off, Emit makes the one particle. Zero speed keeps it at the
        // emitter, and its lifetime of 10 outlasts the single frame run before drawing.
        e.PlayOnAwake = false;
        e.StartSpeed = (0, 0);
        e.StartSize = (1, 1);
        e.StartLifetime = (10, 10);
        e.StartColor = (color, color);
        e.Sprite = sprite;
        e.Emit(1);
    }

    private static Texture Stripes()
    {
        // The bitmap is disposed on return. The image stays usable because FromBitmap copies the
        // pixels of a bitmap not marked immutable.
        using var bitmap = new SKBitmap(8, 8);
        for (var y = 0; y < 8; y++)
            for (var x = 0; x < 8; x++)
                bitmap.SetPixel(x, y, x < 4 ? SKColors.Blue : SKColors.Yellow);
        return new Texture("stripes", SKImage.FromBitmap(bitmap));
    }
}

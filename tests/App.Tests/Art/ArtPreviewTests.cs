/*
 * Each test builds a scene and saves it as a PNG to be judged by eye; the only automatic check is
 * that the picture holds more than 50 colours. Everything goes through Render, which makes a new
 * TestHost, draws, saves, checks and hands the bitmap to the test to dispose. The touch zone test
 * goes on to draw over that bitmap and saves it again under the same name.
 */
using System.Numerics;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Room;
using Chatterpup.Pet;
using Chatterpup.Testing;
using SkiaSharp;

namespace Chatterpup.App.Tests.Art;

public sealed class ArtPreviewTests
{
    /// <summary>
    /// Drawn at 540 by 960 this is 96 px per unit, the scale the zone overlay below counts on.
    /// </summary>
    private static readonly Rect MainView = new(-2.8125f, -5f, 5.625f, 10f);
    private static readonly SKColor Backdrop = new(0xCF, 0xEC, 0xE3);

    [Fact]
    public void Dog_renders()
    {
        using var bitmap = Render(w => DogPuppet.Build(w, null), MainView, 540, 960, "dog.png");
    }

    /// <summary>Mouth half and fully open, lids part and fully shut, tail, ears and head turned.</summary>
    [Fact]
    public void Dog_poses_render()
    {
        // One entry per dog in the picture, left to right. A further pose needs a wider view as
        // well, since the columns below are placed for four.
        var poses = new Action<DogRig>[]
        {
            r => r.SetMouthOpen(0.5f),
            r => { r.SetMouthOpen(1); r.SetEyesClosed(0.3f); },
            r => { r.SetEyesClosed(0.65f); r.Tail.LocalEulerAngles = new Vector3(0, 0, 35); },
            r =>
            {
                r.SetEyesClosed(1);
                r.EarLeft.LocalEulerAngles = new Vector3(0, 0, -20);
                r.EarRight.LocalEulerAngles = new Vector3(0, 0, 25);
                r.Head.LocalEulerAngles = new Vector3(0, 0, 10);
                r.LegFrontRight.LocalEulerAngles = new Vector3(0, 0, 40);
            },
        };
        using var bitmap = Render(w =>
        {
            for (var i = 0; i < poses.Length; i++)
            {
                var rig = DogPuppet.Build(w, null);
                // Columns 3.6 units wide put the dogs at x = -5.4, -1.8, 1.8 and 5.4, which fills
                // the 14.4 unit view evenly. 1440 by 600 pixels is 100 px per unit both ways, so
                // nothing is stretched.
                rig.Root.Transform.LocalPosition = new Vector3(-5.4f + i * 3.6f, -2.7f, 0);
                poses[i](rig);
            }
        }, new Rect(-7.2f, -3f, 14.4f, 6f), 1440, 600, "dog-poses.png");
    }

    [Theory]
    [InlineData(false, "main-screen.png")]
    [InlineData(true, "main-screen-menu.png")]
    public void Main_screen_renders(bool menuOpen, string file)
    {
        using var bitmap = Render(w =>
        {
            RoomBuilder.Build(w, null);
            DogPuppet.Build(w, null);
            var ui = MainScreenUiBuilder.Build(w, null);
            ui.Chest.SetActive(true);
            // The closed menu stays active and is flattened to zero height, so only its y scale
            // tells the two pictures apart.
            if (!menuOpen) ui.DropMenu.Transform.LocalScale = new Vector3(1, 0, 1);
        }, MainView, 540, 960, file);
    }

    /// <summary>The touch zones and picture targets drawn over the main screen, for placing colliders by eye.</summary>
    [Fact]
    public void Touch_zones_render_over_the_main_screen()
    {
        // Kept outside the callback because the zone rectangles are read after the scene has been
        // built and drawn.
        RoomRig? room = null;
        DogRig? dog = null;
        using var bitmap = Render(w =>
        {
            room = RoomBuilder.Build(w, null);
            dog = DogPuppet.Build(w, null);
        }, MainView, 540, 960, "main-screen-zones.png");
        // The three usings share the loop as their body, so the canvas is disposed, and its
        // drawing finished, before the bitmap is saved below.
        using (var canvas = new SKCanvas(bitmap))
        using (var paint = new SKPaint { Color = new SKColor(0xFF, 0x20, 0x60, 0x60), IsAntialias = true })
        using (var edge = new SKPaint { Color = SKColors.White, Style = SKPaintStyle.Stroke, StrokeWidth = 2 })
            foreach (var r in dog!.Zones().Select(z => z.Rect).Append(room!.DragonPictureRect).Append(room.CatPictureRect))
            {
                // World to pixels at 96 px per unit, with y flipped so that the upper edge comes
                // first: a zone from y = 1 to y = 2 runs from row (5 - 2) * 96 = 288 to row (5 -
                // 1) * 96 = 384. Change the 96 together with the picture size.
                var rect = new SKRect((r.X - MainView.X) * 96, (MainView.YMax - r.YMax) * 96, (r.XMax - MainView.X) * 96, (MainView.YMax - r.Y) * 96);
                canvas.DrawRect(rect, paint);
                canvas.DrawRect(rect, edge);
            }
        // Replaces the picture Render saved under this name, which had no zones on it yet.
        PreviewRenderer.SavePng(bitmap, PreviewRenderer.OutputPath("main-screen-zones.png"));
    }

    [Fact]
    public void Props_render()
    {
        using var bitmap = Render(w =>
        {
            RoomBuilder.Build(w, null);
            var shows = new Action<DogRig>[]
            {
                r => { r.Props.MilkGlass.SetActive(true); r.SetEyesClosed(0.6f); r.SetMouthOpen(0.3f); },
                r => { r.Props.Trumpet.SetActive(true); r.Props.Rainbow.SetActive(true); },
                r => { r.Props.CloudPuff.SetActive(true); r.SetEyesClosed(1); r.Props.SleepBubbles.SetActive(true); },
            };
            for (var i = 0; i < shows.Length; i++)
            {
                var rig = DogPuppet.Build(w, null);
                // Three columns at x = -6, 0 and 6 in an 18 unit view, drawn at 90 px per unit.
                rig.Root.Transform.LocalPosition = new Vector3(-6 + i * 6, -3.65f, 0);
                shows[i](rig);
            }
            var marks = ScratchMarksBuilder.Build(w, null);
            // The marks share the third dog's column, higher up than that dog's root.
            marks.Group.Transform.LocalPosition = new Vector3(6, 0, 0);
            marks.Group.SetActive(true);
            // The group and each mark have their own active flag, so switching on the group alone
            // would not be enough for a mark that is itself off.
            foreach (var mark in marks.Marks) mark.SetActive(true);
        }, new Rect(-9, -5, 18, 10), 1620, 900, "props.png");
    }

    [Theory]
    [InlineData(false, "loader-loading.png")]
    [InlineData(true, "loader-continue.png")]
    public void Loader_renders(bool finished, string file)
    {
        using var bitmap = Render(w =>
        {
            var loader = LoaderBuilder.Build(w, null);
            // The bar is filled by scaling it in x, here to 60 % of its full scale, in both
            // pictures.
            loader.BarFill.Transform.LocalScale = new Vector3(LoaderBuilder.BarFullScale * 0.6f, 1, 1);
            // The loading picture needs nothing more; what follows swaps the loading part for the
            // continue button and gives it a label.
            if (!finished) return;
            loader.Loading.SetActive(false);
            loader.ContinueButton.SetActive(true);
            var label = w.CreateObject("Label", loader.ContinueButton).AddComponent<TextLabel>();
            label.Text = "Continue";
            label.Font = Font.Bold;
            label.CharacterSize = 0.42f;
            label.MaxWidth = UiSprites.ContinueLabelWidth;
            label.SortingLayerName = SortingLayers.TextMenu;
        }, MainView, 540, 960, file);
    }

    [Fact]
    public void Ui_sheet_renders()
    {
        var sprites = new[]
        {
            UiSprites.MilkButton(), UiSprites.TrumpetButton(), UiSprites.ScratchButton(), UiSprites.ApplauseButton(),
            UiSprites.WinkButton(), UiSprites.MiniGamesButton(), UiSprites.DressUpButton(), UiSprites.SettingsCog(),
            UiSprites.SettingsButton(), UiSprites.MoreGamesButton(), UiSprites.CloseButton(), UiSprites.Chest(),
        };
        using var bitmap = Render(w =>
        {
            for (var i = 0; i < sprites.Length; i++)
            {
                // Each sprite is drawn twice, once in the upper row and once below at scale 0.75.
                // Twelve columns one unit apart run from x = -5.4 to 5.6, so another sprite would
                // fall outside the view's right edge at 6.
                SpriteObjects.Create(w, null, sprites[i].Name, sprites[i], new Vector2(-5.4f + i * 1f, 0.6f), 0);
                var big = SpriteObjects.Create(w, null, sprites[i].Name, sprites[i], new Vector2(-5.4f + i * 1f, -0.6f), 0);
                big.Transform.LocalScale = new Vector3(0.75f, 0.75f, 1);
            }
        }, new Rect(-6, -1.25f, 12, 2.5f), 1248, 260, "ui-sheet.png");
    }

    private static SKBitmap Render(Action<World> build, Rect view, int width, int height, string file)
    {
        var host = new TestHost();
        host.Scene(build);
        var bitmap = PreviewRenderer.Render(host.World, view, width, height, Backdrop);
        // Saved before the check, so a picture that fails it can still be opened and looked at.
        PreviewRenderer.SavePng(bitmap, PreviewRenderer.OutputPath(file));
        Assert.True(ColourCount(bitmap) > 50, $"{file} should show a drawing, not a flat fill");
        return bitmap;
    }

    /// <summary>
    /// The packed value includes alpha, so two pixels that differ only in opacity count as two
    /// colours. A flat fill gives 1.
    /// </summary>
    private static int ColourCount(SKBitmap bitmap)
        => bitmap.Pixels.Select(p => (uint)p).Distinct().Count();
}

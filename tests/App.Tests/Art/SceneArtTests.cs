/*
 * Checks the layout of built scenes by measuring their rigs rather than comparing images: wall
 * pictures, main screen buttons, the loading bar and the scratch marks. Each test builds its part
 * through ArtFixture, captures the rig from the callback, and compares world-space bounds with the
 * main view or with each other. Only the wall picture test also renders, to measure how much the
 * dog covers. Disc and Contains supply the geometry for the button test.
 */
using System.Numerics;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Room;
using Chatterpup.Pet;

namespace Chatterpup.App.Tests.Art;

public sealed class SceneArtTests
{
    /// <summary>Where the room's wall meets its floor, in world units.</summary>
    private const float FloorLine = -1.96f;

    [Fact]
    public void Pictures_hang_on_the_wall_in_view_and_clear_of_the_dog()
    {
        // The rigs are made inside the callback, so they start as null and are set once Build has
        // returned.
        RoomRig? room = null;
        DogRig? dog = null;
        var fixture = ArtFixture.Build(w =>
        {
            room = RoomBuilder.Build(w, null);
            dog = DogPuppet.Build(w, null);
        });
        var view = ArtFixture.MainView;
        // With the room switched off, the render holds the dog alone, and opaque pixels inside a
        // picture's rectangle can only be the dog's.
        room!.Root.SetActive(false);
        using var dogAlone = fixture.Render();
        foreach (var picture in new[] { room.DragonPictureRect, room.CatPictureRect })
        {
            Assert.True(picture.X >= view.X && picture.XMax <= view.XMax && picture.YMax <= view.YMax, $"picture {picture} leaves the view");
            Assert.True(picture.Y > FloorLine, "pictures hang above the floor");
            // This compares the dog's zone rectangles; the pixel count below covers drawn parts
            // that lie outside them.
            Assert.All(dog!.Zones(), z => Assert.False(z.Rect.Overlaps(picture), $"{z.ColliderName} overlaps a picture"));
            Assert.InRange(picture.Width, 0.9f, 1.5f);
            // The main view is drawn at 96 pixels per world unit, so the area is converted to
            // pixels before dividing. A 1 × 1 picture has 9216 pixels, and the 5% limit allows
            // about 460 of them to be hidden.
            var hidden = dogAlone.Count(picture, c => c.Alpha > 128) / (picture.Width * picture.Height * 96 * 96);
            Assert.True(hidden < 0.05f, $"the dog hides {hidden:P0} of a picture");
        }
        Assert.All(room.Root.GetComponentsInChildren<SpriteRenderer>(), r => Assert.Equal(SortingLayers.Back, r.SortingLayerName));
    }

    [Fact]
    public void Main_screen_buttons_carry_the_handler_names_in_view_without_overlapping()
    {
        MainScreenUi? ui = null;
        ArtFixture.Build(w => ui = MainScreenUiBuilder.Build(w, null));
        ui!.Chest.SetActive(true);
        // Order matters: the first five names must match ActionButtons one by one, and the indices
        // label the overlap messages.
        var expected = new[] { "DugmeMleko", "DugmeTruba", "DugmeGrebe", "DugmeAplauz", "DugmeNamig", "DugmeMiniGames",
            "DugmeDressUp", "settingsBtn", "SettingsDugme", "MoreGamesDugme", "KovcegDuggme" };
        // A missing name gives null here instead of throwing, so the NotNull check below reports
        // it before the rectangles are computed.
        var buttons = expected.Select(n => ui.Root.Transform.FindDeep(n)?.GameObject).ToList();

        Assert.All(buttons, b => Assert.NotNull(b?.GetComponent<SpriteRenderer>()?.Sprite));
        Assert.Equal(expected.Take(5), ui.ActionButtons.Select(b => b.Name));
        var view = ArtFixture.MainView;
        var rects = buttons.Select(b => Disc(b!)).ToList();
        Assert.All(rects, r => Assert.True(r.X >= view.X && r.XMax <= view.XMax && r.Y >= view.Y && r.YMax <= view.YMax, $"{r} leaves the view"));
        // Starting j after i compares each pair once: 11 buttons make 55 pairs.
        for (var i = 0; i < rects.Count; i++)
            for (var j = i + 1; j < rects.Count; j++)
                Assert.False(rects[i].Overlaps(rects[j]), $"{expected[i]} overlaps {expected[j]}");
        var panel = ui.DropMenu.GetComponent<SpriteRenderer>()!.WorldBounds();
        // The two menu buttons must lie wholly within the drop menu's panel, not just within the
        // view.
        Assert.All(new[] { ui.Settings, ui.MoreGames }, b => Assert.True(Contains(panel, Disc(b)), $"{b.Name} sticks out of the menu"));
    }

    [Fact]
    public void Loading_bar_fill_grows_from_its_left_edge_to_the_track_width()
    {
        LoaderRig? loader = null;
        ArtFixture.Build(w => loader = LoaderBuilder.Build(w, null));
        var fill = loader!.BarFill.GetComponent<SpriteRenderer>()!;
        var track = loader.Loading.Transform.Find("LoadingBarTrack")!.GameObject.GetComponent<SpriteRenderer>()!.WorldBounds();

        // Measures the fill at scale 1 and at BarFullScale. An equal left edge shows that it grows
        // to the right only, and the width must grow by exactly that factor, to four decimals.
        loader.BarFill.Transform.LocalScale = new Vector3(1, 1, 1);
        var step = fill.WorldBounds();
        loader.BarFill.Transform.LocalScale = new Vector3(LoaderBuilder.BarFullScale, 1, 1);
        var full = fill.WorldBounds();

        Assert.Equal(step.X, full.X, 4);
        Assert.Equal(step.Width * LoaderBuilder.BarFullScale, full.Width, 4);
        Assert.True(full.X > track.X && full.XMax < track.XMax, "the full fill stays inside the track");
        // The 0.4 units are the gap at both ends together, while the check above requires some gap
        // at each end.
        Assert.True(track.Width - full.Width < 0.4f, "the full fill reaches the track's ends");
        Assert.False(loader.ContinueButton.ActiveSelf);
        Assert.Equal("ContinueButton", loader.ContinueButton.Name);
        Assert.All(loader.Face.Head.SelfAndDescendants().Select(t => t.GameObject), p => Assert.NotNull(p.GetComponent<SpriteRenderer>()?.Sprite));
    }

    [Fact]
    public void Scratch_marks_are_four_hidden_overlays_over_the_screen()
    {
        ScratchMarks? marks = null;
        ArtFixture.Build(w => marks = ScratchMarksBuilder.Build(w, null));
        // The group and each mark are switched off separately, so showing a mark takes activating
        // both.
        Assert.False(marks!.Group.ActiveSelf);
        Assert.Equal(4, marks.Marks.Count);
        Assert.All(marks.Marks, m =>
        {
            Assert.False(m.ActiveSelf);
            var r = m.GetComponent<SpriteRenderer>()!;
            Assert.Equal(SortingLayers.Front, r.SortingLayerName);
            // Touching the view is enough; a mark may reach past its edges.
            Assert.True(ArtFixture.MainView.Overlaps(r.WorldBounds()));
        });
    }

    /// <summary>The round part of a button (its shadow may touch a neighbour's).</summary>
    private static Rect Disc(GameObject button)
    {
        // Returns the square around the disc, centred on the sprite's bounds, so the overlap test
        // is stricter than one on circles. ButtonRadius is divided by 100 to get world units; the
        // chest button is not round and gets a fixed 0.9 × 0.8 box.
        var b = button.GetComponent<SpriteRenderer>()!.WorldBounds();
        var r = UiSprites.ButtonRadius / 100f;
        var c = new Vector2(b.X + b.Width / 2, b.Y + b.Height / 2);
        return button.Name == "KovcegDuggme" ? new Rect(c.X - 0.45f, c.Y - 0.4f, 0.9f, 0.8f) : new Rect(c.X - r, c.Y - r, 2 * r, 2 * r);
    }

    /// <summary>
    /// Shared edges count as inside.
    /// </summary>
    private static bool Contains(Rect outer, Rect inner) => inner.X >= outer.X && inner.Y >= outer.Y && inner.XMax <= outer.XMax && inner.YMax <= outer.YMax;
}

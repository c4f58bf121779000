/*
 * These tests build the dog through ArtFixture and check it in two ways: by reading transforms and
 * renderer bounds from the rig, and by counting pixels in a rendered Snapshot. Pose tests take
 * their measurements and picture before the change and compare them with the state after it. Pixel
 * limits assume the fixture's default of 96 px per world unit, so they must be rescaled if that
 * default changes.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Dog;

namespace Chatterpup.App.Tests.Art;

public sealed class DogPuppetTests
{
    /// <summary>
    /// Names as FindDeep looks them up in the hierarchy; renaming an object in the puppet breaks
    /// the match here.
    /// </summary>
    private static readonly string[] DrawnParts =
    {
        "Body", "Belly", "Tail", "LegFrontLeft", "LegFrontRight", "LegBackLeft", "LegBackRight", "Head", "Muzzle", "Nose",
        "UpperLip", "Jaw", "MouthInside", "Tongue", "EyeLeft", "EyeRight", "IrisLeft", "IrisRight", "HighlightLeft",
        "HighlightRight", "EyelidLeft", "EyelidRight", "BrowLeft", "BrowRight", "EarLeft", "EarRight",
    };

    [Fact]
    public void Every_part_is_its_own_drawn_object_in_the_puppet_hierarchy()
    {
        var (_, dog) = ArtFixture.Dog();
        // The null-conditional chain treats an absent object, an object with no renderer and a
        // renderer with no sprite alike: the name lands in the missing list, which the failure
        // message then shows.
        var missing = DrawnParts.Where(n => dog.Root.Transform.FindDeep(n)?.GameObject.GetComponent<SpriteRenderer>()?.Sprite == null);
        Assert.Empty(missing);
        Assert.Equal(dog.Body, dog.Head.Parent);
        Assert.Equal(dog.Head, dog.Jaw.Parent);
        Assert.Equal(dog.MouthInside, dog.Face.Tongue.Parent);
        Assert.Equal(dog.Face.EyeLeft, dog.EyelidLeft.Parent);
        Assert.Equal(dog.Face.IrisRight, dog.Root.Transform.FindDeep("HighlightRight")!.Parent);
        Assert.Equal(dog.Body, dog.Tail.Parent);
    }

    [Fact]
    public void Dog_sits_in_the_main_view_big_headed_and_slightly_below_the_middle()
    {
        var (fixture, dog) = ArtFixture.Dog();
        using var shot = fixture.Render();
        var bounds = shot.OpaqueBounds();
        // The view is 10 units high and centred on 0, so the dog takes a little over half of it,
        // and the centre range below is wholly under the middle.
        Assert.InRange(bounds.Height, 5.2f, 5.8f);
        Assert.InRange(bounds.X + bounds.Width / 2, -0.25f, 0.25f);
        Assert.InRange(bounds.Y + bounds.Height / 2, -1.5f, -0.3f);
        Assert.True(bounds.X > ArtFixture.MainView.X && bounds.XMax < ArtFixture.MainView.XMax, $"the dog {bounds} leaves the view");
        var head = dog.Head.GameObject.GetComponent<SpriteRenderer>()!.WorldBounds();
        Assert.True(head.Height > 0.4f * bounds.Height, "the head should be at least 40 % of the dog's height");
        // Opaque pixels divided by the area of the bounds in pixels: 5 by 5.5 units would be 27.5
        // * 96 * 96 = 253440. The share must be at least half, yet low enough that the outline is
        // not a filled box.
        var covered = shot.Count(bounds, c => c.Alpha >= 128) / (bounds.Width * bounds.Height * 96 * 96);
        Assert.InRange(covered, 0.5f, 0.9f);
    }

    public static TheoryData<string, string> Joints => new()
    {
        { "Tail", "Body" }, { "EarLeft", "Head" }, { "EarRight", "Head" }, { "LegFrontLeft", "Body" },
        { "LegFrontRight", "Body" }, { "LegBackLeft", "Body" }, { "Head", "Body" },
    };

    /// <summary>A part turns about its root: the root stays put, lies on the drawings of both the part and
    /// what it hangs from (so no gap opens), and the rest of the part swings.</summary>
    [Theory]
    [MemberData(nameof(Joints))]
    public void Rotating_a_part_turns_it_about_its_root(string partName, string parentName)
    {
        var (fixture, dog) = ArtFixture.Dog();
        var part = dog.Root.Transform.FindDeep(partName)!;
        var parent = dog.Root.Transform.FindDeep(parentName)!;
        // The object's position is the point it turns about, taken before the turn so that both
        // the comparison and the pixel checks use the same spot.
        var root = new Vector2(part.Position.X, part.Position.Y);
        var before = part.GameObject.GetComponent<SpriteRenderer>()!.WorldBounds();

        part.LocalEulerAngles = new Vector3(0, 0, 30);

        // Compared exactly, with no tolerance: turning a part must leave its position untouched.
        Assert.Equal(root, new Vector2(part.Position.X, part.Position.Y));
        Assert.NotEqual(before, part.GameObject.GetComponent<SpriteRenderer>()!.WorldBounds());
        // Looked at after the 30 degree turn, so the part's drawing must still cover the pivot
        // when it is swung out.
        Assert.True(OpaqueOnlyWith(fixture, part.GameObject, root), $"{partName}'s pivot is not on its own drawing");
        Assert.True(OpaqueOnlyWith(fixture, parent.GameObject, root), $"{partName}'s pivot is not on {parentName}'s drawing");
    }

    [Fact]
    public void Opening_the_mouth_drops_the_jaw_and_shows_the_inside_and_tongue()
    {
        var (fixture, dog) = ArtFixture.Dog();
        var muzzle = dog.Face.Muzzle.GameObject.GetComponent<SpriteRenderer>()!.WorldBounds();
        // Y is the lower edge, so lowering it by 0.3 and adding 0.3 to the height keeps the top in
        // place and stretches the area down to where the open jaw hangs.
        var mouth = muzzle with { Y = muzzle.Y - 0.3f, Height = muzzle.Height + 0.3f };
        dog.SetMouthOpen(0);
        // Read after closing the mouth, so the result does not depend on the pose the dog is built
        // in.
        var jawShut = dog.Jaw.Position.Y;
        using var shut = fixture.Render();
        dog.SetMouthOpen(1);
        using var open = fixture.Render();

        Assert.True(dog.Jaw.Position.Y < jawShut - 0.2f, "the jaw should drop as the mouth opens");
        Assert.Equal(1f, dog.MouthInside.LocalScale.Y);
        // Up to 10 stray pixels of a near colour are let through when shut. The open mouth must
        // show far more than that, so the two states cannot both pass by chance.
        Assert.InRange(shut.Count(mouth, c => Snapshot.Near(c, Palette.MouthInside, 10)), 0, 10);
        Assert.InRange(shut.Count(mouth, c => Snapshot.Near(c, Palette.Tongue, 10)), 0, 10);
        Assert.True(open.Count(mouth, c => Snapshot.Near(c, Palette.MouthInside, 10)) > 300, "a dark open mouth should show");
        Assert.True(open.Count(mouth, c => Snapshot.Near(c, Palette.Tongue, 10)) > 100, "the tongue should show in the open mouth");
    }

    [Fact]
    public void Closing_the_eyes_covers_the_whites_and_pupils()
    {
        var (fixture, dog) = ArtFixture.Dog();
        var face = FaceArea(dog);
        using var open = fixture.Render();
        dog.SetEyesClosed(1);
        using var shut = fixture.Render();

        // Checked open as well as shut: without it, a wrong colour or face area would count zero
        // whites and the shut check would pass for nothing.
        Assert.True(open.Count(face, c => Snapshot.Near(c, Palette.EyeWhite, 8)) > 1000, "open eyes should show their whites");
        Assert.InRange(shut.Count(face, c => Snapshot.Near(c, Palette.EyeWhite, 8)), 0, 10);
        Assert.InRange(shut.Count(face, c => Snapshot.Near(c, Palette.Pupil, 12)), 0, 10);
    }

    /// <summary>
    /// One amount below the range, one inside it and one above: -1 becomes 0, 0.4 is kept and 3
    /// becomes 1. The kept amount is also the y scale of the mouth's inside and of the lid.
    /// </summary>
    [Theory]
    [InlineData(-1f, 0f)]
    [InlineData(0.4f, 0.4f)]
    [InlineData(3f, 1f)]
    public void Pose_amounts_are_clamped_to_zero_one(float asked, float kept)
    {
        var (_, dog) = ArtFixture.Dog();
        dog.SetMouthOpen(asked);
        dog.SetEyesClosed(asked);
        Assert.Equal(kept, dog.Face.MouthOpen);
        Assert.Equal(kept, dog.Face.EyesClosed);
        Assert.Equal(kept, dog.MouthInside.LocalScale.Y);
        Assert.Equal(kept, dog.EyelidRight.LocalScale.Y);
    }

    [Fact]
    public void Props_are_built_hidden_under_the_dog()
    {
        var (_, dog) = ArtFixture.Dog();
        Assert.All(dog.Props.All, p =>
        {
            // Each prop's own flag is checked, so a prop that is hidden only through an inactive
            // parent would fail.
            Assert.False(p.ActiveSelf, $"{p.Name} should start hidden");
            Assert.NotNull(dog.Root.Transform.FindDeep(p.Name));
        });
        Assert.Equal(3, dog.Props.SleepZs.Count);
    }

    private static Rect FaceArea(DogRig dog) => dog.Head.GameObject.GetComponent<SpriteRenderer>()!.WorldBounds();

    /// <summary>Whether <paramref name="point"/> is on <paramref name="obj"/>'s own drawing, rendered alone.</summary>
    private static bool OpaqueOnlyWith(ArtFixture fixture, GameObject obj, Vector2 point)
    {
        // The list must be made now: a query left lazy would run again in the second loop, find
        // the renderers already off and turn none back on. Renderers that were off beforehand are
        // left out, so they stay off.
        var hidden = fixture.World.Scenes.Current.RootObjects
            .SelectMany(r => r.GetComponentsInChildren<SpriteRenderer>())
            .Where(r => r.GameObject != obj && r.Enabled).ToList();
        // Only the renderers are switched off. Deactivating whole objects would also hide obj
        // wherever it hangs below one of them.
        foreach (var r in hidden) r.Enabled = false;
        using var shot = fixture.Render();
        foreach (var r in hidden) r.Enabled = true;
        return shot.At(point).Alpha > 200;
    }
}

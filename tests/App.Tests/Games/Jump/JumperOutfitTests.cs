/*
 * Checks that the outfit kept in the player's preferences ends up on the jumping dog, first by
 * looking at its objects and then by comparing drawn pixels. Dressed writes an outfit into fresh
 * preferences and builds the game on them; Shown and Coat read back which items are active and
 * which texture the fur carries. For the pixel test, Draw renders a frame and gives the box around
 * the dog, and Changed counts the differences inside and outside that box.
 */
using System.Numerics;
using Chatterpup.App.Tests.Art;
using Chatterpup.Art;
using Chatterpup.Desktop.Rendering;
using Chatterpup.DressUp;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Storage;
using SkiaSharp;

namespace Chatterpup.App.Tests.Games.Jump;

/// <summary>The jumping dog wears what the wardrobe stored: hat, glasses and suit, facing either way.</summary>
public sealed class JumperOutfitTests
{
    /// <summary>
    /// Each row gives the stored outfit, then the expected hat index, glasses index and suit
    /// texture. The first three stored numbers are hat, glasses and suit; the fourth has no effect
    /// checked here. With nothing stored the dog is bare and wears Textura0. In the last row hat 42
    /// and glasses -3 match no item, so neither shows, yet suit 3 is still put on.
    /// </summary>
    public static TheoryData<StoredOutfit?, int, int, string> Outfits => new()
    {
        { null, -1, -1, "Odela/Textura0" },
        { new StoredOutfit(3, 2, 7, 2), 3, 2, "Odela/Textura7" },
        { new StoredOutfit(7, 6, 12, 0), 7, 6, "Odela/Textura12" },
        { new StoredOutfit(0, 5, 1, 1), 0, 5, "Odela/Textura1" },
        { new StoredOutfit(42, -3, 3, 0), -1, -1, "Odela/Textura3" },
    };

    [Theory]
    [MemberData(nameof(Outfits))]
    public void The_stored_outfit_is_on_the_jumper_from_the_first_frame(StoredOutfit? stored, int hat, int glasses, string suit)
    {
        var run = Dressed(stored);

        Assert.Equal(hat, Shown(run, DressUpNames.Hats));
        Assert.Equal(glasses, Shown(run, DressUpNames.Glasses));
        var texture = run.World.Resources.LoadTexture(suit);
        Assert.NotNull(texture);
        var coat = Coat(run);
        // The suit has to reach all six fur pieces, and each must hold the very texture object
        // that the resources return, not merely an equal one.
        Assert.Equal(6, coat.Count);
        Assert.All(coat, fill => Assert.Same(texture, fill.SharedMaterial?.MainTexture));
    }

    /// <summary>
    /// Drawn, a hat, glasses and a striped suit change only the dog's own pixels, on both of its sides; the
    /// plain default suit draws exactly as the undressed fur does.
    /// </summary>
    [Fact]
    public void The_outfit_shows_on_the_jumper_facing_either_way_and_the_default_looks_like_fur()
    {
        var log = new MemoryLog();
        using var fonts = new FontCatalog(log);
        using var renderer = new OffscreenRenderer(fonts, log);
        // Both directions are drawn because an item could show on one side of the dog and be
        // missing on the other.
        foreach (var turned in new[] { false, true })
        {
            // Built without wardrobe textures, this run gives the bare fur that both other frames
            // are measured against.
            using var fur = Draw(renderer, new JumpRun(wardrobeTextures: false), turned);
            using var plain = Draw(renderer, Dressed(null), turned);
            using var dressed = Draw(renderer, Dressed(new StoredOutfit(5, 2, 1, 0)), turned, out var dog);
            PreviewRenderer.SavePng(dressed, PreviewRenderer.OutputPath($"jumper-outfit-{(turned ? "right" : "left")}.png"));

            Assert.True(Changed(fur, plain, dog, out _) == 0, "the default suit should draw as the dog's own fur");
            var near = Changed(fur, dressed, dog, out var far);
            Assert.True(near > 1500, $"the hat, glasses and suit should show on the dog; {near} pixels changed");
            // A change outside the box would mean that dressing the dog had altered the background
            // or the HUD.
            Assert.True(far == 0, $"the outfit should change nothing away from the dog; {far} pixels changed there");
        }
    }

    [Fact]
    public void The_propeller_cap_takes_the_hats_place_while_it_flies_the_dog()
    {
        var run = Dressed(new StoredOutfit(5, -1, 0, 0));
        var hats = Group(run, DressUpNames.Hats);
        var cap = run.Dog.ElisaGame!;

        // The hat group follows the cap only when a frame runs, hence the step after each switch.
        // Hat 5 must still be the chosen one once the group returns.
        cap.SetActive(true);
        run.Host.Frame();
        Assert.False(hats.ActiveSelf);

        cap.SetActive(false);
        run.Host.Frame();
        Assert.True(hats.ActiveSelf);
        Assert.Equal(5, Shown(run, DressUpNames.Hats));
    }

    /// <summary>
    /// The outfit is written before the run is built, since it must be on from the first frame. A
    /// null outfit writes nothing and leaves the preferences empty.
    /// </summary>
    private static JumpRun Dressed(StoredOutfit? stored)
    {
        var prefs = new MemoryPlayerPrefs();
        stored?.Write(prefs);
        return new JumpRun(prefs: prefs);
    }

    private static GameObject Group(JumpRun run, string name) => run.Dog.ManjaPudla!.Transform.Find("Head")!.Find(name)!.GameObject;

    /// <summary>The index of the one item of the group shown, or -1 when none is.</summary>
    private static int Shown(JumpRun run, string group)
    {
        // The position among the group's children is the item's index, so reordering the children
        // would change which hat a stored number means. FindIndex gives the -1 when nothing is
        // active.
        var items = Group(run, group).Transform.Children.Select(c => c.GameObject).ToList();
        Assert.True(items.Count(i => i.ActiveSelf) <= 1, $"at most one item of {group} should be shown");
        return items.FindIndex(i => i.ActiveSelf);
    }

    /// <summary>
    /// Walks the dog's picture and all its descendants, keeping the sprite renderers that have a
    /// material; objects without a renderer drop out in the same null test.
    /// </summary>
    private static List<SpriteRenderer> Coat(JumpRun run) => run.Dog.ManjaPudla!.Transform.SelfAndDescendants()
        .Select(t => t.GameObject.GetComponent<SpriteRenderer>())
        .Where(r => r?.SharedMaterial != null).Select(r => r!).ToList();

    private static SKBitmap Draw(OffscreenRenderer renderer, JumpRun run, bool turned) => Draw(renderer, run, turned, out _);

    /// <summary>The frame with the dog held still mid-air, facing left or turned to the right; its box in pixels.</summary>
    private static SKBitmap Draw(OffscreenRenderer renderer, JumpRun run, bool turned, out SKRectI dog)
    {
        var picture = run.Dog.ManjaPudla!.Transform;
        if (turned) picture.LocalEulerAngles = picture.LocalEulerAngles with { Y = 180 };
        var camera = run.World.Cameras.Main!;
        var at = camera.WorldToScreenPoint(run.Dog.Transform.Position);
        // Screen points count y upwards and bitmap rows count downwards, so y is flipped: on a
        // screen 800 high, a point at 300 lands on row 500. The box then reaches 150 pixels each
        // way, and no frame is stepped before rendering, so the dog is still there.
        var (x, y) = ((int)at.X, run.World.Screen.Height - (int)at.Y);
        const int reach = 150;
        dog = new SKRectI(x - reach, y - reach, x + reach, y + reach);
        return renderer.Render(run.World);
    }

    /// <summary>Pixels that differ between the frames inside <paramref name="box"/>, and outside it.</summary>
    private static int Changed(SKBitmap a, SKBitmap b, SKRectI box, out int outside)
    {
        var (inside, far) = (0, 0);
        for (var y = 0; y < a.Height; y++)
            for (var x = 0; x < a.Width; x++)
            {
                var (p, q) = (a.GetPixel(x, y), b.GetPixel(x, y));
                // Small colour shifts are ignored: channel differences of 2, 2 and 2 add up to 6
                // and count as equal, while 3, 2 and 2 count as a change. Alpha is not compared.
                if (Math.Abs(p.Red - q.Red) + Math.Abs(p.Green - q.Green) + Math.Abs(p.Blue - q.Blue) <= 6) continue;
                if (box.Contains(x, y)) inside++;
                else far++;
            }
        outside = far;
        return inside;
    }
}

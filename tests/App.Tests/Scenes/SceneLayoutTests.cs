/*
 * Loads whole scenes through AppRun and checks what was built: where the buttons lie, whether
 * labels have text, and whether the language key works. The button test goes over every box
 * collider of a scene, shown or hidden, and compares it with the camera's view and with the
 * object's drawing. The label tests store a language before the main scene starts, so the scene
 * comes up in it, and then read the labels through the parser or by name. Inside and
 * InScrollingList serve the button test alone.
 */
using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Menu;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;
using Chatterpup.Locale;
using Chatterpup.Pet;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Scenes;

public sealed class SceneLayoutTests
{
    [Theory]
    [InlineData(SceneList.Loader)]
    [InlineData(SceneList.Tutorial)]
    [InlineData(SceneList.Main)]
    [InlineData(SceneList.Flappy)]
    public void Every_button_lies_on_the_z_0_plane_in_view_with_its_collider_over_its_drawing(int scene)
    {
        var run = new AppRun();
        run.World.Scenes.LoadNow(scene);
        run.Host.Frame();
        if (scene == SceneList.Main)
        {
            // Opens the main scene's menu and gives it half a second to move into place, since its
            // buttons are measured against the view below.
            run.Host.Click("settingsBtn");
            run.Host.Run(0.5);
        }
        var view = run.Host.MainCamera.WorldView;
        // The dog's touch zones are colliders too, but undrawn ones; they have tests of their own. A game's
        // pieces that only notice contacts are triggers, not buttons.
        var colliders = run.World.Scenes.Current.RootObjects.SelectMany(r => r.GetComponentsInChildren<BoxCollider>(includeInactive: true))
            .Where(c => !PetZones.All.Contains(c.GameObject.Name) && !c.IsTrigger).ToList();
        // Without this, a scene whose colliders were all filtered out would pass with nothing
        // checked.
        Assert.NotEmpty(colliders);

        foreach (var collider in colliders)
        {
            var obj = collider.GameObject;
            Assert.Equal(0f, obj.Transform.Position.Z);
            var centre = new Vector2(obj.Transform.Position.X, obj.Transform.Position.Y) + new Vector2(collider.Center.X, collider.Center.Y);
            var scale = obj.Transform.LossyScale;
            // Half the collider's size in world units; the corners centre - half and centre + half
            // then stand for the whole box in the checks below.
            var half = new Vector2(collider.Size.X * scale.X, collider.Size.Y * scale.Y) / 2;
            // The games menu's list scrolls its buttons into view; the menu's own tests check both ends of it.
            if (!InScrollingList(obj.Transform)) Assert.True(Inside(view, centre - half) && Inside(view, centre + half), $"{obj.Name} is not fully in view");
            // A button without a drawing of its own (a wardrobe tab) draws through its looks; touch areas over
            // the dog draw nothing at all.
            var drawn = obj.GetComponent<SpriteRenderer>()?.WorldBounds() ?? SpriteObjects.Bounds(obj, includeInactive: true);
            if (drawn.Width == 0 && drawn.Height == 0)
            {
                // Empty bounds mean that nothing is drawn. That is accepted for plain touch areas,
                // but an object with "Dugme" in its name must have a drawing.
                Assert.DoesNotContain("Dugme", obj.Name);
                continue;
            }
            Assert.True(Inside(drawn, centre - half) && Inside(drawn, centre + half), $"{obj.Name}'s collider reaches past its drawing");
            // 4 × half.X × half.Y is the collider's full area. With a drawing of 3 by 2 it must
            // exceed 2.1, so a collider of 2 by 1 would be too small.
            Assert.True(4 * half.X * half.Y > 0.35f * drawn.Width * drawn.Height, $"{obj.Name}'s collider covers too little of its drawing");
            // Without a ClipPlayer the expression is null, which Assert.True also rejects, so a
            // missing player fails just like a missing clip.
            if (obj.Name.Contains("Dugme")) Assert.True(obj.GetComponent<ClipPlayer>()?.HasClip(PlatformNames.PressClip), $"{obj.Name} has no press clip");
        }
    }

    [Theory]
    [InlineData("Engleski")]
    [InlineData("Arapski")]
    [InlineData("Tajlandski")]
    [InlineData("Ruski")]
    public void Every_localized_label_of_the_main_scene_gets_a_text(string language)
    {
        var run = new AppRun();
        run.World.Prefs.SetString(LocaleNames.LanguageKey, language);
        run.StartMain();

        var parser = run.Host.Get("Lokalizacija").GetComponent<XMLParser>()!;
        Assert.Equal(MainSceneLabels.SlotCount, parser.Tekstovi.Count);
        Assert.All(parser.Tekstovi.Concat(parser.OstaliNovi).Concat(parser.EngleskiNovi), l => Assert.NotEqual("", l.Text));
        // The count above would still be right if one label filled two slots, so the labels must
        // also be distinct.
        Assert.Equal(MainSceneLabels.SlotCount, parser.Tekstovi.Distinct().Count());
        Assert.DoesNotContain(run.Host.Log.Lines, l => l.StartsWith("warn", StringComparison.Ordinal));
    }

    [Fact]
    public void The_J_key_switches_the_main_scene_to_the_next_language()
    {
        var run = new AppRun();
        run.World.Prefs.SetString(LocaleNames.LanguageKey, "Nemacki");
        run.StartMain();
        var milk = run.Host.Get("DugmeMlekoCaption").GetComponent<TextLabel>()!;
        // Kept to show that the key changed the label, and that it did not read "Milk" from the
        // start.
        var german = milk.Text;

        run.Host.Key(Key.J);

        Assert.Equal(Languages.English, run.World.Prefs.GetString(LocaleNames.LanguageKey));
        Assert.Equal("Milk", milk.Text);
        Assert.NotEqual(german, milk.Text);
    }

    /// <summary>
    /// Edges count as inside, with a margin of 0.0001 so that float rounding doesn't fail a
    /// collider exactly as large as its drawing.
    /// </summary>
    private static bool Inside(Rect r, Vector2 p) => p.X >= r.X - 1e-4f && p.X <= r.XMax + 1e-4f && p.Y >= r.Y - 1e-4f && p.Y <= r.YMax + 1e-4f;

    /// <summary>
    /// Climbs from the object's parent to the root, so a button nested at any depth below the list
    /// holder is exempt from the view check, but not the holder itself.
    /// </summary>
    private static bool InScrollingList(Transform t)
    {
        for (var parent = t.Parent; parent != null; parent = parent.Parent)
            if (parent.GameObject.Name == MenuNames.ListHolder) return true;
        return false;
    }
}

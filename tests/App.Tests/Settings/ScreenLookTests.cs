/*
 * Builds each settings-related screen in isolation, localizes it with the real loader and checks
 * its texts and button geometry. Screens supplies the screen and language pairs, Render turns a
 * pair into a ready rig, and Buttons reduces the colliders to rectangles that Inside and Overlap
 * compare. The geometry is in world units and is held against PreviewKit.View, the area that the
 * previews use too. A separate test checks how far the how-to list scrolls.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Locale;
using Chatterpup.Settings;

namespace Chatterpup.App.Tests.Settings;

/// <summary>
/// Each screen localized in every language: every label gets a text, every button lies inside the view and
/// no two buttons overlap. A PNG of each (art-preview/) is left for looking at.
/// </summary>
public sealed class ScreenLookTests
{
    private static readonly Rect View = PreviewKit.View;

    public static TheoryData<string, string> Screens()
    {
        var data = new TheoryData<string, string>();
        foreach (var screen in new[] { "settings", "contact", "howto", "rating" })
            foreach (var language in Languages.StoredNames)
                data.Add(screen, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Screen_is_filled_and_its_buttons_fit(string screen, string language)
    {
        var rig = Render(screen, language);
        // Labels is keyed by loader slot, so a failure names the slot that the loader left empty.
        Assert.All(rig.Screen.Labels, slot => Assert.False(string.IsNullOrWhiteSpace(slot.Value.Text), $"slot {slot.Key} is empty"));
        // The language name and the uniqueLocalization texts are checked separately from the
        // loader's slots. Only a screen that has a SettingsMenu gets the first check.
        if (rig.Screen.Root.GetComponentInChildren<SettingsMenu>() is { } menu) Assert.NotEmpty(menu.ImeJezika!.Text);
        foreach (var localizer in rig.Screen.Root.GetComponentsInChildren<uniqueLocalization>())
            Assert.All(localizer.Texts, t => Assert.False(string.IsNullOrWhiteSpace(t.textTransform!.Text), t.description));

        // The HowToDialog collider is left out by Buttons, so it takes part in neither the fit nor
        // the overlap check.
        var buttons = Buttons(rig.Screen.Root);
        Assert.All(buttons, b => Assert.True(Inside(b.Area), $"{b.Name} sticks out of the view"));
        // Starting j at i + 1 compares each pair once and keeps a button from being compared with
        // itself.
        for (int i = 0; i < buttons.Count; i++)
            for (int j = i + 1; j < buttons.Count; j++)
                Assert.False(Overlap(buttons[i].Area, buttons[j].Area), $"{buttons[i].Name} overlaps {buttons[j].Name}");

        if (language is "Engleski" or "Arapski" or "Tajlandski" or "Nemacki") PreviewKit.Save(rig.World, $"{screen}-{language}.png");
    }

    [Fact]
    public void The_last_key_of_the_how_to_list_scrolls_into_the_window()
    {
        var rig = Render("howto", "Engleski");
        var screen = rig.Screen.Controller<HowToEkran>();
        var content = screen.HolderSlider!;
        // Puts the list at its upper scroll limit directly instead of dragging it there, so the
        // test checks the limit and not the gesture.
        content.LocalPosition = content.LocalPosition with { Y = screen.GranicaGore };
        float lastRow = rig.Find("KeyK").Transform.Position.Y;
        // The row's position must lie at least 0.3 units above the window's lower edge, so that
        // more than its top edge shows.
        Assert.InRange(lastRow, HowToScreenBuilder.Window.Y + 0.3f, HowToScreenBuilder.Window.YMax);
        PreviewKit.Save(rig.World, "howto-scrolled.png");

        var rating = Render("rating", "Engleski");
        rating.Click("DugmeHappy");
        PreviewKit.Save(rating.World, "rating-step2.png");
    }

    private static ScreenRig Render(string screen, string language)
    {
        // A name other than the first three falls through to the rating screen, so a misspelt
        // screen would be tested as rating without an error.
        Func<World, GameObject, Camera, BuiltScreen> build = screen switch
        {
            "settings" => SettingsScreenBuilder.Build,
            "contact" => ContactScreenBuilder.Build,
            "howto" => HowToScreenBuilder.Build,
            _ => RatingScreenBuilder.Build,
        };
        var rig = ScreenRig.Build((w, parent, camera) =>
        {
            // The language goes in before the build, and the loader needs the labels that the
            // build returns, so these steps can't change places.
            w.Prefs.SetString(LocaleNames.LanguageKey, language);
            var built = build(w, parent, camera);
            PreviewKit.Localizer(w, built.Labels);
            return built;
        });
        // ScreenRig.Build has already run the frame in which the loader localizes. Hiding and
        // showing the screen then reopens it with those texts in place, and the extra frame lets
        // it settle before anything is measured.
        rig.Screen.Root.SetActive(false);
        rig.Screen.Root.SetActive(true);
        rig.Host.Frame();
        return rig;
    }

    /// <summary>The shown buttons' hit boxes in world x/y.</summary>
    private static List<(string Name, Rect Area)> Buttons(GameObject root) =>
        root.GetComponentsInChildren<BoxCollider>()
            .Where(c => c.Name != SettingsNames.HowToDialog)
            .Select(c =>
            {
                // The object's position is taken as the middle of its box. A box 2 wide at scale
                // 0.5 and x = 1 is 1 wide in the world and spans 0.5 to 1.5.
                var centre = c.Transform.Position;
                var scale = c.Transform.LossyScale;
                float w = c.Size.X * scale.X, h = c.Size.Y * scale.Y;
                return (c.Name, new Rect(centre.X - w / 2, centre.Y - h / 2, w, h));
            })
            .ToList();

    /// <summary>
    /// Touching the edge counts as inside: the view runs from -2.8125 to 2.8125 across and from -5
    /// to 5 upwards.
    /// </summary>
    private static bool Inside(Rect r) => r.X >= View.X && r.Y >= View.Y && r.XMax <= View.XMax && r.YMax <= View.YMax;

    /// <summary>
    /// The comparisons are strict, so two buttons that only share an edge don't overlap.
    /// </summary>
    private static bool Overlap(Rect a, Rect b) => a.X < b.XMax && b.X < a.XMax && a.Y < b.YMax && b.Y < a.YMax;
}

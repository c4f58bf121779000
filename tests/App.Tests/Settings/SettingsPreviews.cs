/*
 * Draws the four settings-related screens to PNG files and makes no claim about their layout.
 * Render builds and localizes a screen in its own rig, and PreviewKit.Save writes the picture. A
 * test fails only if a step on the way throws or the picture can't be written.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Locale;
using Chatterpup.Settings;

namespace Chatterpup.App.Tests.Settings;

/// <summary>Renders the screens in a few languages, for looking at them (art-preview/*.png).</summary>
public sealed class SettingsPreviews
{
    public static TheoryData<string, string> Screens()
    {
        // Four screens in five languages give twenty pictures.
        var data = new TheoryData<string, string>();
        foreach (var screen in new[] { "settings", "contact", "howto", "rating" })
            foreach (var language in new[] { "Engleski", "Nemacki", "Arapski", "Tajlandski", "Ruski" })
                data.Add(screen, language);
        return data;
    }

    [Theory]
    [MemberData(nameof(Screens))]
    public void Screen_renders(string screen, string language)
    {
        var rig = Render(screen, language);
        PreviewKit.Save(rig.World, $"{screen}-{language}.png");
    }

    [Fact]
    public void Scrolled_how_to_and_second_rating_step_render()
    {
        var howTo = Render("howto", "Engleski");
        var content = howTo.Find("HolderSlider").Transform;
        var screen = howTo.Screen.Controller<HowToEkran>();
        // Sets the list to its upper scroll limit without a drag, so the picture shows the end of
        // the list.
        content.LocalPosition = content.LocalPosition with { Y = screen.GranicaGore };
        PreviewKit.Save(howTo.World, "howto-scrolled.png");

        var rating = Render("rating", "Engleski");
        // The second step appears only after an answer on the first, hence the click before
        // saving.
        rating.Click("DugmeHappy");
        PreviewKit.Save(rating.World, "rating-step2.png");
    }

    private static ScreenRig Render(string screen, string language)
    {
        // Names that aren't listed give the rating screen.
        Func<World, GameObject, Camera, BuiltScreen> build = screen switch
        {
            "settings" => SettingsScreenBuilder.Build,
            "contact" => ContactScreenBuilder.Build,
            "howto" => HowToScreenBuilder.Build,
            _ => RatingScreenBuilder.Build,
        };
        var rig = ScreenRig.Build((w, parent, camera) =>
        {
            // Must come before the build and the loader's first frame, which read the stored
            // language.
            w.Prefs.SetString(Languages.PrefsKey, language);
            var built = build(w, parent, camera);
            PreviewKit.Localizer(w, built.Labels);
            return built;
        });
        // The loader has localized during the rig's first frame; reopening lets the screen come up
        // again with the texts loaded.
        rig.Screen.Root.SetActive(false);
        rig.Screen.Root.SetActive(true);
        rig.Host.Frame();
        return rig;
    }
}

using Chatterpup.Locale;
using Chatterpup.Settings;

namespace Chatterpup.App.Tests.Settings;

/// <summary>Renders the screens in a few languages, for looking at them (art-preview/*.png).</summary>
public sealed class SettingsPreviews
{
    [Theory]
    [InlineData("Engleski")]
    [InlineData("Nemacki")]
    [InlineData("Arapski")]
    [InlineData("Tajlandski")]
    public void Settings_screen_renders(string language)
    {
        var rig = ScreenRig.Build((w, parent, camera) =>
        {
            w.Prefs.SetString(Languages.PrefsKey, language);
            var screen = SettingsScreenBuilder.Build(w, parent, camera);
            PreviewKit.Localizer(w, screen.Labels);
            return screen;
        });
        rig.Screen.Root.SetActive(false);
        rig.Screen.Root.SetActive(true);
        rig.Host.Frame();
        PreviewKit.Save(rig.World, $"settings-{language}.png");
    }
}

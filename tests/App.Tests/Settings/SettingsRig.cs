using System.Numerics;
using Chatterpup.Locale;
using Chatterpup.Platform;
using Chatterpup.Settings;

namespace Chatterpup.App.Tests.Settings;

/// <summary>The settings screen in a rig, with the gestures its tests use.</summary>
internal sealed class SettingsRig
{
    private SettingsRig(ScreenRig rig) => Rig = rig;

    public ScreenRig Rig { get; }
    public SettingsMenu Menu => Rig.Screen.Controller<SettingsMenu>();
    public AppState App => AppComponent.AppStateOf(Rig.World);
    public List<string> Messages => Rig.Messages;

    /// <param name="stored">stored settings (text values) in place before the screen is built</param>
    /// <param name="withLoader">a real main-scene loader relocalizes the screen on language changes</param>
    public static SettingsRig Build(IReadOnlyDictionary<string, string>? stored = null, bool withLoader = false, bool withServices = true)
    {
        var rig = ScreenRig.Build((w, parent, camera) =>
        {
            foreach (var (key, value) in stored ?? new Dictionary<string, string>()) w.Prefs.SetString(key, value);
            var screen = SettingsScreenBuilder.Build(w, parent, camera);
            if (withLoader) PreviewKit.Localizer(w, screen.Labels);
            return screen;
        }, withServices: withServices);
        rig.Host.Frame();
        return new SettingsRig(rig);
    }

    public static SettingsRig WithLanguage(string language, bool withLoader = false)
        => Build(new Dictionary<string, string> { [LocaleNames.LanguageKey] = language }, withLoader);

    /// <summary>Hides and shows the screen again, as the switcher does.</summary>
    public void Reopen()
    {
        Rig.Screen.Root.SetActive(false);
        Rig.Screen.Root.SetActive(true);
        Rig.Host.Frame();
    }

    public void Click(string button) => Rig.Click(button);

    public string[] ShownFlags => Menu.IkoniceJezici.Where(f => f!.ActiveSelf).Select(f => f!.Name).ToArray();

    public float KnobX(string switchName) => Rig.Find(switchName).Transform.Find("Slider")!.LocalPosition.X;

    /// <summary>
    /// Presses on a switch, holds it for <paramref name="seconds"/> while the pointer travels
    /// <paramref name="travel"/> world units sideways, then releases (in a frame that takes no time).
    /// <paramref name="beforeRelease"/> runs just before the release.
    /// </summary>
    public void Swipe(string switchName, float seconds, float travel = 0f, Action? beforeRelease = null)
    {
        var host = Rig.Host;
        var start = Rig.PixelOf(switchName);
        var end = host.ScreenOf(Rig.Find(switchName).Transform.Position + new Vector3(travel, 0, 0));
        host.Input.FeedPointerDown(start);
        host.Frame(0);
        const int steps = 4;
        for (int i = 1; i <= steps; i++)
        {
            host.Input.FeedPointerMove(Vector2.Lerp(start, end, i / (float)steps));
            host.Frame(seconds / steps);
        }
        beforeRelease?.Invoke();
        host.Input.FeedPointerUp(end);
        host.Frame(0);
    }

    /// <summary>Lets a gliding knob come to rest.</summary>
    public void Settle() => Rig.Host.Frames(8);
}

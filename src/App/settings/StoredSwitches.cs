using Chatterpup.Engine.Storage;
using Chatterpup.Platform;

namespace Chatterpup.Settings;

/// <summary>
/// The settings switches in stored settings: "ChildMode" and "Violence" are "a" while on and absent while
/// off. Rough play is on until the user has saved the settings once, so a marker tells an absent
/// "Violence" that means off from one that was never written.
/// </summary>
public static class StoredSwitches
{

    /// <summary>Takes the switches from stored settings, once per process (later calls keep what the user set since).</summary>
    public static void ReadOnce(IPlayerPrefs prefs, AppState app)
    {
        if (app.SwitchesRead) return;
        app.SwitchesRead = true;
        app.ChildMode = prefs.HasKey(PlatformNames.ChildModeKey);
        app.ViolenceMode = !prefs.HasKey(SettingsNames.SavedKey) || prefs.HasKey(SettingsNames.ViolenceKey);
    }

    /// <summary>
    /// Stores both switches and the marker as one change: a crash between deleting "Violence" and writing
    /// the marker would otherwise turn rough play back on.
    /// </summary>
    public static void Write(IPlayerPrefs prefs, AppState app)
    {
        prefs.WriteTogether(() =>
        {
            Set(prefs, PlatformNames.ChildModeKey, app.ChildMode);
            Set(prefs, SettingsNames.ViolenceKey, app.ViolenceMode);
            prefs.SetString(SettingsNames.SavedKey, SettingsNames.SwitchOn);
        });
        prefs.Save();
    }

    private static void Set(IPlayerPrefs prefs, string key, bool on)
    {
        if (on) prefs.SetString(key, SettingsNames.SwitchOn);
        else prefs.DeleteKey(key);
    }
}

using Chatterpup.Engine.Core;
using Chatterpup.Locale;
using Chatterpup.Platform;

namespace Chatterpup.Desktop;

/// <summary>The one place the executable learns what it runs: the app's bootstrap and its start scene.</summary>
public static class ScenesInstaller
{
    public static void Install(World world) => ChatterpupApp.Install(world);

    /// <summary>
    /// Starting anywhere but the loader needs what the loader would have left: the kept-alive objects, and
    /// <paramref name="language"/> stored when no language is stored yet (a game scene's labels read the
    /// stored one with no default, so a fresh data folder would otherwise ask for the empty language).
    /// </summary>
    public static void PrepareStart(World world, int startScene, string language)
    {
        if (startScene == SceneList.Loader) return;
        ChatterpupApp.CreateKeptAliveObjects(world);
        if (!world.Prefs.HasKey(LocaleNames.LanguageKey)) world.Prefs.SetString(LocaleNames.LanguageKey, language);
    }
}

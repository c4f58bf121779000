/*
 * Checks what ScenesInstaller.PrepareStart must leave in the preferences when the program starts
 * directly in a scene. The first test reads the stored language back; the second goes through
 * Install, PrepareStart and LoadNow in that order and searches the log. Both begin with empty
 * in-memory preferences, like a fresh data folder.
 */
using Chatterpup.Engine.Storage;
using Chatterpup.Locale;
using Chatterpup.Platform;
using Chatterpup.Testing;

namespace Chatterpup.Desktop.Tests;

public sealed class ScenesInstallerTests
{
    /// <summary>
    /// A language already stored wins over the one offered, and a start in the loader itself stores
    /// nothing.
    /// </summary>
    [Theory]
    [InlineData(SceneList.Flappy, null, "Nemacki")]
    [InlineData(SceneList.Main, null, "Nemacki")]
    [InlineData(SceneList.Spikes, "Ruski", "Ruski")]
    [InlineData(SceneList.Loader, null, null)]
    public void A_start_past_the_loader_stores_the_language_the_loader_would_have_unless_one_is_stored(int scene, string? stored, string? expected)
    {
        var host = new TestHost();
        host.World.Prefs = new MemoryPlayerPrefs();
        if (stored != null) host.World.Prefs.SetString(LocaleNames.LanguageKey, stored);

        ScenesInstaller.PrepareStart(host.World, scene, "Nemacki");

        // HasKey separates "nothing stored" from whatever default GetString would return.
        Assert.Equal(expected, host.World.Prefs.HasKey(LocaleNames.LanguageKey) ? host.World.Prefs.GetString(LocaleNames.LanguageKey) : null);
    }

    [Theory]
    [InlineData(SceneList.Main)]
    [InlineData(SceneList.FoodDrop)]
    [InlineData(SceneList.WatchOut)]
    [InlineData(SceneList.Spikes)]
    [InlineData(SceneList.Jump)]
    [InlineData(SceneList.Mastermind)]
    [InlineData(SceneList.TicTacToe)]
    [InlineData(SceneList.Flappy)]
    public void A_fresh_data_folder_started_in_a_scene_finds_every_text_table(int scene)
    {
        var host = new TestHost();
        host.World.Prefs = new MemoryPlayerPrefs();
        ScenesInstaller.Install(host.World);

        ScenesInstaller.PrepareStart(host.World, scene, Languages.English);
        host.World.Scenes.LoadNow(scene);
        // A few frames let the scene's objects run, so that complaints made after loading reach
        // the log too.
        host.Frames(3);

        Assert.DoesNotContain(host.Log.Lines, line => line.Contains("text table"));
    }
}

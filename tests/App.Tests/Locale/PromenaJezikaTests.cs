/*
 * Tests PromenaJezika, which steps through the languages on the J key, against a full main scene
 * from MainSceneRig. The component must be given the loader through JezikSkripta; each step then
 * shows both in the stored preference and in the loader's labels.
 */
using Chatterpup.Engine.Input;
using Chatterpup.Locale;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Locale;

public class PromenaJezikaTests
{
    [Fact]
    public void Each_J_release_stores_the_next_chooser_language_from_english_and_wraps_after_polish()
    {
        var rig = MainSceneRig.Start(new TestHost());
        var cycler = rig.Host.World.CreateObject("DevKeys").AddComponent<PromenaJezika>();
        cycler.JezikSkripta = rig.Loader;
        rig.Host.Frame();

        var stored = new List<string>();
        // Twenty releases are one more than the 19 chooser languages: the first 19 store them in
        // list order, the twentieth stores Engleski again and leaves BrojJezik at 0.
        for (int i = 0; i < 20; i++)
        {
            rig.Host.Key(Key.J);
            stored.Add(rig.Host.World.Prefs.GetString("jezik", "none"));
            // Compared within the loop to show that each step also reloads the texts, not only the
            // preference.
            Assert.Equal(LocaleTestKit.Real(TableKind.Interface, stored[^1]).Texts[11], rig.Loader.OstaliNovi[0].Text);
        }

        Assert.Equal(Languages.StoredNames.Append("Engleski"), stored);
        Assert.Equal(0, cycler.BrojJezik);
    }

    [Fact]
    public void Holding_J_or_pressing_another_key_changes_nothing()
    {
        var rig = MainSceneRig.Start(new TestHost(), before: h => h.World.Prefs.SetString("jezik", "Srpski"));
        rig.Host.World.CreateObject("DevKeys").AddComponent<PromenaJezika>().JezikSkripta = rig.Loader;

        // Only the key-down is fed, with no release, so three frames of holding must not count as
        // a step.
        rig.Host.Input.FeedKeyDown(Key.J);
        rig.Host.Frames(3);
        rig.Host.Key(Key.K);

        Assert.Equal("Srpski", rig.Host.World.Prefs.GetString("jezik", "none"));
    }
}

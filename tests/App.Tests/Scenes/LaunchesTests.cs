/*
 * Plays a user's first five launches in order and follows which scene, screen and ad requests each
 * one leads to. Every AppRun builds a new world, so only the shared prefs object carries anything
 * from one launch to the next. The launches therefore depend on their order.
 */
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Storage;
using Chatterpup.Frame;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Scenes;

/// <summary>Launches of the app one after another: each a fresh world (process) over the same stored settings.</summary>
public sealed class LaunchesTests
{
    [Fact]
    public void First_launch_tutorial_then_second_launch_continue_then_fifth_launch_rating_prompt()
    {
        var prefs = new MemoryPlayerPrefs();

        var first = new AppRun(prefs).StartLoader().RunLoader();
        Assert.Equal(SceneList.Tutorial, first.World.Scenes.CurrentIndex);
        first.Host.Key(Key.Escape);
        Assert.Equal(SceneList.Main, first.World.Scenes.CurrentIndex);
        first.Host.Frame();
        Assert.Equal(new[] { 0 }, first.ShownScreens);
        // The first launch must ask for no ads, neither at the bridge nor at the host; the second
        // must ask at both.
        Assert.Empty(first.Bridge.Requests);
        Assert.DoesNotContain(first.HostCalls, c => c.StartsWith("host Reklame", StringComparison.Ordinal));

        var second = new AppRun(prefs).StartLoader().RunLoader();
        second.Host.Click(FrameNames.ContinueButton);
        second.Host.Frame();
        Assert.Equal(SceneList.Main, second.World.Scenes.CurrentIndex);
        Assert.Equal(new[] { 0 }, second.ShownScreens);
        Assert.Equal(new[] { "Reklame Pocetak" }, second.Bridge.Requests);
        Assert.Contains("host Reklame PocetniDeo", second.HostCalls);

        // These launches stop before loading ends, yet they count: the session number is raised
        // early in the loader.
        for (var launch = 3; launch <= 4; launch++) new AppRun(prefs).StartLoader();
        var fifth = new AppRun(prefs).StartLoader().RunLoader();
        fifth.Host.Click(FrameNames.ContinueButton);
        fifth.Host.Frame();
        // The stored number is one behind the launches, so 4 belongs to the fifth, which opens
        // screen 6 in place of screen 0.
        Assert.Equal(4, prefs.GetInt(FrameNames.SessionKey));
        Assert.Equal(new[] { 6 }, fifth.ShownScreens);
    }
}

/*
 * Checks which screen the main scene shows first and how that choice changes with messages from
 * the host. Each test sets the session count in the preferences and the flags on the app, calls
 * StartMain, and reads ShownScreens, the indexes of the screens now visible. Counts and flags have
 * to be set before StartMain, which reads them and clears the game and first-entry flags.
 */
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Storage;
using Chatterpup.Frame;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Frame;

public sealed class MainSceneStartTests
{
    /// <summary>
    /// On the first entry session 4 wins over the rest and gives 6, then missing sound gives 7,
    /// then coming from a game gives 5. On later entries only the game counts, so session 4 without
    /// sound shows 0.
    /// </summary>
    [Theory]
    // session, host reported sound, back from a game, first entry of the process → screen shown
    [InlineData(4, true, false, true, 6)]
    [InlineData(4, false, true, true, 6)]
    [InlineData(1, false, false, true, 7)]
    [InlineData(1, false, true, true, 7)]
    [InlineData(1, true, true, true, 5)]
    [InlineData(0, true, false, true, 0)]
    [InlineData(4, true, true, false, 5)]
    [InlineData(4, false, false, false, 0)]
    public void The_first_screen_follows_session_sound_and_where_the_user_comes_from(
        int session, bool sound, bool fromGame, bool firstEntry, int expected)
    {
        var prefs = new MemoryPlayerPrefs();
        prefs.SetInt(FrameNames.SessionKey, session);
        var run = new AppRun(prefs);
        run.App.ImaZvuk = sound;
        run.App.izIgrica = fromGame;
        run.App.PrviPut = firstEntry;

        run.StartMain();

        Assert.Equal(new[] { expected }, run.ShownScreens);
        Assert.False(run.App.izIgrica);
        Assert.False(run.App.PrviPut);
    }

    [Fact]
    public void Fifth_launch_offers_the_rating_once_and_a_game_later_returns_to_the_games_menu()
    {
        var prefs = new MemoryPlayerPrefs();
        prefs.SetInt(FrameNames.SessionKey, 4);
        var run = new AppRun(prefs).StartMain();
        Assert.Equal(new[] { 6 }, run.ShownScreens);

        run.App.izIgrica = true;
        // The same run starts again with its first-entry flag used up, so the rating gives way to
        // the games menu.
        run.StartMain();
        Assert.Equal(new[] { 5 }, run.ShownScreens);
    }

    [Fact]
    public void The_very_first_main_start_turns_child_mode_on_and_later_starts_leave_it_to_the_settings()
    {
        var prefs = new MemoryPlayerPrefs();
        var first = new AppRun(prefs).StartMain();
        Assert.Equal("aaa", prefs.GetString(FrameNames.EverStartedKey));
        Assert.Equal("aaaa", prefs.GetString(PlatformNames.ChildModeKey));
        Assert.True(first.App.ChildMode);

        // With the key gone, a second start that turned child mode on again would show up here.
        prefs.DeleteKey(PlatformNames.ChildModeKey);
        var second = new AppRun(prefs).StartMain();
        Assert.False(prefs.HasKey(PlatformNames.ChildModeKey));
        Assert.False(second.App.ChildMode);
    }

    /// <summary>
    /// Anything but "ima" counts as no microphone, the empty text too; in session 4 the report
    /// makes no difference.
    /// </summary>
    [Theory]
    [InlineData(1, "ima", 0, 1)]
    [InlineData(1, "nema", 5, 1)]
    [InlineData(1, "", 5, 1)]
    [InlineData(4, "ima", 6, 5)]
    [InlineData(4, "nema", 6, 5)]
    public void The_microphone_report_picks_the_screen_and_session_4_stores_5(int session, string report, int screen, int storedAfter)
    {
        var prefs = new MemoryPlayerPrefs();
        prefs.SetInt(FrameNames.SessionKey, session);
        var run = new AppRun(prefs);
        // Keeps the first-entry screens away, so the report decides what is shown.
        run.App.PrviPut = false;
        run.StartMain();

        run.Host.Get(FrameNames.Switcher).SendMessage("NemaMikrofon", report);

        Assert.Equal(new[] { screen }, run.ShownScreens);
        Assert.Equal(storedAfter, prefs.GetInt(FrameNames.SessionKey));
    }

    [Fact]
    public void The_switcher_shows_exactly_the_screen_asked_for()
    {
        var run = new AppRun().StartMain();

        run.Screen("5");
        Assert.Equal(new[] { 5 }, run.ShownScreens);
        Assert.Null(run.World.Find("DugmeMleko"));
        Assert.Null(run.World.Find("1Glavni"));

        // Text that is no number is logged and leaves screen 5 up, while 9 is a number without a
        // screen and hides them all.
        run.Screen("five");
        Assert.Equal(new[] { 5 }, run.ShownScreens);
        Assert.True(run.Host.Log.Contains("'five' is not a screen index"));

        run.Screen("9");
        Assert.Empty(run.ShownScreens);

        run.Screen("0");
        Assert.Equal(new[] { 0 }, run.ShownScreens);
        Assert.NotNull(run.World.Find("DugmeMleko"));
    }
}

/*
 * Drives the main scene through its screens by clicks, pointer gestures and the back key, and
 * checks which screen is shown next, which game scene loads and where the way back ends. Most
 * tests take a started run from MainScene, open a screen by its number with run.Screen, act
 * through run.Host and then compare run.ShownScreens with a one-element array, so an additional
 * screen in that list fails the test as well. The tests that need a preference in place before the
 * main scene starts build their AppRun themselves.
 */
using Chatterpup.App.Tests.Locale;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.DressUp;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Locale;
using Chatterpup.Platform;
using Chatterpup.Scenes;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Frame;

public sealed class OtherScreensTests
{
    /// <summary>
    /// A row holds the screen opened first, the button pressed on it and the screen number expected
    /// afterwards. The same button name can lead to different places: xDugme goes from screen 1 to
    /// 0, but from screen 2 to 1. Both button theories read this table, so a row added here is
    /// tested with a plain click and at every pace.
    /// </summary>
    private static readonly (string Screen, string Button, int Expected)[] ScreenButtons =
    {
        ("1", "xDugme", 0), ("1", "ContactDugme", 2), ("1", "HowToDugme", 3), ("2", "xDugme", 1),
        ("3", "xDugme", 1), ("5", "MiniDuugmmeClose", 0), ("7", "OKDugme", 0),
    };

    public static TheoryData<string, string, int> ScreenButtonRows()
    {
        var data = new TheoryData<string, string, int>();
        foreach (var (screen, button, expected) in ScreenButtons) data.Add(screen, button, expected);
        return data;
    }

    public static TheoryData<string, string, int, InputPace> ScreenButtonsAtHardPaces()
    {
        var data = new TheoryData<string, string, int, InputPace>();
        // Crosses the paces with the seven rows, so a new InputPace member brings seven more cases
        // without an edit here.
        foreach (var pace in Enum.GetValues<InputPace>())
            foreach (var (screen, button, expected) in ScreenButtons) data.Add(screen, button, expected, pace);
        return data;
    }

    [Theory]
    [MemberData(nameof(ScreenButtonRows))]
    public void Screen_buttons_lead_to_their_screens(string screen, string button, int expected)
    {
        var run = MainScene();
        run.Screen(screen);

        run.Host.Click(button);

        Assert.Equal(new[] { expected }, run.ShownScreens);
    }

    [Theory]
    [MemberData(nameof(ScreenButtonsAtHardPaces))]
    public void Screen_buttons_answer_a_quick_click_and_long_frames(string screen, string button, int expected, InputPace pace)
    {
        var run = MainScene();
        run.Screen(screen);
        var at = run.Host.ScreenOf(button);

        // The gesture starts and ends at the same point, which makes it a click on the button and
        // not a drag.
        run.Host.Gesture(at, at, pace);

        Assert.Equal(new[] { expected }, run.ShownScreens);
    }

    [Theory]
    [InlineData("1", 0)]
    [InlineData("2", 1)]
    [InlineData("3", 1)]
    [InlineData("5", 0)]
    [InlineData("6", 0)]
    [InlineData("7", 0)]
    public void The_back_key_leaves_a_screen_without_quitting(string screen, int expected)
    {
        var run = MainScene();
        run.Screen(screen);

        run.Host.Key(Key.Escape);

        Assert.Equal(new[] { expected }, run.ShownScreens);
        // Screens 2 and 3 step back to 1 and the others to 0; a count of zero shows that the key
        // was used up by the screen and did not also ask the app to quit.
        Assert.Equal(0, run.Lifetime.QuitRequests);
    }

    [Theory]
    [InlineData("JumpIgra", "Jumping", "PocetakIgrice:6dogJump", SceneList.Jump)]
    [InlineData("XOIgra", "TicTac", "PocetakIgrice:8IksOks", SceneList.TicTacToe)]
    public void A_game_button_starts_its_game_and_the_way_back_reopens_the_menu(string button, string game, string logged, int scene)
    {
        var run = MainScene();
        run.Screen("5");

        run.Host.Click(button);

        Assert.Equal(scene, run.World.Scenes.CurrentIndex);
        // The whole list is compared in order: the request for the game's ads comes before the
        // logged event, and an extra or repeated request fails.
        Assert.Equal(new[] { $"UcitajReklame {game}", $"LogujDogadjaj {logged}" }, run.Bridge.Requests);
        Assert.True(run.App.izIgrica);
        LeaveGame(run, scene);
        run.Host.Frame();
        Assert.Equal(SceneList.Main, run.World.Scenes.CurrentIndex);
        Assert.True(run.World.Find("HolderSlider") != null, "back from a game the menu opens again");
    }

    [Fact]
    public void A_stored_language_without_tables_leaves_the_english_captions_in_place()
    {
        var run = new AppRun();
        run.App.PrviPut = false;
        // Has to be stored before StartMain, so that the scene comes up with a language name for
        // which there are no tables.
        run.World.Prefs.SetString("jezik", "Klingonski");
        run.StartMain();

        var captions = run.World.FindObjectsOfType<TextLabel>().Select(l => l.Text).ToList();
        Assert.Contains("Milk", captions);
        Assert.Contains("Wardrobe", captions);
    }

    [Fact]
    public void The_rating_prompt_goes_on_to_its_second_step_and_back_to_the_main_screen()
    {
        var run = MainScene();
        run.Screen("6");

        run.Host.Click("DugmeHappy");
        Assert.Equal(new[] { 6 }, run.ShownScreens);
        run.Host.Click("NoDugme");

        Assert.Equal(new[] { 0 }, run.ShownScreens);
        // One click sound for each of the two buttons; a button that sounded twice would lengthen
        // the list and fail.
        Assert.Equal(new[] { GlavniEkran.ClickSound, GlavniEkran.ClickSound }, run.Sounds.Played);
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_wardrobe_gives_the_screen_back_to_the_standard_part(bool backKey)
    {
        var run = MainScene();
        run.Host.Click("DugmeDressUp");
        // Shows that the wardrobe really took the standard part's place; without this check the
        // one after closing could pass with nothing having changed.
        Assert.Null(run.World.Find("2Standardni"));

        if (backKey) run.Host.Key(Key.Escape);
        else run.Host.Click(DressUpNames.CloseButton);

        Assert.NotNull(run.World.Find("2Standardni"));
        Assert.Null(run.World.Find(DressUpNames.Screen));
    }

    /// <summary>Tic-tac-toe has its exit button; the jump game is paused and quit.</summary>
    private static void LeaveGame(AppRun run, int scene)
    {
        if (scene == SceneList.TicTacToe)
        {
            run.Host.Frame();
            run.Host.Click(Chatterpup.Games.Puzzles.TicTacToe.TicTacToeNames.Exit);
            return;
        }
        // The order matters: Escape brings up the pause panel, and the quit button can only be
        // clicked once that is open.
        run.Host.Key(Key.Escape);
        run.Host.Click(Chatterpup.Games.Shared.GameFrameNames.QuitButton);
        run.Host.Frames(2);
    }

    [Fact]
    public void The_settings_tutorial_button_starts_the_tutorial_in_the_default_suit()
    {
        var run = new AppRun();
        run.App.PrviPut = false;
        run.World.Prefs.SetInt(Chatterpup.DressUp.DressUpNames.SuitKey, 3);
        run.StartMain();
        var suit = Chatterpup.DressUp.WardrobeMaterials.Of(run.World).Odelo;
        // Proves that the stored suit 3 is in use and differs from the default; otherwise the
        // final texture check would pass even if the tutorial button changed nothing.
        Assert.NotSame(run.World.Resources.LoadTexture(Chatterpup.Settings.SettingsNames.DefaultSuitTexture), suit.MainTexture);
        run.Screen("1");

        run.Host.Click("TutorialDugme");
        run.Host.Frame();

        Assert.Equal(SceneList.Tutorial, run.World.Scenes.CurrentIndex);
        // Compares the material object fetched before the scene change, so the texture must be
        // swapped on that same instance, which a sprite in the tutorial scene must also be drawing
        // with.
        Assert.Same(run.World.Resources.LoadTexture(Chatterpup.Settings.SettingsNames.DefaultSuitTexture), suit.MainTexture);
        Assert.Contains(run.World.FindObjectsOfType<SpriteRenderer>(), r => r.SharedMaterial == suit);
    }

    /// <summary>
    /// PrviPut is set to false before StartMain, an order that the tests building their own AppRun
    /// keep too.
    /// </summary>
    private static AppRun MainScene()
    {
        var run = new AppRun();
        run.App.PrviPut = false;
        return run.StartMain();
    }
}

/*
 * Clicks through the main screen and checks that each button has its one effect and no other.
 * Effects gathers what a click can change, namely pet actions, bridge requests, the shown screen,
 * the wardrobe and the menu, into a list of short texts that the tests compare as a whole. Pet
 * actions and requests pile up over a run, so each test starts a fresh one through MainScreen.
 * Object also returns inactive objects, whereas World.Find answers null for them, and the tests
 * use that difference to tell hidden from shown.
 */
using Chatterpup.App.Tests.Scenes;
using Chatterpup.DressUp;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Input;
using Chatterpup.Frame;
using Chatterpup.Platform;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Frame;

public sealed class MainScreenTests
{
    private const string Chest = "KovcegDuggme";
    private static readonly string[] MenuButtons = { "SettingsDugme", "MoreGamesDugme" };

    [Theory]
    [InlineData("settingsBtn", "menu open", true)]
    [InlineData("SettingsDugme", "screen 1", true)]
    [InlineData("DugmeMiniGames", "screen 5", true)]
    [InlineData("MoreGamesDugme", "bridge MoreGames", true)]
    [InlineData("DugmeMleko", "pet 0", false)]
    [InlineData("DugmeTruba", "pet 1", false)]
    [InlineData("DugmeGrebe", "pet 2", false)]
    [InlineData("DugmeAplauz", "pet 3", false)]
    [InlineData("DugmeNamig", "pet 4", false)]
    [InlineData("DugmeDressUp", "wardrobe", false)]
    [InlineData(Chest, "bridge PustiVideoReklame", false)]
    public void Every_button_does_its_action_and_only_that(string button, string effect, bool clicks)
    {
        var run = MainScreen();
        // The two menu buttons cannot be found while the menu is closed, and the chest is hidden
        // until the host reports a video.
        if (MenuButtons.Contains(button)) OpenMenu(run);
        if (button == Chest) run.Host.Get("2Standardni").SendMessage("ProverioVideo", "ima");
        // Effects names the menu only if the click opened it, so the state before the click is
        // kept.
        var menuWasOpen = Handler(run).Spusteno;
        // Drops the click sound that opening the menu has just made.
        run.Sounds.Played.Clear();

        run.Host.Press(run.Host.ScreenOf(button));
        var player = run.Host.Get(button).GetComponent<ClipPlayer>();
        // The press clip is expected where the name contains "Dugme": settingsBtn and
        // KovcegDuggme, with its double g, have none, and a button without a player counts as not
        // playing.
        Assert.Equal(button.Contains("Dugme"), player?.IsPlayingClip(PlatformNames.PressClip) ?? false);
        run.Host.Release(run.Host.ScreenOf(button));

        // Comparing the whole list makes a second, unwanted effect fail the test as well.
        Assert.Equal(new[] { effect }, Effects(run, menuWasOpen));
        Assert.Equal(clicks ? new[] { GlavniEkran.ClickSound } : Array.Empty<int>(), run.Sounds.Played);
    }

    [Theory]
    [InlineData("SettingsDugme", "screen 1", InputPace.OneFrame)]
    [InlineData("SettingsDugme", "screen 1", InputPace.Frames150Ms)]
    [InlineData("DugmeMiniGames", "screen 5", InputPace.OneFrame)]
    [InlineData("DugmeMiniGames", "screen 5", InputPace.Frames100Ms)]
    [InlineData("DugmeMleko", "pet 0", InputPace.OneFrame)]
    [InlineData("DugmeNamig", "pet 4", InputPace.Frames150Ms)]
    [InlineData("DugmeDressUp", "wardrobe", InputPace.OneFrame)]
    [InlineData("DugmeDressUp", "wardrobe", InputPace.Frames150Ms)]
    public void Buttons_answer_a_quick_click_and_long_frames(string button, string effect, InputPace pace)
    {
        var run = MainScreen();
        if (MenuButtons.Contains(button)) OpenMenu(run);
        var menuWasOpen = Handler(run).Spusteno;
        // The position is taken before the gesture, and press and release use the same point.
        var at = run.Host.ScreenOf(button);

        run.Host.Gesture(at, at, pace);

        Assert.Equal(new[] { effect }, Effects(run, menuWasOpen));
    }

    /// <summary>
    /// The button under the release must not act either, since the press began elsewhere.
    /// </summary>
    [Fact]
    public void Pressing_one_button_and_releasing_over_another_does_nothing()
    {
        var run = MainScreen();

        run.Host.Press(run.Host.ScreenOf("DugmeMleko"));
        run.Host.Release(run.Host.ScreenOf("DugmeTruba"));

        Assert.Empty(Effects(run, menuWasOpen: false));
        Assert.Empty(run.Sounds.Played);
    }

    [Fact]
    public void The_drop_down_menu_opens_forwards_closes_backwards_and_is_closed_whenever_the_main_screen_shows()
    {
        var run = MainScreen();
        var menu = run.Host.Get("DropMenu").GetComponent<ClipPlayer>()!;
        var panel = run.Object("DropMenuPanel").Transform;
        Assert.Equal(0f, panel.LocalScale.Y);
        Assert.Null(run.World.Find("SettingsDugme"));

        run.Host.Click("settingsBtn");
        Assert.Equal(1f, menu[PlatformNames.PressClip].Speed);
        var opening = Heights(run, panel);
        // Zip pairs each height with the next, so the panel may pause but not shrink, and it has
        // to end at exactly 1.
        Assert.True(opening.Zip(opening.Skip(1)).All(p => p.Second >= p.First) && opening[^1] == 1f, string.Join(", ", opening));
        Assert.All(MenuButtons, b => Assert.NotNull(run.World.Find(b)));

        run.Host.Click("settingsBtn");
        Assert.Equal(-1f, menu[PlatformNames.PressClip].Speed);
        var closing = Heights(run, panel);
        // The first height is above 0.5, so closing starts from the open panel and does not jump
        // to the end.
        Assert.True(closing[0] > 0.5f && closing.Zip(closing.Skip(1)).All(p => p.Second <= p.First) && closing[^1] == 0f, string.Join(", ", closing));
        Assert.All(MenuButtons, b => Assert.Null(run.World.Find(b)));

        OpenMenu(run);
        // Leaving with the menu open and coming back must reset the flag, the clip, the panel and
        // the buttons together.
        run.Screen("1");
        run.Screen("0");
        Assert.False(Handler(run).Spusteno);
        Assert.False(menu.IsPlayingClip(PlatformNames.PressClip));
        Assert.Equal(0f, panel.LocalScale.Y);
        Assert.All(MenuButtons, b => Assert.Null(run.World.Find(b)));
    }

    [Fact]
    public void The_back_key_quits_from_the_main_screen_but_not_while_the_wardrobe_is_open()
    {
        var run = MainScreen();
        run.Host.Key(Key.Escape);
        Assert.Equal(1, run.Lifetime.QuitRequests);

        run.Host.Click("DugmeDressUp");
        // Opening the wardrobe hides this part; it is switched on again by hand so that the milk
        // button can be clicked and shown to ignore it.
        run.Object("2Standardni").SetActive(true);
        run.Host.Click("DugmeMleko");
        Assert.Empty(run.Pet.Actions);
        Assert.False(run.Host.Get("DugmeMleko").GetComponent<ClipPlayer>()!.IsPlaying);

        run.Host.Key(Key.Escape);
        // Still one request: this time the key closed the wardrobe instead of quitting.
        Assert.Equal(1, run.Lifetime.QuitRequests);
        Assert.False(run.Object(DressUpNames.Screen).ActiveSelf);
    }

    /// <summary>
    /// The last report decides, and only "ima" shows the chest: "ima" followed by "xyz" hides it
    /// again.
    /// </summary>
    [Theory]
    [InlineData(true, "ima")]
    [InlineData(false, "nema")]
    [InlineData(true, "nema", "ima")]
    [InlineData(true, "ima", "ima")]
    [InlineData(false, "ima", "nema")]
    [InlineData(false, "ima", "")]
    [InlineData(false, "ima", "xyz")]
    public void The_chest_follows_the_hosts_video_reports(bool shown, params string[] reports)
    {
        var run = MainScreen();
        foreach (var report in reports) run.Host.Get("2Standardni").SendMessage("ProverioVideo", report);
        Assert.Equal(shown, run.Object(Chest).ActiveSelf);
    }

    [Fact]
    public void A_watched_video_or_leaving_the_main_screen_hides_the_chest()
    {
        var run = MainScreen();
        var standard = run.Host.Get("2Standardni");
        var part = standard.GetComponent<StandardniEkran>()!;
        standard.SendMessage("ProverioVideo", "ima");
        // Puts a check 5 seconds ahead, so that the next message has something to cancel.
        part.Invoke(nameof(StandardniEkran.Proveri), 5f);

        standard.SendMessage("Odgledao");
        Assert.False(run.Object(Chest).ActiveSelf);
        Assert.False(part.IsInvoking(nameof(StandardniEkran.Proveri)));

        // The chest is shown once more, so that its hiding can now come only from the change of
        // screen.
        standard.SendMessage("ProverioVideo", "ima");
        run.Screen("5");
        run.Screen("0");
        Assert.False(run.Object(Chest).ActiveSelf);
    }

    private static AppRun MainScreen()
    {
        var run = new AppRun();
        // Without this the start could show one of the first-entry screens instead of screen 0.
        run.App.PrviPut = false;
        return run.StartMain();
    }

    private static GlavniEkran Handler(AppRun run) => run.Object("1Glavni").GetComponent<GlavniEkran>()!;

    private static void OpenMenu(AppRun run)
    {
        run.Host.Click("settingsBtn");
        // Waits half a second, by which time the panel is open and its buttons can be clicked.
        run.Host.Run(0.5);
    }

    /// <summary>The panel's height, frame by frame, until the clip is done.</summary>
    private static List<float> Heights(AppRun run, Chatterpup.Engine.Core.Transform panel)
    {
        var heights = new List<float>();
        // The height is read before each frame, so the list starts with the panel as the click
        // left it and ends 29 frames later.
        for (var i = 0; i < 30; i++)
        {
            heights.Add(panel.LocalScale.Y);
            run.Host.Frame();
        }
        return heights;
    }

    /// <summary>Everything a click may have changed, described; empty when nothing changed.</summary>
    private static List<string> Effects(AppRun run, bool menuWasOpen)
    {
        var effects = run.Pet.Actions.Select(a => $"pet {a}").Concat(run.Bridge.Requests.Select(r => $"bridge {r}")).ToList();
        var shown = run.ShownScreens.ToList();
        // Screen 0 alone is the normal state and adds nothing; if no screen is shown, the entry is
        // "screen " with no number.
        if (!shown.SequenceEqual(new[] { 0 })) effects.Add($"screen {string.Join(",", shown)}");
        if (run.Object(DressUpNames.Screen).ActiveSelf) effects.Add("wardrobe");
        if (!menuWasOpen && Handler(run).Spusteno) effects.Add("menu open");
        return effects;
    }
}

/*
 * Runs the loader scene in a simulated app and checks where it leads and what it stores on the
 * way. With no tutorial-seen key in the preferences the loader goes on to the tutorial by itself;
 * with the key it stops at a Continue button that leads to the main scene. Preferences passed to
 * AppRun stand for what an earlier launch left, so they must be filled before StartLoader.
 * StartLoader hands over a language, and RunLoader then lets the bar finish.
 */
using Chatterpup.App.Tests.Locale;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Storage;
using Chatterpup.Frame;
using Chatterpup.Locale;
using Chatterpup.Platform;
using Chatterpup.Scenes;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Frame;

public sealed class LoaderStartTests
{
    /// <summary>
    /// Loads the scene by hand instead of through StartLoader, to see the state before a language
    /// arrives.
    /// </summary>
    [Fact]
    public void First_launch_fills_the_bar_from_its_left_edge_then_opens_the_tutorial_without_an_advert()
    {
        var run = new AppRun();
        run.World.Scenes.LoadNow(SceneList.Loader);
        run.Host.Frame();
        // The fallback of -1 proves that 0 was really written and is not just a missing key.
        Assert.Equal(0, run.World.Prefs.GetInt(FrameNames.SessionKey, -1));
        Assert.Null(run.World.Find(LoaderScene.LoadingPart));
        Assert.Null(run.World.Find(LoaderScene.CaptionLoader));

        // Loading part and caption were not to be found until now; this message with the language
        // sets the loader going.
        run.Host.Get(nameof(PrvoSve)).SendMessage("PromeniJezik", "Engleski");
        var bar = run.Host.Get("LoadingBarFill").Transform;
        var leftEdge = bar.Position.X;
        var widths = new List<float>();
        // Each width is read before its frame, so the last one is the final width shown in the
        // loader scene. The limit of 1000 ends the loop if the scene never changes.
        while (run.World.Scenes.CurrentIndex == SceneList.Loader && widths.Count < 1000)
        {
            widths.Add(bar.LocalScale.X);
            Assert.Equal(leftEdge, bar.Position.X);
            run.Host.Frame();
        }
        Assert.True(widths.Zip(widths.Skip(1)).All(p => p.Second >= p.First), "the bar only grows");
        // As the bar never shrinks, 101 different widths mean a starting width and 100 steps up.
        Assert.Equal(101, widths.Distinct().Count());
        Assert.Equal(FakeLoader.BarFullWidth, widths[^1], 4);
        // At 60 frames a second, 5.45 seconds are 327 frames.
        Assert.InRange(widths.Count / 60.0, 5.45, AppRun.LoaderSeconds);

        Assert.Equal(SceneList.Tutorial, run.World.Scenes.CurrentIndex);
        Assert.Equal("aaaa", run.World.Prefs.GetString(FrameNames.TutorialSeenKey));
        Assert.Empty(run.Bridge.Requests);
    }

    [Fact]
    public void Later_launch_waits_for_Continue_which_asks_for_the_start_advert_and_opens_the_main_scene()
    {
        var prefs = new MemoryPlayerPrefs();
        prefs.SetInt(FrameNames.SessionKey, 0);
        prefs.SetString(FrameNames.TutorialSeenKey, "aaaa");
        var run = new AppRun(prefs).StartLoader().RunLoader();

        // The count went from the stored 0 to 1, while a launch without the key stores 0.
        Assert.Equal(1, prefs.GetInt(FrameNames.SessionKey));
        Assert.Equal(SceneList.Loader, run.World.Scenes.CurrentIndex);
        Assert.NotNull(run.World.Find(FrameNames.ContinueButton));
        Assert.Null(run.World.Find("Loading"));
        Assert.Equal(LocaleTestKit.Real(TableKind.Main, "Engleski").Texts[78], Caption(run));
        Assert.Empty(run.Bridge.Requests);

        run.Host.Click(FrameNames.ContinueButton);
        Assert.Equal(new[] { "Reklame Pocetak" }, run.Bridge.Requests);
        Assert.Equal(SceneList.Main, run.World.Scenes.CurrentIndex);
    }

    /// <summary>
    /// Both buttons are pressed and released on one spot at the given pace, each in its own run,
    /// because either click leaves the loader scene.
    /// </summary>
    [Theory]
    [InlineData(InputPace.OneFrame)]
    [InlineData(InputPace.Frames150Ms)]
    public void Continue_and_the_microphone_notice_answer_a_quick_click_and_long_frames(InputPace pace)
    {
        var notice = new AppRun().StartLoader();
        // The notice is inactive, where World.Find would not see it, so it is picked from the
        // scene's root objects.
        notice.World.Scenes.Current.RootObjects.Single(o => o.Name == LoaderScene.NoticeName).SetActive(true);
        notice.Host.Frame();
        var ok = notice.Host.ScreenOf(FrameNames.OkButton);
        notice.Host.Gesture(ok, ok, pace);
        Assert.Equal(SceneList.Tutorial, notice.World.Scenes.CurrentIndex);

        var prefs = new MemoryPlayerPrefs();
        // No session count is stored here: the tutorial key alone is enough to get the Continue
        // button.
        prefs.SetString(FrameNames.TutorialSeenKey, "aaaa");
        var run = new AppRun(prefs).StartLoader().RunLoader();
        var button = run.Host.ScreenOf(FrameNames.ContinueButton);
        run.Host.Gesture(button, button, pace);
        Assert.Equal(SceneList.Main, run.World.Scenes.CurrentIndex);
    }

    [Fact]
    public void Continue_pressed_but_released_elsewhere_does_nothing_yet_ends_the_press_animation()
    {
        var prefs = new MemoryPlayerPrefs();
        prefs.SetString(FrameNames.TutorialSeenKey, "aaaa");
        var run = new AppRun(prefs).StartLoader().RunLoader();
        var button = run.Host.Get(FrameNames.ContinueButton);
        var animator = button.AddComponent<Animator>();
        // The flag starts out true, so reading false at the end shows that the release cleared it,
        // even away from the button.
        animator.Controller = AnimatorController.Build("button").Bool(FrameNames.ContinuePressed, true).State("Idle").Entry("Idle");

        run.Host.Press(run.Host.ScreenOf(FrameNames.ContinueButton));
        Assert.True(button.GetComponent<ClipPlayer>()!.IsPlayingClip(PlatformNames.PressClip));
        run.Host.Release(run.Host.ScreenOf("LoaderTitle"));

        Assert.False(animator.GetBool(FrameNames.ContinuePressed));
        Assert.Empty(run.Bridge.Requests);
        Assert.Equal(SceneList.Loader, run.World.Scenes.CurrentIndex);
    }

    /// <summary>
    /// A stored language wins over the one handed over, which counts only when nothing is stored:
    /// "Srpski" stored and "Francuski" handed over leave "Srpski" in the preferences, the app and
    /// the caption.
    /// </summary>
    [Theory]
    [InlineData(null, "Francuski", "Francuski")]
    [InlineData("Srpski", "Francuski", "Srpski")]
    [InlineData("Tajlandski", "Engleski", "Tajlandski")]
    public void A_stored_language_survives_the_hand_over(string? stored, string handedOver, string inForce)
    {
        var prefs = new MemoryPlayerPrefs();
        if (stored != null) prefs.SetString(LocaleNames.LanguageKey, stored);
        var run = new AppRun(prefs).StartLoader(handedOver);

        Assert.Equal(inForce, prefs.GetString(LocaleNames.LanguageKey));
        Assert.Equal(inForce, run.App.jezik);
        Assert.Equal(LocaleTestKit.Real(TableKind.Main, inForce).Texts[78], Caption(run));
    }

    /// <summary>
    /// Single makes the test fail unless exactly one root holds the caption label.
    /// </summary>
    private static string Caption(AppRun run)
        => run.World.Scenes.Current.RootObjects.Select(r => r.Transform.FindDeep(LoaderScene.CaptionLabel)).Single(t => t != null)!
            .GameObject.GetComponent<TextLabel>()!.Text;

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void The_microphone_notice_leads_to_the_tutorial_by_OK_or_the_back_key(bool backKey)
    {
        var run = new AppRun().StartLoader();
        run.World.Scenes.Current.RootObjects.Single(o => o.Name == LoaderScene.NoticeName).SetActive(true);
        run.Host.Frame();

        // The notice is answered without RunLoader, so the tutorial opens before the bar has had
        // its time.
        if (backKey) run.Host.Key(Key.Escape);
        else run.Host.Click(FrameNames.OkButton);

        Assert.Equal(SceneList.Tutorial, run.World.Scenes.CurrentIndex);
    }
}

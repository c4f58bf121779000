/*
 * Drives the tutorial scene through TutorialRig with simulated strokes, taps and keys, and reads
 * the outcome from the script's step number, the loaded scene, the recorded messages, the dog's
 * animation state and the sounds. Each test builds a rig of its own, so no progress carries over.
 * A test that starts at a later step first performs the gestures before it through Do, which also
 * lets the wait between steps pass. Tests that look at what happens during that wait call the
 * rig's gestures directly.
 */
using System.Numerics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Text;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;
using Chatterpup.Locale;
using Chatterpup.Platform;
using Chatterpup.Scenes;
using Chatterpup.Sounds;
using Chatterpup.Testing;
using Chatterpup.Tutorial;

namespace Chatterpup.App.Tests.Tutorial;

public sealed class TutorialTests
{
    /// <summary>
    /// In the order the steps ask for them: the gesture at index i completes step i + 1, so
    /// Take(step - 1) brings a new tutorial to the given step. For step 3 that is "up" and "left".
    /// </summary>
    private static readonly string[] GestureNames = { "up", "left", "slap", "belly", "legs" };

    /// <summary>
    /// Makes one gesture and waits 0.8 s, so the next call meets the tutorial after its change of
    /// step. An unknown name throws, so a typo in a test's data can't pass as a gesture that does
    /// nothing.
    /// </summary>
    private static void Do(TutorialRig rig, string gesture)
    {
        switch (gesture)
        {
            case "up": rig.SwipeUp(); break;
            case "left": rig.SwipeLeft(); break;
            case "slap": rig.Slap(); break;
            case "belly": rig.TapBelly(); break;
            case "legs": rig.TapLegs(); break;
            // Travels 2.8 units left and 3.2 up, so it could be read as either swipe.
            case "diagonal": rig.Stroke(new Vector2(2.2f, -3.2f), new Vector2(-0.6f, 0f)); break;
            // Pressed on the belly but released 3 units above it.
            case "belly-up": rig.StrokeFrom(PetZones.Belly, new Vector2(0, 3f)); break;
            default: throw new ArgumentException(gesture);
        }
        rig.Pause();
    }

    [Fact]
    public void The_five_gestures_in_order_walk_the_steps_and_end_in_the_main_scene()
    {
        var rig = TutorialRig.Build();
        Assert.Equal(1, rig.Script.stanje);
        // Stops before "legs", which ends in a scene change. "up" at i = 0 takes the step from 1
        // to 2, and "belly" at i = 3 takes it from 4 to 5.
        for (int i = 0; i < GestureNames.Length - 1; i++)
        {
            Do(rig, GestureNames[i]);
            Assert.Equal(i + 2, rig.Script.stanje);
        }
        // Not through Do, whose 0.8 s would count towards the delay measured here: the scene must
        // still be the tutorial after 1.5 s and the main one after 2.1 s.
        rig.TapLegs();
        rig.Host.Run(1.5);
        Assert.Equal(SceneList.Tutorial, rig.Scene);
        rig.Host.Run(0.6);
        Assert.Equal(SceneList.Main, rig.Scene);
        Assert.Empty(rig.Messages);
    }

    [Theory]
    [InlineData(InputPace.OneFrame)]
    [InlineData(InputPace.Frames100Ms)]
    [InlineData(InputPace.Frames150Ms)]
    public void Each_gesture_counts_from_a_quick_click_and_on_long_frames(InputPace pace)
    {
        var rig = TutorialRig.Build();
        rig.Pace = pace;
        foreach (var gesture in GestureNames)
        {
            var step = rig.Script.stanje;
            Do(rig, gesture);
            // The last gesture leads out of the tutorial, so it is judged by the scene below
            // instead of by a step number.
            if (gesture != "legs") Assert.Equal(step + 1, rig.Script.stanje);
        }
        rig.Host.Run(2.1);
        Assert.Equal(SceneList.Main, rig.Scene);
    }

    [Theory]
    [InlineData(InputPace.OneFrame)]
    [InlineData(InputPace.Frames150Ms)]
    public void Skip_works_from_a_quick_click_and_on_long_frames(InputPace pace)
    {
        var rig = TutorialRig.Build();
        rig.Pace = pace;
        rig.Tap(rig.Host.ScreenOf(TutorialNames.SkipButton));
        rig.Host.Frame();
        Assert.Equal(SceneList.Main, rig.Scene);
    }

    /// <summary>Gestures done at the wrong step change nothing (the legs are not even touchable in step 1).</summary>
    [Theory]
    [InlineData(1, "left")]
    [InlineData(1, "slap")]
    [InlineData(1, "belly")]
    [InlineData(1, "legs")]
    [InlineData(2, "up")]
    [InlineData(3, "left")]
    [InlineData(3, "legs")]
    [InlineData(4, "legs")]
    [InlineData(4, "belly-up")]
    [InlineData(5, "belly")]
    [InlineData(5, "slap")]
    public void A_gesture_of_another_step_does_nothing(int step, string gesture)
    {
        var rig = TutorialRig.Build();
        foreach (var done in GestureNames.Take(step - 1)) Do(rig, done);
        Assert.Equal(step, rig.Script.stanje);
        Do(rig, gesture);
        Assert.Equal(step, rig.Script.stanje);
    }

    /// <summary>
    /// The same stroke can count or not depending on the step: the diagonal leaves step 1 alone but
    /// completes step 2, and the stroke from the belly passes for the upward swipe in step 1,
    /// though the test above shows it does nothing in step 4.
    /// </summary>
    [Theory]
    [InlineData(1, "diagonal", 1)]
    [InlineData(2, "diagonal", 3)]
    [InlineData(1, "belly-up", 2)]
    public void A_diagonal_counts_as_left_and_a_belly_press_released_elsewhere_as_a_swipe(int step, string gesture, int after)
    {
        var rig = TutorialRig.Build();
        foreach (var done in GestureNames.Take(step - 1)) Do(rig, done);
        Do(rig, gesture);
        Assert.Equal(after, rig.Script.stanje);
    }

    [Theory]
    [InlineData(3, "slap", "SamarDesno")]
    [InlineData(4, "belly", "Stomak1")]
    [InlineData(5, "legs", "NogaDesno")]
    public void The_dog_reacts_to_a_touch_step_and_settles_back_into_idle(int step, string gesture, string reaction)
    {
        var rig = TutorialRig.Build();
        foreach (var done in GestureNames.Take(step - 1)) Do(rig, done);
        // Gives the reaction to the previous gesture time to end, so that the reaction seen below
        // belongs to this one.
        rig.Host.Run(1.5);
        var dog = rig.Script.MackaAnim!;
        // During a transition the state being entered counts; otherwise the current one does.
        Assert.Equal("Idle", dog.NextStateName ?? dog.CurrentStateName);

        // Called without Do, because its 0.8 s pause would come before the look at the reaction,
        // which is taken 10 frames after the touch.
        if (gesture == "slap") rig.Slap();
        else if (gesture == "belly") rig.TapBelly();
        else rig.TapLegs();
        rig.Host.Frames(10);
        Assert.Equal(reaction, dog.NextStateName ?? dog.CurrentStateName);
        rig.Host.Run(1.3);
        Assert.Equal("Idle", dog.NextStateName ?? dog.CurrentStateName);
    }

    [Fact]
    public void The_paw_areas_switch_on_when_the_first_step_is_done()
    {
        var rig = TutorialRig.Build();
        Assert.False(rig.Script.NogeColl1!.ActiveSelf);
        Assert.False(rig.Script.NogeColl2!.ActiveSelf);
        Do(rig, "up");
        Assert.True(rig.Script.NogeColl1.ActiveSelf);
        Assert.True(rig.Script.NogeColl2.ActiveSelf);
    }

    [Theory]
    [InlineData(1)]
    [InlineData(4)]
    public void Skip_asks_for_the_advertisement_and_loads_the_main_scene(int step)
    {
        var rig = TutorialRig.Build();
        foreach (var done in GestureNames.Take(step - 1)) Do(rig, done);
        rig.Host.Click(TutorialNames.SkipButton);
        // The whole list is compared, so the gestures made before the skip must not have sent
        // anything either.
        Assert.Equal(new[] { "Komunikacija.Reklame(Skip)" }, rig.Messages);
        Assert.Equal(SceneList.Main, rig.Scene);
    }

    [Fact]
    public void Skip_without_the_bridge_still_leaves()
    {
        var rig = TutorialRig.Build(withBridge: false);
        rig.Host.Click(TutorialNames.SkipButton);
        Assert.Equal(SceneList.Main, rig.Scene);
    }

    [Fact]
    public void The_back_key_leaves_without_the_advertisement()
    {
        var rig = TutorialRig.Build();
        rig.Back();
        Assert.Empty(rig.Messages);
        Assert.Equal(SceneList.Main, rig.Scene);
    }

    [Theory]
    [InlineData("Engleski", "Skip", false)]
    [InlineData("Nemacki", "Überspringen", false)]
    [InlineData("Tajlandski", "ข้าม", true)]
    public void The_skip_caption_is_interface_entry_34_with_the_Thai_font_for_Thai(string language, string caption, bool thai)
    {
        var rig = TutorialRig.Build(language);
        var label = rig.Script.SkipText!;
        Assert.Equal(caption, label.Text);
        // The font is checked twice: it must be the one the script holds for this case, and its
        // role must really be a Thai one for Thai and for no other language here.
        Assert.Equal(thai ? rig.Script.thaiFont : rig.Script.Normalan, label.Font);
        Assert.Equal(thai, label.Font.Role is FontRole.Thai or FontRole.ThaiBold);
        Assert.Equal(language, rig.Host.World.Prefs.GetString(LocaleNames.LanguageKey));
    }

    [Fact]
    public void The_Arabic_skip_caption_is_shaped()
    {
        var rig = TutorialRig.Build("Arapski");
        // The expected caption is shaped here from the table's raw entry, so the test follows the
        // table if the wording changes.
        string raw = Chatterpup.App.Tests.Locale.LocaleTestKit.Real(TableKind.Interface, "Arapski").Texts[TutorijalScript.SkipEntry];
        Assert.Equal(ArabicShaper.Shape(raw, keepDiacritics: false, hinduDigits: true), rig.Script.SkipText!.Text);
    }

    [Fact]
    public void With_nothing_stored_English_is_stored_and_shown()
    {
        // Null makes the rig leave the language preference unset.
        var rig = TutorialRig.Build(language: null);
        Assert.Equal("Engleski", rig.Host.World.Prefs.GetString(LocaleNames.LanguageKey));
        Assert.Equal("Skip", rig.Script.SkipText!.Text);
    }

    /// <summary>
    /// Neither name may end up at a table: the second contains a valid name behind a path, and it
    /// must give an empty caption, not the English one.
    /// </summary>
    [Theory]
    [InlineData("Japanski")]
    [InlineData("../Engleski")]
    public void A_stored_language_without_tables_leaves_the_tutorial_working(string language)
    {
        var rig = TutorialRig.Build(language);
        Assert.Equal("", rig.Script.SkipText!.Text);
        Do(rig, "up");
        Assert.Equal(2, rig.Script.stanje);
        rig.Host.Click(TutorialNames.SkipButton);
        Assert.Equal(SceneList.Main, rig.Scene);
    }

    [Fact]
    public void Each_step_plays_its_own_sound()
    {
        // Builds just the sounds the steps use; recipes without a bank number are left out.
        var recipes = SoundBook.Recipes.Where(r => r.BankNumber is { } n && TutorialScene.StepSounds.Contains(n)).ToList();
        var rig = TutorialRig.Build(sounds: new SoundClips(SoundCatalog.Build(recipes)));
        var sources = rig.Script.Zvuci;
        Assert.All(sources, s => Assert.NotNull(s!.Clip));
        for (int i = 0; i < GestureNames.Length; i++)
        {
            rig.Host.Frame();
            switch (GestureNames[i])
            {
                case "up": rig.SwipeUp(); break;
                case "left": rig.SwipeLeft(); break;
                case "slap": rig.Slap(); break;
                case "belly": rig.TapBelly(); break;
                default: rig.TapLegs(); break;
            }
            // Checked before the pause, while the sound is still running. Sounds of earlier steps
            // may still be fading out, so just the later ones must be silent.
            Assert.True(sources[i]!.IsPlaying, $"step {i + 1}'s sound plays");
            Assert.All(sources.Skip(i + 1), later => Assert.False(later!.IsPlaying));
            rig.Pause();
        }
    }

    /// <summary>
    /// Records each Call as "method(arg,arg)". CallForBool answers false and leaves no record.
    /// </summary>
    private sealed class HostLog : Chatterpup.Platform.IHostActivity
    {
        public List<string> Calls { get; } = new();
        public void Call(string method, params string[] args) => Calls.Add($"{method}({string.Join(",", args)})");
        public bool CallForBool(string method, params string[] args) => false;
    }

    [Fact]
    public void Skip_reaches_the_host_as_the_start_advertisement_through_the_kept_alive_bridge()
    {
        var host = new HostLog();
        // Without the recorder, the real bridge added below is the one object of that name. The
        // host is registered first, so it is there when the bridge starts.
        var rig = TutorialRig.Build(withBridge: false);
        rig.Host.World.Services.Register<Chatterpup.Platform.IHostActivity>(host);
        rig.Host.World.CreateObject("Komunikacija").AddComponent<Chatterpup.Bridge.Komunikacija>();
        rig.Host.Frame();
        rig.Host.Click(TutorialNames.SkipButton);
        rig.Host.Frame();
        // The script's "Skip" request reaches the host under a different argument, "PocetniDeo".
        Assert.Contains("Reklame(PocetniDeo)", host.Calls);
        Assert.Equal(SceneList.Main, rig.Scene);
    }
}

/*
 * Tests the settings screen's child mode and violence switches, then its other buttons and its
 * reaction to pause and resume. SettingsRig.Swipe presses a switch for a given time and distance,
 * and the results are read from AppState, the knob, the stored preferences and the messages that
 * the recorders noted. A switch changes AppState on release, but the preferences change only when
 * the screen is left by certain ways. Stored values count by the presence of their key, not by its
 * text. Tests that compare whole message lists call Forget first if opening the screen has already
 * sent something.
 */
using Chatterpup.Bridge;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;
using Chatterpup.Services;
using Chatterpup.Settings;

namespace Chatterpup.App.Tests.Settings;

public sealed class SettingsSwitchTests
{
    private const string Child = SettingsNames.ChildSwitch, Violence = SettingsNames.ViolenceSwitch;

    /// <summary>Child mode starts off, rough play on (nothing stored); travel in world units.</summary>
    [Theory]
    [InlineData(Child, 0.05f, 0f, true)]
    [InlineData(Child, 0.29f, 0f, true)]
    [InlineData(Child, 0.29f, 0.4f, true)]
    [InlineData(Child, 0.31f, 0f, false)]
    [InlineData(Child, 0.6f, 0.4f, true)]
    [InlineData(Child, 0.6f, 0.15f, false)]
    [InlineData(Child, 0.6f, 0.25f, true)]
    [InlineData(Violence, 0.1f, 0f, false)]
    [InlineData(Violence, 0.6f, -0.4f, false)]
    [InlineData(Violence, 0.6f, -0.1f, true)]
    [InlineData(Violence, 0.6f, 0.3f, true)]
    public void A_short_press_flips_a_switch_and_a_longer_one_leaves_it_where_the_knob_is(string name, float seconds, float travel, bool on)
    {
        // The limit for a short press lies between 0.29 and 0.31 s. Below it the switch flips
        // whatever the travel; above it the knob's place decides. Child mode starts off, so 0.6 s
        // with 0.15 units of travel leaves the knob short of the middle and off, while 0.25 units
        // carries it past and on.
        var s = SettingsRig.Build();
        s.Swipe(name, seconds, travel);
        // After the release the knob glides to its end, so the exact comparison below needs these
        // frames first.
        s.Settle();

        Assert.Equal(on, name == Child ? s.App.ChildMode : s.App.ViolenceMode);
        Assert.Equal(on ? SwitchKnob.OnX : SwitchKnob.OffX, s.KnobX(name));
        Assert.Equal(on, s.Rig.Find(name).Transform.Find("Zeleno")!.GameObject.ActiveSelf);
        Assert.Equal(!on, s.Rig.Find(name).Transform.Find("Crveno")!.GameObject.ActiveSelf);
    }

    [Theory]
    [InlineData(0f, true)]
    [InlineData(-0.01f, false)]
    [InlineData(0.01f, true)]
    public void A_drag_ending_at_the_middle_counts_as_on(float knobX, bool on)
    {
        // Holding for 0.5 s makes this a drag, so the release reads the knob's position instead of
        // flipping. The knob is placed by hand just before the release to hit the boundary
        // exactly: 0 is on, -0.01 is off.
        var s = SettingsRig.Build();
        s.Swipe(Child, 0.5f, beforeRelease: () =>
        {
            var knob = s.Rig.Find(Child).Transform.Find("Slider")!;
            knob.LocalPosition = knob.LocalPosition with { X = knobX };
        });
        Assert.Equal(on, s.App.ChildMode);
    }

    [Fact]
    public void The_dragged_knob_follows_the_pointer_within_the_ends_at_most_a_step_a_frame()
    {
        var s = SettingsRig.Build();
        var knob = s.Rig.Find(Child).Transform.Find("Slider")!;
        var host = s.Rig.Host;
        var start = s.Rig.PixelOf(Child);
        host.Input.FeedPointerDown(start);
        host.Frame();
        // The pointer jumps 3 units to the right, well beyond the knob's end, so both the step
        // limit and the end stop come into play.
        host.Input.FeedPointerMove(host.ScreenOf(s.Rig.Find(Child).Transform.Position + new System.Numerics.Vector3(3f, 0, 0)));
        host.Frame();
        // One frame moves the knob by one DragStep only, although the pointer is much further
        // away.
        Assert.Equal(SwitchKnob.OffX + SwitchKnob.DragStep, knob.LocalPosition.X, 4);
        host.Frame();
        // The second step reaches the end, and the knob stops there instead of following the
        // pointer.
        Assert.Equal(SwitchKnob.OnX, knob.LocalPosition.X, 4);
    }

    [Theory]
    [InlineData("xDugme", true, "0", true)]
    [InlineData("HowToDugme", true, "3", true)]
    [InlineData("ContactDugme", false, "2", true)]
    [InlineData(null, true, "0", false)]
    public void Leaving_by_close_how_to_or_back_stores_the_switches(string? button, bool stores, string screen, bool clicks)
    {
        var s = SettingsRig.Build();
        // Child mode goes from off to on and violence from on to off, so both differ from their
        // defaults before the screen is left.
        s.Swipe(Child, 0.1f);
        s.Swipe(Violence, 0.1f);
        s.Rig.Forget();
        // A null button stands for the back key, which leaves like the close button but plays no
        // click sound.
        if (button == null) s.Rig.Host.Key(Key.Escape);
        else s.Click(button);

        var prefs = s.Rig.World.Prefs;
        // The contact button is the one way out here that stores nothing. On the others, a switch
        // that is on is stored as "a".
        Assert.Equal(stores ? "a" : "", prefs.GetString(PlatformNames.ChildModeKey));
        Assert.Equal(stores, prefs.HasKey(SettingsNames.SavedKey));
        // Violence is off, so its key is absent in every row. SavedKey is what tells "stored as
        // off" from "not stored yet", when violence defaults to on.
        Assert.False(prefs.HasKey(SettingsNames.ViolenceKey));
        var expected = (clicks ? new[] { "ZvuciSve.PustiZvuk(20)" } : Array.Empty<string>()).Append($"KontrolaSve.UkljuciEkran({screen})");
        Assert.Equal(expected, s.Messages);
    }

    [Fact]
    public void Switching_off_again_deletes_the_stored_keys()
    {
        // Both switches start on: child mode because its key exists, whatever its text, and
        // violence because SavedKey is missing. Each short press turns one off, and closing then
        // removes its key.
        var s = SettingsRig.Build(new Dictionary<string, string> { [PlatformNames.ChildModeKey] = "aaaa", [SettingsNames.ViolenceKey] = "a" });
        s.Swipe(Child, 0.1f);
        s.Swipe(Violence, 0.1f);
        s.Click("xDugme");
        Assert.False(s.Rig.World.Prefs.HasKey(PlatformNames.ChildModeKey));
        Assert.False(s.Rig.World.Prefs.HasKey(SettingsNames.ViolenceKey));
    }

    /// <summary>
    /// Each row lists the keys present, then the expected child and violence modes. Without
    /// SavedKey violence is on by default; with it, violence is on only if its own key exists.
    /// Child mode depends on its own key alone.
    /// </summary>
    public static TheoryData<string[], bool, bool> StoredStates => new()
    {
        { Array.Empty<string>(), false, true },
        { new[] { PlatformNames.ChildModeKey }, true, true },
        { new[] { SettingsNames.SavedKey }, false, false },
        { new[] { SettingsNames.SavedKey, SettingsNames.ViolenceKey, PlatformNames.ChildModeKey }, true, true },
    };

    [Theory]
    [MemberData(nameof(StoredStates))]
    public void The_switches_start_from_the_stored_values(string[] keys, bool child, bool violence)
    {
        var s = SettingsRig.Build(keys.ToDictionary(k => k, _ => "a"));
        Assert.Equal((child, violence), (s.App.ChildMode, s.App.ViolenceMode));
        Assert.Equal(child ? SwitchKnob.OnX : SwitchKnob.OffX, s.KnobX(Child));
        Assert.Equal(violence ? SwitchKnob.OnX : SwitchKnob.OffX, s.KnobX(Violence));
        Assert.Equal(violence, s.Menu.ZelenoViolence!.ActiveSelf);
    }

    [Fact]
    public void A_change_left_unsaved_survives_reopening_the_screen()
    {
        var s = SettingsRig.Build();
        s.Swipe(Child, 0.1f);
        // Leaving for the contact screen doesn't store the switch, so the value after reopening
        // must come from AppState and not from the preferences.
        s.Click("ContactDugme");
        s.Reopen();
        Assert.True(s.App.ChildMode);
        Assert.Equal(SwitchKnob.OnX, s.KnobX(Child));
    }

    [Fact]
    public void Sign_in_and_out_go_to_the_service_and_its_answer_picks_the_button()
    {
        var s = SettingsRig.Build();
        // Opening the screen asks for the sign-in state. The recorder gives no answer, so the
        // sign-in button stays on show.
        Assert.Contains("GooglePlay.ProveriSignIn()", s.Messages);
        Assert.True(s.Menu.SignInDugme!.ActiveSelf);
        Assert.False(s.Menu.SignOutDugme!.ActiveSelf);
        s.Rig.Forget();

        s.Click("GoogleSignInDugme");
        Assert.Equal(new[] { "ZvuciSve.PustiZvuk(20)", "GooglePlay.LogujSe()" }, s.Messages);
        // Plays the service's answer by hand. The click only sends the request; the buttons change
        // places when this message arrives.
        s.Rig.World.Find(ServiceNames.SettingsObject)!.SendMessage("ProverioGoogle", "logovan");
        Assert.False(s.Menu.SignInDugme.ActiveSelf);
        Assert.True(s.Menu.SignOutDugme.ActiveSelf);

        s.Rig.Forget();
        // Signing out needs no answer: the buttons change back in the same click.
        s.Click("GoogleSignOutDugme");
        Assert.Equal(new[] { "ZvuciSve.PustiZvuk(20)", "GooglePlay.IzlogujSe()" }, s.Messages);
        Assert.True(s.Menu.SignInDugme.ActiveSelf);
        Assert.False(s.Menu.SignOutDugme.ActiveSelf);
    }

    [Fact]
    public void Without_the_leaderboard_service_the_buttons_do_nothing_but_click()
    {
        // Only the switcher and the sound bank exist in this rig. The messages aren't cleared, so
        // the final list also shows that opening sent nothing and that pausing and resuming were
        // passed over quietly.
        var s = SettingsRig.Build(withServices: false);
        s.Click("GoogleSignInDugme");
        s.Rig.Host.Input.FeedPause(true);
        s.Rig.Host.Frame();
        s.Rig.Host.Input.FeedPause(false);
        s.Rig.Host.Frame();
        Assert.Equal(new[] { "ZvuciSve.PustiZvuk(20)" }, s.Messages);
        Assert.True(s.Menu.SignInDugme!.ActiveSelf);
    }

    [Fact]
    public void Resuming_the_app_tells_the_bridge()
    {
        var s = SettingsRig.Build();
        s.Rig.Forget();
        // Pause and resume each get a frame of their own. The single expected message shows that
        // only the resume is reported.
        s.Rig.Host.Input.FeedPause(true);
        s.Rig.Host.Frame();
        s.Rig.Host.Input.FeedPause(false);
        s.Rig.Host.Frame();
        Assert.Equal(new[] { "Komunikacija.PustiNaOnResume()" }, s.Messages);
    }

    [Fact]
    public void The_tutorial_button_puts_on_the_default_suit_and_loads_the_tutorial()
    {
        var s = SettingsRig.Build();
        // The suit starts with another texture, so the later check can pass only if the button
        // replaces it.
        var suit = new Material("Odelo") { MainTexture = Texture("Odela/Textura3") };
        var plain = Texture(SettingsNames.DefaultSuitTexture);
        // The default texture is registered under the name that the menu looks up, and the test
        // then expects that very object on the material.
        s.Rig.World.Resources.RegisterTexture(SettingsNames.DefaultSuitTexture, plain);
        s.Menu.Odelo = suit;

        s.Click("TutorialDugme");
        Assert.Same(plain, suit.MainTexture);
        // ScreenRig registers an empty scene for the tutorial, so the load has a target.
        Assert.Equal(SceneList.Tutorial, s.Rig.World.Scenes.CurrentIndex);
    }

    /// <summary>
    /// The picture's content doesn't matter, because the test compares textures by identity.
    /// </summary>
    private static Texture Texture(string name)
    {
        using var bitmap = new SkiaSharp.SKBitmap(4, 4);
        return new Texture(name, SkiaSharp.SKImage.FromBitmap(bitmap));
    }
}

/*
 * Checks how a screen tells taps from other presses, using a TapProbe that records what it was
 * told and a ScreenOpener that shows the probe's screen in response to input. The constructor
 * builds one scene with a camera, the opener and two buttons, so each test starts fresh. An empty
 * string stands for no object, both in the test data and in the recorded presses and taps: a
 * release that completes no tap is still recorded, as "".
 */
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Kit;

public sealed class ButtonTapsTests
{
    private readonly TestHost _host = new();
    private TapProbe _probe = null!;
    private ScreenOpener _opener = null!;
    /// <summary>
    /// Screen positions are taken once while the buttons are visible, because tests later press
    /// where a hidden button was.
    /// </summary>
    private readonly Dictionary<string, Vector2> _buttons = new();

    public ButtonTapsTests()
    {
        _host.Scene(w =>
        {
            var camera = w.CreateObject("Main Camera");
            camera.Tag = Camera.MainCameraTag;
            camera.Transform.LocalPosition = new Vector3(0, 0, -10);
            camera.AddComponent<Camera>().OrthographicSize = 5f;
            // The opener comes first, so the screen it shows still has its own update to come in that frame.
            _opener = w.CreateObject("Opener").AddComponent<ScreenOpener>();
            var screen = w.CreateObject("Screen");
            _probe = screen.AddComponent<TapProbe>();
            _opener.Screen = screen;
            // One unit wide at -1.5 and 1.5, the buttons cover -2 to -1 and 1 to 2 and cannot
            // overlap.
            Button(w, screen, "LevoDugme", -1.5f);
            Button(w, screen, "DesnoDugme", 1.5f);
        });
        // Kept off so that ordinary presses do not trigger it; the one test about opening turns it
        // on.
        _opener.Enabled = false;
        _host.Frames(2);
        foreach (var name in new[] { "LevoDugme", "DesnoDugme" }) _buttons[name] = _host.ScreenOf(name);
    }

    [Theory]
    [InlineData("LevoDugme", "LevoDugme", "LevoDugme")]
    [InlineData("LevoDugme", "DesnoDugme", "")]
    [InlineData("LevoDugme", "", "")]
    [InlineData("", "LevoDugme", "")]
    public void A_tap_is_a_press_and_a_release_on_the_same_object(string pressOn, string releaseOn, string tapped)
    {
        _host.Press(At(pressOn));
        _host.Release(At(releaseOn));

        Assert.Equal(new[] { pressOn }, _probe.Presses);
        Assert.Equal(new[] { tapped }, _probe.Taps);
        // A press animates the button it lands on even if the release ends elsewhere; a press on
        // nothing animates nothing.
        Assert.Equal(pressOn.Length > 0 ? new[] { pressOn } : Array.Empty<string>(), _probe.Animated);
    }

    [Fact]
    public void A_press_made_while_the_screen_was_hidden_is_not_its_press()
    {
        // Leaves a completed tap behind, so an old press on the same button could wrongly match
        // the release below.
        _host.Click(At("LevoDugme"));
        _probe.GameObject.SetActive(false);
        _host.Press(At("LevoDugme"));
        _probe.GameObject.SetActive(true);
        // Gives the shown screen an update of its own while the finger is still down.
        _host.Frame();

        _host.Release(At("LevoDugme"));

        Assert.Equal(new[] { "LevoDugme", "" }, _probe.Taps);
    }

    [Fact]
    public void A_forgotten_press_makes_no_tap()
    {
        _host.Press(At("LevoDugme"));
        _probe.ForgetPress();
        _host.Release(At("LevoDugme"));

        Assert.Equal(new[] { "" }, _probe.Taps);
    }

    [Fact]
    public void The_key_and_the_press_that_show_a_screen_do_not_act_on_it()
    {
        _probe.GameObject.SetActive(false);
        _opener.Enabled = true;
        _host.Frame();

        _host.Key(Key.Escape);
        // Hidden again so that the press, like the key before it, is what opens the screen.
        _probe.GameObject.SetActive(false);
        _host.Press(At("LevoDugme"));
        // Turned off before the release, which then reaches the probe without the opener acting on
        // it.
        _opener.Enabled = false;
        _host.Release(At("LevoDugme"));

        Assert.Equal(0, _probe.Backs);
        // The screen saw neither the key nor the press that opened it, just a release with nothing
        // to pair it with.
        Assert.Empty(_probe.Presses);
        Assert.Equal(new[] { "" }, _probe.Taps);
    }

    /// <summary>
    /// An empty name gives a point away from both buttons.
    /// </summary>
    private Vector2 At(string button) => button.Length == 0 ? new Vector2(270, 900) : _buttons[button];

    private static void Button(World world, GameObject parent, string name, float x)
    {
        var button = world.CreateObject(name, parent);
        button.Transform.LocalPosition = new Vector3(x, 0, 0);
        button.AddComponent<BoxCollider>().Size = new Vector3(1, 1, 1);
    }
}

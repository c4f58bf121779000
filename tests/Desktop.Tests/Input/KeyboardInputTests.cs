using System.Numerics;
using Chatterpup.Desktop.Input;
using Chatterpup.Engine.Input;
using Chatterpup.Testing;
using SDL;

namespace Chatterpup.Desktop.Tests.Input;

public class KeyboardInputTests
{
    /// <summary>
    /// Keys without a counterpart in the map give Key.None instead of failing, as the last two rows
    /// show.
    /// </summary>
    [Theory]
    [InlineData(SDL_Keycode.SDLK_Q, Key.Q)]
    [InlineData(SDL_Keycode.SDLK_A, Key.A)]
    [InlineData(SDL_Keycode.SDLK_Z, Key.Z)]
    [InlineData(SDL_Keycode.SDLK_0, Key.Alpha0)]
    [InlineData(SDL_Keycode.SDLK_9, Key.Alpha9)]
    [InlineData(SDL_Keycode.SDLK_ESCAPE, Key.Escape)]
    [InlineData(SDL_Keycode.SDLK_SPACE, Key.Space)]
    [InlineData(SDL_Keycode.SDLK_RETURN, Key.Return)]
    [InlineData(SDL_Keycode.SDLK_LEFT, Key.LeftArrow)]
    [InlineData(SDL_Keycode.SDLK_RIGHT, Key.RightArrow)]
    [InlineData(SDL_Keycode.SDLK_UP, Key.UpArrow)]
    [InlineData(SDL_Keycode.SDLK_DOWN, Key.DownArrow)]
    [InlineData(SDL_Keycode.SDLK_LSHIFT, Key.LeftShift)]
    [InlineData(SDL_Keycode.SDLK_RSHIFT, Key.RightShift)]
    [InlineData(SDL_Keycode.SDLK_F1, Key.F1)]
    [InlineData(SDL_Keycode.SDLK_F12, Key.F12)]
    [InlineData(SDL_Keycode.SDLK_KP_1, Key.Keypad1)]
    [InlineData(SDL_Keycode.SDLK_KP_9, Key.Keypad9)]
    [InlineData(SDL_Keycode.SDLK_KP_0, Key.None)]
    [InlineData(SDL_Keycode.SDLK_CAPSLOCK, Key.None)]
    public void Maps_sdl_keys_to_engine_keys(SDL_Keycode code, Key key) => Assert.Equal(key, KeyMap.ToKey(code));

    [Fact]
    public void Shake_key_is_none_the_app_reads()
    {
        // Letters the app's scenes use as shortcuts: actions, flap, screenshot, language, main scene.
        Key[] taken = [Key.Q, Key.W, Key.E, Key.R, Key.T, Key.A, Key.S, Key.J, Key.Escape];
        Assert.DoesNotContain(SdlInput.ShakeKey, taken);
    }

    /// <summary>
    /// Columns are left, right, shift and the expected x; null means the keys give no acceleration
    /// at all.
    /// </summary>
    public static TheoryData<bool, bool, bool, float?> Tilts => new()
    {
        { false, false, false, null },
        { true, true, false, null },      // both held cancel out
        { true, false, false, -0.6f },
        { false, true, false, 0.6f },
        { true, false, true, -1f },
        { false, true, true, 1f },
    };

    [Theory]
    [MemberData(nameof(Tilts))]
    public void Arrow_keys_tilt_x(bool left, bool right, bool shift, float? x)
    {
        var tilt = new TiltKeys { Left = left, Right = right, Shift = shift };

        var g = tilt.Acceleration(10);

        Assert.Equal(x, g?.X);
        // The vector keeps a length of 1 g: with x at 0.6 the other axes must make up 0.8, and
        // with shift x takes it all.
        if (g is { } v) Assert.Equal(1f, v.Length(), 3);
    }

    [Fact]
    public void Shake_swings_x_between_plus_and_minus_two_then_stops()
    {
        var tilt = new TiltKeys { Right = true };
        tilt.Shake(5.0);

        // Samples the middle of each 0.05 second slot, from 5.025 to 5.275, so rounding at a
        // slot's edge cannot flip the sign.
        var xs = Enumerable.Range(0, 6).Select(i => tilt.Acceleration(5.0 + 0.025 + i * 0.05)!.Value.X).ToArray();

        Assert.Equal(new[] { 2f, -2f, 2f, -2f, 2f, -2f }, xs);
        // Once the shake is over, the right key that was held all along gives its usual tilt
        // again.
        Assert.Equal(0.6f, tilt.Acceleration(5.0 + TiltKeys.ShakeSeconds + 0.01)!.Value.X);
    }

    [Fact]
    public void Pause_follows_focus_and_minimising_and_reports_only_changes()
    {
        var host = new TestHost();
        var pause = new PauseTracker(host.Input);

        pause.Focus(true);        // the first focus at start is no resume
        pause.Focus(false);
        pause.Minimised(true);    // still paused
        pause.Focus(true);        // minimised, so still paused
        pause.Minimised(false);
        host.Frame();

        // Five calls leave one pause and one resume: the app is paused while it lacks focus or is
        // minimised, and only a change of that result is passed on.
        Assert.Equal(new[] { true, false }, host.Input.PauseChanges);
    }

    [Fact]
    public void Sensor_gravity_is_minus_one_g_on_y_when_upright()
        => Assert.Equal(new Vector3(0, -1, 0), AccelerometerSensor.ToGravity(0, 9.80665f, 0));
}

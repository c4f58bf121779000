using System.Numerics;
using Chatterpup.Engine.Input;
using Chatterpup.Testing;

namespace Chatterpup.Engine.Tests.Input;

public class InputStateTests
{
    [Fact]
    public void Press_and_release_flags_last_one_frame_and_held_lasts_until_release()
    {
        var host = new TestHost().Scene(_ => { });
        var input = host.Input;
        input.FeedPointerDown(new Vector2(10, 20));
        host.Frame();
        Assert.True(input.PointerPressed);
        Assert.True(input.PointerHeld);
        Assert.Equal(new Vector2(10, 20), input.PointerPosition);
        host.Frame();
        Assert.False(input.PointerPressed);
        Assert.True(input.PointerHeld);
        input.FeedPointerUp(new Vector2(30, 40));
        host.Frame();
        Assert.True(input.PointerReleased);
        Assert.False(input.PointerHeld);
        host.Frame();
        Assert.False(input.PointerReleased);
    }

    [Fact]
    public void A_tap_inside_one_frame_reports_both_press_and_release()
    {
        var host = new TestHost().Scene(_ => { });
        host.Input.FeedPointerDown(new Vector2(5, 5));
        host.Input.FeedPointerUp(new Vector2(5, 5));
        host.Frame();
        Assert.True(host.Input.PointerPressed);
        Assert.True(host.Input.PointerReleased);
        Assert.False(host.Input.PointerHeld);
    }

    [Fact]
    public void Keys_report_down_held_and_up_in_their_frames()
    {
        var host = new TestHost().Scene(_ => { });
        host.Input.FeedKeyDown(Key.J);
        host.Frame();
        Assert.True(host.Input.GetKeyDown(Key.J));
        Assert.True(host.Input.GetKey(Key.J));
        host.Input.FeedKeyUp(Key.J);
        host.Frame();
        Assert.False(host.Input.GetKey(Key.J));
        Assert.True(host.Input.GetKeyUp(Key.J));
        Assert.False(host.Input.GetKeyDown(Key.J));
    }

    [Fact]
    public void Acceleration_fed_between_frames_is_read_from_the_next_frame()
    {
        var host = new TestHost().Scene(_ => { });
        host.Tilt(new Vector3(0.6f, -0.8f, 0));
        Assert.Equal(new Vector3(0, -1, 0), host.Input.Acceleration);
        host.Frame();
        Assert.Equal(0.6f, host.Input.Acceleration.X);
    }

    [Fact]
    public void A_modal_owner_blocks_the_scene_but_reads_everything_raw()
    {
        var host = new TestHost().Scene(_ => { });
        var owner = new object();
        host.Input.ModalOwner = owner;
        host.Input.FeedPointerDown(new Vector2(1, 1));
        host.Input.FeedKeyDown(Key.Escape);
        host.Input.FeedScroll(1f);
        host.Frame();
        Assert.False(host.Input.PointerPressed);
        Assert.False(host.Input.GetKeyDown(Key.Escape));
        Assert.Equal(0f, host.Input.ScrollDelta);
        Assert.True(host.Input.Raw.PointerPressed);
        Assert.True(host.Input.Raw.GetKeyDown(Key.Escape));
        Assert.Equal(1f, host.Input.Raw.ScrollDelta);
        host.Input.ModalOwner = null;
        Assert.True(host.Input.PointerHeld);
    }

    [Fact]
    public void Wheel_notches_between_frames_add_up_and_last_one_frame()
    {
        var host = new TestHost().Scene(_ => { });
        host.Input.FeedScroll(1f);
        host.Input.FeedScroll(-0.25f);
        host.Input.FeedScroll(1f);
        host.Frame();
        Assert.Equal(1.75f, host.Input.ScrollDelta);
        host.Frame();
        Assert.Equal(0f, host.Input.ScrollDelta);
    }
}

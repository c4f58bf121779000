/*
 * Checks how fed pointer, key, scroll and tilt events become per-frame input state. Feeding only
 * queues an event; TestHost.Frame applies the queue, after which the pressed, released and scroll
 * values hold for that one frame. A release that follows its press in the same batch is put off to
 * the next frame, and events behind it wait too, so a quick tap is never lost and order is kept. A
 * modal owner hides input from the scene, while Raw still reports it.
 */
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
        // The pressed flag is gone after one frame although the pointer is still down; only Held
        // carries on.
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
    public void A_press_and_release_fed_together_are_told_in_two_consecutive_frames()
    {
        var host = new TestHost().Scene(_ => { });
        var input = host.Input;
        // Two complete taps arrive before the first frame. Each release must wait a frame after
        // its press, so the four events spread over four frames.
        input.FeedPointerDown(new Vector2(5, 5));
        input.FeedPointerUp(new Vector2(8, 5));
        input.FeedPointerDown(new Vector2(50, 50));
        input.FeedPointerUp(new Vector2(50, 50));
        // Collects the state of five frames, one more than the taps need, to show that the flags
        // clear and the position stays at the last event.
        var seen = new List<(bool Pressed, bool Held, bool Released, Vector2 At)>();
        for (var i = 0; i < 5; i++)
        {
            host.Frame();
            seen.Add((input.PointerPressed, input.PointerHeld, input.PointerReleased, input.PointerPosition));
        }
        Assert.Equal(new[]
        {
            (true, true, false, new Vector2(5, 5)),
            (false, false, true, new Vector2(8, 5)),
            (true, true, false, new Vector2(50, 50)),
            (false, false, true, new Vector2(50, 50)),
            (false, false, false, new Vector2(50, 50)),
        }, seen);
    }

    [Fact]
    public void Events_behind_a_deferred_release_keep_their_order()
    {
        var host = new TestHost().Scene(_ => { });
        var input = host.Input;
        // The pointer release can't share a frame with its press, and it holds back the key
        // release and the move queued after it.
        input.FeedPointerDown(new Vector2(1, 1));
        input.FeedKeyDown(Key.Q);
        input.FeedPointerUp(new Vector2(2, 2));
        input.FeedKeyUp(Key.Q);
        input.FeedPointerMove(new Vector2(9, 9));
        host.Frame();
        Assert.True(input.PointerPressed && input.GetKeyDown(Key.Q));
        Assert.Equal(new Vector2(1, 1), input.PointerPosition);
        host.Frame();
        Assert.True(input.PointerReleased && input.GetKeyUp(Key.Q));
        Assert.False(input.GetKeyDown(Key.Q));
        // The key release joins the pointer release in this frame, but the move to (9, 9) waits
        // for the next, so the position read with the release is where it happened.
        Assert.Equal(new Vector2(2, 2), input.PointerPosition);
        host.Frame();
        Assert.False(input.PointerReleased);
        Assert.Equal(new Vector2(9, 9), input.PointerPosition);
    }

    [Fact]
    public void A_key_tapped_within_one_frame_is_down_in_one_frame_and_up_in_the_next()
    {
        var host = new TestHost().Scene(_ => { });
        // W's release is deferred to the second frame, and E's press, queued behind it, must not
        // overtake it. E is therefore still up in the first frame.
        host.Input.FeedKeyDown(Key.W);
        host.Input.FeedKeyUp(Key.W);
        host.Input.FeedKeyDown(Key.E);
        host.Frame();
        Assert.True(host.Input.GetKeyDown(Key.W) && host.Input.GetKey(Key.W));
        Assert.False(host.Input.GetKeyUp(Key.W));
        Assert.False(host.Input.GetKey(Key.E));
        host.Frame();
        Assert.True(host.Input.GetKeyUp(Key.W));
        Assert.True(host.Input.GetKeyDown(Key.E));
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
        // In the frame of the release the key no longer counts as held, and GetKeyUp alone reports
        // it.
        Assert.False(host.Input.GetKey(Key.J));
        Assert.True(host.Input.GetKeyUp(Key.J));
        Assert.False(host.Input.GetKeyDown(Key.J));
    }

    [Fact]
    public void Acceleration_fed_between_frames_is_read_from_the_next_frame()
    {
        var host = new TestHost().Scene(_ => { });
        host.Tilt(new Vector3(0.6f, -0.8f, 0));
        // Until a frame applies the new sample, the reading is the resting value, pointing
        // straight down with length 1.
        Assert.Equal(new Vector3(0, -1, 0), host.Input.Acceleration);
        host.Frame();
        Assert.Equal(0.6f, host.Input.Acceleration.X);
    }

    [Fact]
    public void A_modal_owner_blocks_the_scene_but_reads_everything_raw()
    {
        var host = new TestHost().Scene(_ => { });
        var owner = new object();
        // While an owner is set, the plain properties read as if nothing happened; the owner is
        // expected to read Raw.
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
        // No frame is stepped here: the press was tracked behind the block, so clearing the owner
        // shows the pointer as held at once.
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
        // 1 - 0.25 + 1 = 1.75. These values are exact in binary, so no tolerance is needed.
        Assert.Equal(1.75f, host.Input.ScrollDelta);
        host.Frame();
        // The sum belongs to one frame and starts again from zero when nothing more is fed.
        Assert.Equal(0f, host.Input.ScrollDelta);
    }
}

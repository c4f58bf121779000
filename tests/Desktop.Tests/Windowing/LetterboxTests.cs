/*
 * Covers the path from window pixels to game input: Letterbox.Fit places a 9:16 area in the
 * window, ToGame converts a point, and PointerRouter applies both to mouse, touch and wheel.
 * Window y grows downwards and game y upwards, so heights are flipped. Pointer tests send events
 * to the router, run a host frame so that the input takes them in, and then read the host's input
 * state.
 */
using System.Numerics;
using Chatterpup.Desktop.Input;
using Chatterpup.Desktop.Windowing;
using Chatterpup.Testing;

namespace Chatterpup.Desktop.Tests.Windowing;

public class LetterboxTests
{
    /// <summary>
    /// The area takes the largest 9:16 size that fits, and the rest is halved into bars. For 1280 ×
    /// 960 the width is 960 · 9 / 16 = 540 and the left bar (1280 − 540) / 2 = 370.
    /// </summary>
    [Theory]
    [InlineData(540, 960, 0, 0, 540, 960)]      // exactly 9:16, no bars
    [InlineData(1080, 1920, 0, 0, 1080, 1920)]  // high density, same shape
    [InlineData(1280, 960, 370, 0, 540, 960)]   // wide: bars left and right
    [InlineData(540, 1200, 0, 120, 540, 960)]   // tall: bars top and bottom
    [InlineData(541, 960, 0, 0, 540, 960)]      // one pixel too wide: the spare column is a bar
    [InlineData(1, 1, 0, 0, 1, 1)]      // degenerate window: still one pixel to draw
    public void Fits_nine_by_sixteen_centred(int w, int h, int x, int y, int gw, int gh)
        => Assert.Equal(new Letterbox(x, y, gw, gh), Letterbox.Fit(w, h));

    [Theory]
    [InlineData(370, 0, 0, 960)]       // top-left of the area is the game's top-left
    [InlineData(370, 960, 0, 0)]       // bottom-left is the origin
    [InlineData(910, 480, 540, 480)]   // right edge, halfway up
    [InlineData(640, 240, 270, 720)]   // upper half of the window is the upper half of the game
    public void Maps_window_pixels_to_game_pixels_from_the_bottom_left(float wx, float wy, float gx, float gy)
        => Assert.Equal(new Vector2(gx, gy), Letterbox.Fit(1280, 960).ToGame(new Vector2(wx, wy)));

    [Fact]
    public void Pointer_pressed_in_the_game_area_arrives_in_game_pixels()
    {
        var host = new TestHost(540, 960);
        var pointer = new PointerRouter(host.Input) { Box = Letterbox.Fit(1280, 960) };

        pointer.Down(PointerRouter.Mouse, new Vector2(500, 100));
        host.Frame();

        Assert.True(host.Input.PointerPressed);
        // x is 500 − 370 = 130 and y is 960 − 100 = 860.
        Assert.Equal(new Vector2(130, 860), host.Input.PointerPosition);
    }

    [Theory]
    [InlineData(100, 500)]   // left bar
    [InlineData(1200, 500)]  // right bar
    public void A_press_in_the_bars_is_ignored_with_its_drag_and_release(float x, float y)
    {
        var host = new TestHost(540, 960);
        var pointer = new PointerRouter(host.Input) { Box = Letterbox.Fit(1280, 960) };

        pointer.Down(PointerRouter.Mouse, new Vector2(x, y));
        // The drag and the release lie inside the game area, yet they must not count, because the
        // press that began them was in a bar.
        pointer.Move(PointerRouter.Mouse, new Vector2(640, 480));
        host.Frame();
        // Read before the release is sent, since the next frame changes these states.
        var pressedOrHeld = host.Input.PointerPressed || host.Input.PointerHeld;
        pointer.Up(PointerRouter.Mouse, new Vector2(640, 480));
        host.Frame();

        Assert.False(pressedOrHeld);
        Assert.False(host.Input.PointerReleased);
    }

    [Fact]
    public void A_drag_out_of_the_area_is_held_at_its_edge_and_released_there()
    {
        var host = new TestHost(540, 960);
        var pointer = new PointerRouter(host.Input) { Box = Letterbox.Fit(1280, 960) };

        pointer.Down(PointerRouter.Mouse, new Vector2(640, 480));
        host.Frame();
        // Unclamped this would be x = 1200 − 370 = 830 and y = 960 + 50 = 1010. Both are cut to
        // the area's far corner, and the release still arrives, so the pointer does not stay held.
        pointer.Up(PointerRouter.Mouse, new Vector2(1200, -50));
        host.Frame();

        Assert.True(host.Input.PointerReleased);
        Assert.Equal(new Vector2(540, 960), host.Input.PointerPosition);
    }

    [Theory]
    [InlineData(640, 480, 1.5f)] // over the game
    [InlineData(100, 480, 0f)]   // over the left bar
    public void The_wheel_scrolls_only_over_the_game_area(float x, float y, float expected)
    {
        var host = new TestHost(540, 960);
        var pointer = new PointerRouter(host.Input) { Box = Letterbox.Fit(1280, 960) };

        pointer.Wheel(new Vector2(x, y), 1.5f);
        host.Frame();

        Assert.Equal(expected, host.Input.ScrollDelta);
    }

    [Fact]
    public void A_second_finger_does_not_take_over_the_pointer()
    {
        var host = new TestHost(540, 960);
        var pointer = new PointerRouter(host.Input) { Box = Letterbox.Fit(540, 960) };

        pointer.Down(1, new Vector2(100, 100));
        pointer.Down(2, new Vector2(400, 400));
        // The first finger owns the pointer until it is lifted, so neither the move nor the
        // release of finger 2 may show. The position stays at finger 1's (100, 960 − 100).
        pointer.Move(2, new Vector2(300, 300));
        pointer.Up(2, new Vector2(300, 300));
        host.Frame();

        Assert.True(host.Input.PointerHeld);
        Assert.False(host.Input.PointerReleased);
        Assert.Equal(new Vector2(100, 860), host.Input.PointerPosition);
    }
}

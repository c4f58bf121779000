using Chatterpup.Games.Menu;
using Chatterpup.Kit;

namespace Chatterpup.App.Tests.Games.Menu;

public sealed class MenuScrollTests
{
    private const float Step = miniGamesEkran.MaxStepPerFrame;

    [Theory]
    // where the list starts, the finger's way (world heights) → where the list ends up
    [InlineData(null, -4.2f, 4.6f, miniGamesEkran.GranicaGore)]
    [InlineData(miniGamesEkran.GranicaGore, 2.8f, -4.6f, null)]
    public void A_long_drag_stops_at_the_limit_moving_at_most_0_4_units_a_frame(float? start, float fromY, float toY, float? expected)
    {
        var menu = new MenuRun();
        if (start is { } s) menu.ScrollTo(s);
        var limit = expected ?? menu.Menu.granicaDole;

        menu.Run.Host.Press(menu.Pixel(0.5f, fromY));
        menu.Run.Host.Move(menu.Pixel(0.5f, toY));
        var steps = FrameSteps(menu);

        Assert.All(steps, d => Assert.True(d <= Step + 1e-4f, $"the list moved {d} in one frame"));
        Assert.Contains(steps, d => MathF.Abs(d - Step) < 1e-4f);
        Assert.Equal(limit, menu.ListHeight, 4);
    }

    [Theory]
    // where the touch starts → how far a one-unit drag upwards moves the list
    [InlineData(0.5f, -2f, 1f)]
    [InlineData(-1.5f, 3.8f, 0f)]   // on the top cover, by the title
    [InlineData(0.5f, -4.85f, 0f)]  // on the bottom cover
    public void The_list_follows_the_finger_unless_the_touch_starts_on_a_cover(float x, float y, float moved)
    {
        var menu = new MenuRun();
        var before = menu.ListHeight;

        menu.Run.Host.Drag(menu.Pixel(x, y), menu.Pixel(x, y + 1), steps: 10);

        Assert.Equal(before + moved, menu.ListHeight, 3);
    }

    [Theory]
    // wheel notches (positive: away from the user) from the middle of the list → how far the list goes
    [InlineData(-1f, 0.9f)]
    [InlineData(2f, -1.8f)]
    [InlineData(-40f, null)]
    [InlineData(40f, null)]
    public void A_wheel_notch_moves_the_list_like_a_short_drag_within_the_same_limits(float notches, float? moved)
    {
        var menu = new MenuRun();
        const float middle = 2.5f;
        menu.ScrollTo(middle);
        var expected = moved is { } m ? middle + m : notches < 0 ? miniGamesEkran.GranicaGore : menu.Menu.granicaDole;

        menu.Run.Host.Input.FeedScroll(notches);
        var steps = FrameSteps(menu);

        Assert.All(steps, d => Assert.True(d <= Step + 1e-4f, $"the list moved {d} in one frame"));
        Assert.Equal(expected, menu.ListHeight, 4);
    }

    [Theory]
    [InlineData()]
    [InlineData("Bubble Pop", "Dino Dash", "Moon Maze", "Kite Club")]
    public void Each_limit_shows_one_end_of_the_list_inside_the_window(params string[] apps)
    {
        var menu = new MenuRun(null, apps);
        const float windowTop = 3.38f, windowBottom = -4.73f;

        var start = SpriteObjects.Bounds(menu.List.GameObject);
        menu.ScrollTo(miniGamesEkran.GranicaGore);
        var end = SpriteObjects.Bounds(menu.List.GameObject);

        Assert.Equal(windowTop, start.YMax, 2);
        Assert.InRange(end.Y, windowBottom - 0.01f, windowBottom + 0.6f);
    }

    /// <summary>How far the list moves in each of the next 40 frames.</summary>
    private static List<float> FrameSteps(MenuRun menu)
    {
        var steps = new List<float>();
        for (var i = 0; i < 40; i++)
        {
            var before = menu.ListHeight;
            menu.Run.Host.Frame();
            steps.Add(MathF.Abs(menu.ListHeight - before));
        }
        return steps;
    }
}

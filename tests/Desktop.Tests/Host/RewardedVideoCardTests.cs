/*
 * Checks the rewarded video card from opening to closing: countdown, buttons, Escape, and the
 * messages sent to the app. Opening reports started; leaving early reports skipped and then
 * closed; leaving after the countdown reports watched and then closed. While the card is up, a
 * modal overlay keeps input from the scene beneath it. Tests begin with ShowingCard, which leaves
 * the card open and only the started message in the list.
 */
using Chatterpup.Desktop.Host;
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Desktop.Host.VideoCard;
using Chatterpup.Engine.Input;

namespace Chatterpup.Desktop.Tests.Host;

public sealed class RewardedVideoCardTests
{
    private const string Started = "Komunikacija.PustioVideoReklame 1";
    private const string Skipped = "Komunikacija.SkipovaoVideo 1";
    private const string Watched = "Komunikacija.OdgledaoCeoVideo 1";
    private const string Closed = "Komunikacija.ZavrsioVideoReklame 1";

    [Fact]
    public void Watching_to_the_end_counts_down_then_close_reports_watched_and_closed_in_order()
    {
        var f = ShowingCard();
        var card = f.Activity.VideoCard;
        Assert.Equal(new[] { Started }, f.Received);
        Assert.True(Modal(f).IsShown);
        Assert.Equal("5", card.CountdownText);

        // The point lies in a screen corner, away from the buttons. The raw input sees the press,
        // while the input the scene reads does not.
        f.Host.Input.FeedPointerDown(new System.Numerics.Vector2(5, 5));
        f.Host.Frame();
        Assert.True(f.World.Input.Raw.PointerPressed);
        Assert.False(f.World.Input.PointerPressed, "the scene under the card sees no press");
        f.Host.Input.FeedPointerUp(new System.Numerics.Vector2(5, 5));

        // About 2.5 of the 5 seconds are left, and the text rounds up to 3. The next run brings
        // the total to 5.1, just past the end.
        f.Host.Run(2.5);
        Assert.Equal("3", card.CountdownText);
        Assert.False(card.Finished);

        f.Host.Run(2.6);
        Assert.True(card.Finished);
        Assert.True(f.World.Find("HostVideoClose") != null);
        Assert.True(f.World.Find("HostVideoSkip") == null);
        // Reaching the end sends nothing by itself; the watched message waits until the card is
        // closed.
        Assert.Equal(new[] { Started }, f.Received);

        f.Host.Click(RewardedVideoCard.Centre(card.CloseButtonPixels));
        f.Host.Frame();

        Assert.Equal(new[] { Started, Watched, Closed }, f.Received);
        Assert.False(card.IsShown);
        Assert.False(Modal(f).IsShown);
        // A leftover overlay camera would go on drawing over the scene, so the object and the
        // camera are both looked for.
        Assert.True(f.World.Find(HostOverlay.RootName) == null, "the overlay and its camera go away with the card");
        Assert.DoesNotContain(f.World.Cameras.InDrawOrder, c => c.Depth == HostOverlay.CameraDepth);
    }

    [Fact]
    public void Skip_during_the_countdown_reports_skipped_then_closed_and_never_watched()
    {
        var f = ShowingCard();
        var card = f.Activity.VideoCard;
        f.Host.Run(1);

        f.Host.Click(RewardedVideoCard.Centre(card.SkipButtonPixels));
        f.Host.Frame();

        Assert.Equal(new[] { Started, Skipped, Closed }, f.Received);
        Assert.False(card.IsShown);
        Assert.False(Modal(f).IsShown);
    }

    [Fact]
    public void A_press_that_leaves_the_button_or_a_click_beside_it_does_nothing()
    {
        var f = ShowingCard();
        var skip = f.Activity.VideoCard.SkipButtonPixels;
        var onSkip = RewardedVideoCard.Centre(skip);
        // Same height as the button's centre, but 20 pixels left of its edge.
        var beside = onSkip with { X = skip.X - 20 };

        // A button acts only when press and release both land on it: first the release misses,
        // then both do.
        f.Host.Press(onSkip);
        f.Host.Release(beside);
        f.Host.Click(beside);
        f.Host.Click(new System.Numerics.Vector2(5, 5));
        f.Host.Frame();

        Assert.Equal(new[] { Started }, f.Received);
        Assert.True(f.Activity.VideoCard.IsShown);
        Assert.True(Modal(f).IsShown);
    }

    [Fact]
    public void Escape_presses_the_button_on_show_skip_first_close_after_the_countdown()
    {
        var f = ShowingCard();
        f.Host.Key(Key.Escape);
        f.Host.Frame();
        Assert.Equal(new[] { Started, Skipped, Closed }, f.Received);

        // The same fixture goes round again, so only the messages of the second showing count.
        // This time Escape comes after the countdown and meets the close button.
        f.ForgetSoFar();
        f.Activity.Call("PustiVideoReklame", "sadsad");
        f.Host.Run(5.2);
        f.Host.Key(Key.Escape);
        f.Host.Frame();
        Assert.Equal(new[] { Started, Watched, Closed }, f.Received);
    }

    [Fact]
    public void The_countdown_runs_on_real_time_while_the_game_clock_is_stopped()
    {
        var f = ShowingCard();
        // Stops the scene's clock; a countdown driven by scaled time would stay at 5 and never
        // finish.
        f.World.Time.TimeScale = 0;

        f.Host.Run(5.2);

        Assert.True(f.Activity.VideoCard.Finished);
    }

    [Fact]
    public void A_second_request_while_the_card_is_up_neither_restarts_it_nor_reports_again()
    {
        var f = ShowingCard();
        // Three of the five seconds are gone, so the text must read 2 after the second request; a
        // restart would bring it back to 5.
        f.Host.Run(3);

        f.Activity.Call("PustiVideoReklame", "sadsad");
        f.Host.Frame();

        Assert.Equal(new[] { Started }, f.Received);
        Assert.Equal("2", f.Activity.VideoCard.CountdownText);
        Assert.EndsWith("=> video card already shown", f.CallLines[^1]);
    }

    [Fact]
    public void The_card_opens_again_with_a_full_countdown()
    {
        var f = ShowingCard();
        f.Host.Run(5.2);
        f.Host.Click(RewardedVideoCard.Centre(f.Activity.VideoCard.CloseButtonPixels));

        // The first showing ran to its end, so the full 5, the unfinished state and the skip
        // button show that its state was reset.
        f.Activity.Call("PustiVideoReklame", "sadsad");
        f.Host.Frame();

        Assert.Equal("5", f.Activity.VideoCard.CountdownText);
        Assert.False(f.Activity.VideoCard.Finished);
        Assert.True(f.World.Find("HostVideoSkip") != null);
    }

    [Fact]
    public void The_card_stays_up_across_a_scene_load()
    {
        var f = ShowingCard();

        // The card's objects must outlive the scene change, or the player would lose the video and
        // its closing messages.
        f.Enter(HostFixture.GameScene);

        Assert.True(f.Activity.VideoCard.IsShown);
        Assert.True(f.World.Find("HostVideoCard") != null);
    }

    private static ModalOverlay Modal(HostFixture f) => f.Activity.Modal;

    /// <summary>
    /// Enters the loader and then the main scene as the app would, drops the reports those starts
    /// send, opens the card and runs one frame so it is on screen.
    /// </summary>
    private static HostFixture ShowingCard()
    {
        var f = new HostFixture();
        f.Enter(HostNames.LoaderScene);
        f.Enter(HostNames.MainScene);
        f.ForgetSoFar();
        f.Activity.Call("PustiVideoReklame", "sadsad");
        f.Host.Frame();
        return f;
    }
}

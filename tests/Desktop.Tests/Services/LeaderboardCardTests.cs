/*
 * Drives the leaderboard card through a ServicesRig, from the call that opens a board to the texts
 * and rows the card shows. A test signs in, asks rig.Games for a board, lets the host run frames
 * and then reads rig.Card.View. Keys, presses and clicks go in through the host, so the same steps
 * also show whether the card blocks the scene and how it closes. Tests that need an open board
 * start from ShowingBoard; the signed-out and offline cases build the rig themselves.
 */
using System.Globalization;
using System.Numerics;
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Engine.Input;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;

namespace Chatterpup.Desktop.Tests.Services;

public sealed class LeaderboardCardTests
{
    [Fact]
    public void A_board_shows_its_name_the_best_and_the_games_played_with_dates_and_blocks_the_scene()
    {
        using var rig = new ServicesRig();
        rig.SignIn();
        // The games are an hour apart and the best is in the middle, so ordering by time and
        // ordering by score give different lists.
        foreach (var score in new[] { 12, 40, 25 })
        {
            rig.Clock.Advance(TimeSpan.FromHours(1));
            HighScore.Flappy.Record(rig.World, score);
        }

        rig.Games.ShowLeaderBoard(0);
        rig.Host.Frame();

        var view = rig.Card.View;
        Assert.True(rig.Card.IsShown);
        Assert.Equal(("Leaderboard", "Flying Pup", "Ada"), (view.Caption.Text, view.Title.Text, view.Player.Text));
        Assert.Equal(("Best", "40"), (view.Board.BestCaption.Text, view.Board.BestScore.Text));
        // Three advances of an hour put the newest game at Start plus three hours; the expected
        // text is that moment in the local time zone, in the en-US short date format.
        var day = TimeZoneInfo.ConvertTime(ServicesRig.Start.AddHours(3), TimeZoneInfo.Local).ToString("d", CultureInfo.GetCultureInfo("en-US"));
        // Newest first gives 25, 40, 12, and just the 40 carries the best mark.
        Assert.Equal(new[] { ("25", false), ("40", true), ("12", false) }, view.Board.ShownRows.Select(r => (r.Score, r.Best)));
        Assert.All(view.Board.ShownRows, r => Assert.StartsWith(day, r.Date));
        Assert.False(view.Board.Empty.ActiveSelf);

        Assert.True(rig.Modal.IsShown);
        // The point lies near the corner, outside the panel. The raw input still reports the
        // press, while the input the scene reads has it withheld.
        rig.Host.Input.FeedPointerDown(new Vector2(5, 5));
        rig.Host.Frame();
        Assert.True(rig.World.Input.Raw.PointerPressed);
        Assert.False(rig.World.Input.PointerPressed, "the scene under the card sees no press");
    }

    [Fact]
    public void A_board_without_scores_says_so_in_the_language_in_force()
    {
        using var rig = new ServicesRig(language: "Nemacki");
        rig.SignIn();

        // No frame runs between this call and the reads below, so the card must be filled by the
        // call itself when already signed in.
        rig.Games.ShowLeaderBoard(4);

        var view = rig.Card.View;
        // A board without a best shows a dash, not a zero.
        Assert.Equal(("Bestenliste", "Noch keine Punkte", "–"), (view.Caption.Text, view.Board.EmptyNote.Text, view.Board.BestScore.Text));
        Assert.True(view.Board.Empty.ActiveSelf);
        Assert.Empty(view.Board.ShownRows);
    }

    public static TheoryData<string> WaysOut => new() { "escape", "close button", "click outside" };

    [Theory]
    [MemberData(nameof(WaysOut))]
    public void The_card_closes_by_the_back_key_its_close_button_or_a_click_outside(string way)
    {
        using var rig = ShowingBoard();

        if (way == "escape") rig.Host.Key(Key.Escape);
        else if (way == "close button") rig.Click(rig.Card.CloseButton);
        else rig.Host.Click(new Vector2(4, 4));
        rig.Host.Frame();

        Assert.False(rig.Card.IsShown);
        Assert.False(rig.Modal.IsShown);
        // Hiding the card is not enough: the overlay's root object must be gone from the world
        // too.
        Assert.True(rig.World.Find(HostOverlay.RootName) == null, "the overlay goes away with the card");
    }

    [Fact]
    public void A_click_on_the_panel_or_a_drag_from_inside_to_outside_keeps_it_open()
    {
        using var rig = ShowingBoard();
        // The panel's rectangle in screen pixels gives its centre, a point that is inside whatever
        // the layout.
        var panel = rig.Card.PixelsOf(rig.Card.Panel);
        var inside = new Vector2(panel.X + panel.Width / 2, panel.Y + panel.Height / 2);

        rig.Host.Click(inside);
        // The press starts inside and the release lands outside, which must not count as a click
        // outside.
        rig.Host.Press(inside);
        rig.Host.Release(new Vector2(4, 4));

        Assert.True(rig.Card.IsShown);
    }

    [Fact]
    public void The_achievements_page_lists_every_achievement_and_leads_back_to_the_board()
    {
        using var rig = ShowingBoard();
        // Number 1 is Puppy Jump, the second entry of the list checked below. The unlock comes
        // while the board is already open, and the board is then asked for again.
        rig.Games.OtkljucajAch(1);
        rig.Host.Frame();
        rig.Games.ShowLeaderBoard(0);
        rig.Host.Frame();

        rig.Click(rig.Card.AchievementsButton);

        var view = rig.Card.View;
        Assert.True(rig.Card.OnAchievements);
        Assert.Equal("Achievements", view.Title.Text);
        var shown = view.Achievements.Shown.ToArray();
        Assert.Equal(new[] { "Tic-Tac-Toe", "Puppy Jump", "Spike Bounce", "Flying Pup", "Snack Catch" }, shown.Select(a => a.Name));
        Assert.Equal(new[] { false, true, false, false, false }, shown.Select(a => a.Won));
        // A won achievement shows when it was unlocked; one still open shows what has to be done
        // for it.
        Assert.StartsWith("Unlocked  ", shown[1].Detail);
        Assert.Equal("Play 50 times", shown[0].Detail);

        // The back key steps back one page at a time, so from here it must leave the card open;
        // the back button is then checked for the same step.
        rig.Host.Key(Key.Escape);
        Assert.False(rig.Card.OnAchievements);
        Assert.True(rig.Card.IsShown, "the back key on the second page goes back to the board");
        rig.Click(rig.Card.AchievementsButton);
        rig.Click(rig.Card.BackButton);
        Assert.False(rig.Card.OnAchievements);
        Assert.Equal("Flying Pup", view.Title.Text);
    }

    [Fact]
    public void Opening_a_board_while_signed_out_signs_in_first_then_shows_it()
    {
        using var rig = new ServicesRig();

        rig.Games.ShowLeaderBoard(5);
        // The board cannot open within the call, because the sign-in has to finish first. Two
        // frames later it is there without a second request.
        Assert.False(rig.Card.IsShown);
        rig.Host.Frames(2);

        Assert.True(rig.Card.IsShown);
        Assert.Equal("Code Breaker", rig.Card.View.Title.Text);
    }

    [Fact]
    public void While_the_service_is_offline_a_sign_in_fails_and_no_board_opens()
    {
        using var rig = new ServicesRig(offline: true);

        rig.SignIn();
        rig.Games.ShowLeaderBoard(0);
        rig.Host.Frames(2);

        // One answer in all: asking for a board after the failed sign-in adds no second one.
        Assert.Equal(new[] { "nijelogovan" }, rig.Answers);
        Assert.False(rig.Games.Logovan);
        Assert.False(rig.Services.IsAuthenticated);
        Assert.False(rig.Screens.Card.IsShown);
    }

    /// <summary>
    /// Returns a signed-in rig with board 0 open and one frame run. The caller owns the rig and
    /// must dispose it.
    /// </summary>
    private static ServicesRig ShowingBoard()
    {
        var rig = new ServicesRig();
        rig.SignIn();
        rig.Games.ShowLeaderBoard(0);
        rig.Host.Frame();
        return rig;
    }
}

/*
 * Checks the local game services from the calls a game makes to what ends up in the store, on the
 * card and in the toast. Scores and unlocks enter through messages to named objects, through
 * rig.Games or directly through rig.Services, and host frames then let the results arrive. The
 * tests turn on state: whether the player is signed in, whether an achievement was unlocked
 * before, and whether a toast is already showing.
 */
using Chatterpup.Desktop.Host.Leaderboard;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;

namespace Chatterpup.Desktop.Tests.Services;

public sealed class LocalGameServicesTests
{
    [Fact]
    public void A_score_dropped_while_signed_out_never_reaches_the_store_and_the_next_best_does()
    {
        using var rig = new ServicesRig();

        rig.Host.Get(PlatformNames.Bridge).SendMessage("ScorezaJump", 30);
        rig.Host.Frames(2);
        // Null shows that the first 30 was dropped, so the 30 found at the end can only come from
        // the second message.
        Assert.Null(rig.Store.Board("leaderboard.jump").Best);

        rig.SignIn();
        rig.Host.Get(PlatformNames.Bridge).SendMessage("ScorezaJump", 30);
        rig.Host.Frames(2);
        Assert.Equal(30, rig.Store.Board("leaderboard.jump").Best);
    }

    [Fact]
    public void Games_played_while_signed_out_are_kept_and_their_best_shows_before_it_is_published()
    {
        using var rig = new ServicesRig();

        // The game is recorded while signed out, and opening the board below signs in on its own.
        // The row and the best must both show 8 by then.
        HighScore.Spikes.Record(rig.World, 8);
        rig.Host.Frames(2);
        rig.Games.ShowLeaderBoard(GameFrameNames.SpikesBoard);
        rig.Host.Frames(2);

        Assert.Equal(new[] { ("8", true) }, rig.Card.View.Board.ShownRows.Select(r => (r.Score, r.Best)));
        Assert.Equal("8", rig.Card.View.Board.BestScore.Text);
    }

    [Fact]
    public void The_first_unlock_shows_a_toast_and_later_unlocks_of_it_do_not()
    {
        using var rig = new ServicesRig(language: "Spanski");
        rig.SignIn();

        rig.Host.Get("GooglePlay").SendMessage("OtkljucajAch", 2);
        rig.Host.Frame();

        var toast = rig.Screens.Toast;
        Assert.True(toast.IsShown);
        Assert.Equal(("¡Logro desbloqueado!", "Rebote entre pinchos"), (toast.Headline, toast.AchievementName));
        Assert.True(toast.Chime!.IsPlaying, "it chimes as it drops in");
        Assert.False(rig.Modal.IsShown, "the toast lets play go on");

        // A tenth of a second past the full showing time, so the toast has to be gone.
        rig.Host.Run(AchievementToast.TotalSeconds + 0.1);
        Assert.False(toast.IsShown);
        // The same unlock again: it is already held, so no toast may appear.
        rig.Host.Get("GooglePlay").SendMessage("OtkljucajAch", 2);
        rig.Host.Frame();
        Assert.False(toast.IsShown);
    }

    [Fact]
    public void Unlocks_that_come_together_show_one_after_the_other()
    {
        using var rig = new ServicesRig();
        rig.SignIn();

        rig.Games.OtkljucajAch(0);
        rig.Games.OtkljucajAch(3);
        rig.Host.Frame();

        var toast = rig.Screens.Toast;
        // Waiting counts the unlocks behind the one on show: with two in the same frame, the first
        // shows and one waits.
        Assert.Equal(("Tic-Tac-Toe", 1), (toast.AchievementName, toast.Waiting));
        rig.Host.Run(AchievementToast.TotalSeconds + 0.1);
        // When the first has run its time, the second takes over without a further call and
        // nothing is left waiting.
        Assert.Equal(("Flying Pup", 0), (toast.AchievementName, toast.Waiting));
        Assert.True(toast.IsShown);
        Assert.True(toast.Chime!.IsPlaying, "each unlock chimes as its note drops in");
    }

    [Fact]
    public void An_identifier_the_service_does_not_know_is_refused_and_logged_once()
    {
        using var rig = new ServicesRig();
        rig.SignIn();
        var answers = new List<bool>();

        rig.Services.ReportScore("leaderboard.unknown", 5, answers.Add);
        rig.Services.ReportProgress("achievement.unknown", 100, answers.Add);
        rig.Services.ReportScore("leaderboard.unknown", 6, answers.Add);
        rig.Services.ShowLeaderboard("leaderboard.unknown");
        rig.Host.Frame();

        // Each report calls back with false, for unknown boards and achievements alike, so a
        // caller is not left waiting.
        Assert.Equal(new[] { false, false, false }, answers);
        Assert.False(rig.Screens.Card.IsShown);
        // The unknown board is used three times, twice for a score and once to show it, yet its
        // name may appear in one log line only.
        Assert.Single(rig.Host.Log.Lines, l => l.Contains("'leaderboard.unknown'", StringComparison.Ordinal));
    }
}

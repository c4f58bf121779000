/*
 * Pins how GPlaySkripta signs in and out, passes on scores, unlocks and plays, and opens
 * leaderboards. Each test builds a GameServicesRig, sends messages by name or calls the component,
 * and compares what Settle returns with an exact, ordered list. Settle also empties the shared
 * event list, so a comparison covers only what happened since the previous Settle, and a bare
 * Settle call discards the set-up lines.
 */
using Chatterpup.App.Tests.Bridge;
using Chatterpup.Engine.Storage;
using Chatterpup.Platform;
using Chatterpup.Scenes;
using Chatterpup.Services;

namespace Chatterpup.App.Tests.Services;

public sealed class GPlaySkriptaTests
{
    private const string KeepResume = "host OnemoguciResume aaa";
    private const string Authenticate = "service authenticate";
    /// <summary>
    /// Written by SignInProbe, which gets the answer as the message ProverioGoogle with the state
    /// as its argument.
    /// </summary>
    private const string AnsweredIn = "settings ProverioGoogle logovan";
    private const string AnsweredOut = "settings ProverioGoogle nijelogovan";

    [Fact]
    public void A_first_launch_signs_in_only_when_asked_and_then_remembers_it()
    {
        var rig = new GameServicesRig();
        Assert.Equal(new[] { "service activate True" }, rig.Settle());
        Assert.False(rig.Prefs.HasKey(ServiceNames.SignedInKey));

        rig.Send("LogujSe");

        Assert.Equal(new[] { KeepResume, Authenticate, AnsweredIn }, rig.Settle());
        Assert.True(rig.Services.Logovan);
        Assert.Equal("aaa", rig.Prefs.GetString(ServiceNames.SignedInKey));
    }

    [Fact]
    public void After_a_sign_in_the_next_launch_signs_in_by_itself_and_after_a_sign_out_it_does_not()
    {
        // The three rigs share nothing but this object, so whatever one launch remembers of
        // another went through the stored settings.
        var prefs = new MemoryPlayerPrefs();
        var first = new GameServicesRig(prefs);
        first.Send("LogujSe");
        first.Settle();

        var second = new GameServicesRig(prefs);
        Assert.Equal(new[] { "service activate True", KeepResume, Authenticate, AnsweredIn }, second.Settle());
        Assert.True(second.Services.Logovan);

        second.Send("IzlogujSe");
        Assert.Equal(new[] { "service sign-out" }, second.Settle());
        Assert.False(second.Services.Logovan);
        Assert.False(prefs.HasKey(ServiceNames.SignedInKey));

        var third = new GameServicesRig(prefs);
        Assert.Equal(new[] { "service activate True" }, third.Settle());
        Assert.False(third.Services.Logovan);
    }

    [Fact]
    public void A_failed_sign_in_is_retried_next_launch_but_the_settings_screen_hears_the_truth()
    {
        var rig = new GameServicesRig(signInWorks: false);
        rig.Settle();

        rig.Send("LogujSe");

        Assert.Equal(new[] { KeepResume, Authenticate, AnsweredOut }, rig.Settle());
        Assert.False(rig.Services.Logovan);
        // The key is stored although the sign-in failed: it records that the player asked to be
        // signed in, not that it worked.
        Assert.True(rig.Prefs.HasKey(ServiceNames.SignedInKey), "the next launch tries again by itself");
    }

    [Fact]
    public void Signing_in_while_signed_in_only_marks_the_resume()
    {
        var rig = new GameServicesRig();
        rig.Send("LogujSe");
        rig.Settle();

        rig.Send("LogujSe");

        // Neither a second authenticate nor an answer to the settings screen follows the host
        // call.
        Assert.Equal(new[] { KeepResume }, rig.Settle());
    }

    [Fact]
    public void The_sign_in_check_answers_with_the_services_state_and_leaves_Logovan_alone()
    {
        var rig = new GameServicesRig();
        rig.Settle();
        // Set on the service directly, without a sign-in, so that it disagrees with Logovan. The
        // check has to report the service's state and must not copy it into Logovan.
        rig.Service.IsAuthenticated = true;

        rig.Send("ProveriSignIn");
        Assert.Equal(new[] { AnsweredIn }, rig.Settle());
        Assert.False(rig.Services.Logovan);

        rig.Service.IsAuthenticated = false;
        rig.Send("ProveriSignIn");
        Assert.Equal(new[] { AnsweredOut }, rig.Settle());
    }

    [Fact]
    public void Scores_and_unlocks_are_dropped_while_signed_out_and_sent_every_time_once_signed_in()
    {
        var rig = new GameServicesRig();
        rig.Settle();
        rig.Services.PublishScore(4, 120);
        rig.Send("OtkljucajAch", 1);
        // Both calls were made, yet nothing reached the service.
        Assert.Empty(rig.Settle());

        rig.Send("LogujSe");
        rig.Settle();
        rig.Services.PublishScore(4, 120);
        rig.Send("OtkljucajAch", 1);
        rig.Send("OtkljucajAch", 1);

        // The repeated unlock appears twice, so repeats are not filtered out. Boards and
        // achievements are numbered separately: jump is 4 among the boards and 1 among the
        // achievements.
        Assert.Equal(new[]
        {
            "service score leaderboard.jump 120",
            "service progress achievement.jump 100",
            "service progress achievement.jump 100",
        }, rig.Settle());
    }

    [Fact]
    public void Games_played_reach_the_players_history_signed_in_or_not()
    {
        var rig = new GameServicesRig();
        rig.Settle();
        rig.Services.RecordPlay(0, 7);
        Assert.Equal(new[] { "service play leaderboard.flappy 7" }, rig.Settle());

        rig.Send("LogujSe");
        rig.Settle();
        // No frames run between these three calls, so the list below shows them in the order they
        // were made, with a play on each side of the sign-out.
        rig.Services.RecordPlay(5, 300);
        rig.Send("IzlogujSe");
        rig.Services.RecordPlay(0, 2);

        Assert.Equal(new[] { "service play leaderboard.mastermind 300", "service sign-out", "service play leaderboard.flappy 2" }, rig.Settle());
    }

    [Fact]
    public void A_score_message_to_the_bridge_reaches_the_leaderboard_after_the_resume_mark()
    {
        var rig = new GameServicesRig();
        rig.Send("LogujSe");
        rig.Settle();

        // Sent to the bridge object, not to the game services object, so this covers the way from
        // one to the other. The host call must come before the score.
        rig.Host.Get(PlatformNames.Bridge).SendMessage("ScorezaJump", 120);

        Assert.Equal(new[] { KeepResume, "service score leaderboard.jump 120" }, rig.Settle());
    }

    [Fact]
    public void Showing_a_leaderboard_while_signed_out_signs_in_first_and_then_opens_it()
    {
        var rig = new GameServicesRig();
        rig.Settle();

        rig.Services.ShowLeaderBoard(5);

        // The host call is expected twice, before the sign-in and again before the board opens,
        // which happens only after the service has answered. The settings screen hears nothing,
        // unlike after LogujSe. Once signed in, opening a board takes a single host call.
        Assert.Equal(new[] { KeepResume, Authenticate, KeepResume, "service show leaderboard.mastermind" }, rig.Settle());
        Assert.True(rig.Services.Logovan);
        Assert.True(rig.Prefs.HasKey(ServiceNames.SignedInKey));

        rig.Services.ShowLeaderBoard(0);
        Assert.Equal(new[] { KeepResume, "service show leaderboard.flappy" }, rig.Settle());
    }

    [Fact]
    public void A_failed_sign_in_for_a_leaderboard_stores_nothing_and_opens_nothing()
    {
        var rig = new GameServicesRig(signInWorks: false);
        rig.Settle();

        rig.Services.ShowLeaderBoard(2);

        Assert.Equal(new[] { KeepResume, Authenticate }, rig.Settle());
        Assert.False(rig.Services.Logovan);
        // Unlike a failed LogujSe, a failure on this path leaves no key behind, so the next launch
        // does not sign in by itself.
        Assert.False(rig.Prefs.HasKey(ServiceNames.SignedInKey));
    }

    /// <summary>
    /// Boards run from 0 to 5 and achievements from 0 to 4, so 6 and 5 are the first numbers past
    /// the end and -1 is the last one before the start.
    /// </summary>
    [Theory]
    [InlineData("board", -1)]
    [InlineData("board", 6)]
    [InlineData("show", 6)]
    [InlineData("play", 6)]
    [InlineData("achievement", -1)]
    [InlineData("achievement", 5)]
    public void A_number_outside_its_range_is_ignored_and_logged_once(string what, int number)
    {
        var rig = new GameServicesRig();
        rig.Send("LogujSe");
        rig.Settle();

        // Each call is made twice, so that a warning repeated for the same number would break the
        // single-line check below.
        for (var i = 0; i < 2; i++)
        {
            if (what == "board") rig.Services.PublishScore(number, 10);
            else if (what == "show") rig.Services.ShowLeaderBoard(number);
            else if (what == "play") rig.Services.RecordPlay(number, 10);
            else rig.Services.OtkljucajAch(number);
        }

        Assert.Empty(rig.Settle());
        // The spaces around the number keep 6 from matching inside a longer number.
        Assert.Single(rig.Host.Log.Lines, l => l.StartsWith("warn", StringComparison.Ordinal) && l.Contains($" {number} ", StringComparison.Ordinal));
    }

    [Fact]
    public void Without_game_services_a_sign_in_fails_with_one_warning_and_nothing_breaks()
    {
        var rig = new GameServicesRig(withService: false);
        rig.Settle();

        rig.Send("LogujSe");
        rig.Services.ShowLeaderBoard(1);
        rig.Send("LogujSe");

        // LogujSe gives the host call and a signed-out answer, ShowLeaderBoard the host call
        // alone, and the second LogujSe both again. The first answer comes before the next host
        // call although no frame ran in between, so without a service the reply is immediate.
        Assert.Equal(new[] { KeepResume, AnsweredOut, KeepResume, KeepResume, AnsweredOut }, rig.Settle());
        Assert.Single(rig.Host.Log.Lines, l => l.Contains("no game services", StringComparison.Ordinal));
    }

    [Fact]
    public void Entering_the_loader_again_keeps_exactly_one_game_services_object_and_its_state()
    {
        var rig = new GameServicesRig();
        rig.Send("LogujSe");
        rig.Settle();
        // Kept for the reference check below, because rig.Services looks the component up afresh
        // each time it is read.
        var first = rig.Services;

        KeptAliveObjects.Create(rig.World);
        rig.Settle();

        Assert.Same(first, rig.Services);
        Assert.Single(rig.World.FindObjectsOfType<GPlaySkripta>());
        Assert.True(rig.Services.Logovan);
    }

    [Fact]
    public void Configured_identifiers_replace_the_defaults()
    {
        var boards = new[] { "b0", "b1", "b2", "b3", "b4", "b5" };
        var achievements = new[] { "a0", "a1", "a2", "a3", "a4" };
        // The rig runs configure before it builds the scene, so the identifiers are registered by
        // the time the component is created.
        var rig = new GameServicesRig(configure: w => w.Services.Register(new GameServiceIds(boards, achievements)));
        rig.Send("LogujSe");
        rig.Settle();

        rig.Services.PublishScore(3, 7);
        rig.Services.OtkljucajAch(0);

        Assert.Equal(new[] { "service score b3 7", "service progress a0 100" }, rig.Settle());
    }
}

/*
 * Checks the bridge component from both sides: messages sent to it by name must become exact host
 * calls, and the host's replies must reach preferences, flags, leaderboards or the main screen.
 * The fake host, the publisher and the main screen probe write to one shared event list, so
 * comparing it with an expected list checks order as well as content. Scenes are entered only
 * where a test needs the main screen, a game or a return to the loader.
 */
using Chatterpup.Bridge;
using Chatterpup.Engine.Screen;

namespace Chatterpup.App.Tests.Bridge;

public sealed class KomunikacijaTests
{
    /// <summary>
    /// The game-over names pass through unchanged, while null and other requests become
    /// "PocetniDeo". Case counts: "krajminiigriceVerA" is not taken as a game-over place.
    /// </summary>
    [Theory]
    [InlineData("Pocetak", "PocetniDeo")]
    [InlineData("Skip", "PocetniDeo")]
    [InlineData(null, "PocetniDeo")]
    [InlineData("KrajMiniIgriceVerA", "KrajMiniIgriceVerA")]
    [InlineData("KrajMiniIgriceIksOks", "KrajMiniIgriceIksOks")]
    [InlineData("krajminiigriceVerA", "PocetniDeo")]
    public void Advertisement_requests_name_the_start_or_their_own_game_over_place(string? requested, string location)
    {
        var f = new BridgeFixture();

        f.Send("Reklame", requested);

        Assert.Equal(new[] { "host Reklame " + location }, f.Events);
    }

    [Fact]
    public void After_the_churn_advertisement_loaded_only_the_next_request_shows_it()
    {
        var f = new BridgeFixture();
        f.Send("Reklame", "Pocetak");

        // The loaded advertisement replaces one request and keeps that request's location. The
        // next request is ordinary again, and a second ChurnLoaded has no effect once the
        // advertisement was shown.
        f.Send("ChurnLoaded", "1");
        f.Send("Reklame", "KrajMiniIgriceVerA");
        f.Send("Reklame", "KrajMiniIgriceVerA");
        f.Send("ChurnLoaded", "1");
        f.Send("Reklame", "Skip");

        Assert.Equal(new[]
        {
            "host Reklame PocetniDeo",
            "host ShowChurnAd KrajMiniIgriceVerA",
            "host Reklame KrajMiniIgriceVerA",
            "host Reklame PocetniDeo",
        }, f.Events);
        // Both flags stay set afterwards, which is how a used advertisement differs from a waiting
        // one.
        Assert.True(f.App.churnLoaded && f.App.churnShown);
    }

    /// <summary>
    /// Each row holds a message, its argument and the host calls expected in order. Messages such
    /// as MoreGames or Share must send OnemoguciResume before their own call. An empty array stands
    /// for a message the bridge accepts without calling the host.
    /// </summary>
    public static TheoryData<string, string?, string[]> Requests => new()
    {
        { "PustiVideoReklame", null, new[] { "host OnemoguciResume aaa", "host PustiVideoReklame sadsad" } },
        { "MoreGames", null, new[] { "host OnemoguciResume aaa", "host MoreGames" } },
        { "Facebook", "1", new[] { "host OnemoguciResume aaa", "host Facebook 1" } },
        { "Mail", "1", new[] { "host OnemoguciResume aaa", "host Mail 1" } },
        { "Rate", "1", new[] { "host OnemoguciResume aaa", "host Rate 1" } },
        { "Share", "1", new[] { "host OnemoguciResume aaa", "host Share 1" } },
        { "Twitter", "1", new[] { "host OnemoguciResume aaa", "host Twitter 1" } },
        { "OnemoguciResume", null, new[] { "host OnemoguciResume aaa" } },
        { "ProveriDownload", null, new[] { "host ProveriDownload" } },
        { "ProveriVideokovceg", null, new[] { "host ProveriVideokovceg sadsad" } },
        { "CheckWhitchAdIsAvailable", null, new[] { "host CheckWhitchAdIsAvailable sadsad" } },
        { "UcitajReklamuZaChurnUsera", null, new[] { "host UcitajReklamuZaChurnUsera ssss" } },
        { "OtvoriIgricu", "Racer", new[] { "host OtvoriIgricu Racer" } },
        { "LogujDogadjaj", "KrajIgrice:flappy", Array.Empty<string>() },
        { "UcitajReklame", "Jump", Array.Empty<string>() },
        { "PustiNaOnResume", null, Array.Empty<string>() },
        { "PustioVideoReklame", "1", Array.Empty<string>() },
        { "ZavrsioVideoReklame", "1", Array.Empty<string>() },
        { "SkipovaoVideo", "1", Array.Empty<string>() },
    };

    [Theory]
    [MemberData(nameof(Requests))]
    public void Each_message_makes_exactly_its_host_calls(string message, string? argument, string[] calls)
    {
        var f = new BridgeFixture();

        f.Send(message, argument);

        Assert.Equal(calls, f.Events);
        // An unknown message would also leave the event list empty, so the log is needed to tell a
        // silent receiver from a missing one.
        Assert.False(f.Host.Log.Contains("no receiver for " + message), $"the bridge has no receiver for {message}");
        // None of these messages may disturb the sound or churn flags, which have messages of
        // their own.
        Assert.True(f.App.ImaZvuk);
        Assert.False(f.App.churnLoaded);
    }

    [Theory]
    [InlineData("SkorZaFlappy", 0)]
    [InlineData("SkorZaFoodDrop", 1)]
    [InlineData("WatchOutScore", 2)]
    [InlineData("ScorezaCatSpikes", 3)]
    [InlineData("ScorezaJump", 4)]
    [InlineData("SkorZaMastermind", 5)]
    public void Scores_go_to_their_leaderboard_after_the_resume_mark(string message, int leaderboard)
    {
        var f = new BridgeFixture();
        // Scores are sent from a game scene, so this also relies on the bridge and the game
        // services surviving the loader's unloading.
        f.Enter(BridgeFixture.GameScene);

        f.Send(message, 120);

        // The resume mark must reach the host before the score is published; the shared list shows
        // that order across both receivers.
        Assert.Equal(new[] { "host OnemoguciResume aaa", $"publish {leaderboard} 120" }, f.Events);
    }

    [Fact]
    public void A_score_without_game_services_is_dropped_with_one_log_line()
    {
        var f = new BridgeFixture(withGameServices: false);

        f.Send("ScorezaJump", 120);

        // The host call is still made without game services; only the publishing is left out.
        Assert.Equal(new[] { "host OnemoguciResume aaa" }, f.Events);
        Assert.Single(f.Host.Log.Lines, l => l.Contains("not handed over"));
    }

    /// <summary>
    /// The preference is written in both rows, but the main screen hears of the video only when its
    /// scene is loaded.
    /// </summary>
    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "main Odgledao" })]
    public void A_video_watched_to_the_end_is_remembered_and_the_chest_told_when_it_is_there(bool mainScene, string[] events)
    {
        var f = new BridgeFixture();
        if (mainScene) f.Enter(BridgeFixture.MainScene);

        f.Send("OdgledaoCeoVideo", "1");

        Assert.Equal("aaaa", f.World.Prefs.GetString(BridgeNames.WatchedVideoKey));
        Assert.Equal(events, f.Events);
    }

    /// <summary>
    /// Without the main screen the answer is dropped, and no event is recorded.
    /// </summary>
    [Theory]
    [InlineData(false, new string[0])]
    [InlineData(true, new[] { "main ProverioVideo ima" })]
    public void Video_availability_is_passed_to_the_main_screen_when_it_is_there(bool mainScene, string[] events)
    {
        var f = new BridgeFixture();
        if (mainScene) f.Enter(BridgeFixture.MainScene);

        f.Send("ProverioReklame", "ima");

        Assert.Equal(events, f.Events);
    }

    [Fact]
    public void No_sound_from_the_host_clears_the_sound_flag()
    {
        var f = new BridgeFixture();

        f.Send("NemaZvuk", "1");

        // The flag starts out true, as the request test above shows, so false here comes from this
        // message.
        Assert.False(f.App.ImaZvuk);
    }

    [Theory]
    [InlineData(true)]
    [InlineData(false)]
    public void Microphone_permission_is_the_hosts_answer(bool granted)
    {
        var f = new BridgeFixture();
        f.FakeHost!.MicrophoneAnswer = granted;

        // Called directly instead of through Send, because the answer is the method's return
        // value.
        Assert.Equal(granted, f.Bridge.CheckMicPermision());
        Assert.Equal(new[] { "host CheckMicPermision aaa" }, f.Events);
    }

    [Fact]
    public void Without_a_host_calls_do_nothing_permission_is_refused_and_the_log_says_so_once()
    {
        var f = new BridgeFixture(withHost: false);

        // These messages and the permission check try several host calls, yet only one log line
        // may appear. The score is still published, since that path needs the game services and
        // not the host.
        f.Send("Reklame", "Pocetak");
        f.Send("MoreGames");
        f.Send("ScorezaJump", 7);

        Assert.False(f.Bridge.CheckMicPermision());
        Assert.Equal(new[] { "publish 4 7" }, f.Events);
        Assert.Single(f.Host.Log.Lines, l => l.Contains("no host activity"));
    }

    [Fact]
    public void Bridge_start_keeps_the_screen_on_and_the_bridge_alive_across_loads()
    {
        // The timeout is set to 30 before the loader scene is built, so NeverSleep can only come
        // from the bridge's start.
        var f = new BridgeFixture(prepare: w => w.Screen.SleepTimeout = 30);
        Assert.Equal(ScreenInfo.NeverSleep, f.World.Screen.SleepTimeout);
        var first = f.Bridge;

        f.Enter(BridgeFixture.GameScene);
        Assert.Same(first, f.Bridge);
        // Loading the loader scene again creates another bridge. One frame later only the first
        // may remain, and the lookup by name must still find it.
        f.Enter(BridgeFixture.LoaderScene);
        f.Host.Frame();

        Assert.Same(first, Assert.Single(f.World.FindObjectsOfType<Komunikacija>()));
        Assert.Same(first, f.Bridge);
    }
}

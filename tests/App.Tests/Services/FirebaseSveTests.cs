/*
 * Checks the start-up path of FirebaseSve: dependency check, fetch, activation, reading the churn
 * flag and the host call that may follow. Each test prepares a FakeRemoteConfig, hands it to
 * Launch, and compares the host calls, the log lines and the counters the fake kept. Launch runs
 * frames until a closing log line appears, because the check finishes on another thread and so
 * takes no fixed number of frames.
 */
using Chatterpup.App.Tests.Bridge;
using Chatterpup.Engine.Core;
using Chatterpup.Platform;
using Chatterpup.Scenes;
using Chatterpup.Services;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Services;

public sealed class FirebaseSveTests
{
    private const string ChurnCall = "host UcitajReklamuZaChurnUsera ssss";
    private static readonly DateTimeOffset Later = new(2025, 3, 1, 22, 0, 0, TimeSpan.Zero);

    [Fact]
    public void A_churn_user_gets_one_churn_request_per_launch_and_every_line_in_order()
    {
        var remote = new FakeRemoteConfig { Churn = true };
        var (host, calls) = Launch(remote);

        Assert.Equal(new[] { ChurnCall }, calls);
        Assert.Equal(new[]
        {
            "info: Fetching data...",
            "info: Fetch completed successfully!",
            "info: Remote data loaded and ready (last fetch time 2025-03-01 10:00:00Z).",
        }, RemoteLines(host));
        Assert.Equal(1, remote.Activations);
        Assert.True(FirebaseSve._instanca(host.World)!.userIsChurn);

        // Creating the kept-alive objects again in the same launch must not start a second fetch
        // or a second request.
        KeptAliveObjects.Create(host.World);
        host.Frames(5);
        Assert.Equal(1, remote.Fetches);
        Assert.Single(calls);
    }

    /// <summary>
    /// The flag and the request are separate: with churn true and ads removed, userIsChurn is still
    /// true but no host call goes out.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void No_churn_request_for_a_player_without_ads_or_a_player_who_stays(bool churn, bool noAds)
    {
        var (host, calls) = Launch(new FakeRemoteConfig { Churn = churn }, noAds);

        Assert.Empty(calls);
        Assert.Equal(churn, FirebaseSve._instanca(host.World)!.userIsChurn);
    }

    /// <summary>
    /// The task's outcome and the reported fetch info are set independently. The "ok" rows show
    /// that a completed task is not enough: with a throttled or pending status nothing may be
    /// activated.
    /// </summary>
    [Theory]
    [InlineData("ok", LastFetchStatus.Failure, FetchFailureReason.Throttled, "Fetch completed successfully!", "Fetch throttled until 2025-03-01 22:00:00Z")]
    [InlineData("error", LastFetchStatus.Failure, FetchFailureReason.Error, "Fetch encountered an error.", "Fetch failed for unknown reason")]
    [InlineData("canceled", LastFetchStatus.Failure, FetchFailureReason.Error, "Fetch canceled.", "Fetch failed for unknown reason")]
    [InlineData("ok", LastFetchStatus.Pending, FetchFailureReason.None, "Fetch completed successfully!", "Latest Fetch call still pending.")]
    public void A_fetch_that_brings_nothing_activates_nothing_and_asks_the_host_nothing(
        string outcome, LastFetchStatus status, FetchFailureReason reason, string taskLine, string statusLine)
    {
        var remote = new FakeRemoteConfig
        {
            Churn = true,
            FetchOutcome = outcome,
            Info = new RemoteFetchInfo(status, reason, DateTimeOffset.MinValue, Later),
        };
        var (host, calls) = Launch(remote);

        // Cuts two characters past the first colon, which drops the level: "info: Fetching
        // data..." becomes "Fetching data...". Later colons, as in the time 22:00:00Z, stay.
        var lines = RemoteLines(host).Select(l => l[(l.IndexOf(':') + 2)..]).ToArray();
        Assert.Equal("Fetching data...", lines[0]);
        Assert.Equal(taskLine, lines[1]);
        Assert.Equal(statusLine, lines[^1]);
        Assert.Equal(0, remote.Activations);
        Assert.Empty(calls);
        Assert.False(FirebaseSve._instanca(host.World)!.userIsChurn);
    }

    [Theory]
    [InlineData(DependencyStatus.UnavailableInvalid, "warn")]
    [InlineData(DependencyStatus.UnavailableMissing, "info")]
    public void Unresolved_dependencies_log_the_status_and_fetch_nothing(DependencyStatus status, string level)
    {
        // Churn is on, so a flow that went on to read the flag would show up as a host call.
        var remote = new FakeRemoteConfig { Status = status, Churn = true };
        var (host, calls) = Launch(remote);

        Assert.Equal(new[] { $"{level}: Could not resolve all Firebase dependencies: {status}" }, RemoteLines(host));
        Assert.Equal(0, remote.Fetches);
        Assert.Empty(calls);
        Assert.Equal(status, FirebaseSve._instanca(host.World)!.dependencyStatus);
    }

    [Fact]
    public void The_check_runs_off_the_frame_loop_and_the_result_is_read_on_it()
    {
        var remote = new FakeRemoteConfig { Churn = true };
        // The test's own thread runs the frames, so its id stands for the frame loop. The
        // one-element list expected below also requires that the flag is read just once.
        var mainThread = Environment.CurrentManagedThreadId;

        Launch(remote);

        Assert.NotEqual(mainThread, remote.CheckThread);
        Assert.Equal(new[] { mainThread }, remote.ReadThreads);
    }

    private static (TestHost Host, List<string> Calls) Launch(FakeRemoteConfig remote, bool noAds = false)
    {
        var host = new TestHost();
        var calls = new List<string>();
        // Services and the no-ads setting go in before the scene is built, so the kept-alive
        // objects find them from the start.
        host.World.Services.Register<IHostActivity>(new FakeHost(calls));
        host.World.Services.Register<IRemoteConfig>(remote);
        if (noAds) host.World.Prefs.SetString(ServiceNames.NoAdsKey, "a");
        host.Scene(KeptAliveObjects.Create);
        RunUntilSettled(host);
        return (host, calls);
    }

    /// <summary>Frames until the fetch has been handled (or there is nothing to wait for), at most ten seconds of wall time (the check runs on the thread pool, which a busy test run can keep waiting).</summary>
    private static void RunUntilSettled(TestHost host)
    {
        // Running out of time throws nothing here; the loop ends and the test's own assertions
        // then fail on the missing lines.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (DateTime.UtcNow < deadline && !RemoteLines(host).Any(IsLastLine)) host.Frame();
        // Lets work that follows the closing log line happen before the test looks at the results.
        host.Frames(2);
    }

    /// <summary>
    /// One phrase for each way the flow ends in these tests. "Fetch completed successfully!" is
    /// left out because a status line still follows it. An ending without a phrase here would keep
    /// the wait going for the full ten seconds.
    /// </summary>
    private static bool IsLastLine(string line) =>
        line.Contains("Remote data loaded", StringComparison.Ordinal) || line.Contains("Fetch throttled", StringComparison.Ordinal) ||
        line.Contains("Fetch failed", StringComparison.Ordinal) || line.Contains("still pending", StringComparison.Ordinal) ||
        line.Contains("Could not resolve", StringComparison.Ordinal);

    /// <summary>
    /// Launch registers no game services, so lines about that are dropped, as are those with
    /// "remote configuration:", to let tests compare the rest exactly and in order.
    /// </summary>
    private static string[] RemoteLines(TestHost host) =>
        host.Log.Lines.Where(l => !l.Contains("no game services", StringComparison.Ordinal) && !l.Contains("remote configuration:", StringComparison.Ordinal)).ToArray();
}

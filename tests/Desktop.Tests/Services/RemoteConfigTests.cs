/*
 * Plays whole launches of the app against a local server or file and checks the log lines and the
 * calls that reach the host activity. Launch builds a new world each time, registers the services,
 * creates the scene and runs frames until a closing log line appears, then returns what it saw as
 * a Run. Two things carry over between launches in a test: the throttle file in the temporary
 * folder and the manual clock. The throttling tests depend on both, moving the clock between
 * launches.
 */
using Chatterpup.Desktop.Services;
using Chatterpup.Engine.Storage;
using Chatterpup.Platform;
using Chatterpup.Scenes;
using Chatterpup.Services;
using Chatterpup.Testing;

namespace Chatterpup.Desktop.Tests.Services;

/// <summary>A launch's remote configuration end to end: the app's component over the desktop client fetching from a real local server.</summary>
public sealed class RemoteConfigTests : IDisposable
{
    /// <summary>
    /// Method name and argument joined by a space, which is how RecordingHost writes a call down.
    /// </summary>
    private const string ChurnCall = "UcitajReklamuZaChurnUsera ssss";
    private static readonly TimeSpan Hour = TimeSpan.FromHours(1);

    private readonly TempFolder _folder = new();
    private readonly ManualClock _clock = new(ServicesRig.Start);

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// The text "TRUE" counts as true whatever its case, and a document without the key reads as
    /// false.
    /// </summary>
    [Theory]
    [InlineData("""{ "churn": true }""", true)]
    [InlineData("""{ "churn": "TRUE", "other": [1, 2] }""", true)]
    [InlineData("""{ "churn": false }""", false)]
    [InlineData("""{ }""", false)]
    public void A_fetched_document_sets_the_churn_switch_and_only_a_churn_user_gets_the_request(string document, bool churn)
    {
        using var server = new LocalHttpServer(200, document);

        var run = Launch(server.Url);

        Assert.Equal(churn ? new[] { ChurnCall } : Array.Empty<string>(), run.Calls);
        Assert.Equal(churn, run.Remote.userIsChurn);
        // These are the log lines in order, apart from the client's own diagnostics. The fetch
        // time is the manual clock's, not the machine's.
        Assert.Equal(new[]
        {
            "Fetching data...",
            "Fetch completed successfully!",
            "Remote data loaded and ready (last fetch time 2025-03-01 10:00:00Z).",
        }, run.Lines);
    }

    [Fact]
    public void A_second_launch_inside_the_interval_is_throttled_says_until_when_and_asks_nothing()
    {
        using var server = new LocalHttpServer(200, """{ "churn": true }""");
        Launch(server.Url);
        // Twenty minutes into an interval of 3600 seconds. The first fetch was at 10:00, so the
        // next is allowed from 11:00, the time the message must name.
        _clock.Advance(TimeSpan.FromMinutes(20));

        var again = Launch(server.Url);

        Assert.Equal(1, server.Requests);
        Assert.Empty(again.Calls);
        // The true fetched by the first launch is not carried over: a throttled launch falls back
        // to false.
        Assert.False(again.Remote.userIsChurn);
        Assert.Equal("Fetch throttled until 2025-03-01 11:00:00Z", again.Lines[^1]);
        Assert.Equal("Fetch encountered an error.", again.Lines[1]);
        // Being throttled is expected, so it must not be logged as a warning.
        Assert.DoesNotContain(again.Warnings, l => l.Contains("Fetch", StringComparison.Ordinal));

        // Now 11:20, past the limit, so this launch asks the server again and the count rises to
        // 2.
        _clock.Advance(Hour);
        Assert.Equal(new[] { ChurnCall }, Launch(server.Url).Calls);
        Assert.Equal(2, server.Requests);
    }

    /// <summary>
    /// The columns are the case name, HTTP status, body and delay in seconds. Where the body is
    /// valid it says churn is true, so a value used despite the failure would show up.
    /// </summary>
    public static TheoryData<string, int, string, double> BadSources => new()
    {
        { "unreachable", 200, """{ "churn": true }""", 0 },
        { "HTTP error", 500, """{ "churn": true }""", 0 },
        { "timeout", 200, """{ "churn": true }""", 3 },
        { "malformed JSON", 200, """{ "churn": tru""", 0 },
        { "not an object", 200, """[ { "churn": true } ]""", 0 },
    };

    [Theory]
    [MemberData(nameof(BadSources))]
    public void A_source_that_fails_costs_the_error_lines_and_nothing_else(string why, int status, string body, double delaySeconds)
    {
        using var server = new LocalHttpServer(status, body, TimeSpan.FromSeconds(delaySeconds));
        var url = server.Url;
        // The address is taken while the server runs; disposing it then leaves a port where
        // nothing listens.
        if (why == "unreachable") server.Dispose();

        // Only the timeout case may run into the limit; the others get room to fail on their own on a busy machine.
        var run = Launch(url, timeoutSeconds: why == "timeout" ? 0.3 : 10);

        Assert.Empty(run.Calls);
        Assert.False(run.Remote.userIsChurn, why);
        Assert.Equal(new[] { "Fetching data...", "Fetch encountered an error.", "Fetch failed for unknown reason" }, run.Lines);
        // The app's own lines are the same for each failure, so this single diagnostic is what
        // tells the causes apart.
        var reason = Assert.Single(run.Diagnostics);
        Assert.Contains(why switch { "unreachable" => "could not be reached", "HTTP error" => "HTTP 500", "timeout" => "did not answer within 0.3 s", "malformed JSON" => "not valid JSON", _ => "not an object" }, reason);
    }

    [Fact]
    public void A_value_of_the_wrong_type_reads_as_false_with_one_warning()
    {
        // The fetch itself succeeds here; the number 1 is turned down when the value is read, not
        // taken as true.
        using var server = new LocalHttpServer(200, """{ "churn": 1 }""");

        var run = Launch(server.Url);

        Assert.Empty(run.Calls);
        Assert.False(run.Remote.userIsChurn);
        Assert.Contains("remote configuration: 'churn' is 1, not a boolean; read as false", run.Diagnostics);
    }

    [Fact]
    public void A_file_can_be_the_source()
    {
        var file = _folder.File("remote.json");
        File.WriteAllText(file, """{ "churn": true }""");

        Assert.Equal(new[] { ChurnCall }, Launch(file).Calls);
        // Both launches share the throttle file and the clock has not moved, so the second needs
        // an interval of zero to be allowed to fetch. It also covers the file URI form of the
        // path.
        Assert.Equal(new[] { ChurnCall }, Launch(new Uri(file).AbsoluteUri, intervalSeconds: 0).Calls);
    }

    /// <summary>
    /// An empty source counts as missing; a relative file name and a scheme other than HTTP or file
    /// count as invalid.
    /// </summary>
    [Theory]
    [InlineData("", DependencyStatus.UnavailableMissing)]
    [InlineData("remote.json", DependencyStatus.UnavailableInvalid)]
    [InlineData("ftp://127.0.0.1/remote.json", DependencyStatus.UnavailableInvalid)]
    public void Without_a_usable_source_nothing_is_fetched(string source, DependencyStatus status)
    {
        var run = Launch(source);

        Assert.Equal(new[] { $"Could not resolve all Firebase dependencies: {status}" }, run.Lines);
        Assert.Empty(run.Calls);
    }

    /// <summary>
    /// Runs one launch to its end and collects the outcome. The defaults, a five-second timeout and
    /// a one-hour interval, are what the throttling test counts on.
    /// </summary>
    private Run Launch(string source, double timeoutSeconds = 5, double intervalSeconds = 3600)
    {
        var host = new TestHost();
        var calls = new List<string>();
        // Preferences kept in memory start empty, so nothing saved by an earlier launch can affect
        // this one.
        host.World.Prefs = new MemoryPlayerPrefs();
        host.World.Services.Register<IHostActivity>(new RecordingHost(calls));
        var settings = new RemoteConfigSettings(source, TimeSpan.FromSeconds(timeoutSeconds), TimeSpan.FromSeconds(intervalSeconds));
        // The throttle file has the same path in each launch of a test, which is how a later
        // launch knows of an earlier fetch.
        using var client = new DesktopRemoteConfig(settings, new FetchThrottle(_folder.File(FetchThrottle.FileName), host.Log), _clock, host.Log);
        host.World.Services.Register<IRemoteConfig>(client);
        host.Scene(KeptAliveObjects.Create);
        // Real time is used because the manual clock stands still. The limit of ten seconds keeps
        // a launch that never logs a closing line from hanging the test.
        var deadline = DateTime.UtcNow.AddSeconds(10);
        while (DateTime.UtcNow < deadline && !host.Log.Lines.Any(IsLast)) host.Frame();
        // Two more frames let work that follows the closing line, such as a call to the host,
        // still be recorded.
        host.Frames(2);
        // Cuts the level off each line: in "warn: text" the colon is at 4, so the text starts at
        // 6.
        var lines = host.Log.Lines.Select(l => l[(l.IndexOf(':') + 2)..]).ToArray();
        return new Run(
            FirebaseSve._instanca(host.World)!,
            calls,
            lines.Where(l => !l.StartsWith("remote configuration:", StringComparison.Ordinal)).ToArray(),
            lines.Where(l => l.StartsWith("remote configuration:", StringComparison.Ordinal)).ToArray(),
            host.Log.Lines.Where(l => l.StartsWith("warn:", StringComparison.Ordinal)).ToArray());
    }

    /// <summary>
    /// Recognises the lines that end a launch. An outcome with new wording has to be added here, or
    /// Launch waits out its full time limit.
    /// </summary>
    private static bool IsLast(string line) =>
        new[] { "Remote data loaded", "Fetch throttled", "Fetch failed", "still pending", "Could not resolve" }
            .Any(end => line.Contains(end, StringComparison.Ordinal));

    /// <summary>
    /// Lines and Diagnostics split the log between them without levels. Warnings keeps the level
    /// and can repeat entries of either.
    /// </summary>
    private sealed record Run(FirebaseSve Remote, List<string> Calls, string[] Lines, string[] Diagnostics, string[] Warnings);

    private sealed class RecordingHost(List<string> calls) : IHostActivity
    {
        /// <summary>
        /// Prepending the method name gives one string per call, so a test can compare name,
        /// arguments and order at once.
        /// </summary>
        public void Call(string method, params string[] args) => calls.Add(string.Join(' ', args.Prepend(method)));

        public bool CallForBool(string method, params string[] args) => false;
    }
}

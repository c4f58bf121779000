/*
 * Puts games.db into a state where writing fails and checks both sides of GamesStore: what its
 * callers see, and what reaches the file. Reports go through the store, whose reads must include
 * what is still unsaved, while Raw, Count and Column look at the file over a connection of their
 * own. Faults come from OtherProcessLock, ReadOnlyFile or a page limit set through Open. Saving
 * happens on another thread, so tests wait with Flush or an event and lock the lists filled by
 * SaveFailed.
 */
using Chatterpup.Desktop.Config;
using Chatterpup.Desktop.Services;
using Chatterpup.Desktop.Tests.Host;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Storage;
using Chatterpup.Locale;
using Chatterpup.Platform;
using Chatterpup.Testing;
using Microsoft.Data.Sqlite;

namespace Chatterpup.Desktop.Tests.Services;

/// <summary>games.db locked, write-protected or failing: reports return at once, reads show them, nothing is thrown.</summary>
public sealed class GamesStoreFaultTests : IDisposable
{
    /// <summary>
    /// Short waits keep the lock tests quick. Patience is longer than all three together (1 + 0.1 +
    /// 3 seconds), so a wait that runs out means a real failure and not a slow retry.
    /// </summary>
    private static readonly WriterTimings Quick = new(BusySeconds: 1, RetryInterval: TimeSpan.FromMilliseconds(100), FinalWait: TimeSpan.FromSeconds(3));
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);
    private static readonly DateTimeOffset Day = new(2025, 3, 1, 10, 0, 0, TimeSpan.Zero);

    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();

    private string DbPath => _folder.File(GamesStore.FileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Reports_made_while_another_process_holds_the_lock_show_at_once_and_land_in_order_after_it()
    {
        using var store = Open();
        store.Profile("Ada", Day);
        // The set-up must be on disk before the lock is taken, or it would queue up behind the
        // lock along with the reports under test.
        Assert.True(store.Flush(Patience));
        var reports = new List<(SaveProblemKind Kind, int Thread)>();
        using var reported = new ManualResetEventSlim();
        store.SaveFailed += problem =>
        {
            // The handler runs on the store's thread, so the list is locked, and the thread id is
            // kept to prove below that it was not the caller's.
            lock (reports) reports.Add((problem.Kind, Environment.CurrentManagedThreadId));
            reported.Set();
        };
        using var other = new OtherProcessLock(DbPath);

        store.AddPlay("leaderboard.jump", 7, Day);
        store.AddScore("leaderboard.jump", 7, Day);
        // True because this report is the one that unlocks the achievement.
        Assert.True(store.ReportProgress("achievement.jump", 100, Day));
        store.AddPlay("leaderboard.jump", 3, Day.AddMinutes(1));

        var board = store.Board("leaderboard.jump");
        Assert.Equal(7, board.Best);
        // The newest play comes first here, while the file further down must hold 7 before 3, the
        // order in which they were reported.
        Assert.Equal(new[] { 3L, 7L }, board.Recent.Select(e => e.Score));
        Assert.True(store.Achievements(new[] { "achievement.jump" })[0].IsUnlocked);
        // The file has no plays yet, so the board above can only have come from reports held in
        // memory.
        Assert.Equal(0L, Count("plays"));
        Assert.True(reported.Wait(Patience), "no report while the file was locked");
        // Flush gives up after its limit and answers false while reports are still waiting.
        Assert.False(store.Flush(TimeSpan.FromMilliseconds(300)));
        other.Release();

        Assert.True(store.Flush(Patience));
        // One report for the whole time the lock was held, however many retries failed in it.
        var (kind, thread) = Assert.Single(reports);
        Assert.Equal(SaveProblemKind.Locked, kind);
        Assert.NotEqual(Environment.CurrentManagedThreadId, thread);
        Assert.Single(_log.Lines, l => l.StartsWith("warn: game records could not be saved", StringComparison.Ordinal));
        Assert.Contains(_log.Lines, l => l.Contains("saved to") && l.Contains("again"));
        using var raw = Raw();
        Assert.Equal(new[] { "7", "3" }, Column(raw, "SELECT score FROM plays ORDER BY id"));
        Assert.Equal(new[] { "7" }, Column(raw, "SELECT score FROM scores"));
        Assert.Equal(new[] { "100" }, Column(raw, "SELECT progress FROM achievements"));
    }

    [Theory]
    [InlineData("WAL")]
    [InlineData("DELETE")]
    public void A_store_opened_while_another_process_holds_the_lock_shows_its_records_and_writes_once_it_goes(string journal)
    {
        using (var first = Open()) first.AddPlay("leaderboard.jump", 40, Day);
        // The mode is changed after the first store has closed, since SQLite needs the file to
        // itself to leave WAL. Pooling is off so that this connection lets go of the file too.
        using (var raw = new SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            raw.Open();
            using var mode = new SqliteCommand($"PRAGMA journal_mode={journal}", raw);
            mode.ExecuteNonQuery();
        }
        // Not a using, because the lock has to go in the middle of the test, before Flush.
        var other = new OtherProcessLock(DbPath);

        using var store = Open();
        store.AddPlay("leaderboard.jump", 50, Day);

        // 50 is still unsaved and 40 comes from the file. Both carry the same time, so the later
        // report must come first by its order alone.
        Assert.Equal(new[] { 50L, 40L }, store.Board("leaderboard.jump").Recent.Select(e => e.Score));
        other.Dispose();
        Assert.True(store.Flush(Patience));
        Assert.Equal(2L, Count("plays"));
        Assert.True(store.IsPersistent);
    }

    [Fact]
    public void Closing_while_the_lock_is_held_gives_up_in_time_and_counts_the_records_lost()
    {
        // No using here: Dispose is the step under test and is called while the lock is held.
        var store = Open();
        using var other = new OtherProcessLock(DbPath);
        store.AddPlay("leaderboard.jump", 1, Day);
        store.AddScore("leaderboard.jump", 1, Day);
        store.ReportProgress("achievement.jump", 10, Day);

        store.Dispose();

        // The lock outlasted the closing, so the store gave up by itself and was not let through
        // at the last moment.
        Assert.True(other.Holding);
        // The three are the play, the score and the achievement step.
        Assert.Contains(_log.Lines, l => l.StartsWith("warn: game records could not be saved", StringComparison.Ordinal) && l.EndsWith("3 records were not saved", StringComparison.Ordinal));
    }

    [Fact]
    public void A_read_only_file_still_shows_its_records_keeps_this_runs_in_memory_and_says_so_once()
    {
        using (var first = Open())
        {
            first.AddPlay("leaderboard.jump", 40, Day);
            first.ReportProgress("achievement.jump", 100, Day);
        }
        var before = File.ReadAllBytes(DbPath);

        // The store is the inner using, so it also closes while the file is write-protected, and
        // the single log line checked below covers that as well.
        using (new ReadOnlyFile(DbPath))
        using (var store = Open())
        {
            Assert.Equal(SaveProblemKind.ReadOnly, store.CannotSave?.Kind);
            store.AddPlay("leaderboard.jump", 55, Day.AddDays(1));
            // False because the file already has the achievement unlocked; the date of the first
            // unlock must stay, as the check two lines on shows.
            Assert.False(store.ReportProgress("achievement.jump", 100, Day.AddDays(1)));
            Assert.Equal(new[] { 55L, 40L }, store.Board("leaderboard.jump").Recent.Select(e => e.Score));
            Assert.Equal(Day, store.Achievements(new[] { "achievement.jump" })[0].Unlocked);
            Assert.False(store.Flush(TimeSpan.FromMilliseconds(100)));
        }

        var line = Assert.Single(_log.Lines);
        Assert.Contains("read-only", line);
        Assert.Contains("memory only", line);
        // Byte for byte the same: neither opening nor closing the store may have touched the file.
        Assert.Equal(before, File.ReadAllBytes(DbPath));
    }

    [Fact]
    public void A_full_disk_is_one_line_and_one_report_and_the_reports_stay_readable()
    {
        // SQLite's own page limit stands in for a full disk: the write fails with the same error.
        using var store = Open(connection =>
        {
            // SQLite keeps this limit per connection, so it has to be set on the store's own
            // writing connection; a connection opened beside it would change nothing.
            using var command = new SqliteCommand("PRAGMA max_page_count = 3", connection);
            command.ExecuteNonQuery();
        });
        var reports = new List<SaveProblemKind>();
        store.SaveFailed += problem =>
        {
            lock (reports) reports.Add(problem.Kind);
        };

        // 200 names of over 500 characters make some 100 kB, far more than three pages of SQLite's
        // usual 4096 bytes. Each play gets a board of its own, so board 199 holds the single score
        // 199.
        for (var i = 0; i < 200; i++) store.AddPlay(new string('b', 500) + i, i, Day);

        Assert.False(store.Flush(TimeSpan.FromMilliseconds(500)));
        Assert.Equal(199, store.Board(new string('b', 500) + 199).Best);
        // 200 failing records still give one report and one log line.
        lock (reports) Assert.Equal(new[] { SaveProblemKind.DiskFull }, reports);
        Assert.Contains("disk is full", Assert.Single(_log.Lines));
    }

    public static TheoryData<string, string> Notices => new()
    {
        { "read-only at start", "Nie można zapisać wyników:\nplik jest tylko do odczytu" },
        { "locked while running", "Nie można zapisać wyników:\ninny program używa pliku" },
    };

    [Theory]
    [MemberData(nameof(Notices))]
    public void The_window_says_once_in_the_players_language_when_scores_cannot_be_saved(string fault, string notice)
    {
        using (var first = Open()) first.AddPlay("leaderboard.jump", 1, Day);
        // The file is protected before the services open it, whereas the lock further down is
        // taken after they have, so the two rows cover a fault at the start and one while running.
        using var readOnly = fault == "read-only at start" ? new ReadOnlyFile(DbPath) : null;
        var f = new HostFixture(language: "Poljski");
        f.World.Prefs.SetString(LocaleNames.LanguageKey, "Poljski");
        using var services = ServicesInstaller.Install(f.World, DesktopConfig.Defaults, f.Activity, _folder.Path, _log);
        using var other = readOnly == null ? new OtherProcessLock(DbPath) : null;

        var games = f.World.Services.Get<IGameServices>()!;
        games.RecordPlay("leaderboard.jump", 2);
        var deadline = DateTime.UtcNow + Patience;
        // The notice starts from a failed save on another thread, so frames are run until the
        // toast has text or ten seconds have passed. Install gets none of the Quick timings.
        while (f.Activity.Toast.Text.Length == 0 && DateTime.UtcNow < deadline)
        {
            f.Host.Frame();
            Thread.Sleep(20);
        }

        Assert.Equal(notice, f.Activity.Toast.Text);
    }

    private GamesStore Open(Action<SqliteConnection>? prepareWriter = null) => new(DbPath, _log, new ManualClock(Day), Quick, prepareWriter);

    private long Count(string table)
    {
        using var raw = Raw();
        using var command = new SqliteCommand($"SELECT COUNT(*) FROM {table}", raw);
        return (long)command.ExecuteScalar()!;
    }

    /// <summary>
    /// Read-only, so that looking cannot change the file, and without pooling, so that disposing it
    /// really closes the file.
    /// </summary>
    private SqliteConnection Raw()
    {
        var connection = new SqliteConnection($"Data Source={DbPath};Mode=ReadOnly;Pooling=False");
        connection.Open();
        return connection;
    }

    /// <summary>
    /// Values become invariant strings, so a test need not know whether a column holds an integer
    /// or a real: 100 and 100.0 both read "100".
    /// </summary>
    private static string[] Column(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        var values = new List<string>();
        while (reader.Read()) values.Add(Convert.ToString(reader.GetValue(0), System.Globalization.CultureInfo.InvariantCulture)!);
        return values.ToArray();
    }
}

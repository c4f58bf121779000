/*
 * Checks how SqlitePlayerPrefs behaves when its file is read-only, locked, full or deleted. The
 * tests follow one path: open a store on a temporary folder, provoke the fault, change values
 * through the setters, then look at what Flush returns, what SaveFailed reported and which lines
 * reached the log. Values must stay readable from memory throughout. xUnit builds a new instance
 * per test, so the folder and log start out empty for each one.
 */
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Storage;
using Chatterpup.Testing;
using Microsoft.Data.Sqlite;

namespace Chatterpup.Engine.Tests.Storage;

/// <summary>A file that cannot be written, at open or later: one line, one report, nothing thrown, nothing waited for.</summary>
public sealed class SqlitePrefsFaultTests : IDisposable
{
    private static readonly WriterTimings Quick = new(BusySeconds: 1, RetryInterval: TimeSpan.FromMilliseconds(100), FinalWait: TimeSpan.FromSeconds(3));
    /// <summary>
    /// Upper limit for waits that should succeed; they return as soon as the event is set or the
    /// flush is done, so a passing test does not spend it.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(10);

    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();

    private string StorePath => _folder.File("prefs.db");

    [Fact]
    public void A_read_only_file_is_read_then_kept_in_memory_and_said_once_at_open()
    {
        // This store logs to its own MemoryLog, so _log holds only lines from the read-only open.
        // Disposing it before the bytes are read lets the snapshot include both values.
        using (var first = new SqlitePlayerPrefs(StorePath, new MemoryLog()))
        {
            first.SetInt("BrojIzabraneKape", 3);
            first.SetString("jezik", "Ruski");
        }
        byte[] before = File.ReadAllBytes(StorePath);

        // Usings are disposed in reverse, so the store closes while the file is still read-only.
        // The byte comparison at the end therefore covers closing as well.
        using (new ReadOnlyFile(StorePath))
        using (var store = Open())
        {
            Assert.Equal(SaveProblemKind.ReadOnly, store.CannotSave?.Kind);
            Assert.Equal(3, store.GetInt("BrojIzabraneKape"));
            store.SetString("jezik", "Grcki");
            store.WriteTogether(() => store.SetInt("BrojIzabraneKape", 5));
            Assert.Equal("Grcki", store.GetString("jezik"));
            Assert.Equal(5, store.GetInt("BrojIzabraneKape"));
            Assert.False(store.Flush(TimeSpan.FromSeconds(1)));
        }

        string line = Assert.Single(_log.Lines);
        Assert.Contains(StorePath, line);
        Assert.Contains("read-only", line);
        Assert.Contains("in memory", line);
        Assert.Equal(before, File.ReadAllBytes(StorePath));
    }

    [Fact]
    public void A_lock_held_by_another_process_delays_saving_but_never_the_caller_and_the_changes_land_after_it()
    {
        using var store = Open();
        var reports = new List<SaveProblem>();
        using var reported = new ManualResetEventSlim();
        store.SaveFailed += problem =>
        {
            // Locked because the report may arrive on a thread other than the test's. The event is
            // set after the add, so a woken waiter finds the entry.
            lock (reports) reports.Add(problem);
            reported.Set();
        };
        using var other = new OtherProcessLock(StorePath);

        store.SetInt("BrojIzabraneKape", 4);
        // Still holding here means SetInt returned without waiting for the lock.
        Assert.True(other.Holding, "the setter returned only after the lock was gone");
        Assert.True(reported.Wait(Patience), "no report while the file was locked");
        store.WriteTogether(() =>
        {
            store.SetInt("BrojIzabraneNaocare", 4);
            store.SetString("Violence", "a");
        });
        // The lock is still held, so the flush must give up after its 300 ms and return false.
        // Only after Release can the same changes be saved.
        Assert.False(store.Flush(TimeSpan.FromMilliseconds(300)));
        other.Release();

        Assert.True(store.Flush(Patience));
        Assert.Equal(SaveProblemKind.Locked, Assert.Single(reports).Kind);
        Assert.Single(_log.Lines, l => l.StartsWith("warn: ", StringComparison.Ordinal));
        Assert.Contains(_log.Lines, l => l.Contains("saved to") && l.Contains("again"));
        // Reads the table directly, since the store's getters would also answer from memory.
        using var raw = RawDatabase.Open(StorePath);
        Assert.Equal(new[] { "BrojIzabraneKape=4", "BrojIzabraneNaocare=4", "Violence=a" },
            raw.Rows("SELECT key || '=' || value FROM prefs ORDER BY key"));
    }

    [Fact]
    public void A_full_disk_is_one_line_and_one_report_while_the_changes_stay_readable()
    {
        // SQLite's own page limit stands in for a full disk: the write fails with the same error.
        using var store = Open(connection =>
        {
            using var command = new SqliteCommand("PRAGMA max_page_count = 3", connection);
            command.ExecuteNonQuery();
        });
        var reports = new List<SaveProblemKind>();
        store.SaveFailed += problem =>
        {
            lock (reports) reports.Add(problem.Kind);
        };
        string text = new('x', 3000);

        // About 120,000 characters in total, while three pages of SQLite's default 4,096 bytes
        // hold 12,288.
        for (int i = 0; i < 40; i++) store.SetString($"key-{i}", text + i);

        Assert.False(store.Flush(TimeSpan.FromSeconds(2)));
        Assert.Equal(text + 39, store.GetString("key-39"));
        // Forty failed changes must still add up to a single report.
        lock (reports) Assert.Equal(new[] { SaveProblemKind.DiskFull }, reports);
        string line = Assert.Single(_log.Lines);
        Assert.Contains("disk is full", line);
        Assert.DoesNotContain('\n', line);
    }

    [Fact]
    public void A_file_removed_while_open_is_reported_as_removed()
    {
        using var store = Open();
        using var reported = new ManualResetEventSlim();
        SaveProblem? problem = null;
        store.SaveFailed += p =>
        {
            problem = p;
            reported.Set();
        };
        store.SetInt("a", 1);
        Assert.True(store.Flush(Patience));
        // The flush before this made sure the file existed. Deleting the whole folder's contents
        // also takes any side files SQLite keeps next to the database.
        foreach (var file in Directory.GetFiles(_folder.Path)) File.Delete(file);

        store.SetInt("a", 2);

        Assert.True(reported.Wait(Patience));
        Assert.Equal(SaveProblemKind.Removed, problem!.Kind);
        Assert.Equal(2, store.GetInt("a"));
    }

    private SqlitePlayerPrefs Open(Action<SqliteConnection>? prepareWriter = null) => new(StorePath, _log, null, Quick, prepareWriter);

    public void Dispose() => _folder.Dispose();
}

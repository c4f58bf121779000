/*
 * Runs the shared store contract against the SQLite store and adds what matters only for a file:
 * surviving a reopen, the table's layout, odd rows, several stores at once and grouped writes.
 * Each test gets its own folder with one prefs.db, which the constructor opens. To see what really
 * reached the file, tests dispose or flush the store and then open a second store or a raw
 * connection on the same path.
 */
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Storage;
using Chatterpup.Testing;

namespace Chatterpup.Engine.Tests.Storage;

public sealed class SqlitePlayerPrefsTests : PlayerPrefsContract, IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly SqlitePlayerPrefs _store;

    public SqlitePlayerPrefsTests()
    {
        _store = new SqlitePlayerPrefs(_folder.File("prefs.db"), new MemoryLog());
    }

    protected override IPlayerPrefs Store => _store;

    [Fact]
    public void Every_kind_survives_closing_and_reopening_the_file()
    {
        _store.SetInt("Sesija", 4);
        _store.SetFloat("volume", 0.75f);
        _store.SetString("jezik", "Arapski");
        _store.DeleteKey("gone");
        // Nothing is flushed by hand, so Dispose itself must finish the outstanding writes before
        // it closes the file.
        _store.Dispose();

        using var reopened = new SqlitePlayerPrefs(_folder.File("prefs.db"), new MemoryLog());
        Assert.Equal(4, reopened.GetInt("Sesija"));
        Assert.Equal(0.75f, reopened.GetFloat("volume"));
        Assert.Equal("Arapski", reopened.GetString("jezik"));
    }

    [Fact]
    public void The_file_holds_the_documented_table_in_wal_mode()
    {
        _store.SetInt("i", 5);
        _store.SetFloat("f", 0.5f);
        _store.SetString("s", "x");
        // The raw connection sees only what has been written to the file, so the test waits for
        // that, up to five seconds, before looking.
        Assert.True(_store.Flush(TimeSpan.FromSeconds(5)));

        using var raw = RawDatabase.Open(_folder.File("prefs.db"));
        Assert.Equal("wal", raw.Scalar("PRAGMA journal_mode"));
        // SQLite keeps the text of the statement that made the table, so even a change of spacing
        // in it fails here.
        Assert.Equal(
            "CREATE TABLE prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value)",
            raw.Scalar("SELECT sql FROM sqlite_master WHERE name = 'prefs'"));
        // The value column has no declared type, so SQLite keeps each value's own type: 0.5 as
        // real, 5 as integer and x as text.
        Assert.Equal(
            new[] { "f|float|0.5|real", "i|int|5|integer", "s|string|x|text" },
            raw.Rows("SELECT key || '|' || kind || '|' || value || '|' || typeof(value) FROM prefs ORDER BY key"));
    }

    /// <summary>
    /// In turn: a text marked as int, a real number (1e3), a whole number above the int limit of
    /// 2147483647, and an unknown kind.
    /// </summary>
    [Theory]
    [InlineData("'int', 'seven'")]
    [InlineData("'int', 1e3")]
    [InlineData("'int', 99999999999")]
    [InlineData("'number', 7")]
    public void A_hand_edited_row_with_a_wrong_value_type_reads_as_the_default(string kindAndValue)
    {
        // The insert needs the table, which the store opened in the constructor must have created
        // by now. The raw connection closes before the next store opens.
        using (var raw = RawDatabase.Open(_folder.File("prefs.db")))
            raw.Execute($"INSERT INTO prefs(key, kind, value) VALUES('edited', {kindAndValue})");

        using var store = new SqlitePlayerPrefs(_folder.File("prefs.db"), new MemoryLog());
        Assert.Equal(-1, store.GetInt("edited", -1));
        Assert.Equal("d", store.GetString("edited", "d"));
        // The row is unreadable as a value but still counts as a key.
        Assert.True(store.HasKey("edited"));
    }

    [Fact]
    public void Stores_on_one_file_writing_at_once_lose_no_write_and_a_later_store_reads_them_all()
    {
        const int writers = 4, keysEach = 50;
        Parallel.For(0, writers, writer =>
        {
            // Each writer opens its own store and disposes it at the end of its turn, so all 4 ×
            // 50 = 200 writes must be in the file when Parallel.For returns.
            using var store = new SqlitePlayerPrefs(_folder.File("prefs.db"), new MemoryLog());
            for (int i = 0; i < keysEach; i++) store.SetInt($"w{writer}-{i}", i);
        });

        using var later = new SqlitePlayerPrefs(_folder.File("prefs.db"), new MemoryLog());
        for (int writer = 0; writer < writers; writer++)
            for (int i = 0; i < keysEach; i++)
                Assert.Equal(i, later.GetInt($"w{writer}-{i}", -1));
    }

    [Fact]
    public void Writes_made_together_reach_the_file_together_and_a_delete_after_a_set_wins()
    {
        _store.SetInt("a", 1);
        _store.WriteTogether(() =>
        {
            _store.SetInt("a", 2);
            // A group inside a group must work, and its write must be readable at once, before the
            // outer group ends.
            _store.WriteTogether(() => _store.SetString("b", "inner"));
            Assert.Equal("inner", _store.GetString("b"));
            // The key was set before the group and again inside it; the delete comes last, so the
            // reopened file must not have it.
            _store.DeleteKey("a");
        });
        _store.Dispose();

        using var reopened = new SqlitePlayerPrefs(_folder.File("prefs.db"), new MemoryLog());
        Assert.False(reopened.HasKey("a"));
        Assert.Equal("inner", reopened.GetString("b"));
    }

    [Fact]
    public void A_disposed_store_refuses_use()
    {
        _store.Dispose();
        // Reads must be refused as well as writes, even though a read might be answered from
        // memory.
        Assert.Throws<ObjectDisposedException>(() => _store.GetInt("a"));
        Assert.Throws<ObjectDisposedException>(() => _store.SetInt("a", 1));
    }

    public void Dispose()
    {
        // Some tests have disposed the store already, so a second Dispose must do no harm. The
        // store goes before the folder, so that the database is closed by then.
        _store.Dispose();
        _folder.Dispose();
    }
}

/*
 * Checks what SqlitePlayerPrefs does at open with a file or path it cannot use as it stands.
 * Damaged files are built by WriteDamagedFile, opened through Open with a fixed clock, and must
 * end up under a predictable name beside a fresh store. Other tests cover paths that cannot hold a
 * database, which must throw SettingsStoreUnavailableException, and oversized rows, which are
 * skipped and logged. The temporary folder and log are new for each test, so counts of log lines
 * start from zero.
 */
using System.Text;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Storage;
using Chatterpup.Testing;

namespace Chatterpup.Engine.Tests.Storage;

public sealed class SqlitePrefsRecoveryTests : IDisposable
{
    private static readonly DateTimeOffset Moment = new(2031, 4, 5, 6, 7, 8, TimeSpan.Zero);
    /// <summary>
    /// Moment written as a compact UTC timestamp; the two must be changed together.
    /// </summary>
    private const string AsideSuffix = ".damaged-20310405T060708Z";

    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();

    private string StorePath => _folder.File("prefs.db");

    /// <summary>
    /// Each name must match a case in WriteDamagedFile, whose default branch throws.
    /// </summary>
    public static TheoryData<string> DamagedFiles => new()
    {
        "text file",
        "header overwritten",
        "pages scrambled",
        "foreign tables only",
        "prefs with other columns",
    };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_file_is_kept_aside_logged_once_and_replaced_by_a_fresh_store(string damage)
    {
        WriteDamagedFile(damage);
        byte[] original = File.ReadAllBytes(StorePath);

        using (var store = Open())
        {
            // The text fixture contains "Sesija=4", so this also shows that nothing is salvaged
            // from the damaged file.
            Assert.False(store.HasKey("Sesija"));
            store.SetInt("Sesija", 1);
        }

        Assert.Equal(original, File.ReadAllBytes(StorePath + AsideSuffix));
        string warning = Assert.Single(_log.Lines);
        Assert.StartsWith("warn: ", warning);
        Assert.Contains(StorePath + AsideSuffix, warning);
        using var reopened = Open();
        Assert.Equal(1, reopened.GetInt("Sesija"));
        // Still one line: the replacement opened as a healthy store and added no second warning.
        Assert.Single(_log.Lines);
    }

    [Fact]
    public void A_second_damaged_file_in_the_same_second_gets_its_own_name()
    {
        File.WriteAllText(StorePath, "first");
        Open().Dispose();
        // Removes the fresh store that the first open left at this path, so the second text is
        // again a damaged file. With the clock fixed, both opens want the same aside name and the
        // second must get "-2".
        File.Delete(StorePath);
        File.WriteAllText(StorePath, "second");
        Open().Dispose();

        Assert.Equal("first", File.ReadAllText(StorePath + AsideSuffix));
        Assert.Equal("second", File.ReadAllText(StorePath + AsideSuffix + "-2"));
    }

    [Fact]
    public void An_empty_file_is_a_fresh_database_not_damage()
    {
        // SQLite treats a zero-length file as a valid, empty database.
        File.WriteAllBytes(StorePath, Array.Empty<byte>());
        using var store = Open();

        store.SetString("a", "b");
        Assert.Equal("b", store.GetString("a"));
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void A_missing_folder_is_created()
    {
        using var store = new SqlitePlayerPrefs(_folder.File("deep/er/prefs.db"), _log);
        store.SetInt("a", 1);
        Assert.True(File.Exists(_folder.File("deep/er/prefs.db")));
    }

    [Fact]
    public void A_folder_that_cannot_be_created_is_reported_in_one_line()
    {
        // A plain file named "blocker" takes the place of the parent folder, so the folder cannot
        // be created.
        File.WriteAllText(_folder.File("blocker"), "a file where the folder should be");
        string path = _folder.File("blocker/prefs.db");

        var error = Assert.Throws<SettingsStoreUnavailableException>(() => new SqlitePlayerPrefs(path, _log));

        Assert.Equal(path, error.StorePath);
        Assert.Contains(path, error.Message);
        Assert.DoesNotContain('\n', error.Message);
    }

    [Fact]
    public void A_path_naming_a_folder_is_unavailable_and_left_alone()
    {
        Directory.CreateDirectory(StorePath);

        Assert.Throws<SettingsStoreUnavailableException>(() => Open());
        // This is the check that the folder was not moved; File.Exists below sees only files.
        Assert.True(Directory.Exists(StorePath));
        Assert.False(File.Exists(StorePath + AsideSuffix));
    }

    [Fact]
    public void Values_and_keys_too_long_to_be_settings_read_as_absent_and_are_named_in_one_short_line()
    {
        using (var store = Open()) store.SetString("Sesija", "kept");
        using (var raw = RawDatabase.Open(StorePath))
        {
            // In SQLite's printf the precision given for %c is a repeat count, so this makes a
            // value of 2,000,000 characters and the next row a key of 100,000.
            raw.Execute("INSERT INTO prefs(key, kind, value) VALUES('jezik', 'string', printf('%.*c', 2000000, 'A'))");
            raw.Execute("INSERT INTO prefs(key, kind, value) VALUES(printf('%.*c', 100000, 'k'), 'int', 1)");
        }

        using (var reopened = Open())
        {
            Assert.False(reopened.HasKey("jezik"));
            Assert.Equal("Engleski", reopened.GetString("jezik", "Engleski"));
            Assert.Equal("kept", reopened.GetString("Sesija"));
        }

        string line = Assert.Single(_log.Lines);
        Assert.Contains("'jezik' (2000000 characters)", line);
        // The limit of 400 shows that the 100,000-character key is not written out in full.
        Assert.InRange(line.Length, 1, 400);
    }

    [Fact]
    public void A_path_of_the_longest_length_sqlite_takes_works_and_one_byte_more_is_refused_in_one_line()
    {
        string longest = PathOfBytes(PrefsDatabase.MaxPathBytes);
        using (var store = new SqlitePlayerPrefs(longest, _log))
        {
            store.SetInt("a", 1);
            Assert.True(store.Flush(TimeSpan.FromSeconds(5)));
        }
        string tooLong = PathOfBytes(PrefsDatabase.MaxPathBytes + 1);

        var error = Assert.Throws<SettingsStoreUnavailableException>(() => new SqlitePlayerPrefs(tooLong, _log));

        Assert.Contains($"{PrefsDatabase.MaxPathBytes + 1} bytes", error.Message);
        Assert.DoesNotContain('\n', error.Message);
        Assert.Empty(_log.Lines);
    }

    /// <summary>A settings file path of exactly <paramref name="bytes"/> bytes, in folders of at most 200 characters.</summary>
    private string PathOfBytes(int bytes)
    {
        // Counts characters, which equal bytes only while the temporary path is ASCII. For 512
        // bytes and a 40-character folder, two rounds of 201 (separator plus 200) give 442, since
        // 512 - 442 - 9 = 61 no longer exceeds 201.
        string path = _folder.Path;
        while (bytes - path.Length - "/prefs.db".Length > 201) path = Path.Combine(path, new string('d', 200));
        // Fills the rest exactly, less one separator: in that example 512 - 442 - 1 - 9 = 60, and
        // 442 + 1 + 60 + 9 is 512 again.
        int last = bytes - path.Length - 1 - "/prefs.db".Length;
        return Path.Combine(path, new string('e', last), "prefs.db");
    }

    private SqlitePlayerPrefs Open() => new(StorePath, _log, new FixedClock(Moment));

    private void WriteDamagedFile(string damage)
    {
        switch (damage)
        {
            case "text file":
                File.WriteAllText(StorePath, "Sesija=4\njezik=Engleski\n");
                break;
            case "header overwritten":
                WriteRealStore(rows: 3);
                // Sixteen bytes, exactly covering the signature that starts a SQLite file; the
                // remainder stays intact.
                Overwrite(offset: 0, Encoding.ASCII.GetBytes("NOT A DATABASE!!"));
                break;
            case "pages scrambled":
                // Enough rows to reach past byte 12,288, where the overwrite ends. The first 4,096
                // bytes keep a valid header, so the damage lies deeper in the file.
                WriteRealStore(rows: 400);
                Overwrite(offset: 4096, Enumerable.Repeat((byte)0x5A, 8192).ToArray());
                break;
            case "foreign tables only":
                using (var raw = RawDatabase.Open(StorePath)) raw.Execute("CREATE TABLE scores(name TEXT, points INTEGER)");
                break;
            case "prefs with other columns":
                // A sound database whose prefs table lacks the kind column, so only its schema
                // gives it away.
                using (var raw = RawDatabase.Open(StorePath)) raw.Execute("CREATE TABLE prefs(key TEXT, value)");
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(damage), damage, "no such fixture");
        }
    }

    private void WriteRealStore(int rows)
    {
        // Uses a separate log to keep _log for the open under test, and is disposed on return,
        // before Overwrite opens the file.
        using var store = new SqlitePlayerPrefs(StorePath, new MemoryLog());
        for (int i = 0; i < rows; i++) store.SetString($"key-{i}", new string('v', 40));
    }

    private void Overwrite(int offset, byte[] bytes)
    {
        // FileMode.Open keeps the existing content, so only the bytes from the offset on are
        // replaced.
        using var file = new FileStream(StorePath, FileMode.Open, FileAccess.Write);
        file.Position = offset;
        file.Write(bytes);
    }

    public void Dispose() => _folder.Dispose();

    /// <summary>
    /// Fixes only the wall clock; timers and timestamps still come from the base TimeProvider and
    /// run in real time.
    /// </summary>
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
    }
}

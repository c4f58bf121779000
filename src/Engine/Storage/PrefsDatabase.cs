using Chatterpup.Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Chatterpup.Engine.Storage;

/// <summary>
/// Opens the settings database file: checks that it is a sound database with the expected table, moves a
/// damaged file aside (kept, never deleted) and starts a fresh one, and proves that it can be written.
/// A file that can be read but not written opens read-only (the store then keeps its changes in memory);
/// a path SQLite cannot take, a folder that cannot be made or a damaged file that cannot be moved aside
/// throws <see cref="SettingsStoreUnavailableException"/>.
/// </summary>
internal static class PrefsDatabase
{
    internal const string CreateTableSql = "CREATE TABLE IF NOT EXISTS prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value)";

    // (name, declared type, not null, primary key) as PRAGMA table_info reports them.
    private const string WriteProbeSql = "INSERT OR REPLACE INTO prefs(key, kind, value) VALUES(char(1) || 'write probe', 'int', 0)";

    private static readonly (string Name, string Type, bool NotNull, bool PrimaryKey)[] ExpectedColumns =
    {
        ("key", "TEXT", false, true),
        ("kind", "TEXT", true, false),
        ("value", "", false, false),
    };

    /// <summary>
    /// The longest database path, in UTF-8 bytes, that SQLite opens: its Unix file layer holds a path in 512
    /// bytes and must fit the "-journal" companion's name too (measured: 504 opens, 505 does not).
    /// </summary>
    public const int MaxPathBytes = 504;

    /// <summary>The open connection, or null when even reading failed; <paramref name="cannotWrite"/> says why a file cannot be written.</summary>
    public static SqliteConnection? Open(string path, ILog log, TimeProvider clock, WriterTimings timings, out SaveProblem? cannotWrite)
    {
        CheckPathLength(path);
        EnsureFolder(path);
        if (Directory.Exists(path)) throw new SettingsStoreUnavailableException(path, "the path names a folder");
        try
        {
            return OpenChecked(path, timings, out cannotWrite);
        }
        catch (Exception e) when (SqliteFileCare.IsDamage(e))
        {
            string aside = MoveAside(path, clock);
            log.Warn($"settings store '{path}' could not be read ({Reason(e)}); kept it as '{aside}' and started a fresh store");
            return OpenFresh(path, timings, out cannotWrite);
        }
        catch (SqliteException e)
        {
            cannotWrite = SaveProblem.Of(e, path);
            return null;
        }
    }

    private static SqliteConnection OpenFresh(string path, WriterTimings timings, out SaveProblem? cannotWrite)
    {
        try
        {
            return OpenChecked(path, timings, out cannotWrite);
        }
        catch (Exception e) when (e is SqliteException or InvalidDataException)
        {
            throw new SettingsStoreUnavailableException(path, Reason(e), e);
        }
    }

    private static SqliteConnection OpenChecked(string path, WriterTimings timings, out SaveProblem? cannotWrite)
    {
        var connection = SqliteFileCare.Connect(path, timings.BusySeconds);
        try
        {
            // Checks first: a file that is not ours must be moved aside exactly as it was found.
            SqliteFileCare.CheckIntegrity(connection);
            EnsureTable(connection);
            Execute(connection, "PRAGMA journal_mode=WAL");
            // FULL: each commit reaches the disk before the call returns, so a crash or power cut loses nothing.
            Execute(connection, "PRAGMA synchronous=FULL");
            cannotWrite = SqliteFileCare.ProbeWrite(connection, path, WriteProbeSql);
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void CheckPathLength(string path)
    {
        int bytes = System.Text.Encoding.UTF8.GetByteCount(path);
        if (bytes > MaxPathBytes)
            throw new SettingsStoreUnavailableException(path,
                $"the path is {bytes} bytes long and SQLite takes at most {MaxPathBytes}; use a shorter folder");
    }

    private static void EnsureTable(SqliteConnection connection)
    {
        var tables = ReadColumn(connection, "SELECT name FROM sqlite_master WHERE type = 'table'");
        if (!tables.Contains("prefs"))
        {
            if (tables.Count > 0) throw new InvalidDataException($"no prefs table (tables: {string.Join(", ", tables)})");
            Execute(connection, CreateTableSql);
        }

        var columns = new List<(string, string, bool, bool)>();
        using var command = new SqliteCommand("PRAGMA table_info(prefs)", connection);
        using var reader = command.ExecuteReader();
        while (reader.Read())
            columns.Add((reader.GetString(1), reader.GetString(2), reader.GetInt64(3) != 0, reader.GetInt64(5) != 0));
        if (!columns.SequenceEqual(ExpectedColumns))
            throw new InvalidDataException("the prefs table has other columns than (key TEXT PRIMARY KEY, kind TEXT NOT NULL, value)");
    }

    private static string MoveAside(string path, TimeProvider clock)
    {
        try
        {
            return SqliteFileCare.MoveAside(path, clock);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SettingsStoreUnavailableException(path, $"the file is damaged and cannot be moved aside ({e.Message})", e);
        }
    }

    private static void EnsureFolder(string path)
    {
        string? folder = Path.GetDirectoryName(path);
        if (string.IsNullOrEmpty(folder)) return;
        try
        {
            Directory.CreateDirectory(folder);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            throw new SettingsStoreUnavailableException(path, $"cannot create the folder '{folder}' ({e.Message})", e);
        }
    }

    private static string Reason(Exception e) => SqliteFileCare.Reason(e);

    private static List<string> ReadColumn(SqliteConnection connection, string sql)
    {
        var values = new List<string>();
        using var command = new SqliteCommand(sql, connection);
        using var reader = command.ExecuteReader();
        while (reader.Read()) values.Add(reader.GetString(0));
        return values;
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}

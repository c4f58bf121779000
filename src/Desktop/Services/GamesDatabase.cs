using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Chatterpup.Desktop.Services;

/// <summary>
/// Opens games.db: checks that it is a sound database of ours, moves a damaged one aside (kept, never
/// deleted) and starts afresh, and proves with a real write that it can be written. A file that can be read
/// but not written is still read, so its records show; one that cannot be had at all leaves this run with
/// its records in memory. Either is one warning; the games go on.
/// </summary>
internal static class GamesDatabase
{
    /// <summary>Marks the file as ours, in its header's user version.</summary>
    public const int SchemaVersion = 2;

    private const string WriteProbeSql = "INSERT INTO scores(leaderboard, score, reported) VALUES('', 0, '')";

    private const string PlaysSql = """
        CREATE TABLE plays(id INTEGER PRIMARY KEY AUTOINCREMENT, leaderboard TEXT NOT NULL, score INTEGER NOT NULL, played TEXT NOT NULL);
        CREATE INDEX plays_by_leaderboard ON plays(leaderboard, id);
        PRAGMA user_version = 2;
        """;

    private const string CreateSql = """
        CREATE TABLE profile(id INTEGER PRIMARY KEY CHECK (id = 1), name TEXT NOT NULL, created TEXT NOT NULL);
        CREATE TABLE scores(id INTEGER PRIMARY KEY AUTOINCREMENT, leaderboard TEXT NOT NULL, score INTEGER NOT NULL, reported TEXT NOT NULL);
        CREATE INDEX scores_by_leaderboard ON scores(leaderboard, id);
        CREATE TABLE achievements(achievement TEXT PRIMARY KEY, progress REAL NOT NULL, unlocked TEXT);
        """ + PlaysSql;

    private static readonly string[] FirstTables = { "achievements", "profile", "scores" };
    private static readonly string[] Tables = { "achievements", "plays", "profile", "scores" };

    /// <returns>
    /// An open connection, or null when the file cannot be used at all. <paramref name="cannotWrite"/> says
    /// why this run's records cannot be kept (the connection, if any, is then only for reading).
    /// </returns>
    public static SqliteConnection? Open(string path, ILog log, TimeProvider clock, WriterTimings timings, out SaveProblem? cannotWrite)
    {
        try { return OpenReporting(path, log, timings, out cannotWrite); }
        catch (Exception e) when (SqliteFileCare.IsDamage(e))
        {
            if (TryMoveAside(path, clock, log, out var aside))
            {
                log.Warn($"games store '{path}' could not be read ({SqliteFileCare.Reason(e)}); kept it as '{aside}' and started a fresh one");
                try { return OpenReporting(path, log, timings, out cannotWrite); }
                catch (Exception again) when (again is SqliteException or InvalidDataException or IOException) { e = again; }
            }
            return Unusable(path, e, log, out cannotWrite);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            return Unusable(path, e, log, out cannotWrite);
        }
    }

    private static SqliteConnection OpenReporting(string path, ILog log, WriterTimings timings, out SaveProblem? cannotWrite)
    {
        var connection = OpenChecked(path, timings);
        cannotWrite = SqliteFileCare.ProbeWrite(connection, path, WriteProbeSql);
        if (cannotWrite != null)
            log.Warn($"games store '{path}' cannot be written ({cannotWrite.Summary}: {cannotWrite.Detail}); this run's records are kept in memory only");
        return connection;
    }

    private static SqliteConnection OpenChecked(string path, WriterTimings timings)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var connection = SqliteFileCare.Connect(path, timings.BusySeconds);
        try
        {
            // Looked at before anything is written, so a file that is not ours is kept exactly as found.
            SqliteFileCare.CheckIntegrity(connection);
            EnsureSchema(connection);
            SwitchToWal(connection, path);
            Execute(connection, "PRAGMA synchronous=FULL");
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    private static void EnsureSchema(SqliteConnection connection)
    {
        var version = Convert.ToInt32(Scalar(connection, "PRAGMA user_version"));
        var tables = new List<string>();
        using (var command = new SqliteCommand("SELECT name FROM sqlite_master WHERE type = 'table' AND name NOT LIKE 'sqlite_%' ORDER BY name", connection))
        using (var reader = command.ExecuteReader())
            while (reader.Read()) tables.Add(reader.GetString(0));
        if (version == 0 && tables.Count == 0)
        {
            Execute(connection, CreateSql);
            return;
        }
        // A store from before the play history: its records stay, the history starts empty.
        if (version == 1 && tables.SequenceEqual(FirstTables))
        {
            Execute(connection, "BEGIN IMMEDIATE;" + PlaysSql + "COMMIT;");
            return;
        }
        if (version != SchemaVersion || !tables.SequenceEqual(Tables))
            throw new InvalidDataException($"not a games store (version {version}, tables: {string.Join(", ", tables)})");
    }

    private static bool TryMoveAside(string path, TimeProvider clock, ILog log, out string aside)
    {
        aside = "";
        try
        {
            aside = SqliteFileCare.MoveAside(path, clock);
            return true;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"games store '{path}' is damaged and could not be moved aside ({e.Message})");
            return false;
        }
    }

    /// <summary>
    /// Leaving the old journal mode needs the file to itself; while another program holds a lock the file
    /// keeps its mode for this run (commits are just as safe) and switches at a later open.
    /// </summary>
    private static void SwitchToWal(SqliteConnection connection, string path)
    {
        try { Execute(connection, "PRAGMA journal_mode=WAL"); }
        catch (SqliteException e) when (SaveProblem.Of(e, path).Kind == SaveProblemKind.Locked) { }
    }

    private static SqliteConnection? Unusable(string path, Exception e, ILog log, out SaveProblem? cannotWrite)
    {
        log.Warn($"cannot use the games store '{path}' ({SqliteFileCare.Reason(e)}); this run's records are kept in memory only");
        cannotWrite = SaveProblem.Of(e, path);
        return null;
    }

    private static object? Scalar(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        return command.ExecuteScalar();
    }

    private static void Execute(SqliteConnection connection, string sql)
    {
        using var command = new SqliteCommand(sql, connection);
        command.ExecuteNonQuery();
    }
}

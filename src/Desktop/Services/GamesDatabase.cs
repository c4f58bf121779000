using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Chatterpup.Desktop.Services;

/// <summary>
/// Opens games.db: checks that it is a sound database of ours, moves a damaged one aside (kept, never
/// deleted) and starts afresh. A store that cannot be had at all becomes an in-memory one for this run:
/// the games go on, only this run's scores are not kept.
/// </summary>
internal static class GamesDatabase
{
    /// <summary>Marks the file as ours, in its header's user version.</summary>
    public const int SchemaVersion = 2;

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

    /// <returns>An open connection; <paramref name="persistent"/> is false for the in-memory stand-in.</returns>
    public static SqliteConnection Open(string path, ILog log, TimeProvider clock, out bool persistent)
    {
        persistent = true;
        try { return OpenChecked(path); }
        catch (Exception e) when (SqliteFileCare.IsDamage(e))
        {
            if (TryMoveAside(path, clock, log, out var aside))
            {
                log.Warn($"games store '{path}' could not be read ({SqliteFileCare.Reason(e)}); kept it as '{aside}' and started a fresh one");
                try { return OpenChecked(path); }
                catch (Exception again) when (again is SqliteException or InvalidDataException or IOException) { e = again; }
            }
            return InMemory(path, e, log, out persistent);
        }
        catch (Exception e) when (e is SqliteException or IOException or UnauthorizedAccessException)
        {
            return InMemory(path, e, log, out persistent);
        }
    }

    private static SqliteConnection OpenChecked(string path)
    {
        var folder = Path.GetDirectoryName(path);
        if (!string.IsNullOrEmpty(folder)) Directory.CreateDirectory(folder);
        var connection = SqliteFileCare.Connect(path);
        try
        {
            // Looked at before anything is written, so a file that is not ours is kept exactly as found.
            SqliteFileCare.CheckIntegrity(connection);
            EnsureSchema(connection);
            Execute(connection, "PRAGMA journal_mode=WAL; PRAGMA synchronous=FULL; BEGIN IMMEDIATE; COMMIT;");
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

    private static SqliteConnection InMemory(string path, Exception e, ILog log, out bool persistent)
    {
        log.Warn($"cannot use the games store '{path}' ({SqliteFileCare.Reason(e)}); scores and achievements of this run are not kept");
        persistent = false;
        var connection = new SqliteConnection("Data Source=:memory:");
        connection.Open();
        Execute(connection, CreateSql);
        return connection;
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

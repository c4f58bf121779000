using Microsoft.Data.Sqlite;

namespace Chatterpup.Engine.Storage;

/// <summary>
/// What every SQLite file of the app gets: a connection that lets go of the file when closed, SQLite's
/// quick check, a write probe, and moving a damaged file aside (with its journal files) so it is kept, never deleted.
/// </summary>
public static class SqliteFileCare
{
    private const int SqliteCorrupt = 11;
    private const int SqliteNotADatabase = 26;

    private static readonly string[] CompanionSuffixes = { "-wal", "-shm", "-journal" };

    /// <summary>
    /// Runs <paramref name="probeSql"/> (a harmless write) and rolls it back: SQLite opens a write-protected
    /// file read-only without a word, and only a real write shows it. Another program's lock is no reason to
    /// give up on the file (the writer waits it out), so it answers null then too.
    /// </summary>
    public static SaveProblem? ProbeWrite(SqliteConnection connection, string path, string probeSql)
    {
        try
        {
            using var transaction = connection.BeginTransaction(deferred: false);
            using var command = new SqliteCommand(probeSql, connection, transaction);
            command.ExecuteNonQuery();
            transaction.Rollback();
            return null;
        }
        catch (SqliteException e)
        {
            var problem = SaveProblem.Of(e, path);
            return problem.Kind == SaveProblemKind.Locked ? null : problem;
        }
    }

    /// <summary>
    /// An open read-write connection to <paramref name="path"/>, made when missing; another program's lock is
    /// waited for <paramref name="busySeconds"/> per statement (SQLite's default when null).
    /// </summary>
    public static SqliteConnection Connect(string path, int? busySeconds = null)
    {
        var settings = new SqliteConnectionStringBuilder
        {
            DataSource = path,
            Mode = SqliteOpenMode.ReadWriteCreate,
            // A pooled connection would keep the file open after Dispose and block moving it aside.
            Pooling = false,
        };
        if (busySeconds is { } seconds) settings.DefaultTimeout = seconds;
        var connection = new SqliteConnection(settings.ToString());
        try
        {
            connection.Open();
            return connection;
        }
        catch
        {
            connection.Dispose();
            throw;
        }
    }

    /// <exception cref="InvalidDataException">The file fails SQLite's quick check.</exception>
    public static void CheckIntegrity(SqliteConnection connection)
    {
        using var command = new SqliteCommand("PRAGMA quick_check", connection);
        string verdict = command.ExecuteScalar() as string ?? "no answer";
        if (verdict != "ok") throw new InvalidDataException($"integrity check failed: {verdict}");
    }

    /// <summary>Whether <paramref name="e"/> says the file is not a sound database of the expected kind.</summary>
    public static bool IsDamage(Exception e) =>
        e is InvalidDataException || e is SqliteException { SqliteErrorCode: SqliteCorrupt or SqliteNotADatabase };

    /// <summary>Renames the file to <c>&lt;name&gt;.damaged-&lt;UTC time&gt;</c> (numbered when taken) with its journal files; returns the new name.</summary>
    /// <exception cref="IOException">The file could not be moved.</exception>
    /// <exception cref="UnauthorizedAccessException">The file could not be moved.</exception>
    public static string MoveAside(string path, TimeProvider clock)
    {
        string stem = $"{path}.damaged-{clock.GetUtcNow():yyyyMMdd'T'HHmmss'Z'}";
        string aside = stem;
        for (int n = 2; File.Exists(aside); n++) aside = $"{stem}-{n}";
        File.Move(path, aside);
        foreach (string suffix in CompanionSuffixes)
            if (File.Exists(path + suffix)) File.Move(path + suffix, aside + suffix);
        return aside;
    }

    /// <summary>SQLite's message without its closing full stop, for one-line reports.</summary>
    public static string Reason(Exception e) => e is SqliteException sqlite ? sqlite.Message.TrimEnd('.') : e.Message;
}

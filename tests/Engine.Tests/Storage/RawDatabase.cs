/*
 * Opens a SQLite file on a connection of its own, so tests can run plain SQL against what a store
 * has written or will read. Open creates the connection, and the owner must dispose it to let go
 * of the file.
 */
using Microsoft.Data.Sqlite;

namespace Chatterpup.Engine.Tests.Storage;

/// <summary>Direct access to a database file, to look at or prepare it behind a store's back.</summary>
internal sealed class RawDatabase : IDisposable
{
    private readonly SqliteConnection _connection;

    private RawDatabase(SqliteConnection connection) => _connection = connection;

    public static RawDatabase Open(string path)
    {
        // Without pooling, Dispose really closes the file; a pooled connection could keep it open
        // and get in the way of removing it.
        var connection = new SqliteConnection($"Data Source={path};Pooling=False");
        connection.Open();
        return new RawDatabase(connection);
    }

    public void Execute(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        command.ExecuteNonQuery();
    }

    /// <summary>
    /// Gives the first column of the first row, or null when there is no row.
    /// </summary>
    public object? Scalar(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        return command.ExecuteScalar();
    }

    /// <summary>
    /// Reads only the first column, as text, so a query for several columns has to join them into
    /// one string.
    /// </summary>
    public List<string> Rows(string sql)
    {
        using var command = new SqliteCommand(sql, _connection);
        using var reader = command.ExecuteReader();
        var rows = new List<string>();
        while (reader.Read()) rows.Add(reader.GetString(0));
        return rows;
    }

    public void Dispose() => _connection.Dispose();
}

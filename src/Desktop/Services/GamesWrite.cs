using Microsoft.Data.Sqlite;

namespace Chatterpup.Desktop.Services;

/// <summary>One report as the games store's writer applies it: a fixed statement and its parameters.</summary>
internal sealed record GamesWrite(string Sql, IReadOnlyList<(string Name, object Value)> Parameters)
{
    public void Apply(SqliteTransaction transaction)
    {
        using var command = new SqliteCommand(Sql, transaction.Connection, transaction);
        foreach (var (name, value) in Parameters) command.Parameters.AddWithValue(name, value);
        command.ExecuteNonQuery();
    }
}

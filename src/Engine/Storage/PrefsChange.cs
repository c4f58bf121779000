using Microsoft.Data.Sqlite;

namespace Chatterpup.Engine.Storage;

/// <summary>
/// One change to the prefs table as the writer applies it: a row set to a kind and value, a key deleted, or
/// every key deleted. Values are what SQLite stores: a long, a double (or DBNull for NaN), or a text.
/// </summary>
internal readonly record struct PrefsChange(PrefsChange.Action What, string Key, string Kind, object Value)
{
    internal enum Action
    {
        Set,
        Delete,
        DeleteAll,
    }

    public static PrefsChange Set(string key, string kind, object value) => new(Action.Set, key, kind, value);

    public static PrefsChange Delete(string key) => new(Action.Delete, key, "", DBNull.Value);

    public static PrefsChange DeleteAll() => new(Action.DeleteAll, "", "", DBNull.Value);

    /// <summary>Writes the change to the prefs table with <paramref name="transaction"/>.</summary>
    public void Apply(SqliteTransaction transaction)
    {
        using var command = transaction.Connection!.CreateCommand();
        command.Transaction = transaction;
        switch (What)
        {
            case Action.Set:
                command.CommandText = "INSERT INTO prefs(key, kind, value) VALUES($key, $kind, $value) " +
                                      "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value";
                command.Parameters.AddWithValue("$kind", Kind);
                command.Parameters.AddWithValue("$value", Value);
                break;
            case Action.Delete:
                command.CommandText = "DELETE FROM prefs WHERE key = $key";
                break;
            default:
                command.CommandText = "DELETE FROM prefs";
                break;
        }
        if (What != Action.DeleteAll) command.Parameters.AddWithValue("$key", Key);
        command.ExecuteNonQuery();
    }
}

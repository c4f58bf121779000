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
}

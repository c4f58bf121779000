using Chatterpup.Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Chatterpup.Engine.Storage;

/// <summary>
/// Stored settings in an SQLite database file that users can open and read. The file holds one table:
/// <code>
/// CREATE TABLE prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value)
/// </code>
/// where <c>kind</c> is <c>'int'</c> (value an INTEGER), <c>'float'</c> (a REAL; NULL stands for NaN) or
/// <c>'string'</c> (a TEXT). The journal is WAL with synchronous FULL and every setter commits on its own,
/// so a write is on disk when the call returns. A row whose kind or value type does not match the getter
/// reads as the getter's default.
/// </summary>
/// <remarks>
/// The connection stays open for the store's lifetime; <see cref="Dispose"/> closes it. A file that is not
/// a database, is corrupt or holds another schema is renamed to <c>&lt;name&gt;.damaged-&lt;UTC time&gt;</c>
/// next to it, one warning is logged and a fresh store starts. A store that cannot be created or written
/// throws <see cref="SettingsStoreUnavailableException"/> from the constructor. Several stores (or
/// processes) may open the same file at once; each read sees every committed write. One instance belongs
/// to one thread, the frame loop's.
/// </remarks>
public sealed class SqlitePlayerPrefs : IPlayerPrefs, IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly SqliteCommand _select;
    private readonly SqliteCommand _upsert;
    private readonly SqliteCommand _delete;
    private bool _disposed;

    /// <param name="path">The database file; its folder is created when missing.</param>
    /// <param name="log">Receives the one line about a damaged file moved aside.</param>
    /// <param name="clock">Dates the name of a damaged file moved aside; the system clock when omitted.</param>
    public SqlitePlayerPrefs(string path, ILog log, TimeProvider? clock = null)
    {
        FilePath = Path.GetFullPath(path);
        _connection = PrefsDatabase.Open(FilePath, log, clock ?? TimeProvider.System);
        _select = Prepare("SELECT kind, value FROM prefs WHERE key = $key", "$key");
        _upsert = Prepare(
            "INSERT INTO prefs(key, kind, value) VALUES($key, $kind, $value) " +
            "ON CONFLICT(key) DO UPDATE SET kind = excluded.kind, value = excluded.value",
            "$key", "$kind", "$value");
        _delete = Prepare("DELETE FROM prefs WHERE key = $key", "$key");
    }

    public string FilePath { get; }

    public int GetInt(string key, int defaultValue = 0) =>
        Read(key) is ("int", long value and >= int.MinValue and <= int.MaxValue) ? (int)value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => Read(key) switch
    {
        ("float", double value) => (float)value,
        ("float", long value) => value,
        ("float", DBNull) => float.NaN,
        _ => defaultValue,
    };

    public string GetString(string key, string defaultValue = "") =>
        Read(key) is ("string", string value) ? value : defaultValue;

    public void SetInt(string key, int value) => Write(key, "int", value);

    // SQLite would turn a NaN into NULL anyway; saying so keeps the reader's mapping explicit.
    public void SetFloat(string key, float value) => Write(key, "float", float.IsNaN(value) ? DBNull.Value : (double)value);

    public void SetString(string key, string value) => Write(key, "string", value ?? string.Empty);

    public bool HasKey(string key) => Read(key) is not null;

    public void DeleteKey(string key)
    {
        Bind(_delete, key);
        _delete.ExecuteNonQuery();
    }

    public void DeleteAll()
    {
        ThrowIfDisposed();
        using var command = new SqliteCommand("DELETE FROM prefs", _connection);
        command.ExecuteNonQuery();
    }

    /// <summary>Folds the write-ahead log into the main file; every write is already durable without it.</summary>
    public void Save()
    {
        ThrowIfDisposed();
        using var command = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", _connection);
        command.ExecuteNonQuery();
    }

    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _select.Dispose();
        _upsert.Dispose();
        _delete.Dispose();
        _connection.Dispose();
    }

    private (string Kind, object Value)? Read(string key)
    {
        Bind(_select, key);
        using var reader = _select.ExecuteReader();
        return reader.Read() ? (reader.GetString(0), reader.GetValue(1)) : null;
    }

    private void Write(string key, string kind, object value)
    {
        Bind(_upsert, key);
        _upsert.Parameters["$kind"].Value = kind;
        _upsert.Parameters["$value"].Value = value;
        _upsert.ExecuteNonQuery();
    }

    private void Bind(SqliteCommand command, string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        ThrowIfDisposed();
        command.Parameters["$key"].Value = key;
    }

    private SqliteCommand Prepare(string sql, params string[] parameters)
    {
        var command = new SqliteCommand(sql, _connection);
        foreach (string name in parameters) command.Parameters.Add(new SqliteParameter(name, DBNull.Value));
        return command;
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);
}

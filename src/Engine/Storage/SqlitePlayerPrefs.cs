using Chatterpup.Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Chatterpup.Engine.Storage;

/// <summary>
/// Stored settings in an SQLite database file that users can open and read. The file holds one table:
/// <code>
/// CREATE TABLE prefs(key TEXT PRIMARY KEY, kind TEXT NOT NULL, value)
/// </code>
/// where <c>kind</c> is <c>'int'</c> (value an INTEGER), <c>'float'</c> (a REAL; NULL stands for NaN) or
/// <c>'string'</c> (a TEXT). A row whose kind or value type does not match the getter reads as the getter's
/// default.
/// </summary>
/// <remarks>
/// Every setting is read into memory at open; reads and writes are answered from memory at once, and one
/// writer thread commits the changes to the file (WAL, synchronous FULL) within moments, each
/// <see cref="WriteTogether"/> as one transaction. The frame thread never waits for the disk: a locked,
/// full, read-only or removed file costs one log line and one <see cref="SaveFailed"/> per run of failures,
/// and the changes stay in memory and are retried. A file that cannot be written at open is logged once and
/// the store keeps its changes in memory only (<see cref="CannotSave"/>). A damaged file is renamed to
/// <c>&lt;name&gt;.damaged-&lt;UTC time&gt;</c> next to it, logged, and a fresh store starts. A path SQLite
/// cannot take or a folder that cannot be made throws <see cref="SettingsStoreUnavailableException"/>.
/// One process's store per file: another store's later writes are seen at the next open. The public
/// members belong to one thread, the frame loop's.
/// </remarks>
public sealed class SqlitePlayerPrefs : IPlayerPrefs, IDisposable
{
    private static readonly WriterWords Words = new("settings", "change", "changes");

    private readonly MemoryPlayerPrefs _values = new();
    private readonly SqliteWriter<PrefsChange>? _writer;
    private List<PrefsChange>? _together;
    private int _togetherDepth;
    private bool _disposed;

    /// <param name="path">The database file; its folder is created when missing.</param>
    /// <param name="log">Receives the lines about a damaged file, a file that cannot be written and failed saves.</param>
    /// <param name="clock">Dates the name of a damaged file moved aside; the system clock when omitted.</param>
    public SqlitePlayerPrefs(string path, ILog log, TimeProvider? clock = null)
        : this(path, log, clock, WriterTimings.Default)
    {
    }

    /// <param name="prepareWriter">Runs on the writer's connection before the writer starts; tests use it to bring on faults.</param>
    internal SqlitePlayerPrefs(string path, ILog log, TimeProvider? clock, WriterTimings timings,
        Action<SqliteConnection>? prepareWriter = null)
    {
        FilePath = Path.GetFullPath(path);
        var connection = PrefsDatabase.Open(FilePath, log, clock ?? TimeProvider.System, timings, out var problem);
        if (connection != null) PrefsRows.Load(connection, _values, FilePath, log);
        if (problem != null)
        {
            connection?.Dispose();
            CannotSave = problem;
            log.Warn($"settings store '{FilePath}' cannot be written ({problem.Summary}: {problem.Detail}); " +
                     "this run keeps its settings in memory only");
            return;
        }
        prepareWriter?.Invoke(connection!);
        _writer = new SqliteWriter<PrefsChange>(connection!, FilePath, log, timings, Words, (change, transaction) => change.Apply(transaction));
        _writer.Failed += problem => SaveFailed?.Invoke(problem);
    }

    public string FilePath { get; }

    /// <summary>Why the file could not be written at open; null when it can be. Changes then live in memory only.</summary>
    public SaveProblem? CannotSave { get; }

    /// <summary>Raised, on the writer's thread, when saving starts to fail; once until a save succeeds again.</summary>
    public event Action<SaveProblem>? SaveFailed;

    public int GetInt(string key, int defaultValue = 0) => Values.GetInt(key, defaultValue);

    public float GetFloat(string key, float defaultValue = 0f) => Values.GetFloat(key, defaultValue);

    public string GetString(string key, string defaultValue = "") => Values.GetString(key, defaultValue);

    public bool HasKey(string key) => Values.HasKey(key);

    public void SetInt(string key, int value) => Set(key, value, PrefsChange.Set(key, "int", (long)value));

    // SQLite would turn a NaN into NULL anyway; saying so keeps the reader's mapping explicit.
    public void SetFloat(string key, float value) =>
        Set(key, value, PrefsChange.Set(key, "float", float.IsNaN(value) ? DBNull.Value : (double)value));

    public void SetString(string key, string value)
    {
        value ??= string.Empty;
        Set(key, value, PrefsChange.Set(key, "string", value));
    }

    public void DeleteKey(string key)
    {
        if (Values.Find(key) is null) return;
        _values.DeleteKey(key);
        Record(PrefsChange.Delete(key));
    }

    public void DeleteAll()
    {
        ThrowIfDisposed();
        _values.DeleteAll();
        Record(PrefsChange.DeleteAll());
    }

    public void WriteTogether(Action writes)
    {
        ThrowIfDisposed();
        _togetherDepth++;
        _together ??= new List<PrefsChange>();
        try
        {
            writes();
        }
        finally
        {
            if (--_togetherDepth == 0)
            {
                var unit = _together;
                _together = null;
                if (unit.Count > 0) _writer?.Enqueue(unit);
            }
        }
    }

    /// <summary>Asks the writer to fold the write-ahead log into the main file; every change is saved without it.</summary>
    public void Save()
    {
        ThrowIfDisposed();
        _writer?.RequestCheckpoint();
    }

    /// <summary>
    /// Waits until every change made so far is on disk; false when <paramref name="timeout"/> ran out first or
    /// the store keeps its settings in memory only. For closing moments and tests, never for a frame.
    /// </summary>
    public bool Flush(TimeSpan timeout)
    {
        ThrowIfDisposed();
        return _writer?.Flush(timeout) ?? false;
    }

    /// <summary>Writes the changes still waiting (for a few seconds at most), then closes the file.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _writer?.Dispose();
    }

    private MemoryPlayerPrefs Values
    {
        get
        {
            ThrowIfDisposed();
            return _values;
        }
    }

    /// <summary>Stores a value in memory and queues it for the file, unless the key already holds exactly that value.</summary>
    private void Set(string key, object value, PrefsChange change)
    {
        if (SameValue(Values.Find(key), value)) return;
        _values.Put(key, value);
        Record(change);
    }

    private void Record(PrefsChange change)
    {
        if (_together != null) _together.Add(change);
        else _writer?.Enqueue(new[] { change });
    }

    // Floats compare by their bits: 0 and -0 are different settings, as the file keeps them.
    private static bool SameValue(object? stored, object value) => (stored, value) switch
    {
        (float a, float b) => BitConverter.SingleToInt32Bits(a) == BitConverter.SingleToInt32Bits(b),
        (null, _) => false,
        _ => stored.Equals(value),
    };

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);
}

using Chatterpup.Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Chatterpup.Engine.Storage;

/// <summary>
/// The one thread that writes a store's SQLite file. Changes arrive in units (one user action or one report
/// each) and every pass commits all units waiting in one transaction, in the order they came, so a unit is
/// never split. A failed pass keeps its units and tries again on the next change or after
/// <see cref="WriterTimings.RetryInterval"/>; the first failure of a run of failures is logged once and
/// reported through <see cref="Failed"/>, the first success after it is logged once. The frame thread never
/// waits for the disk.
/// </summary>
/// <typeparam name="TChange">One change as the store's <c>apply</c> writes it inside the pass's transaction.</typeparam>
public sealed class SqliteWriter<TChange> : IDisposable
{
    private readonly SqliteConnection _connection;
    private readonly string _path;
    private readonly ILog _log;
    private readonly WriterTimings _timings;
    private readonly WriterWords _words;
    private readonly Action<TChange, SqliteTransaction> _apply;
    private readonly Thread _thread;
    private readonly object _gate = new();
    private readonly List<IReadOnlyList<TChange>> _waiting = new();
    private long _queued;
    private long _written;
    private bool _stopping;
    private bool _checkpointWanted;
    private SaveProblem? _failing;

    /// <param name="connection">The store's open connection; the writer owns it from now on and closes it.</param>
    /// <param name="apply">Writes one change with the pass's transaction; whatever it throws fails the pass.</param>
    public SqliteWriter(SqliteConnection connection, string path, ILog log, WriterTimings timings, WriterWords words,
        Action<TChange, SqliteTransaction> apply)
    {
        _connection = connection;
        _path = path;
        _log = log;
        _timings = timings;
        _words = words;
        _apply = apply;
        _thread = new Thread(Run) { IsBackground = true, Name = words.Subject + " writer" };
        _thread.Start();
    }

    /// <summary>Raised on the writer's thread when saving starts to fail (once per run of failures).</summary>
    public event Action<SaveProblem>? Failed;

    public void Enqueue(IReadOnlyList<TChange> unit)
    {
        lock (_gate)
        {
            ObjectDisposedException.ThrowIf(_stopping, this);
            _waiting.Add(unit);
            _queued++;
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Asks for the write-ahead log to be folded into the main file after the next pass.</summary>
    public void RequestCheckpoint()
    {
        lock (_gate)
        {
            _checkpointWanted = true;
            Monitor.PulseAll(_gate);
        }
    }

    /// <summary>Waits until every unit enqueued before the call is on disk; false when the time ran out first.</summary>
    public bool Flush(TimeSpan timeout)
    {
        var deadline = Environment.TickCount64 + (long)timeout.TotalMilliseconds;
        lock (_gate)
        {
            var target = _queued;
            while (_written < target)
            {
                var left = deadline - Environment.TickCount64;
                if (left <= 0 || !_thread.IsAlive) return false;
                Monitor.Wait(_gate, TimeSpan.FromMilliseconds(left));
            }
            return true;
        }
    }

    /// <summary>Writes what is waiting (within <see cref="WriterTimings.FinalWait"/>), logs what could not be, and closes the file.</summary>
    public void Dispose()
    {
        lock (_gate)
        {
            if (_stopping) return;
            _stopping = true;
            Monitor.PulseAll(_gate);
        }
        // A writer still stuck in a statement keeps the connection; the process is ending anyway.
        if (_thread.Join(_timings.FinalWait)) _connection.Dispose();
        else _log.Warn($"{_words.Subject} could not be saved to '{_path}' in time; {Unsaved()}");
    }

    private void Run()
    {
        while (true)
        {
            IReadOnlyList<TChange>[] pass;
            lock (_gate)
            {
                while (!_stopping && _waiting.Count == 0 && !_checkpointWanted) Monitor.Wait(_gate);
                if (_stopping && _waiting.Count == 0) return;
                pass = _waiting.ToArray();
            }
            var problem = pass.Length == 0 ? null : TryCommit(pass);
            if (problem == null) Succeeded(pass.Length);
            else if (!Retry(problem)) return;
        }
    }

    private void Succeeded(int units)
    {
        bool recovered, checkpoint;
        lock (_gate)
        {
            _waiting.RemoveRange(0, units);
            _written += units;
            recovered = _failing != null;
            _failing = null;
            checkpoint = _checkpointWanted;
            _checkpointWanted = false;
            Monitor.PulseAll(_gate);
        }
        if (recovered) _log.Info($"{_words.Subject} are saved to '{_path}' again");
        if (checkpoint) Checkpoint();
    }

    /// <summary>Reports the first failure of a run, then waits for a change or the retry time; false when the store is closing.</summary>
    private bool Retry(SaveProblem problem)
    {
        bool first;
        lock (_gate)
        {
            first = _failing == null;
            _failing = problem;
            if (_stopping)
            {
                _log.Warn($"{_words.Subject} could not be saved to '{_path}' ({problem.Summary}: {problem.Detail}); {Unsaved()}");
                return false;
            }
        }
        if (first)
        {
            _log.Warn($"{_words.Subject} could not be saved to '{_path}' ({problem.Summary}: {problem.Detail}); they are kept and saving is retried");
            Failed?.Invoke(problem);
        }
        lock (_gate)
        {
            var seen = _queued;
            // Wakes early for a new change or for closing; a checkpoint request alone does not hurry a retry.
            var deadline = Environment.TickCount64 + (long)_timings.RetryInterval.TotalMilliseconds;
            while (!_stopping && _queued == seen && Environment.TickCount64 < deadline)
                Monitor.Wait(_gate, TimeSpan.FromMilliseconds(Math.Max(1, deadline - Environment.TickCount64)));
        }
        return true;
    }

    private SaveProblem? TryCommit(IReadOnlyList<TChange>[] units)
    {
        try
        {
            using var transaction = _connection.BeginTransaction(deferred: false);
            foreach (var unit in units)
                foreach (var change in unit)
                    _apply(change, transaction);
            transaction.Commit();
            // In WAL mode SQLite keeps writing to a file deleted under it, into nothing once it is closed.
            return File.Exists(_path) ? null : new SaveProblem(SaveProblemKind.Removed, "the file is gone from its folder");
        }
        // Whatever goes wrong is reported, never thrown: an exception here would end the process.
        catch (Exception e)
        {
            return SaveProblem.Of(e, _path);
        }
    }

    // Folding the log into the main file only tidies up: every commit is already durable, so a failure here loses nothing.
    private void Checkpoint()
    {
        try
        {
            using var command = new SqliteCommand("PRAGMA wal_checkpoint(PASSIVE)", _connection);
            command.ExecuteNonQuery();
        }
        catch (SqliteException)
        {
        }
    }

    private string Unsaved()
    {
        int changes;
        lock (_gate) changes = _waiting.Sum(unit => unit.Count);
        return changes == 1 ? $"1 {_words.Item} was not saved" : $"{changes} {_words.Items} were not saved";
    }
}

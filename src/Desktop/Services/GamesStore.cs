using System.Globalization;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Storage;
using Microsoft.Data.Sqlite;

namespace Chatterpup.Desktop.Services;

/// <summary>
/// The local game services' records in games.db beside the settings: the player profile, every score
/// reported to a leaderboard, every game played (the player's own history) and each achievement's progress.
/// What the screens need is read into memory at open and every report updates it at once, so answers never
/// wait for the disk and include reports not yet written. One writer thread then writes the reports in the
/// order made, never splitting one across transactions. A locked or full file costs one log line and one
/// <see cref="SaveFailed"/> per run of failures while the reports wait in memory and are retried; a file found
/// write-protected at open keeps this run's reports in memory (<see cref="CannotSave"/>). All SQL is fixed
/// text with parameters. The public members belong to one thread, the frame loop's.
/// </summary>
/// <remarks>
/// Another program's writes to the file are seen at the next open, as for the settings store.
/// </remarks>
public sealed class GamesStore : IDisposable
{
    public const string FileName = "games.db";

    /// <summary>How many of a board's latest games <see cref="Board"/> lists.</summary>
    public const int RecentPlays = 10;

    private const string InsertProfile = "INSERT OR IGNORE INTO profile(id, name, created) VALUES(1, $name, $created)";
    private const string InsertScore = "INSERT INTO scores(leaderboard, score, reported) VALUES($board, $score, $at)";
    private const string InsertPlay = "INSERT INTO plays(leaderboard, score, played) VALUES($board, $score, $at)";

    // Merged with what the file holds, so another program's progress or first unlock is never undone.
    private const string UpsertProgress =
        "INSERT INTO achievements(achievement, progress, unlocked) VALUES($id, $progress, $unlocked) " +
        "ON CONFLICT(achievement) DO UPDATE SET progress = MAX(progress, excluded.progress), unlocked = COALESCE(unlocked, excluded.unlocked)";

    private static readonly WriterWords Words = new("game records", "record", "records");

    private readonly GamesRecords _records;
    private readonly SqliteWriter<GamesWrite>? _writer;
    private bool _disposed;

    /// <param name="clock">Dates a damaged file moved aside.</param>
    public GamesStore(string path, ILog log, TimeProvider clock)
        : this(path, log, clock, WriterTimings.Default)
    {
    }

    /// <param name="prepareWriter">Runs on the writer's connection before the writer starts; tests use it to bring on faults.</param>
    internal GamesStore(string path, ILog log, TimeProvider clock, WriterTimings timings, Action<SqliteConnection>? prepareWriter = null)
    {
        FilePath = Path.GetFullPath(path);
        var connection = GamesDatabase.Open(FilePath, log, clock, timings, out var cannotSave);
        CannotSave = cannotSave;
        try
        {
            _records = connection == null ? new GamesRecords(RecentPlays) : GamesFileReader.Load(connection, FilePath, log);
            if (connection == null || cannotSave != null) return;
            prepareWriter?.Invoke(connection);
            _writer = new SqliteWriter<GamesWrite>(connection, FilePath, log, timings, Words, (write, transaction) => write.Apply(transaction));
            _writer.Failed += problem => SaveFailed?.Invoke(problem);
            connection = null;
        }
        finally
        {
            // A file only read from (or a failed start) is closed here; the writer owns one it writes.
            connection?.Dispose();
        }
    }

    public string FilePath { get; }

    /// <summary>Why this run's records cannot reach the file at all (found at open); null when they can.</summary>
    public SaveProblem? CannotSave { get; }

    /// <summary>False when this run keeps its records in memory only.</summary>
    public bool IsPersistent => CannotSave == null;

    /// <summary>Raised, on the writer's thread, when writing starts to fail; once until a write succeeds again.</summary>
    public event Action<SaveProblem>? SaveFailed;

    /// <summary>The stored profile, made with <paramref name="name"/> on first use.</summary>
    public PlayerProfile Profile(string name, DateTimeOffset now)
    {
        ThrowIfDisposed();
        if (_records.Profile is { } known) return known;
        var made = new PlayerProfile(name, now);
        _records.Profile = made;
        Enqueue(InsertProfile, ("$name", name), ("$created", Text(now)));
        return made;
    }

    /// <summary>Keeps a score reported to a leaderboard.</summary>
    public void AddScore(string leaderboard, long score, DateTimeOffset reported)
    {
        ThrowIfDisposed();
        _records.AddScore(leaderboard, score);
        Enqueue(InsertScore, ("$board", leaderboard), ("$score", score), ("$at", Text(reported)));
    }

    /// <summary>Keeps the final score of one game played on a board.</summary>
    public void AddPlay(string leaderboard, long score, DateTimeOffset played)
    {
        ThrowIfDisposed();
        _records.AddPlay(leaderboard, new ScoreEntry(score, played));
        Enqueue(InsertPlay, ("$board", leaderboard), ("$score", score), ("$at", Text(played)));
    }

    /// <summary>
    /// A board's best and its latest <see cref="RecentPlays"/> plays, newest first. The best is the higher of
    /// the scores reported to the board and the plays kept here, so a best made while signed out shows too.
    /// </summary>
    public BoardScores Board(string leaderboard)
    {
        ThrowIfDisposed();
        return _records.Board(leaderboard);
    }

    /// <summary>
    /// Raises an achievement's progress to <paramref name="percent"/> (never lowers it); reaching 100 the
    /// first time unlocks it. True only for that first unlock.
    /// </summary>
    public bool ReportProgress(string achievement, double percent, DateTimeOffset now)
    {
        ThrowIfDisposed();
        var before = _records.Achievement(achievement);
        var progress = Math.Clamp(Math.Max(before.Progress, percent), 0, 100);
        var unlocksNow = !before.IsUnlocked && progress >= 100;
        var after = new AchievementState(achievement, progress, unlocksNow ? now : before.Unlocked);
        if (after == before) return false;
        _records.SetAchievement(after);
        Enqueue(UpsertProgress, ("$id", achievement), ("$progress", progress),
            ("$unlocked", after.Unlocked is { } at ? Text(at) : DBNull.Value));
        return unlocksNow;
    }

    /// <summary>The state of each of <paramref name="ids"/>, in that order; an achievement never reported is locked at 0.</summary>
    public IReadOnlyList<AchievementState> Achievements(IReadOnlyList<string> ids)
    {
        ThrowIfDisposed();
        return ids.Select(_records.Achievement).ToArray();
    }

    /// <summary>
    /// Waits until every report made so far is in the file; false when <paramref name="timeout"/> ran out
    /// first or the records live in memory only. For closing moments and tests, never for a frame.
    /// </summary>
    public bool Flush(TimeSpan timeout)
    {
        ThrowIfDisposed();
        return _writer?.Flush(timeout) ?? false;
    }

    /// <summary>Writes the reports still waiting (for a few seconds at most, counting in one line any that could not be), then closes the file.</summary>
    public void Dispose()
    {
        if (_disposed) return;
        _disposed = true;
        _writer?.Dispose();
    }

    private void Enqueue(string sql, params (string Name, object Value)[] parameters)
    {
        _writer?.Enqueue(new[] { new GamesWrite(sql, parameters) });
    }

    private void ThrowIfDisposed() => ObjectDisposedException.ThrowIf(_disposed, this);

    internal static string Text(DateTimeOffset time) => time.UtcDateTime.ToString("O", CultureInfo.InvariantCulture);

    internal static DateTimeOffset Time(string text) =>
        DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
}

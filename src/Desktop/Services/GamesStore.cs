using System.Globalization;
using Chatterpup.Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Chatterpup.Desktop.Services;

/// <summary>
/// The local game services' records in games.db beside the settings: the player profile, every score
/// reported to a leaderboard, every game played (the player's own history) and each achievement's progress. Each write is one transaction; all SQL is
/// fixed text with parameters. A failing read or write is logged once and answers as if nothing were
/// there, so a broken disk never stops a game. One instance belongs to the frame loop's thread.
/// </summary>
public sealed class GamesStore : IDisposable
{
    public const string FileName = "games.db";

    private readonly SqliteConnection _connection;
    private readonly ILog _log;
    private bool _failureReported;

    /// <param name="clock">Dates a damaged file moved aside.</param>
    public GamesStore(string path, ILog log, TimeProvider clock)
    {
        _log = log;
        FilePath = Path.GetFullPath(path);
        _connection = GamesDatabase.Open(FilePath, log, clock, out var persistent);
        IsPersistent = persistent;
    }

    public string FilePath { get; }

    /// <summary>False when the file could not be used and this run keeps its records in memory only.</summary>
    public bool IsPersistent { get; }

    /// <summary>The stored profile, made with <paramref name="name"/> on first use.</summary>
    public PlayerProfile Profile(string name, DateTimeOffset now) => Guarded(() =>
    {
        using var transaction = _connection.BeginTransaction();
        Run(transaction, "INSERT OR IGNORE INTO profile(id, name, created) VALUES(1, $name, $created)", ("$name", name), ("$created", Text(now)));
        using var read = Command(transaction, "SELECT name, created FROM profile WHERE id = 1");
        using var reader = read.ExecuteReader();
        var profile = reader.Read() ? new PlayerProfile(reader.GetString(0), Time(reader.GetString(1))) : new PlayerProfile(name, now);
        reader.Close();
        transaction.Commit();
        return profile;
    }, new PlayerProfile(name, now));

    /// <summary>Keeps a reported score; false when it could not be written.</summary>
    public bool AddScore(string leaderboard, long score, DateTimeOffset reported) => Guarded(() =>
    {
        using var transaction = _connection.BeginTransaction();
        Run(transaction, "INSERT INTO scores(leaderboard, score, reported) VALUES($board, $score, $reported)",
            ("$board", leaderboard), ("$score", score), ("$reported", Text(reported)));
        transaction.Commit();
        return true;
    }, false);

    /// <summary>Keeps the final score of one game played on a board; false when it could not be written.</summary>
    public bool AddPlay(string leaderboard, long score, DateTimeOffset played) => Guarded(() =>
    {
        using var transaction = _connection.BeginTransaction();
        Run(transaction, "INSERT INTO plays(leaderboard, score, played) VALUES($board, $score, $played)",
            ("$board", leaderboard), ("$score", score), ("$played", Text(played)));
        transaction.Commit();
        return true;
    }, false);

    /// <summary>
    /// A board's best and its latest <paramref name="recent"/> plays, newest first. The best is the higher of
    /// the scores reported to the board and the plays kept here, so a best made while signed out shows too.
    /// </summary>
    public BoardScores Board(string leaderboard, int recent) => Guarded(() =>
    {
        using var best = Command(null,
            "SELECT MAX(score) FROM (SELECT score FROM scores WHERE leaderboard = $board UNION ALL SELECT score FROM plays WHERE leaderboard = $board)",
            ("$board", leaderboard));
        var top = best.ExecuteScalar() is long value ? value : (long?)null;
        using var latest = Command(null, "SELECT score, played FROM plays WHERE leaderboard = $board ORDER BY id DESC LIMIT $count",
            ("$board", leaderboard), ("$count", recent));
        using var reader = latest.ExecuteReader();
        var entries = new List<ScoreEntry>();
        while (reader.Read()) entries.Add(new ScoreEntry(reader.GetInt64(0), Time(reader.GetString(1))));
        return new BoardScores(top, entries);
    }, BoardScores.Empty);

    /// <summary>
    /// Raises an achievement's progress to <paramref name="percent"/> (never lowers it); reaching 100 the
    /// first time unlocks it. True only for that first unlock.
    /// </summary>
    public bool ReportProgress(string achievement, double percent, DateTimeOffset now) => Guarded(() =>
    {
        using var transaction = _connection.BeginTransaction();
        var before = Read(transaction, achievement);
        var progress = Math.Clamp(Math.Max(before?.Progress ?? 0, percent), 0, 100);
        var unlocksNow = before?.Unlocked == null && progress >= 100;
        var unlocked = unlocksNow ? now : before?.Unlocked;
        Run(transaction,
            "INSERT INTO achievements(achievement, progress, unlocked) VALUES($id, $progress, $unlocked) " +
            "ON CONFLICT(achievement) DO UPDATE SET progress = excluded.progress, unlocked = excluded.unlocked",
            ("$id", achievement), ("$progress", progress), ("$unlocked", unlocked is { } at ? Text(at) : DBNull.Value));
        transaction.Commit();
        return unlocksNow;
    }, false);

    /// <summary>The state of each of <paramref name="ids"/>, in that order; an achievement never reported is locked at 0.</summary>
    public IReadOnlyList<AchievementState> Achievements(IReadOnlyList<string> ids) => Guarded(
        () => ids.Select(id => Read(null, id) ?? new AchievementState(id, 0, null)).ToArray(),
        ids.Select(id => new AchievementState(id, 0, null)).ToArray());

    public void Dispose() => _connection.Dispose();

    private AchievementState? Read(SqliteTransaction? transaction, string achievement)
    {
        using var command = Command(transaction, "SELECT progress, unlocked FROM achievements WHERE achievement = $id", ("$id", achievement));
        using var reader = command.ExecuteReader();
        if (!reader.Read()) return null;
        return new AchievementState(achievement, reader.GetDouble(0), reader.IsDBNull(1) ? null : Time(reader.GetString(1)));
    }

    private T Guarded<T>(Func<T> work, T fallback)
    {
        try { return work(); }
        catch (Exception e) when (e is SqliteException or FormatException or InvalidCastException)
        {
            if (!_failureReported) _log.Warn($"games store '{FilePath}' failed ({e.Message.TrimEnd('.')}); the game goes on without it");
            _failureReported = true;
            return fallback;
        }
    }

    private void Run(SqliteTransaction transaction, string sql, params (string Name, object Value)[] parameters)
    {
        using var command = Command(transaction, sql, parameters);
        command.ExecuteNonQuery();
    }

    private SqliteCommand Command(SqliteTransaction? transaction, string sql, params (string Name, object Value)[] parameters)
    {
        var command = new SqliteCommand(sql, _connection, transaction);
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
        return command;
    }

    private static string Text(DateTimeOffset time) => time.UtcDateTime.ToString("O", CultureInfo.InvariantCulture);

    private static DateTimeOffset Time(string text) =>
        DateTimeOffset.Parse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal);
}

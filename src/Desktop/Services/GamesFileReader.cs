using Chatterpup.Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Chatterpup.Desktop.Services;

/// <summary>
/// Reads what the games store answers from out of games.db at open: the profile, each board's best and
/// latest plays, and every achievement. Rows a hand edit spoilt make the read fail as a whole: one warning,
/// and the run starts from no records (the file is left as it is).
/// </summary>
internal static class GamesFileReader
{
    private const string ProfileSql = "SELECT name, created FROM profile WHERE id = 1";

    private const string BestSql =
        "SELECT leaderboard, MAX(score) FROM (SELECT leaderboard, score FROM scores UNION ALL SELECT leaderboard, score FROM plays) GROUP BY leaderboard";

    private const string RecentSql =
        "SELECT leaderboard, score, played FROM (SELECT leaderboard, score, played, id, " +
        "ROW_NUMBER() OVER (PARTITION BY leaderboard ORDER BY id DESC) AS newness FROM plays) WHERE newness <= $count ORDER BY id";

    private const string AchievementsSql = "SELECT achievement, progress, unlocked FROM achievements";

    public static GamesRecords Load(SqliteConnection connection, string path, ILog log)
    {
        var read = new GamesRecords(GamesStore.RecentPlays);
        try
        {
            // Deferred: a read must not ask for the write lock another program may hold.
            using var transaction = connection.BeginTransaction(deferred: true);
            Rows(transaction, ProfileSql, r => read.Profile = new PlayerProfile(r.GetString(0), GamesStore.Time(r.GetString(1))));
            Rows(transaction, BestSql, r => read.AddScore(r.GetString(0), r.GetInt64(1)));
            Rows(transaction, RecentSql, r => read.AddPlay(r.GetString(0), new ScoreEntry(r.GetInt64(1), GamesStore.Time(r.GetString(2)))),
                ("$count", GamesStore.RecentPlays));
            Rows(transaction, AchievementsSql, r => read.SetAchievement(new AchievementState(
                r.GetString(0), r.GetDouble(1), r.IsDBNull(2) ? null : GamesStore.Time(r.GetString(2)))));
        }
        catch (Exception e) when (e is SqliteException or FormatException or InvalidCastException)
        {
            log.Warn($"games store '{path}' could not be read ({e.Message.TrimEnd('.')}); this run starts without its records");
            return new GamesRecords(GamesStore.RecentPlays);
        }
        return read;
    }

    private static void Rows(SqliteTransaction transaction, string sql, Action<SqliteDataReader> take, params (string Name, object Value)[] parameters)
    {
        using var command = new SqliteCommand(sql, transaction.Connection, transaction);
        foreach (var (name, value) in parameters) command.Parameters.AddWithValue(name, value);
        using var reader = command.ExecuteReader();
        while (reader.Read()) take(reader);
    }
}

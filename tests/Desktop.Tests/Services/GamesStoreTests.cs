using Chatterpup.Desktop.Services;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Testing;
using Microsoft.Data.Sqlite;

namespace Chatterpup.Desktop.Tests.Services;

public sealed class GamesStoreTests : IDisposable
{
    private static readonly DateTimeOffset Day = new(2025, 3, 1, 10, 0, 0, TimeSpan.Zero);

    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();

    private string DbPath => _folder.File(GamesStore.FileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Scores_survive_a_restart_with_the_best_and_the_latest_ten_newest_first()
    {
        const string odd = "x'); DROP TABLE scores; --";
        using (var store = Open())
        {
            for (var i = 1; i <= 12; i++) Assert.True(store.AddScore("leaderboard.jump", i == 3 ? 500 : i, Day.AddMinutes(i)));
            store.AddScore(odd, 7, Day);
        }

        using var reopened = Open();
        var board = reopened.Board("leaderboard.jump", 10);

        Assert.Equal(500, board.Best);
        Assert.Equal(Enumerable.Range(3, 10).Reverse().Select(i => i == 3 ? 500L : i), board.Recent.Select(e => e.Score));
        Assert.Equal(Day.AddMinutes(12), board.Recent[0].Reported);
        Assert.Equal(7, reopened.Board(odd, 10).Best);
        Assert.Equal(BoardScores.Empty.Recent, reopened.Board("leaderboard.flappy", 10).Recent);
        Assert.Null(reopened.Board("leaderboard.flappy", 10).Best);
    }

    [Fact]
    public void An_achievement_unlocks_once_keeps_its_first_date_and_never_loses_progress()
    {
        using (var store = Open())
        {
            Assert.False(store.ReportProgress("achievement.jump", 40, Day));
            Assert.True(store.ReportProgress("achievement.jump", 100, Day.AddDays(1)));
            Assert.False(store.ReportProgress("achievement.jump", 100, Day.AddDays(2)));
            Assert.False(store.ReportProgress("achievement.jump", 10, Day.AddDays(3)));
        }

        using var reopened = Open();
        var states = reopened.Achievements(new[] { "achievement.jump", "achievement.flappy" });
        Assert.Equal(new AchievementState("achievement.jump", 100, Day.AddDays(1)), states[0]);
        Assert.Equal(new AchievementState("achievement.flappy", 0, null), states[1]);
    }

    [Fact]
    public void The_profile_is_made_once_and_kept()
    {
        using (var store = Open()) Assert.Equal(new PlayerProfile("Ada", Day), store.Profile("Ada", Day));
        using var reopened = Open();
        Assert.Equal(new PlayerProfile("Ada", Day), reopened.Profile("Someone else", Day.AddDays(9)));
    }

    public static TheoryData<string> DamagedFiles => new() { "garbage", "foreign database", "newer version" };

    [Theory]
    [MemberData(nameof(DamagedFiles))]
    public void A_damaged_store_is_kept_aside_as_it_was_and_a_fresh_one_starts(string damage)
    {
        MakeDamaged(damage);
        var before = File.ReadAllBytes(DbPath);

        using var store = Open();

        Assert.True(store.IsPersistent);
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, GamesStore.FileName + ".damaged-20250301T100000Z*"), f => !f.EndsWith("-wal") && !f.EndsWith("-shm"));
        Assert.Equal(before, File.ReadAllBytes(aside));
        Assert.Single(_log.Lines, l => l.StartsWith("warn: games store", StringComparison.Ordinal) && l.Contains("started a fresh one", StringComparison.Ordinal));
        Assert.True(store.AddScore("leaderboard.jump", 3, Day));
        Assert.Equal(3, store.Board("leaderboard.jump", 10).Best);
    }

    [Fact]
    public void A_store_that_cannot_be_had_keeps_this_runs_scores_in_memory()
    {
        Directory.CreateDirectory(DbPath);

        using var store = Open();

        Assert.False(store.IsPersistent);
        Assert.Contains(_log.Lines, l => l.StartsWith("warn: cannot use the games store", StringComparison.Ordinal));
        Assert.True(store.AddScore("leaderboard.jump", 9, Day));
        Assert.Equal(9, store.Board("leaderboard.jump", 10).Best);
    }

    private GamesStore Open() => new(DbPath, _log, new ManualClock(Day));

    private void MakeDamaged(string damage)
    {
        if (damage == "garbage")
        {
            File.WriteAllBytes(DbPath, Enumerable.Range(0, 4096).Select(i => (byte)(i * 31)).ToArray());
            return;
        }
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        command.CommandText = damage == "foreign database"
            ? "CREATE TABLE notes(text TEXT); INSERT INTO notes VALUES('mine');"
            : "CREATE TABLE achievements(a); CREATE TABLE profile(a); CREATE TABLE scores(a); PRAGMA user_version = 7;";
        command.ExecuteNonQuery();
    }
}

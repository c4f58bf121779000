/*
 * Runs GamesStore against real SQLite files in a temporary folder and checks what is still there
 * after the store is closed and opened again. The tests share one path and one log, so a store is
 * disposed before the same path is opened anew, and the assertions then read the second instance.
 * Plain SQLite connections write or edit the file behind the store's back to stage an older
 * layout, a damaged file or a spoilt row. The log matters as much as the data: several tests tell
 * a quiet takeover from a reported loss by its warning lines.
 */
using Chatterpup.Desktop.Services;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Testing;
using Microsoft.Data.Sqlite;

namespace Chatterpup.Desktop.Tests.Services;

public sealed class GamesStoreTests : IDisposable
{
    /// <summary>
    /// The damage test spells this instant out as 20250301T100000Z in a file name pattern, so the
    /// two have to change together.
    /// </summary>
    private static readonly DateTimeOffset Day = new(2025, 3, 1, 10, 0, 0, TimeSpan.Zero);

    /// <summary>
    /// xUnit builds a new instance of the class for each test case, so folder and log start empty
    /// each time.
    /// </summary>
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();

    private string DbPath => _folder.File(GamesStore.FileName);

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void Plays_survive_a_restart_the_latest_ten_newest_first_under_the_best_of_plays_and_scores()
    {
        // The quote would end a string literal if the name were pasted into the SQL text. The play
        // stored under it must come back under the same name, and the other boards must still be
        // readable.
        const string odd = "x'); DROP TABLE plays; --";
        using (var store = Open())
        {
            // Twelve plays a minute apart, scoring 1, 2, 500, 4 and so on to 12. The 500 is the
            // oldest play that still fits in the latest ten, and it beats the 400 reported below.
            for (var i = 1; i <= 12; i++) store.AddPlay("leaderboard.jump", i == 3 ? 500 : i, Day.AddMinutes(i));
            store.AddScore("leaderboard.jump", 400, Day);
            // This board gets a reported score and no play, so it has a best of 90 but an empty
            // history.
            store.AddScore("leaderboard.flappy", 90, Day);
            store.AddPlay(odd, 7, Day);
        }

        using var reopened = Open();
        var board = reopened.Board("leaderboard.jump");

        Assert.Equal(500, board.Best);
        // Range(3, 10) is 3 to 12, so the expected list is 12, 11, down to 4, then 500; plays 1
        // and 2 have dropped out.
        Assert.Equal(Enumerable.Range(3, 10).Reverse().Select(i => i == 3 ? 500L : i), board.Recent.Select(e => e.Score));
        Assert.Equal(Day.AddMinutes(12), board.Recent[0].Played);
        Assert.Equal(7, reopened.Board(odd).Best);
        var reportedOnly = reopened.Board("leaderboard.flappy");
        Assert.Equal((90L, 0), (reportedOnly.Best, reportedOnly.Recent.Count));
        var none = reopened.Board("leaderboard.spikes");
        Assert.Equal(((long?)null, 0), (none.Best, none.Recent.Count));
    }

    [Fact]
    public void A_store_from_before_the_play_history_keeps_its_records_and_starts_the_history()
    {
        // With pooling on, a disposed connection can keep the file open; without it the file is
        // released before the store opens it.
        using (var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            connection.Open();
            using var command = connection.CreateCommand();
            // The older layout has version 1 and no plays table. Profile, scores and achievements
            // get one row each, so that losing any of them would fail an assertion below.
            command.CommandText = """
                CREATE TABLE profile(id INTEGER PRIMARY KEY CHECK (id = 1), name TEXT NOT NULL, created TEXT NOT NULL);
                CREATE TABLE scores(id INTEGER PRIMARY KEY AUTOINCREMENT, leaderboard TEXT NOT NULL, score INTEGER NOT NULL, reported TEXT NOT NULL);
                CREATE INDEX scores_by_leaderboard ON scores(leaderboard, id);
                CREATE TABLE achievements(achievement TEXT PRIMARY KEY, progress REAL NOT NULL, unlocked TEXT);
                PRAGMA user_version = 1;
                INSERT INTO profile VALUES(1, 'Ada', '2025-01-01T00:00:00.0000000Z');
                INSERT INTO scores(leaderboard, score, reported) VALUES('leaderboard.jump', 44, '2025-01-02T00:00:00.0000000Z');
                INSERT INTO achievements VALUES('achievement.jump', 100, '2025-01-03T00:00:00.0000000Z');
                """;
            command.ExecuteNonQuery();
        }

        using (var store = Open())
        {
            // A different name is offered on purpose: getting Ada back proves the stored row was
            // used.
            Assert.Equal("Ada", store.Profile("Someone else", Day).Name);
            // The old score of 44 counts towards the best but is not turned into a play, so the
            // history starts empty.
            Assert.Equal((44L, 0), (store.Board("leaderboard.jump").Best, store.Board("leaderboard.jump").Recent.Count));
            store.AddPlay("leaderboard.jump", 12, Day);
        }

        using var reopened = Open();
        Assert.Equal(new[] { 12L }, reopened.Board("leaderboard.jump").Recent.Select(e => e.Score));
        Assert.NotNull(reopened.Achievements(new[] { "achievement.jump" })[0].Unlocked);
        // No copy set aside and no warning: the older file was taken over in place, not treated as
        // damaged.
        Assert.Empty(Directory.GetFiles(_folder.Path, GamesStore.FileName + ".damaged-*"));
        Assert.DoesNotContain(_log.Lines, l => l.StartsWith("warn", StringComparison.Ordinal));
    }

    [Fact]
    public void An_achievement_unlocks_once_keeps_its_first_date_and_never_loses_progress()
    {
        using (var store = Open())
        {
            // The answer is true just for the call that unlocks: 40 is too little, the first 100
            // unlocks, and the second 100 and the later 10 change nothing.
            Assert.False(store.ReportProgress("achievement.jump", 40, Day));
            Assert.True(store.ReportProgress("achievement.jump", 100, Day.AddDays(1)));
            Assert.False(store.ReportProgress("achievement.jump", 100, Day.AddDays(2)));
            Assert.False(store.ReportProgress("achievement.jump", 10, Day.AddDays(3)));
        }

        using var reopened = Open();
        var states = reopened.Achievements(new[] { "achievement.jump", "achievement.flappy" });
        // Progress stays at 100 although 10 was reported last, and the date is that of the first
        // unlock, not of the repeat a day later.
        Assert.Equal(new AchievementState("achievement.jump", 100, Day.AddDays(1)), states[0]);
        // An achievement that was never reported still gets an entry, in the position it was asked
        // for, with zero progress and no date.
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
        // Read before the store opens the file, so the copy set aside can be compared byte for
        // byte with the damaged file.
        var before = File.ReadAllBytes(DbPath);

        using var store = Open();

        Assert.True(store.IsPersistent);
        // The time in the name comes from the manual clock. SQLite may leave -wal and -shm files
        // beside a database; they are filtered out so that the database file itself must be the
        // single match.
        var aside = Assert.Single(Directory.GetFiles(_folder.Path, GamesStore.FileName + ".damaged-20250301T100000Z*"), f => !f.EndsWith("-wal") && !f.EndsWith("-shm"));
        Assert.Equal(before, File.ReadAllBytes(aside));
        Assert.Single(_log.Lines, l => l.StartsWith("warn: games store", StringComparison.Ordinal) && l.Contains("started a fresh one", StringComparison.Ordinal));
        store.AddPlay("leaderboard.jump", 3, Day);
        Assert.Equal(3, store.Board("leaderboard.jump").Best);
    }

    [Fact]
    public void A_store_that_cannot_be_had_keeps_this_runs_scores_in_memory()
    {
        // A directory occupies the database path, so SQLite can neither open nor create a file
        // there.
        Directory.CreateDirectory(DbPath);

        using var store = Open();

        Assert.False(store.IsPersistent);
        Assert.Contains(_log.Lines, l => l.StartsWith("warn: cannot use the games store", StringComparison.Ordinal));
        store.AddPlay("leaderboard.jump", 9, Day);
        Assert.Equal(new[] { 9L }, store.Board("leaderboard.jump").Recent.Select(e => e.Score));
    }

    [Fact]
    public void Rows_a_hand_edit_spoilt_are_one_warning_and_the_file_is_kept_and_still_written()
    {
        using (var store = Open()) store.AddPlay("leaderboard.jump", 5, Day);
        using (var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False"))
        {
            connection.Open();
            // The table holds one row at this point, so the missing WHERE clause spoils just that
            // play.
            using var edit = new SqliteCommand("UPDATE plays SET played = 'yesterday'", connection);
            edit.ExecuteNonQuery();
        }

        using (var store = Open())
        {
            // The unreadable row is left out, which makes the board equal to one that was never
            // played.
            Assert.Equal(BoardScores.Empty, store.Board("leaderboard.jump"));
            store.AddPlay("leaderboard.jump", 6, Day);
            // The write must be confirmed within ten seconds, before the file is counted through
            // another connection.
            Assert.True(store.Flush(TimeSpan.FromSeconds(10)));
        }

        // Single over the whole log also covers the first opening, so the spoilt row may cost one
        // line in total.
        var warning = Assert.Single(_log.Lines);
        Assert.Contains("could not be read", warning);
        using var check = new SqliteConnection($"Data Source={DbPath};Mode=ReadOnly;Pooling=False");
        check.Open();
        using var count = new SqliteCommand("SELECT COUNT(*) FROM plays", check);
        // Two rows are the spoilt one, still in place, and the new play. SQLite integers come back
        // as long, hence 2L.
        Assert.Equal(2L, count.ExecuteScalar());
    }

    /// <summary>
    /// Each call makes a new store with its own clock standing at Day; the caller disposes it
    /// before opening the next.
    /// </summary>
    private GamesStore Open() => new(DbPath, _log, new ManualClock(Day));

    private void MakeDamaged(string damage)
    {
        if (damage == "garbage")
        {
            // The cast keeps the low byte, so the values run 0, 31, 62 and wrap at i = 9, where
            // 279 becomes 23. The content is the same on each run and lacks the SQLite file
            // header.
            File.WriteAllBytes(DbPath, Enumerable.Range(0, 4096).Select(i => (byte)(i * 31)).ToArray());
            return;
        }
        using var connection = new SqliteConnection($"Data Source={DbPath};Pooling=False");
        connection.Open();
        using var command = connection.CreateCommand();
        // Both cases are valid SQLite files. The first has a table the store does not know and
        // leaves the version at 0; the second has the expected table names but version 7.
        command.CommandText = damage == "foreign database"
            ? "CREATE TABLE notes(text TEXT); INSERT INTO notes VALUES('mine');"
            : "CREATE TABLE achievements(a); CREATE TABLE plays(a); CREATE TABLE profile(a); CREATE TABLE scores(a); PRAGMA user_version = 7;";
        command.ExecuteNonQuery();
    }
}

namespace Chatterpup.Platform;

/// <summary>
/// The game services' identifiers of the six leaderboards (0 flappy, 1 food drop, 2 watch-out, 3 spikes,
/// 4 jump, 5 Mastermind) and the five achievements (0 tic-tac-toe, 1 jump, 2 spikes, 3 flappy, 4 food
/// drop). They are configuration: the host registers the configured ones; <see cref="Defaults"/> serve
/// when it does not.
/// </summary>
public sealed class GameServiceIds
{
    public const int LeaderboardCount = 6;
    public const int AchievementCount = 5;

    public GameServiceIds(IReadOnlyList<string> leaderboards, IReadOnlyList<string> achievements)
    {
        Check(leaderboards, LeaderboardCount, "leaderboard");
        Check(achievements, AchievementCount, "achievement");
        Leaderboards = leaderboards.ToArray();
        Achievements = achievements.ToArray();
    }

    public IReadOnlyList<string> Leaderboards { get; }
    public IReadOnlyList<string> Achievements { get; }

    public static IReadOnlyList<string> DefaultLeaderboards { get; } = new[]
    {
        "leaderboard.flappy", "leaderboard.food-drop", "leaderboard.watch-out",
        "leaderboard.spikes", "leaderboard.jump", "leaderboard.mastermind",
    };

    public static IReadOnlyList<string> DefaultAchievements { get; } = new[]
    {
        "achievement.tic-tac-toe", "achievement.jump", "achievement.spikes",
        "achievement.flappy", "achievement.food-drop",
    };

    public static GameServiceIds Defaults { get; } = new(DefaultLeaderboards, DefaultAchievements);

    /// <summary>The registered identifiers of <paramref name="services"/>, else the defaults.</summary>
    public static GameServiceIds Of(Engine.Core.ServiceRegistry services) => services.Get<GameServiceIds>() ?? Defaults;

    /// <summary>The number of a leaderboard identifier, or -1.</summary>
    public int LeaderboardNumber(string id) => IndexOf(Leaderboards, id);

    /// <summary>The number of an achievement identifier, or -1.</summary>
    public int AchievementNumber(string id) => IndexOf(Achievements, id);

    private static int IndexOf(IReadOnlyList<string> ids, string id)
    {
        for (var i = 0; i < ids.Count; i++)
            if (ids[i] == id) return i;
        return -1;
    }

    private static void Check(IReadOnlyList<string> ids, int count, string kind)
    {
        if (ids.Count != count) throw new ArgumentException($"{count} {kind} identifiers are needed, not {ids.Count}");
        if (ids.Any(string.IsNullOrWhiteSpace)) throw new ArgumentException($"a {kind} identifier is empty");
        if (ids.Distinct(StringComparer.Ordinal).Count() != count) throw new ArgumentException($"two {kind} identifiers are the same");
    }
}

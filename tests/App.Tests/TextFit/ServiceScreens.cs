using Chatterpup.App.Tests.Scenes;
using Chatterpup.Desktop.Host.Leaderboard;
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Desktop.Services;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Locale;

namespace Chatterpup.App.Tests.TextFit;

/// <summary>
/// The desktop's game-service screens on the host's overlay: every board with a full list of long scores, the
/// achievements page and each achievement's unlock toast.
/// </summary>
internal static class ServiceScreens
{
    private const int Boards = 6, Achievements = 5;

    /// <summary>Only the overlay is measured: under it, a scene with nothing but a camera keeps the many frames of the toasts cheap.</summary>
    private const int BareScene = 91;
    private static readonly DateTimeOffset Played = new(2025, 12, 28, 23, 45, 0, TimeSpan.Zero);

    public static IEnumerable<string> Leaderboard(AppRun run)
    {
        run.App.jezik = run.World.Prefs.GetString(LocaleNames.LanguageKey, Languages.English);
        run.World.Scenes.Register(BareScene, nameof(BareScene), world => SceneCamera.Create(world, Color.FromHex("#6FA8DC")));
        run.World.Scenes.LoadNow(BareScene);
        run.Host.Frame();
        var screens = new LeaderboardScreens(new HostOverlay(run.World), new ModalOverlay(run.World.Input));
        for (var board = 0; board < Boards; board++)
        {
            screens.ShowLeaderboard(Content(board));
            run.Host.Frame();
            yield return $"leaderboard {board}";
        }
        var card = screens.Card;
        var button = card.PixelsOf(card.AchievementsButton);
        run.Host.Click(new System.Numerics.Vector2(button.X + button.Width / 2, button.Y + button.Height / 2));
        yield return "achievements";
        card.Close();
        for (var achievement = 0; achievement < Achievements; achievement++)
        {
            screens.ShowUnlocked(achievement);
            run.Host.Run(AchievementToast.DropSeconds + 0.1);
            yield return $"achievement unlocked {achievement}";
            run.Host.Run(AchievementToast.TotalSeconds);
        }
    }

    private static LeaderboardContent Content(int board)
    {
        var recent = Enumerable.Range(0, LocalGameServices.RecentScores).Select(i => new ScoreEntry(987654 - 1111 * i, Played.AddDays(-i))).ToList();
        var achievements = Enumerable.Range(0, Achievements)
            .Select(i => new AchievementState($"achievement{i}", i % 2 == 0 ? 1 : 0.4, i % 2 == 0 ? Played : null)).ToList();
        return new LeaderboardContent(board, new PlayerProfile("Alexandra", Played.AddYears(-1)), new BoardScores(987654, recent), achievements);
    }
}

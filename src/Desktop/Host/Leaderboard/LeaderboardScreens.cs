/*
 * Passes the game services' display calls on to the leaderboard card and the achievement toast,
 * each made when first reached and then kept for later calls.
 */
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Desktop.Services;

namespace Chatterpup.Desktop.Host.Leaderboard;

/// <summary>The local game services' screens on the host overlay; each is made on its first use.</summary>
public sealed class LeaderboardScreens : IGameServicesDisplay
{
    private readonly HostOverlay _overlay;
    private readonly ModalOverlay _modal;
    private LeaderboardCard? _card;
    private AchievementToast? _toast;

    public LeaderboardScreens(HostOverlay overlay, ModalOverlay modal)
    {
        _overlay = overlay;
        _modal = modal;
    }

    /// <summary>
    /// Merely reading this builds the card, hidden, under the overlay's root; later calls refill
    /// the same one.
    /// </summary>
    public LeaderboardCard Card => _card ??= LeaderboardCard.Create(_overlay, _modal);
    public AchievementToast Toast => _toast ??= AchievementToast.Create(_overlay);

    public void ShowLeaderboard(LeaderboardContent content) => Card.Show(content);

    public void ShowUnlocked(int achievement) => Toast.Show(achievement);
}

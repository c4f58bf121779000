/*
 * Builds a fixed stack of achievement cards under one root object, then rewrites their contents on
 * demand. The constructor creates the objects once, with locked medals and no texts; Fill must
 * follow to give them words, medals and reading direction, and can run again when the language or
 * the unlocks change. Shown reads the result back from the labels and medal sprites, so no
 * separate copy of the state is kept.
 */
using Chatterpup.Desktop.Services;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Host.Leaderboard;

/// <summary>The achievements page's body: one card per achievement with its medal, its game and what it asks or when it was won.</summary>
internal sealed class AchievementsPageView
{
    /// <summary>
    /// Card i sits at 1.45 - i * 1.08 in panel units, so the second card is at 0.37.
    /// </summary>
    public const float FirstCardY = 1.45f, CardStep = 1.08f;

    private readonly List<(SpriteRenderer Medal, TextLabel Name, TextLabel Detail)> _cards = new();
    /// <summary>
    /// One instance shared by the cards: Shown tells won from locked by comparing each medal's
    /// sprite with this one.
    /// </summary>
    private readonly Sprite _won = LeaderboardArt.Medal(won: true);
    private readonly Sprite _locked = LeaderboardArt.Medal(won: false);
    private readonly SideLayout _sides = new();

    public AchievementsPageView(CardParts parts, GameObject panel)
    {
        Root = parts.Part("HostAchievementsPage", panel, 0, 0);
        var card = LeaderboardArt.AchievementCard();
        for (var i = 0; i < Platform.GameServiceIds.AchievementCount; i++)
        {
            var holder = parts.Part("HostAchievement" + i, Root, 0, FirstCardY - i * CardStep);
            parts.Sprite("HostAchievementCard" + i, holder, 0, 0, card, 52);
            var medal = _sides.Add(parts.Sprite("HostAchievementMedal" + i, holder, -1.72f, 0, _locked, 53));
            var name = _sides.Add(parts.Label("HostAchievementName" + i, holder, -1.1f, 0.2f, 0.3f, CardParts.Ink, 54, TextAnchor.MiddleLeft, 3.2f));
            var detail = _sides.Add(parts.Label("HostAchievementDetail" + i, holder, -1.1f, -0.23f, 0.22f, CardParts.Muted, 54, TextAnchor.MiddleLeft, 3.2f));
            _cards.Add((medal, name, detail));
        }
    }

    public GameObject Root { get; }

    /// <summary>Each card as (name, detail, won) texts, by achievement number.</summary>
    public IEnumerable<(string Name, string Detail, bool Won)> Shown =>
        _cards.Select(c => (c.Name.Text, c.Detail.Text, c.Medal.Sprite == _won));

    public void Fill(IReadOnlyList<AchievementState> achievements, ServiceTexts texts)
    {
        var font = texts.Font;
        _sides.Apply(texts.RightToLeft);
        for (var i = 0; i < _cards.Count; i++)
        {
            var (medal, name, detail) = _cards[i];
            // A list shorter than the cards gives null here, which shows as locked; entries past
            // the last card are ignored.
            var state = i < achievements.Count ? achievements[i] : null;
            medal.Sprite = state?.Unlocked != null ? _won : _locked;
            CardParts.Say(name, texts.AchievementName(i), font);
            var text = state?.Unlocked is { } at
                ? texts.Pair(texts.Interface(ServiceTexts.Unlocked), texts.Date(at))
                : texts.Interface(ServiceTexts.PlayFiftyTimes);
            CardParts.Say(detail, text, font);
        }
    }
}

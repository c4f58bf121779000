/*
 * Builds the best-score plate, a fixed pool of rows and an empty-state group once, then Fill
 * rewrites and switches them for the scores and language given. Rows are not created or removed
 * afterwards: those past the end of the recent list are deactivated, recent scores beyond the pool
 * are left out, and ShownRows reads back only active rows. The heading and the empty group exclude
 * each other, decided by whether the recent list has entries. The constructor sets no texts, so
 * Fill has to run before the page is shown.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Desktop.Services;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Dog;

namespace Chatterpup.Desktop.Host.Leaderboard;

/// <summary>The leaderboard page's body: the best score on its gold plate, then the latest games played with their dates, or a note that there are none.</summary>
internal sealed class BoardPageView
{
    /// <summary>
    /// Row i sits at 0.02 - i * 0.37 in panel units, so the third row is at -0.72.
    /// </summary>
    public const float FirstRowY = 0.02f, RowStep = 0.37f;

    private readonly List<(GameObject Row, TextLabel Score, TextLabel Date, SpriteRenderer Star)> _rows = new();
    /// <summary>
    /// Holds the parts placed towards one side, which Fill lays out for the reading direction; the
    /// plate's two labels are not added and keep their place.
    /// </summary>
    private readonly SideLayout _sides = new();

    public BoardPageView(CardParts parts, GameObject panel)
    {
        Root = parts.Part("HostBoardPage", panel, 0, 0);
        parts.Sprite("HostBoardBest", Root, 0, 1.35f, LeaderboardArt.BestPlate(), 52);
        BestCaption = parts.Label("HostBoardBestCaption", Root, 0.55f, 1.66f, 0.26f, CardParts.ColourOf(Palette.EarBrown), 53, maxWidth: 2.9f);
        BestScore = parts.Label("HostBoardBestScore", Root, 0.55f, 1.15f, 0.54f, CardParts.Ink, 53, maxWidth: 2.9f);
        RecentHeading = _sides.Add(parts.Label("HostBoardRecent", Root, -2.1f, 0.45f, 0.27f, CardParts.Muted, 53, TextAnchor.MiddleLeft, 4.2f));
        var stripe = LeaderboardArt.RowStripe();
        var star = LeaderboardArt.BestStar();
        for (var i = 0; i < LocalGameServices.RecentScores; i++)
        {
            var row = parts.Part("HostBoardRow" + i, Root, 0, FirstRowY - i * RowStep);
            // Rows 0, 2, 4 and so on get a stripe; as a child of its row, it is hidden along with
            // it.
            if (i % 2 == 0) parts.Sprite("HostBoardStripe" + i, row, 0, 0, stripe, 52);
            var best = _sides.Add(parts.Sprite("HostBoardStar" + i, row, -1.95f, 0, star, 53));
            var score = _sides.Add(parts.Label("HostBoardScore" + i, row, -1.72f, 0, 0.27f, CardParts.Ink, 53, TextAnchor.MiddleLeft, 1.7f));
            var date = _sides.Add(parts.Label("HostBoardDate" + i, row, 2.0f, 0, 0.22f, CardParts.Muted, 53, TextAnchor.MiddleRight, 2.4f));
            _rows.Add((row, score, date, best));
        }
        Empty = parts.Part("HostBoardEmpty", Root, 0, -1.45f);
        HopefulDog(parts, Empty);
        EmptyNote = parts.Label("HostBoardEmptyNote", Empty, 0, -0.95f, 0.32f, CardParts.Muted, 53, maxWidth: 4.2f);
    }

    public GameObject Root { get; }
    public TextLabel BestCaption { get; }
    public TextLabel BestScore { get; }
    public TextLabel RecentHeading { get; }
    public GameObject Empty { get; }
    public TextLabel EmptyNote { get; }

    /// <summary>The plays shown now, newest first, as (score, date) texts and whether the row is marked as the best.</summary>
    public IEnumerable<(string Score, string Date, bool Best)> ShownRows =>
        _rows.Where(r => r.Row.ActiveSelf).Select(r => (r.Score.Text, r.Date.Text, r.Star.GameObject.ActiveSelf));

    /// <summary>The dog, head tilted, waiting for the first score: the app's own puppet, moved onto the overlay's layer.</summary>
    private static void HopefulDog(CardParts parts, GameObject under)
    {
        var dog = DogPuppet.BuildHead(under.World, under, new Vector2(0, -0.35f), SortingLayers.TextMenu, 56);
        dog.Head.LocalScale = new Vector3(0.4f, 0.4f, 1);
        dog.Head.LocalEulerAngles = new Vector3(0, 0, 12);
        // Has to come after the puppet is built: the walk reaches only objects that exist by then,
        // and a part added later would miss the layer.
        foreach (var part in under.Transform.SelfAndDescendants()) part.GameObject.Layer = HostOverlay.Layer;
    }

    public void Fill(BoardScores scores, ServiceTexts texts)
    {
        var font = texts.Font;
        CardParts.Say(BestCaption, texts.Interface(ServiceTexts.Best), font);
        // The dash appears only when there is no best score; a best of 0 still shows as a number.
        BestScore.Text = scores.Best is { } best ? texts.Number(best) : "–";
        CardParts.Say(RecentHeading, texts.Interface(ServiceTexts.RecentScores), font);
        CardParts.Say(EmptyNote, texts.Interface(ServiceTexts.NoScores), font);
        _sides.Apply(texts.RightToLeft);
        var none = scores.Recent.Count == 0;
        Empty.SetActive(none);
        RecentHeading.GameObject.SetActive(!none);
        for (var i = 0; i < _rows.Count; i++)
        {
            var (row, score, date, star) = _rows[i];
            // Set in both directions because an earlier Fill may have left the row on or off. A
            // row switched off keeps its old texts.
            row.SetActive(i < scores.Recent.Count);
            if (i >= scores.Recent.Count) continue;
            // Matches by value, so ties are all starred: with a best of 40 and recent scores 40,
            // 25, 40, rows 0 and 2 are marked. A best that is not among the recent scores marks
            // none.
            star.GameObject.SetActive(scores.Recent[i].Score == scores.Best);
            score.Text = texts.Number(scores.Recent[i].Score);
            date.Text = texts.Date(scores.Recent[i].Played);
        }
    }
}

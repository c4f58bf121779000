using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Desktop.Services;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Host.Leaderboard;

/// <summary>
/// The leaderboard screen's objects: a dimming sheet over the whole view and the panel with its caramel
/// band (caption, title, close button), the player's badge and name, the two pages' bodies and the button
/// that leads from one page to the other. Positions are panel units (world units at scale 1).
/// </summary>
internal sealed class LeaderboardCardView
{
    public const float DimAlpha = 0.55f;
    public const float ButtonY = -3.9f;

    private const float PanelWidth = LeaderboardArt.CardWidth / OverlayArt.UnitsPerWorld;
    private const float PanelHeight = LeaderboardArt.CardHeight / OverlayArt.UnitsPerWorld;

    private readonly SideLayout _sides = new();

    public LeaderboardCardView(CardParts parts, GameObject card)
    {
        Dim = parts.Sprite("HostBoardDim", card, 0, 0, OverlayArt.Sheet(), 50);
        Dim.Color = Color.Black.WithAlpha(DimAlpha);
        Panel = parts.Part("HostBoardPanel", card, 0, 0);
        Frame = parts.Sprite("HostBoardFrame", Panel, 0, 0, LeaderboardArt.Card(), 51);
        Caption = parts.Label("HostBoardCaption", Panel, 0, 3.93f, 0.24f, Color.White.WithAlpha(0.85f), 53, maxWidth: 3.3f);
        // A long game name takes two lines in the band rather than shrink.
        Title = parts.Label("HostBoardTitle", Panel, 0, 3.3f, 0.46f, Color.White, 53, maxWidth: 3.5f);
        Title.OutlineColor = CardParts.ColourOf(Palette.CaramelShade);
        Title.Wrap = true;
        Title.LineSpacing = 1.0f;
        CloseButton = parts.Sprite("HostBoardClose", Panel, 2.12f, 3.86f, LeaderboardArt.CloseButton(), 54);
        _sides.Add(parts.Sprite("HostBoardAvatar", Panel, -1.95f, 2.28f, LeaderboardArt.Avatar(), 52));
        Player = _sides.Add(parts.Label("HostBoardPlayer", Panel, -1.6f, 2.28f, 0.3f, CardParts.Ink, 53, TextAnchor.MiddleLeft, 3.7f));
        Board = new BoardPageView(parts, Panel);
        Achievements = new AchievementsPageView(parts, Panel);
        AchievementsButton = Button(parts, "HostBoardToAchievements", Palette.Grape, medal: true, out var toAchievements);
        BackButton = Button(parts, "HostBoardBack", Palette.SkyBlue, medal: false, out var back);
        AchievementsCaption = toAchievements;
        BackCaption = back;
    }

    public SpriteRenderer Dim { get; }
    public GameObject Panel { get; }
    public SpriteRenderer Frame { get; }
    public TextLabel Caption { get; }
    public TextLabel Title { get; }
    public SpriteRenderer CloseButton { get; }
    public TextLabel Player { get; }
    public BoardPageView Board { get; }
    public AchievementsPageView Achievements { get; }
    public SpriteRenderer AchievementsButton { get; }
    public SpriteRenderer BackButton { get; }
    public TextLabel AchievementsCaption { get; }
    public TextLabel BackCaption { get; }

    /// <summary>Fills both pages from <paramref name="content"/> in the language in force.</summary>
    public void Fill(LeaderboardContent content, ServiceTexts texts)
    {
        Player.Text = content.Player.Name;
        _sides.Apply(texts.RightToLeft);
        Board.Fill(content.Scores, texts);
        Achievements.Fill(content.Achievements, texts);
        CardParts.Say(AchievementsCaption, texts.Interface(ServiceTexts.Achievements), texts.Font);
        CardParts.Say(BackCaption, texts.Interface(ServiceTexts.Back), texts.Font);
    }

    /// <summary>Shows one page: the board's (<paramref name="achievements"/> false) or the achievements'.</summary>
    public void ShowPage(bool achievements, LeaderboardContent content, ServiceTexts texts)
    {
        Board.Root.SetActive(!achievements);
        Achievements.Root.SetActive(achievements);
        AchievementsButton.GameObject.SetActive(!achievements);
        BackButton.GameObject.SetActive(achievements);
        CardParts.Say(Caption, achievements ? "" : texts.Interface(ServiceTexts.Leaderboard), texts.Font);
        CardParts.Say(Title, achievements ? texts.Interface(ServiceTexts.Achievements) : texts.BoardName(content.Board), texts.Font);
    }

    /// <summary>Dims the whole view and scales the panel to fit it with a margin; runs every LateUpdate.</summary>
    public void Fit(Rect view)
    {
        Dim.Transform.LocalScale = new Vector3(view.Width + 0.2f, view.Height + 0.2f, 1);
        var scale = MathF.Min(1f, MathF.Min(0.95f * view.Width / PanelWidth, 0.94f * view.Height / PanelHeight));
        Panel.Transform.LocalScale = new Vector3(scale, scale, 1);
    }

    private SpriteRenderer Button(CardParts parts, string name, SkiaSharp.SKColor colour, bool medal, out TextLabel caption)
    {
        var button = parts.Sprite(name, Panel, 0, ButtonY, LeaderboardArt.PillButton(name, colour, medal), 54);
        caption = parts.Label(name + "Caption", button.GameObject, 0.25f, 0, 0.32f, Color.White, 55, maxWidth: 2.1f);
        return button;
    }
}

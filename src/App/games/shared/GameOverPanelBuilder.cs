using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Sounds;
using static Chatterpup.Games.Shared.FrameTexts;

namespace Chatterpup.Games.Shared;

/// <summary>
/// Builds a game's game-over screen under its camera: the dog peeking over a card with the title, the final
/// score, the best with a trophy, the "new best!" tag and three buttons — Restart, the leaderboard and back
/// to the games — each with a drawn icon and a localized caption. The screen starts hidden.
/// </summary>
public static class GameOverPanelBuilder
{
    public const string ObjectName = "KrajEkran";

    private const float CardTop = 2.45f, CardBottom = -4.1f, PillWidth = 3.9f;
    private static readonly Vector2 PrimaryPill = new(PillWidth, 0.9f), Pill = new(PillWidth, 0.78f);
    private static readonly Color Muted = Color.FromHex("#8E6A4C");

    /// <param name="camera">the camera the screen stays in front of (the scene's main camera: its hit test finds the buttons)</param>
    /// <param name="leaderboard">the game's leaderboard number (<see cref="GameFrameNames"/>: 0 flappy … 5 Mastermind)</param>
    /// <param name="titleEntry">interface entry of the title; null leaves the title to the game's own loader</param>
    public static GameOverPanel Build(World world, Camera camera, int leaderboard, int? titleEntry = GameOver)
    {
        var pieces = new PanelPieces(world, camera, ObjectName, landscape: false);
        pieces.Card(new Vector2(0, (CardTop + CardBottom) / 2), new Vector2(4.9f, CardTop - CardBottom));
        var dog = pieces.PeekingDog(CardTop);
        var title = pieces.Title(GameOverEnglish, titleEntry, 1.8f, Palette.Coral);
        var labels = pieces.Labels;

        var scoreCaption = labels.Add(pieces.Text(pieces.Body, "ScoreCaption", ScoreEnglish, new Vector2(0, 0.98f), 0.28f, Muted, 3.2f), Score);
        // A long score (Code Breaker's reach six digits) narrows rather than reach the "new best!" tag.
        var scoreText = pieces.Text(pieces.Body, "ScoreText", "0", new Vector2(0, 0.36f), 0.9f, Labels.Ink, 1.8f);
        var (bestCaption, highScoreText) = BestRow(pieces, labels, -0.55f);
        var (newBest, newBestCaption) = NewBestTag(pieces, new Vector2(1.95f, 0.4f));

        var restart = pieces.Button(GameFrameNames.RestartButton, RestartEnglish, Restart, new Vector2(0, -1.52f), PrimaryPill, Palette.Leaf, FrameIcons.Restart);
        var board = pieces.Button(GameFrameNames.LeaderboardButton, LeaderboardEnglish, Leaderboard, new Vector2(0, -2.53f), Pill, Palette.Sunflower, FrameIcons.Podium);
        var quit = pieces.Button(GameFrameNames.QuitButton, GamesEnglish, GamesMenu, new Vector2(0, -3.47f), Pill, Palette.SkyBlue, Icons.Gamepad);

        var buttons = pieces.Root.AddComponent<KrajIgrice>();
        buttons.KojaIgrica = leaderboard;
        buttons.KlikZvuk = pieces.Sound("KlikZvuk", SoundNames.Click);
        var scores = pieces.Root.AddComponent<GameOverScores>();
        scores.ScoreText = scoreText;
        scores.HighScoreText = highScoreText;
        scores.NewBest = newBest;
        scores.NewBestSound = pieces.Sound("NewBestZvuk", SoundNames.NewBest);
        scores.Dog = dog;
        newBest.SetActive(false);
        pieces.Finish();

        return new GameOverPanel
        {
            Root = pieces.Root,
            Buttons = buttons,
            Scores = scores,
            ScoreText = scoreText,
            HighScoreText = highScoreText,
            Title = title,
            ScoreCaption = scoreCaption,
            BestCaption = bestCaption,
            NewBestCaption = newBestCaption,
            LeaderboardCaption = board,
            RestartCaption = restart,
            QuitCaption = quit,
        };
    }

    private static (TextLabel Caption, TextLabel Number) BestRow(PanelPieces pieces, PanelLabels labels, float y)
    {
        var row = pieces.Sprite(pieces.Body, "BestRow", FrameArt.Well("BestRow", 3.7f, 0.7f), new Vector2(0, y));
        pieces.Sprite(row, "Trophy", ScreenArt.Badge("Trophy", Palette.Sunflower, SettingsIcons.Trophy, 27f), new Vector2(-1.5f, 0));
        var caption = labels.Add(pieces.Text(row, "BestCaption", BestEnglish, new Vector2(-0.42f, 0), 0.3f, Muted, 1.5f), Best);
        var number = pieces.Text(row, "HighScoreText", "0", new Vector2(1.05f, 0), 0.42f, Labels.Ink, 1.2f);
        return (caption, number);
    }

    private static (GameObject Tag, TextLabel Caption) NewBestTag(PanelPieces pieces, Vector2 at)
    {
        // Tall enough for a caption on two lines ("Nouveau / record !"); stuck on the card's right edge beside
        // the score, under the score's caption.
        var tag = pieces.Tag(pieces.Body, "NewBest", FrameArt.NewBestTag(1.3f, 0.6f), at);
        tag.Transform.LocalEulerAngles = new Vector3(0, 0, -8f);
        var stamp = tag.AddComponent<ClipPlayer>();
        stamp.UseUnscaledTime = true;
        stamp.AddClip(FrameClips.TagStamp);
        var caption = pieces.Labels.Add(pieces.Text(tag, "NewBestCaption", NewBestEnglish, new Vector2(0.1f, 0), 0.22f, Labels.OnButton, 0.95f), NewBest);
        caption.OutlineColor = Labels.Ink;
        caption.Wrap = true;
        caption.LineSpacing = 1.0f;
        return (tag, caption);
    }
}

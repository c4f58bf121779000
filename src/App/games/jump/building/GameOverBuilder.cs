/*
 * Builds the game-over screen once, hidden, and hands back the parts that change later. Everything
 * hangs from a root that rides on the camera, so the screen stays in view wherever the climb
 * ended. Build layers it by sorting order, veil below card below dog, then adds the labels and the
 * three pill buttons.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Dog;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Jump.Art;
using Chatterpup.Scenes;

namespace Chatterpup.Games.Jump.Building;

/// <summary>
/// The game-over screen: the veiled game, a card with the dog, the final score and the best, and the
/// leaderboard, restart and back-to-games buttons.
/// </summary>
internal static class GameOverBuilder
{
    /// <summary>
    /// In world units. Centred at y = -0.3, the card spans -3.6 to 3.0, and the positions in Build
    /// are chosen within that.
    /// </summary>
    private const float CardWidth = 4.6f, CardHeight = 6.6f;

    /// <summary>
    /// Root is what the caller activates to show the screen. The labels are exposed so that their
    /// texts can be replaced after building.
    /// </summary>
    public sealed record GameOverScreen(GameObject Root, TextLabel Score, TextLabel Best, TextLabel ScoreCaption, TextLabel BestCaption,
        TextLabel Leaderboard, TextLabel Restart, TextLabel Quit);

    public static GameOverScreen Build(World world, Camera camera)
    {
        var root = HudBuilder.OnCamera(world, camera.GameObject, "GameOverEkran");
        SpriteObjects.Create(world, root, "Veo", JumpUiArt.Veil(), Vector2.Zero, 0, SortingLayers.Front);
        SpriteObjects.Create(world, root, "Kartica", ScreenArt.Card("GameOverCard", CardWidth, CardHeight, Palette.Panel), new Vector2(0, -0.3f), 1,
            SortingLayers.Front);
        var face = DogHeadBuilder.BuildAlone(world, root, new Vector2(0, 2.55f), SortingLayers.Front, 2);
        face.Head.LocalScale = new Vector3(0.55f, 0.55f, 1);
        // Score and best form two columns centred at -1.05 and 1.05. The captions' 1.9 units of
        // width leave 0.2 between them, so widening one needs the columns moved.
        var scoreCaption = Labels.Create(world, root, "PoeniNaslov", new Vector2(-1.05f, 1.25f), 0.28f, Labels.Ink, 1.9f, text: "Score");
        var score = Labels.Create(world, root, "ScoreText", new Vector2(-1.05f, 0.7f), 0.62f, JumpUiArt.Engine(Palette.Tangerine), 2f, text: "0");
        var bestCaption = Labels.Create(world, root, "NajboljiNaslov", new Vector2(1.05f, 1.25f), 0.28f, Labels.Ink, 1.9f, text: "Best");
        var best = Labels.Create(world, root, "HighScoreText", new Vector2(1.05f, 0.7f), 0.62f, JumpUiArt.Engine(Palette.SkyBlue), 2f, text: "0");
        // The pills are stacked 1.05 apart, from -0.3 down to -2.4.
        var leaderboard = PauseBuilder.Pill(world, root, JumpNames.LeaderboardButton, Palette.Grape, SettingsIcons.Trophy, -0.3f, "Leaderboard");
        var restart = PauseBuilder.Pill(world, root, JumpNames.RestartButton, Palette.Sunflower, JumpUiArt.Restart, -1.35f, "Restart");
        var quit = PauseBuilder.Pill(world, root, JumpNames.QuitButton, Palette.SkyBlue, Icons.Gamepad, -2.4f, "Games");
        root.SetActive(false);
        return new GameOverScreen(root, score, best, scoreCaption, bestCaption, leaderboard, restart, quit);
    }
}

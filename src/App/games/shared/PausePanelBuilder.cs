using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Sounds;
using static Chatterpup.Games.Shared.FrameTexts;

namespace Chatterpup.Games.Shared;

/// <summary>
/// Builds a game's pause screen under its camera: the dog napping over a card titled "Paused" and three
/// buttons — Resume, Restart and back to the games — each with a drawn icon and a localized caption. The
/// screen starts hidden.
/// </summary>
public static class PausePanelBuilder
{
    public const string ObjectName = "PauzaEkran";

    private const float CardTop = 1.7f, CardBottom = -2.85f;
    private static readonly Vector2 Pill = new(3.7f, 0.84f);

    /// <summary>The shared pause screen: <see cref="PauseScript"/> on its object, with the game's HUD to hide.</summary>
    /// <param name="camera">the camera the screen stays in front of (the scene's main camera: its hit test finds the buttons)</param>
    /// <param name="hud">the game's heads-up display, hidden while the game is paused</param>
    /// <param name="landscape">the scene is played in landscape: a black cover hides it as the game is left</param>
    public static PausePanel Build(World world, Camera camera, GameObject? hud, bool landscape = false)
    {
        var drawn = Draw(world, camera, landscape, out var pieces);
        var buttons = pieces.Root.AddComponent<PauseScript>();
        buttons.HUD = hud;
        buttons.landscape = landscape;
        buttons.Crno = drawn.Crno;
        buttons.KlikZvuk = pieces.Sound("KlikZvuk", SoundNames.Click);
        pieces.Finish();
        return drawn with { Buttons = buttons };
    }

    /// <summary>The same screen without its buttons' component, for a game whose pause logic is its own.</summary>
    public static PausePanel Draw(World world, Camera camera, bool landscape = false)
    {
        var drawn = Draw(world, camera, landscape, out var pieces);
        pieces.Finish();
        return drawn;
    }

    private static PausePanel Draw(World world, Camera camera, bool landscape, out PanelPieces pieces)
    {
        pieces = new PanelPieces(world, camera, ObjectName, landscape);
        pieces.Card(new Vector2(0, (CardTop + CardBottom) / 2), new Vector2(4.6f, CardTop - CardBottom));
        pieces.PeekingDog(CardTop).SetEyesClosed(1f);
        pieces.Sprite(pieces.Body, "Snooze", FrameArt.Snooze(), new Vector2(1.55f, CardTop + 1.1f));
        var title = pieces.Title(PausedEnglish, Paused, 1.05f, Palette.SkyBlue);
        var resume = pieces.Button(GameFrameNames.ResumeButton, ContinueEnglish, Continue, new Vector2(0, -0.05f), Pill, Palette.Leaf, FrameIcons.Play);
        var restart = pieces.Button(GameFrameNames.RestartButton, RestartEnglish, Restart, new Vector2(0, -1.02f), Pill, Palette.Tangerine, FrameIcons.Restart);
        var quit = pieces.Button(GameFrameNames.QuitButton, GamesEnglish, GamesMenu, new Vector2(0, -1.99f), Pill, Palette.SkyBlue, Icons.Gamepad);
        var crno = landscape ? pieces.Cover(FrameArt.Black(landscape: true)) : null;
        return new PausePanel
        {
            Root = pieces.Root,
            Title = title,
            ResumeCaption = resume,
            RestartCaption = restart,
            QuitCaption = quit,
            Crno = crno,
        };
    }
}

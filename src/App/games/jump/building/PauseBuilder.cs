/*
 * Assembles the pause screen under one root attached to the camera, stacking it within the Front
 * layer by order: veil 0, card 1, dog's head from 2, pills 3. Pill makes each button and returns
 * only its label, so Build can hand the title and captions back in a PauseScreen for their texts
 * to be replaced. PauzaJump sits on the root and receives the HUD and click sound before the root
 * is switched off.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Dog;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Jump.Art;
using Chatterpup.Games.Jump.Screens;
using Chatterpup.Scenes;

namespace Chatterpup.Games.Jump.Building;

/// <summary>
/// The pause screen: the game veiled, a card with the dozing dog, the title and three pills — play on,
/// restart, back to the games.
/// </summary>
internal static class PauseBuilder
{
    public static readonly Vector2 PillSize = new(3.4f, 0.82f);
    private const float CardWidth = 4.5f, CardHeight = 5.7f;

    /// <summary>
    /// Root is what gets shown or hidden; the labels start with English placeholder text.
    /// </summary>
    public sealed record PauseScreen(GameObject Root, TextLabel Title, TextLabel Resume, TextLabel Restart, TextLabel Quit);

    public static PauseScreen Build(World world, Camera camera, GameObject hud)
    {
        var root = HudBuilder.OnCamera(world, camera.GameObject, "PauzaEkran");
        SpriteObjects.Create(world, root, "Veo", JumpUiArt.Veil(), Vector2.Zero, 0, SortingLayers.Front);
        SpriteObjects.Create(world, root, "Kartica", ScreenArt.Card("PauseCard", CardWidth, CardHeight, Palette.Panel), new Vector2(0, -0.2f), 1,
            SortingLayers.Front);
        var face = DogHeadBuilder.BuildAlone(world, root, new Vector2(0, 2.25f), SortingLayers.Front, 2);
        face.Head.LocalScale = new Vector3(0.55f, 0.55f, 1);
        face.SetEyesClosed(0.85f);
        // The width limit of 4.5 - 0.5 = 4 leaves 0.25 free at each side of the card.
        var title = Labels.Create(world, root, "Naslov", new Vector2(0, 1.05f), 0.52f, Labels.Ink, CardWidth - 0.5f, text: "Paused");
        // Pill centres are 1.1 apart and pills 0.82 high, leaving gaps of 0.28. The lowest ends at
        // -2.15 - 0.41 = -2.56, inside the card's bottom edge at -0.2 - 2.85 = -3.05; check both
        // when moving or adding one.
        var resume = Pill(world, root, JumpNames.ResumeButton, Palette.Leaf, JumpUiArt.Play, 0.05f, "Continue");
        var restart = Pill(world, root, JumpNames.RestartButton, Palette.Sunflower, JumpUiArt.Restart, -1.05f, "Restart");
        var quit = Pill(world, root, JumpNames.QuitButton, Palette.SkyBlue, Icons.Gamepad, -2.15f, "Games");
        var screen = root.AddComponent<PauzaJump>();
        screen.HUD = hud;
        screen.KlikZvuk = JumpSoundsBuilder.Click(world, root);
        // The screen starts hidden, so whoever pauses the game must activate the root.
        root.SetActive(false);
        return new PauseScreen(root, title, resume, restart, quit);
    }

    /// <summary>A pill button with its icon at the left and its label (<paramref name="text"/> until localized); it squashes when pressed.</summary>
    public static TextLabel Pill(World world, GameObject parent, string name, SkiaSharp.SKColor colour, ScreenArt.Icon icon, float y,
        string text)
    {
        var pill = SpriteObjects.Create(world, parent, name, ScreenArt.Pill(name + "Pill", PillSize.X, PillSize.Y, colour, icon),
            new Vector2(0, y), 3, SortingLayers.Front);
        Buttons.Make(pill, PillSize);
        pill.AddComponent<ClipPlayer>().AddClip(ButtonClips.Press);
        // Shifted right and narrowed to 3.4 - 1.1 = 2.3 to clear the icon: the text area runs from
        // -0.85 to 1.45 on a pill reaching from -1.7 to 1.7.
        var label = Labels.Create(world, pill, name + "Text", new Vector2(0.3f, 0), 0.36f, Labels.OnButton, PillSize.X - 1.1f, text: text);
        label.OutlineColor = JumpUiArt.Engine(Palette.Tone(colour, -0.35f));
        return label;
    }
}

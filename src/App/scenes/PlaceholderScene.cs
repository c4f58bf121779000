using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Games.Shared;
using Chatterpup.Games.Shared.StandIn;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;
using Chatterpup.Locale;
using Chatterpup.Sounds;
using SkiaSharp;

namespace Chatterpup.Scenes;

/// <summary>
/// Scenes whose game is still to come. A game with a leaderboard is a stand-in played on the shared frame:
/// its name, the pup to tap for points, a HUD with the score, the pause button where the game has one and
/// "end game", over the real pause and game-over screens. Tic-tac-toe, which has neither screen, is a card
/// with its name and the close button "xDugme".
/// </summary>
public static class PlaceholderScene
{
    private const float TitleY = 3.45f, HudY = 4.35f;

    /// <summary>
    /// The spec is captured, so each run of the returned builder lays out a new scene from the same
    /// spec.
    /// </summary>
    public static Action<World> StandIn(StandInSpec spec) => world => BuildStandIn(world, spec);

    /// <summary>A card titled by entry <paramref name="titleEntry"/> of the scaled label table.</summary>
    public static Action<World> Titled(int titleEntry, SKColor tone) => world => BuildCard(world, titleEntry, tone);

    /// <summary>
    /// The HUD has to exist before the pause panel, which takes it as an argument, and before the
    /// game component, which holds both it and the score label.
    /// </summary>
    private static void BuildStandIn(World world, StandInSpec spec)
    {
        var camera = SceneCamera.Create(world, Color.FromHex("#CFECE3"));
        var root = Backdrop(world, spec.Tone);
        Title(world, root, spec.TitleEntry, new Vector2(0, TitleY));

        var pup = world.CreateObject(StandInGame.PupButton, root);
        pup.Transform.LocalPosition = new Vector3(0, StandInGame.PupRest, 0);
        // Scaled before the bounds are measured below, so that the tap area follows the size as
        // drawn.
        DogHeadBuilder.BuildAlone(world, pup, new Vector2(0, -1.1f), SortingLayers.Default, 0).Head.LocalScale = new Vector3(0.85f, 0.85f, 1);
        var face = SpriteObjects.Bounds(pup);
        // The tap area is 80% of the drawn size, centred on the drawing. The pup's own height is
        // taken off the centre's y because the collider offset is relative to the pup: a drawing
        // centred at PupRest + 0.3 gives an offset of 0.3. The x needs no such step, as the pup
        // stands at x 0.
        Buttons.Make(pup, new Vector2(face.Width, face.Height) * 0.8f, new Vector2(face.X + face.Width / 2, face.Y + face.Height / 2 - StandInGame.PupRest));

        var hud = Hud(world, spec, out var score);
        var game = world.CreateObject("Kontrola").AddComponent<StandInGame>();
        game.Spec = spec;
        game.HUD = hud;
        game.Broj = score;
        game.Pup = pup.Transform;
        game.PatSound = Sound(world, pup, SoundNames.Coin);
        // Null for a game without pause; Hud tests the same flag, so button and panel come
        // together or not at all.
        game.Pause = spec.HasPause ? PausePanelBuilder.Build(world, camera, hud).Buttons : null;
        game.GameOver = GameOverPanelBuilder.Build(world, camera, spec.Leaderboard);
    }

    /// <summary>
    /// Returns the HUD root and, through the out parameter, the number label that the game
    /// component receives as Broj.
    /// </summary>
    private static GameObject Hud(World world, StandInSpec spec, out TextLabel score)
    {
        var hud = world.CreateObject("HUD");
        var texts = hud.AddComponent<PanelLabels>();
        var well = SpriteObjects.Create(world, hud, "ScoreWell", FrameArt.Well("ScoreWell", 2.2f, 0.62f), new Vector2(-1.5f, HudY), 0, SortingLayers.Front);
        texts.Add(Labels.Create(world, well, "ScoreCaption", new Vector2(-0.45f, 0), 0.24f, Color.FromHex("#8E6A4C"), 1.1f, text: FrameTexts.ScoreEnglish), FrameTexts.Score);
        // Kept out of the localized texts, unlike the two captions, since it shows a number. Its
        // position is relative to the well: 0.6 from a well at -1.5 puts it at x -0.9.
        score = Labels.Create(world, well, "Broj", new Vector2(0.6f, 0), 0.36f, Labels.Ink, 0.9f, text: "0");
        if (spec.HasPause)
            Buttons.Make(SpriteObjects.Create(world, hud, GameFrameNames.PauseButton, FrameArt.PauseButton(), new Vector2(2.2f, HudY), 2, SortingLayers.Front), Buttons.RoundSize);
        var end = SpriteObjects.Create(world, hud, StandInGame.EndButton,
            ScreenArt.Pill(StandInGame.EndButton, 3.2f, 0.8f, Palette.Coral, StandInArt.FinishFlag), new Vector2(0, -3.95f), 2, SortingLayers.Front);
        Buttons.Make(end, new Vector2(3.2f, 0.8f));
        // Starts with the English text and is then registered under its table entry, so there is
        // wording to show before any localizing.
        var caption = Labels.Create(world, end, "EndCaption", new Vector2(0.3f, 0), 0.28f, Labels.OnButton, 2.2f, text: FrameTexts.GameOverEnglish);
        caption.OutlineColor = Labels.Ink;
        texts.Add(caption, FrameTexts.GameOver);
        return hud;
    }

    private static void BuildCard(World world, int titleEntry, SKColor tone)
    {
        SceneCamera.Create(world, Color.FromHex("#CFECE3"));
        var root = Backdrop(world, tone);
        SpriteObjects.Create(world, root, "Card", ScreenArt.Card("Card", 4.9f, 5.4f, Palette.Panel), new Vector2(0, 0.3f), 0, SortingLayers.Back);
        var face = DogHeadBuilder.BuildAlone(world, root, new Vector2(0, -1.35f), SortingLayers.Default, 0);
        face.Head.LocalScale = new Vector3(0.9f, 0.9f, 1);
        Title(world, root, titleEntry, new Vector2(0, 2.25f));
        var close = SpriteObjects.Create(world, root, FrameNames.CloseButton, UiSprites.CloseButton(), new Vector2(2.2f, 4.3f), 2, SortingLayers.Front);
        Buttons.Make(close, Buttons.RoundSize);
        close.AddComponent<xDugme>();
    }

    private static GameObject Backdrop(World world, SKColor tone)
    {
        var root = world.CreateObject("Placeholder");
        SpriteObjects.Create(world, root, "Backdrop", PanelArt.Backdrop(Palette.Tone(tone, 0.75f), Palette.Tone(tone, 0.4f)), Vector2.Zero, 0, SortingLayers.Behind);
        return root;
    }

    /// <summary>
    /// Adds a localizer to the root on each call, so call it once per root. The label gets no text
    /// here; the localizer's entry ties it to the table index.
    /// </summary>
    private static void Title(World world, GameObject root, int entry, Vector2 at)
    {
        var title = Labels.Create(world, root, "Title", at, 0.5f, Labels.Ink, 4.3f);
        var localizer = root.AddComponent<uniqueLocalization>();
        localizer.StandardFont = Font.Bold;
        localizer.thaiFont = Font.ThaiBold;
        localizer.Texts.Add(new TextElement { description = "scene title", textTransform = title, xmlIndex = entry });
    }

    /// <summary>
    /// The source sits on a child object of its own, so it moves with the parent and goes when the
    /// parent does.
    /// </summary>
    private static AudioSource Sound(World world, GameObject parent, string name)
    {
        var source = world.CreateObject($"{name}Sound", parent).AddComponent<AudioSource>();
        source.Clip = SoundClips.Of(world).Named(name);
        return source;
    }
}

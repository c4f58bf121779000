/*
 * Assembles the playing part of the scene under one root object and hands back the board component
 * and the HUD for the scene to connect further. The board component is created first, because the
 * later steps store the objects they make in its fields. Labels go into the shared text table on
 * the way, each in the slot its loader expects. The root is switched off at the end, so the whole
 * tree is in place before anything in it is shown.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Tutorial;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Puzzles.Mastermind.Art;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;
using static Chatterpup.Games.Puzzles.Mastermind.Scene.MastermindLayout;

namespace Chatterpup.Games.Puzzles.Mastermind.Scene;

/// <summary>
/// The game object "Master", hidden until the game starts: the board, the HUD with the running score and the
/// pause button, the dog and its hint beside the colours, and the explanation overlay.
/// </summary>
internal static class GameBuilder
{
    /// <summary>The explanation overlay lies over everything on the board, the dog's hint included.</summary>
    private const int HintOrder = 6, OverlayOrder = 10;

    public static (Galavana Board, GameObject Hud) Build(World world, MastermindTexts texts)
    {
        var master = world.CreateObject("Master");
        var board = master.AddComponent<Galavana>();
        var boardParts = new BoardBuilder(world, board);
        // Must run before the caption is read on the next line, since OkCaption is null until the
        // board has been built.
        boardParts.Build(master);
        texts.Main[MastermindTexts.OkCaption] = boardParts.OkCaption;

        var hud = BuildHud(world, master, board, texts);
        // Stands above the colour column: the top colour button is at y = -6.2 + 5 × 1.5 = 1.3,
        // and the dog is at 3.3.
        board.Pas = PuzzleDogBuilder.Build(world, master, new Vector2(ColourColumnX - 0.1f, 3.3f), 0.75f, SortingLayers.Default, 10);
        texts.Main[MastermindTexts.BoardHint] = BuildHint(world, master, board);
        BuildExplanation(world, master, board, texts);
        master.SetActive(false);
        return (board, hud);
    }

    private static GameObject BuildHud(World world, GameObject master, Galavana board, MastermindTexts texts)
    {
        // The group sits at x = 0, so the x positions of its children are also board positions;
        // that is what lets the pause button line up with the colour column.
        var hud = SpriteObjects.Group(world, master, "HUD", new Vector2(0, HudY));
        SpriteObjects.Create(world, hud, "ScoreBar", ScreenArt.Card("ScoreBar", 6.0f, 1.2f, Palette.Panel), new Vector2(-0.6f, 0), 0, SortingLayers.Back);
        var caption = Labels.Create(world, hud, "ScoreCaption", new Vector2(-2.3f, 0), 0.42f, Labels.Ink, 2.4f, text: "Score");
        caption.Anchor = TextAnchor.MiddleLeft;
        texts.Main[MastermindTexts.BoardScore] = caption;
        board.skor = Labels.Create(world, hud, "RunScore", new Vector2(2.2f, 0), 0.6f, Labels.Ink, 2.6f, text: "0");
        // Anchored at its right end, 0.2 inside the bar's right edge (-0.6 + 3.0 = 2.4), so a
        // longer score grows to the left and stays on the bar.
        board.skor.Anchor = TextAnchor.MiddleRight;
        var pause = SpriteObjects.Create(world, hud, MastermindNames.Pause, FrameArt.PauseButton(), new Vector2(ColourColumnX, 0), 2, SortingLayers.Front);
        pause.Transform.LocalScale = new Vector3(ScreenScale * 0.85f, ScreenScale * 0.85f, 1);
        PuzzleButtons.Make(pause, Kit.Buttons.RoundSize);
        board.DugmePauza = pause;
        return hud;
    }

    /// <summary>The dog's speech bubble over the top rows, which are empty while it is needed.</summary>
    private static TextLabel BuildHint(World world, GameObject master, Galavana board)
    {
        // Row 7 is at y = 5.655 and row 8 at 7.635, so a bubble 1.55 high centred on 6.45 lies
        // between their centres.
        var bubble = SpriteObjects.Create(world, master, "Hint", TutorialArt.Bubble(6.3f, 1.55f), new Vector2(3.2f, 6.45f), HintOrder, SortingLayers.Front);
        // Mirrors the bubble's picture through its renderer, leaving the transform that the text
        // hangs from unchanged.
        bubble.GetComponent<SpriteRenderer>()!.FlipX = true;
        board.Hint = bubble;
        var hint = Labels.Create(world, bubble, "Text", Vector2.Zero, 0.5f, Labels.Ink, 5.9f, text: "Tap a colour to fill the row.");
        hint.Wrap = true;
        return hint;
    }

    /// <summary>Over the board, once: a card saying that a peg in the row can be tapped out again, and a finger on one.</summary>
    private static void BuildExplanation(World world, GameObject master, Galavana board, MastermindTexts texts)
    {
        var overlay = SpriteObjects.Group(world, master, MastermindNames.Explanation, new Vector2(0, 0));
        overlay.Transform.LocalPosition = new Vector3(0, 0, -1f);
        overlay.AddComponent<ObjashnjenjeMaster>();
        // The veil is drawn for the usual screen, so it is centred on the camera and enlarged by
        // ScreenScale to cover this wider view. Cover, card and hand take orders 10, 11 and 12,
        // which keeps the card and the hand above the veil.
        var cover = SpriteObjects.Create(world, overlay, "Cover", FrameArt.Veil(landscape: false), CameraCentre, OverlayOrder, SortingLayers.Front);
        cover.Transform.LocalScale = new Vector3(ScreenScale, ScreenScale, 1);
        // Makes the veil itself a button, so a tap beside the card lands on the overlay.
        Kit.Buttons.Make(cover, new Vector2(FrameArt.CoverShort, FrameArt.CoverLong));
        var card = SpriteObjects.Create(world, overlay, "Card", ScreenArt.Card("Card", 6.6f, 2.6f, Palette.Panel), new Vector2(0.3f, 0.5f), OverlayOrder + 1, SortingLayers.Front);
        ShowClips.Add(card, ShowClips.PopIn);
        var explanation = Labels.Create(world, card, "Text", new Vector2(0, 0), 0.5f, Labels.Ink, 6f, text: "Tap a peg in your row to take it out again.");
        explanation.Wrap = true;
        texts.Main[MastermindTexts.Explanation] = explanation;
        // Placed from RowY(1), so the finger follows the first row if the layout's row numbers
        // change.
        var hand = SpriteObjects.Create(world, overlay, "Hand", HandArt.Hand(), new Vector2(-0.14f, RowY(1) - 0.1f), OverlayOrder + 2, SortingLayers.Front);
        hand.Transform.LocalScale = new Vector3(1.3f, 1.3f, 1);
        // Has its own switch besides the root's, so starting the game does not show it; the board
        // holds the reference needed to turn it on.
        overlay.SetActive(false);
        board.Objashnjenje = overlay;
    }

}

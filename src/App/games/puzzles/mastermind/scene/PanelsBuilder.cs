using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Puzzles.Mastermind.Art;
using Chatterpup.Games.Puzzles.Mastermind.Rules;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;
using static Chatterpup.Games.Puzzles.Mastermind.Scene.MastermindLayout;

namespace Chatterpup.Games.Puzzles.Mastermind.Scene;

/// <summary>
/// The shared pause and game-over screens as this game uses them: the pause panel, the won panel (whose
/// restart plays the next code, the run going on) and the lost panel (which shows the code that was hidden).
/// The game's own loaders fill the texts that differ from the shared frame's.
/// </summary>
internal static class PanelsBuilder
{
    /// <summary>How far the lost panel's card sits below the others, on the usual screen.</summary>
    private const float LostPanelDrop = -0.6f;

    public static void Build(World world, Camera camera, Galavana board, GameObject hud, MastermindTexts texts)
    {
        var pause = PausePanelBuilder.Build(world, camera, hud);
        board.HolderPauza = pause.Buttons;
        var labels = pause.Root.GetComponent<PanelLabels>()!;
        texts.Main[MastermindTexts.PauseTitle] = TakeOver(labels, pause.Title);
        texts.Panels[MastermindTexts.PauseRestart] = TakeOver(labels, pause.RestartCaption);
        texts.Panels[MastermindTexts.PauseGames] = TakeOver(labels, pause.QuitCaption);
        texts.Panels[MastermindTexts.PauseContinue] = TakeOver(labels, pause.ResumeCaption);

        var won = GameOverPanelBuilder.Build(world, camera, GameFrameNames.MastermindBoard, titleEntry: null);
        labels = won.Root.GetComponent<PanelLabels>()!;
        won.Title.Text = "You cracked it!";
        texts.Main[MastermindTexts.WonTitle] = won.Title;
        texts.Main[MastermindTexts.WonScore] = TakeOver(labels, won.ScoreCaption, "Total score");
        texts.Main[MastermindTexts.WonBest] = TakeOver(labels, won.BestCaption);
        texts.Main[MastermindTexts.NextCode] = TakeOver(labels, won.RestartCaption, "Next code");
        board.KrajHolder = won.Scores;

        var lost = GameOverPanelBuilder.Build(world, camera, GameFrameNames.MastermindBoard, titleEntry: null);
        labels = lost.Root.GetComponent<PanelLabels>()!;
        lost.Title.Text = "Out of tries!";
        texts.Main[MastermindTexts.LostTitle] = lost.Title;
        texts.Main[MastermindTexts.LostScore] = TakeOver(labels, lost.ScoreCaption, "Final score");
        texts.Main[MastermindTexts.LostBest] = TakeOver(labels, lost.BestCaption);
        texts.Panels[MastermindTexts.LostRestart] = TakeOver(labels, lost.RestartCaption);
        texts.Panels[MastermindTexts.LostGames] = TakeOver(labels, lost.QuitCaption);
        texts.Main[MastermindTexts.SecretCode] = BuildRevealedCode(world, lost, board);
        // "The secret code was:" stands where the running score was.
        lost.Root.AddComponent<HideOnShow>().Target = hud;
        board.KrajHolder2 = lost.Scores;
    }

    /// <summary>Takes a label off the frame's own list, so that this game's loader alone fills it.</summary>
    private static TextLabel TakeOver(PanelLabels labels, TextLabel label, string? english = null)
    {
        if (english != null) label.Text = english;
        int index = labels.Tekstovi.IndexOf(label);
        if (index >= 0)
        {
            labels.Tekstovi.RemoveAt(index);
            labels.Unosi.RemoveAt(index);
        }
        return label;
    }

    /// <summary>
    /// The lost panel sits a little lower, so the code box stays clear above it: there the code's pegs shine
    /// through the veil, under "The secret code was:".
    /// </summary>
    private static TextLabel BuildRevealedCode(World world, GameOverPanel lost, Galavana board)
    {
        var body = lost.Root.Transform.Find("Body")!;
        body.LocalPosition = body.LocalPosition with { Y = LostPanelDrop };
        var caption = Labels.Create(world, lost.Root, "SecretCodeCaption", ToPanel(new Vector2(CameraCentre.X, HudY)), 0.34f, Labels.OnButton, 4.8f,
            text: "The secret code was:");
        caption.OutlineColor = Labels.Ink;
        caption.SortingOrder = 200;
        for (int k = 0; k < MastermindRules.Slots; k++)
        {
            var at = ToPanel(CodeHolder + new Vector2(Galavana.CodePosition(k).X, Galavana.CodePosition(k).Y));
            var peg = SpriteObjects.Create(world, lost.Root, "Revealed" + k, PegArt.Peg(0), at, 170, SortingLayers.TextMenu);
            peg.Transform.LocalScale = new Vector3(1 / ScreenScale, 1 / ScreenScale, 1);
            board.RevealedCode.Add(peg.GetComponent<SpriteRenderer>()!);
        }
        return caption;
    }

    /// <summary>A board point in the panels' frame (under the camera, scaled to the usual screen).</summary>
    private static Vector2 ToPanel(Vector2 world) => (world - CameraCentre) / ScreenScale;
}

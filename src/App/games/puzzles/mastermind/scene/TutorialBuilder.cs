using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Tutorial;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Puzzles.Mastermind.Art;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;
using Chatterpup.Locale;

namespace Chatterpup.Games.Puzzles.Mastermind.Scene;

/// <summary>
/// The tutorial "Tutorijal": three pages, each a picture, a text and its own back and forward buttons: the
/// hidden code; filling a row and checking it; what the black and white pegs say.
/// </summary>
internal static class TutorialBuilder
{
    private static readonly string[] PageTexts =
    {
        "I have hidden a code of four colours. Can you find it?",
        "Tap the colours to fill a row, then tap Check.",
        "Black peg: right colour, right place. White peg: right colour, wrong place.",
    };

    /// <summary>The back pill is plain text; the forward one, the page's main action, is wider and carries an icon.</summary>
    private static readonly Vector2 BackPill = new(2.1f, 0.7f), ForwardPill = new(2.85f, 0.7f);

    private const float CardWidth = 5.3f, TextTop = 3.45f, PillsY = -3.6f, PillGap = 0.1f;

    /// <summary>The scaled table's "How to play".</summary>
    private const int HowToTitle = 29;

    public static Tutorial Build(World world, MastermindTexts texts, GameObject menu)
    {
        var holder = ScreenGroup.Create(world, "Tutorijal");
        var tutorial = holder.AddComponent<Tutorial>();
        tutorial.HolderPrviMeni = menu;
        var pages = new GameObject[3];
        for (int page = 0; page < pages.Length; page++)
        {
            pages[page] = Page(world, holder, page, texts);
            pages[page].SetActive(page == 0);
        }
        PageOne(world, pages[0]);
        PageTwo(world, pages[1]);
        PageThree(world, pages[2]);
        (tutorial.Tutorial1, tutorial.Tutorial2, tutorial.Tutorial3) = (pages[0], pages[1], pages[2]);
        holder.SetActive(false);
        return tutorial;
    }

    private static GameObject Page(World world, GameObject holder, int page, MastermindTexts texts)
    {
        var group = SpriteObjects.Group(world, holder, "Tutorial" + (page + 1), Vector2.Zero);
        SpriteObjects.Create(world, group, "Card", ScreenArt.Card("Card", CardWidth, 8.9f, Palette.Panel), Vector2.Zero, 0, SortingLayers.Back);
        var title = Labels.Create(world, group, "Title", new Vector2(0, 3.85f), 0.5f, Color.FromHex("#B5477F"), 4.5f, text: "How to play");
        texts.Captions.Add(new TextElement { description = "tutorial page title", textTransform = title, xmlIndex = HowToTitle });
        // The text hangs from under the title, however many lines it takes.
        var text = Labels.Create(world, group, "Text", new Vector2(0, TextTop), 0.36f, Labels.Ink, 4.7f, text: PageTexts[page]);
        text.Anchor = TextAnchor.UpperCenter;
        text.Wrap = true;
        texts.Main[MastermindTexts.FirstPage + page] = text;
        for (int dot = 0; dot < 3; dot++)
            SpriteObjects.Create(world, group, "Dot" + dot, Dot(dot == page), new Vector2((dot - 1) * 0.4f, -2.75f), 1, SortingLayers.Back);
        float left = -(BackPill.X + PillGap + ForwardPill.X) / 2;
        var back = PuzzleButtons.Pill(world, group, MastermindNames.Back, new Vector2(left + BackPill.X / 2, PillsY), BackPill, Palette.Coral, "Back");
        bool last = page == 2;
        var forward = PuzzleButtons.Pill(world, group, MastermindNames.Forward, new Vector2(-left - ForwardPill.X / 2, PillsY), ForwardPill, Palette.Leaf,
            last ? "Got it!" : "Continue", last ? SettingsIcons.Check : FrameIcons.Play);
        texts.Main[MastermindTexts.FirstBack + page] = back.Label;
        texts.Main[last ? MastermindTexts.LastForward : MastermindTexts.FirstForward + page] = forward.Label;
        return group;
    }

    /// <summary>The code under its lid, and the dog who hid it.</summary>
    private static void PageOne(World world, GameObject page)
    {
        SpriteObjects.Create(world, page, "Lid", CodeBoardArt.Cover(4.2f, 1.05f), new Vector2(0, 1.15f), 2, SortingLayers.Back);
        PuzzleDogBuilder.Build(world, page, new Vector2(0, -1.9f), 0.75f, SortingLayers.Default, 10);
    }

    /// <summary>A row with three pegs in it, the colours under it and a finger picking the fourth.</summary>
    private static void PageTwo(World world, GameObject page)
    {
        Scaled(SpriteObjects.Create(world, page, "Row", LessonArt.Row(new[] { 0, 3, 1, -1 }), new Vector2(0.1f, 1.25f), 1, SortingLayers.Back), 0.68f);
        for (int colour = 0; colour < 6; colour++)
            Scaled(SpriteObjects.Create(world, page, "Sample" + colour, PegArt.Peg(colour), new Vector2((colour - 2.5f) * 0.78f, -0.3f), 2, SortingLayers.Back), 0.7f);
        Scaled(SpriteObjects.Create(world, page, "Hand", HandArt.Hand(), new Vector2(1.17f, -0.45f), 3, SortingLayers.Default), 0.7f);
        Scaled(SpriteObjects.Create(world, page, "CheckButton", ScreenArt.Round("OK", Palette.Leaf, SettingsIcons.Check), new Vector2(-1.75f, -1.5f), 2, SortingLayers.Back), 1.1f);
    }

    /// <summary>The code, a guess under it and the guess's marks: one black for the red, one white for the green.</summary>
    private static void PageThree(World world, GameObject page)
    {
        // Below the longest texts, which take five lines.
        Scaled(SpriteObjects.Create(world, page, "Code", LessonArt.Row(new[] { 0, 1, 2, 3 }, marks: false), new Vector2(0.37f, 0.85f), 1, SortingLayers.Back), 0.62f);
        Scaled(SpriteObjects.Create(world, page, "Guess", LessonArt.Row(new[] { 0, 2, 4, 4 }, blacks: 1, whites: 1), new Vector2(0.37f, -0.35f), 1, SortingLayers.Back), 0.62f);
        Scaled(SpriteObjects.Create(world, page, "BlackMark", PegArt.BlackMark(), new Vector2(-1.3f, -1.65f), 2, SortingLayers.Back), 1.3f);
        Scaled(SpriteObjects.Create(world, page, "WhiteMark", PegArt.WhiteMark(), new Vector2(0.6f, -1.65f), 2, SortingLayers.Back), 1.3f);
        Scaled(SpriteObjects.Create(world, page, "RightPlace", ScreenArt.Round("RightPlace", Palette.Leaf, SettingsIcons.Check), new Vector2(-0.7f, -1.65f), 2, SortingLayers.Back), 0.55f);
        Scaled(SpriteObjects.Create(world, page, "WrongPlace", ScreenArt.Round("WrongPlace", Palette.Tangerine, FrameIcons.Restart), new Vector2(1.2f, -1.65f), 2, SortingLayers.Back), 0.55f);
    }

    private static Sprite Dot(bool current) => ArtKit.Sprite(current ? "DotOn" : "DotOff", 30, 30, 15, 15, canvas =>
        ArtKit.Disc(canvas, 15, 15, current ? 11 : 8, current ? Palette.Grape : Palette.CreamShade));

    private static void Scaled(GameObject obj, float scale) => obj.Transform.LocalScale = new Vector3(scale, scale, 1);
}

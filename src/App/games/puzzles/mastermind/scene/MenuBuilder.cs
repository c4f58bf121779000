/*
 * Builds the start menu in the usual screen's coordinates, with the title at the top and the
 * buttons at the bottom of one card. Each text that gets translated is stored in its slot of the
 * shared table, and the English given here is its first content. The menu object is returned so
 * that the scene can attach the start component to it.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Puzzles.Mastermind.Art;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;
using SkiaSharp;

namespace Chatterpup.Games.Puzzles.Mastermind.Scene;

/// <summary>The start menu "HolderPrviMeni": the game's name, the dog over a row of pegs, and four buttons.</summary>
internal static class MenuBuilder
{
    /// <summary>
    /// Width and height shared by the four buttons. They stand 0.95 and 0.9 apart, so a height of
    /// 0.78 leaves gaps of 0.17 and 0.12; a taller pill would soon make them overlap.
    /// </summary>
    private static readonly Vector2 Pill = new(4.3f, 0.78f);

    public static GameObject Build(World world, MastermindTexts texts)
    {
        var menu = ScreenGroup.Create(world, "HolderPrviMeni");
        SpriteObjects.Create(world, menu, "Card", ScreenArt.Card("Card", 5.1f, 9.2f, Palette.Panel), Vector2.Zero, 0, SortingLayers.Back);
        texts.Main[MastermindTexts.Title] = Labels.Create(world, menu, "Title", new Vector2(0, 3.75f), 0.58f, Color.FromHex("#B5477F"), 4.75f, text: "Code Breaker");
        var subtitle = Labels.Create(world, menu, "Subtitle", new Vector2(0, 3.0f), 0.3f, Labels.Ink, 4.6f, text: "Crack the secret colour code!");
        subtitle.Wrap = true;
        texts.Main[MastermindTexts.Subtitle] = subtitle;
        // Red, yellow, blue and pink, without the marking group. The picture is 4 × 157 + 32 = 660
        // units wide, or 6.6 at 100 units to one, and the scale of 0.62 brings it to about 4.1,
        // inside the 5.1 wide card.
        SpriteObjects.Create(world, menu, "Row", LessonArt.Row(new[] { 0, 1, 3, 5 }, marks: false), new Vector2(0, 1.95f), 1, SortingLayers.Back)
            .Transform.LocalScale = new Vector3(0.62f, 0.62f, 1);
        PuzzleDogBuilder.Build(world, menu, new Vector2(0, -0.55f), 0.62f, SortingLayers.Default, 10);

        texts.Main[MastermindTexts.PlayButton] = Button(world, menu, MastermindNames.Play, -1.25f, Palette.Leaf, FrameIcons.Play, "Play");
        texts.Main[MastermindTexts.HowToButton] = Button(world, menu, MastermindNames.HowTo, -2.2f, Palette.SkyBlue, SettingsIcons.Question, "How to play");
        texts.Main[MastermindTexts.LeaderboardButton] = Button(world, menu, MastermindNames.Leaderboard, -3.1f, Palette.Tangerine, SettingsIcons.Trophy, "Leaderboard");
        texts.Main[MastermindTexts.ExitButton] = Button(world, menu, MastermindNames.Exit, -4.0f, Palette.Coral, SettingsIcons.SignOut, "Exit");
        return menu;
    }

    /// <summary>
    /// Returns the pill's label and not the button, because the callers need the label for the text
    /// table; the button itself is identified by its name.
    /// </summary>
    private static TextLabel Button(World world, GameObject menu, string name, float y, SKColor colour, ScreenArt.Icon icon, string english)
        => PuzzleButtons.Pill(world, menu, name, new Vector2(0, y), Pill, colour, english, icon).Label;
}

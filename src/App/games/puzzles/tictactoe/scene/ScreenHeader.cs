using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Core;
using Chatterpup.Kit;

namespace Chatterpup.Games.Puzzles.TicTacToe.Scene;

/// <summary>The top of the statistics and themes screens: the back button at the left and the title.</summary>
internal static class ScreenHeader
{
    public const float Row = 4.35f;

    public static void Build(SceneParts parts, GameObject panel, string backButton, int titleEntry, int backEntry)
    {
        var (_, caption) = PuzzleButtons.Round(parts.World, panel, backButton, new Vector2(-2.2f, Row), Palette.Coral, PageIcons.Back, Labels.Ink);
        parts.Caption(parts.OnBackdrop(caption), backEntry, "back button caption");
        var title = Labels.Create(parts.World, panel, "Title", new Vector2(0.35f, Row), 0.52f, Labels.Ink, 3.6f);
        parts.Caption(parts.OnBackdrop(title), titleEntry, "screen title");
    }
}

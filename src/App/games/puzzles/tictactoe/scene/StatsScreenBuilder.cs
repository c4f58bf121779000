using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Puzzles.TicTacToe.Art;
using Chatterpup.Kit;

namespace Chatterpup.Games.Puzzles.TicTacToe.Scene;

/// <summary>
/// The statistics screen (screen 0): a card of wins, losses and draws against the computer in total and per
/// level, a card of the two-player results, each with its reset button, and the back button.
/// </summary>
internal sealed class StatsScreenBuilder
{
    private const int TitleText = 97, WinsText = 98, LossesText = 99, DrawsText = 100, ResetText = 101, TotalText = 117,
        FirstLevelText = 89, TwoPlayersText = 94, BackText = 30;

    /// <summary>The three value columns share the card's right side; the row names have the rest.</summary>
    private static readonly float[] Columns = { -0.36f, 0.82f, 2.0f };

    private const float ColumnWidth = 1.16f, NameLeft = -2.45f, NameWidth = 1.45f;

    /// <summary>Column headings: a quieter brown than the values under them.</summary>
    private static readonly Color HeaderInk = Color.FromHex("#8A5A2E");

    private readonly SceneParts _parts;
    private GameObject _screen = null!;

    public StatsScreenBuilder(SceneParts parts) => _parts = parts;

    /// <summary>The six groups of three value labels: total, Easy to Expert, two players.</summary>
    public List<List<TextLabel>> Groups { get; } = new();

    public GameObject Panel { get; private set; } = null!;

    public GameObject Build()
    {
        var world = _parts.World;
        _screen = world.CreateObject("StatsScreen");
        Panel = SpriteObjects.Group(world, _screen, "Statistika", Vector2.Zero);
        ScreenHeader.Build(_parts, Panel, TicTacToeNames.CloseStats, TitleText, BackText);
        BuildSinglePlayerCard();
        BuildTwoPlayerCard();
        _screen.SetActive(false);
        return _screen;
    }

    private void BuildSinglePlayerCard()
    {
        var world = _parts.World;
        var card = SpriteObjects.Create(world, Panel, "OnePlayerCard", ScreenArt.Card("OnePlayerCard", 5.3f, 4.7f, Palette.Panel), new Vector2(0, 1.2f), 0, SortingLayers.Back);
        int[] headers = { WinsText, LossesText, DrawsText };
        for (int c = 0; c < Columns.Length; c++)
            _parts.Caption(Labels.Create(world, card, "Title" + c, new Vector2(Columns[c], 1.95f), 0.22f, HeaderInk, ColumnWidth), headers[c], "statistics column");
        for (int row = 0; row < 5; row++)
        {
            float y = 1.4f - row * 0.6f - (row > 0 ? 0.12f : 0);
            var name = Labels.Create(world, card, "Row" + row, new Vector2(NameLeft, y), 0.3f, Labels.Ink, NameWidth);
            name.Anchor = TextAnchor.MiddleLeft;
            _parts.Caption(name, row == 0 ? TotalText : FirstLevelText + row - 1, "statistics row");
            Groups.Add(Values(card, y, row == 0 ? 0.4f : 0.34f));
        }
        Reset(card, TicTacToeNames.ResetSinglePlayer, -1.85f);
    }

    private void BuildTwoPlayerCard()
    {
        var world = _parts.World;
        var card = SpriteObjects.Create(world, Panel, "TwoPlayerCard", ScreenArt.Card("TwoPlayerCard", 5.3f, 3.0f, Palette.Panel), new Vector2(0, -3.05f), 0, SortingLayers.Back);
        _parts.Caption(Labels.Create(world, card, "Title", new Vector2(0, 1.05f), 0.34f, Labels.Ink, 4.6f), TwoPlayersText, "two-player card title");
        // The card is paper whatever the theme, so its symbols are the paper theme's.
        SpriteObjects.Create(world, card, "X", MarkArt.Cross(BoardTheme.Classic, 0.42f), new Vector2(Columns[0], 0.35f), 1, SortingLayers.Back);
        SpriteObjects.Create(world, card, "O", MarkArt.Nought(BoardTheme.Classic, 0.42f), new Vector2(Columns[1], 0.35f), 1, SortingLayers.Back);
        _parts.Caption(Labels.Create(world, card, "Draws", new Vector2(Columns[2], 0.35f), 0.22f, HeaderInk, ColumnWidth), DrawsText, "statistics column");
        Groups.Add(Values(card, -0.25f, 0.4f));
        Reset(card, TicTacToeNames.ResetTwoPlayers, -0.95f);
    }

    private List<TextLabel> Values(GameObject card, float y, float size)
        => Columns.Select((x, c) => Labels.Create(_parts.World, card, "Value" + c, new Vector2(x, y), size, Labels.Ink, ColumnWidth, text: "0")).ToList();

    private void Reset(GameObject card, string name, float y)
    {
        var (_, label) = PuzzleButtons.Pill(_parts.World, card, name, new Vector2(0, y), new Vector2(2.4f, 0.56f), Palette.Coral);
        _parts.Caption(label, ResetText, "statistics reset button");
    }
}

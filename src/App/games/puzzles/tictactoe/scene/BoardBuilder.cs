using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Puzzles.TicTacToe.Art;
using Chatterpup.Games.Puzzles.TicTacToe.Rules;
using Chatterpup.Kit;

namespace Chatterpup.Games.Puzzles.TicTacToe.Scene;

/// <summary>
/// The board: its cells' tap targets "Polje0" to "Polje8", a cross and a nought on each cell, the eight
/// winning lines, and the result message that covers the board.
/// </summary>
internal sealed class BoardBuilder
{
    public static readonly Vector2 Centre = new(0, -0.15f);

    private const float Reach = 1.5f * BoardArt.Cell - 0.225f;

    private readonly SceneParts _parts;

    public BoardBuilder(SceneParts parts) => _parts = parts;

    public List<GameObject> Crosses { get; } = new();
    public List<GameObject> Noughts { get; } = new();
    public List<GameObject> Lines { get; } = new();

    public GameObject Message { get; private set; } = null!;
    public GameObject WinText { get; private set; } = null!;
    public GameObject DrawText { get; private set; } = null!;
    public GameObject WinnerCross { get; private set; } = null!;
    public GameObject WinnerNought { get; private set; } = null!;

    /// <summary>The message's labels the game's loader fills: the win text, the draw text, the OK button's.</summary>
    public TextLabel WinLabel { get; private set; } = null!;
    public TextLabel DrawLabel { get; private set; } = null!;
    public TextLabel OkLabel { get; private set; } = null!;

    public static Vector2 CellPosition(int cell) => new((cell % 3 - 1) * BoardArt.Cell, (1 - cell / 3) * BoardArt.Cell);

    public GameObject Build(GameObject screen)
    {
        var world = _parts.World;
        var board = SpriteObjects.Group(world, screen, "Board", Centre);
        _parts.Themed(board, BoardArt.Board, SortingLayers.Back, 0);
        for (int cell = 0; cell < Board.Size; cell++)
        {
            var target = SpriteObjects.Group(world, board, TicTacToeNames.Cell(cell), CellPosition(cell));
            Buttons.Make(target, new Vector2(BoardArt.Cell - 0.05f, BoardArt.Cell - 0.05f));
            Crosses.Add(Mark(board, "X" + cell, CellPosition(cell), t => MarkArt.Cross(t)));
            Noughts.Add(Mark(board, "O" + cell, CellPosition(cell), t => MarkArt.Nought(t)));
        }
        AddLines(board);
        BuildMessage(screen);
        return board;
    }

    private GameObject Mark(GameObject parent, string name, Vector2 position, Func<BoardTheme, Sprite> drawing)
    {
        var mark = SpriteObjects.Group(_parts.World, parent, name, position);
        _parts.Themed(mark, drawing, SortingLayers.Default, 1);
        ShowClips.Add(mark, ShowClips.PopIn);
        mark.SetActive(false);
        return mark;
    }

    /// <summary>
    /// Each line starts at one edge of the board and is turned to run through its three cells. Lines lie
    /// above the result's veil, so the winning one stays bright while the other marks fade.
    /// </summary>
    private void AddLines(GameObject board)
    {
        float straight = 2 * Reach, diagonal = straight * MathF.Sqrt(2);
        Func<BoardTheme, Sprite> straightLine = t => MarkArt.Line(t, straight), diagonalLine = t => MarkArt.Line(t, diagonal);
        for (int line = 0; line < Board.Lines.Count; line++)
        {
            var (start, angle) = line switch
            {
                < 3 => (new Vector2(-Reach, (1 - line) * BoardArt.Cell), 0f),
                < 6 => (new Vector2((line - 4) * BoardArt.Cell, Reach), -90f),
                6 => (new Vector2(-Reach, Reach), -45f),
                _ => (new Vector2(Reach, Reach), -135f),
            };
            var obj = SpriteObjects.Group(_parts.World, board, "Line" + line, start);
            obj.Transform.LocalEulerAngles = new Vector3(0, 0, angle);
            _parts.Themed(obj, line < 6 ? straightLine : diagonalLine, SortingLayers.Front, 1);
            ShowClips.Add(obj, ShowClips.DrawLine);
            obj.SetActive(false);
            Lines.Add(obj);
        }
    }

    /// <summary>
    /// "Poruka": a veil over the whole board that takes every tap meant for a cell, and the card with the
    /// result and the play-again button, which pops in a beat later so the last move is seen first.
    /// </summary>
    private void BuildMessage(GameObject screen)
    {
        var world = _parts.World;
        Message = SpriteObjects.Group(world, screen, "Poruka", Centre);
        Message.Transform.LocalPosition = new Vector3(Centre, -1f);
        var veil = SpriteObjects.Group(world, Message, "Veil", Vector2.Zero);
        _parts.Themed(veil, BoardArt.Veil, SortingLayers.Front, 0);
        Buttons.Make(veil, new Vector2(BoardArt.Side, BoardArt.Side));

        var card = SpriteObjects.Create(world, Message, "Card", GameUiArt.ResultCard(3.9f, 1.9f), Vector2.Zero, 2, SortingLayers.Front);
        ShowClips.Add(card, ShowClips.PopInLate);
        WinnerCross = Symbol(card, "PorukaX", t => MarkArt.Cross(t, 0.62f));
        WinnerNought = Symbol(card, "PorukaY", t => MarkArt.Nought(t, 0.62f));
        WinLabel = Labels.Create(world, card, "PobedioText", new Vector2(-0.8f, 0.42f), 0.46f, Labels.Ink, 2.6f, text: "wins!");
        WinLabel.Anchor = TextAnchor.MiddleLeft;
        WinText = WinLabel.GameObject;
        DrawLabel = Labels.Create(world, card, "NereshenoText", new Vector2(0, 0.42f), 0.46f, Labels.Ink, 3.5f, text: "It's a draw!");
        DrawText = DrawLabel.GameObject;
        var (ok, okLabel) = PuzzleButtons.Pill(world, card, TicTacToeNames.Ok, new Vector2(0, -0.4f), new Vector2(2.7f, 0.62f), Palette.Leaf, "Play again", order: 3);
        ok.Transform.LocalPosition = ok.Transform.LocalPosition with { Z = -0.5f };
        OkLabel = okLabel;
        Message.SetActive(false);
    }

    private GameObject Symbol(GameObject card, string name, Func<BoardTheme, Sprite> drawing)
    {
        var symbol = SpriteObjects.Group(_parts.World, card, name, new Vector2(-1.3f, 0.42f));
        _parts.Themed(symbol, drawing, SortingLayers.Front, 3);
        return symbol;
    }
}

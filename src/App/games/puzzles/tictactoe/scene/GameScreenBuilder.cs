/*
 * Builds the game screen's object tree and keeps the pieces that change during play in properties,
 * which Managers hands on to the two managers. Build creates the root first, because the helpers
 * hang their objects on it, then adds the round buttons, the two mode bars, the counters and the
 * dog. Each bar carries its own button to the other mode, and only the one-player bar starts
 * visible. Until Build has run the object properties are null and the lists empty; a second run
 * would append to the same lists.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Puzzles.TicTacToe.Art;
using Chatterpup.Games.Puzzles.TicTacToe.Rules;
using Chatterpup.Kit;
using SkiaSharp;

namespace Chatterpup.Games.Puzzles.TicTacToe.Scene;

/// <summary>
/// The game screen (screen 1) around the board: the row of round buttons, each mode's bar (the level chips
/// and their marker for one player, the two players' badges), the mode switch, the counters and the dog.
/// </summary>
internal sealed class GameScreenBuilder
{
    private const float TopRow = 4.4f, ScoreRow = -2.95f, BottomRow = -4.4f;

    /// <summary>The top row's buttons stand evenly across the screen, each caption with the room between its neighbours.</summary>
    private const float ButtonStep = PuzzleButtons.CaptionWidth + 0.06f;

    // Caption entries of the scaled table.
    private const int ExitText = 103, StatsText = 97, ThemesText = 116, MoreText = 7, ShareText = 35, OnePlayerText = 93, TwoPlayersText = 94;

    /// <summary>
    /// In the order of Level.Names, left to right and then down: Easy and Medium above, Hard and
    /// Expert below. BuildSingleBar reads both with one index, so a fifth level needs a fifth slot
    /// or the loop runs past this array.
    /// </summary>
    private static readonly Vector2[] LevelSlots = { new(-1.05f, 3.22f), new(1.05f, 3.22f), new(-1.05f, 2.62f), new(1.05f, 2.62f) };

    private readonly SceneParts _parts;

    public GameScreenBuilder(SceneParts parts) => _parts = parts;

    public GameObject Screen { get; private set; } = null!;
    public GameObject SingleBar { get; private set; } = null!;
    public GameObject TwoPlayerBar { get; private set; } = null!;
    public List<GameObject> LevelChips { get; } = new();
    public List<TextLabel> LevelLabels { get; } = new();
    public GameObject Marker { get; private set; } = null!;
    public GameObject CrossTurn { get; private set; } = null!;
    public GameObject NoughtTurn { get; private set; } = null!;
    public List<TextLabel> Counters { get; } = new();
    public PuzzleDog Dog { get; private set; } = null!;

    public GameObject Build()
    {
        var world = _parts.World;
        Screen = world.CreateObject("GameScreen");
        RoundButton(TicTacToeNames.Exit, -2 * ButtonStep, Palette.Coral, Icons.Cross, ExitText);
        RoundButton(TicTacToeNames.Stats, -ButtonStep, Palette.SkyBlue, TicTacToeIcons.BarChart, StatsText);
        RoundButton(TicTacToeNames.Themes, 0, Palette.Grape, TicTacToeIcons.PaintPalette, ThemesText);
        RoundButton(TicTacToeNames.More, ButtonStep, Palette.Tangerine, Icons.Grid, MoreText);
        RoundButton(TicTacToeNames.Share, 2 * ButtonStep, Palette.Leaf, PageIcons.Share, ShareText);
        BuildSingleBar();
        BuildTwoPlayerBar();
        BuildCounters();
        // The dog, like the counters, hangs on the screen and not on a bar, so hiding either bar
        // leaves it in place.
        Dog = PuzzleDogBuilder.Build(world, Screen, new Vector2(1.75f, -4.62f), 0.45f, SortingLayers.Default, 10);
        return Screen;
    }

    private void RoundButton(string name, float x, SKColor colour, ScreenArt.Icon icon, int captionEntry)
    {
        var (_, caption) = PuzzleButtons.Round(_parts.World, Screen, name, new Vector2(x, TopRow), colour, icon, Labels.Ink);
        // The caption is registered twice: OnBackdrop makes its colour follow the theme, Caption
        // ties its text to a table entry. OnBackdrop returns the label it was given, so the calls
        // can nest.
        _parts.Caption(_parts.OnBackdrop(caption), captionEntry, name + " button caption");
    }

    /// <summary>One player: the four level chips in a 2 × 2 grid, the marker behind the chosen one, and "2PL".</summary>
    private void BuildSingleBar()
    {
        var world = _parts.World;
        SingleBar = SpriteObjects.Group(world, Screen, "GornjiSingle", Vector2.Zero);
        // Starts on Easy's slot. Order 0 keeps it under the chips, which have order 1 in the same
        // layer.
        Marker = SpriteObjects.Create(world, SingleBar, "Obelezi", GameUiArt.Marker(Manager.MarkerMargin), LevelSlots[0], 0, SortingLayers.Back);
        Marker.Transform.LocalPosition = Marker.Transform.LocalPosition with { Z = 0.1f };
        var chip = GameUiArt.LevelChip();
        for (int i = 0; i < Level.Names.Count; i++)
        {
            // The object is named after the level, and Level.Of turns that name back into 1 to 4.
            // LevelChips[i] therefore stands for level i + 1: index 2 is Hard, level 3.
            var button = PuzzleButtons.Make(SpriteObjects.Create(world, SingleBar, Level.Names[i], chip, LevelSlots[i], 1, SortingLayers.Back),
                new Vector2(GameUiArt.ChipWidth, GameUiArt.ChipHeight));
            LevelChips.Add(button);
            // The English name is only the starting text. These labels are not registered through
            // Caption, so a translation has to be set through LevelLabels.
            LevelLabels.Add(Labels.Create(world, button, "Label", Vector2.Zero, 0.27f, Labels.Ink, GameUiArt.ChipWidth - 0.2f, text: Level.Names[i]));
        }
        ModeButton(SingleBar, TicTacToeNames.ToTwoPlayers, TwoPlayersText, Palette.Grape);
    }

    /// <summary>Two players: the cross's and the nought's badges, the ring over the one to move, and "1PL".</summary>
    private void BuildTwoPlayerBar()
    {
        var world = _parts.World;
        // Must be assigned before the Badge calls, which read this property for their parent.
        TwoPlayerBar = SpriteObjects.Group(world, Screen, "GornjiMulti", Vector2.Zero);
        CrossTurn = Badge("X", new Vector2(-1.1f, 2.75f), true, t => MarkArt.Cross(t, 0.6f), "TurnZnakX");
        NoughtTurn = Badge("O", new Vector2(1.1f, 2.75f), false, t => MarkArt.Nought(t, 0.6f), "TurnZnakY");
        ModeButton(TwoPlayerBar, TicTacToeNames.ToOnePlayer, OnePlayerText, Palette.Teal);
        // Both bars put their mode button on the same spot, so only one bar should be active at a
        // time.
        TwoPlayerBar.SetActive(false);
    }

    private GameObject Badge(string player, Vector2 position, bool cross, Func<BoardTheme, Sprite> mark, string turnName)
    {
        var world = _parts.World;
        // The ring has the lowest order of the three, so it shows around the badge, with the
        // player's mark on top. Only the ring is returned, as it alone changes with the turn.
        var turn = SpriteObjects.Create(world, TwoPlayerBar, turnName, GameUiArt.TurnRing(), position, 0, SortingLayers.Back);
        // The lambda captures cross, so each call makes a new delegate and SceneParts.Themed keeps
        // separate sprites for the two badges.
        _parts.Themed(SpriteObjects.Group(world, TwoPlayerBar, "Badge" + player, position), t => GameUiArt.Badge(t, cross), SortingLayers.Back, 1);
        _parts.Themed(SpriteObjects.Group(world, TwoPlayerBar, "PlayerMark" + player, position), mark, SortingLayers.Back, 2);
        ShowClips.Add(turn, ShowClips.PopIn);
        return turn;
    }

    private void ModeButton(GameObject bar, string name, int captionEntry, SKColor colour)
    {
        var (_, label) = PuzzleButtons.Pill(_parts.World, bar, name, new Vector2(-0.9f, BottomRow), new Vector2(3.4f, 0.66f), colour, icon: ModeIcon);
        _parts.Caption(label, captionEntry, name + " button");
    }

    /// <summary>The counters under the board: cross wins, draws, nought wins, each chip with its symbol.</summary>
    private void BuildCounters()
    {
        var world = _parts.World;
        var strip = SpriteObjects.Group(world, Screen, "Rezultati", new Vector2(0, ScoreRow));
        // Held in one variable because SceneParts.Themed caches by delegate: the three chips then
        // share one set of sprites, drawn once per theme.
        Func<BoardTheme, Sprite> chip = t => GameUiArt.ScoreChip(t, 1.5f, 0.62f);
        (float X, Func<BoardTheme, Sprite> Mark)[] slots =
            { (-1.75f, t => MarkArt.Cross(t, 0.45f)), (1.75f, t => MarkArt.Nought(t, 0.45f)), (0f, GameUiArt.DrawSign) };
        // The slots run cross, nought, draw, the order ResultCounters.Read returns, although the
        // draw chip stands in the middle. Counters[2] is thus the label at x 0.25; sorting the
        // slots by position would mix up the results.
        foreach (var (x, mark) in slots)
        {
            _parts.Themed(SpriteObjects.Group(world, strip, "Chip", new Vector2(x, 0)), chip, SortingLayers.Back, 0);
            _parts.Themed(SpriteObjects.Group(world, strip, "Symbol", new Vector2(x - 0.42f, 0)), mark, SortingLayers.Back, 1);
            Counters.Add(_parts.OnBoard(Labels.Create(world, strip, "Count", new Vector2(x + 0.25f, 0), 0.36f, Labels.Ink, 0.8f, text: "0")));
        }
    }

    private static void ModeIcon(SKCanvas canvas, float cx, float cy, SKColor ink) => SettingsIcons.Paw(canvas, cx, cy, ink);
}

using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Tutorial;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Puzzles.Mastermind.Art;
using Chatterpup.Games.Puzzles.Mastermind.Rules;
using Chatterpup.Kit;
using static Chatterpup.Games.Puzzles.Mastermind.Scene.MastermindLayout;

namespace Chatterpup.Games.Puzzles.Mastermind.Scene;

/// <summary>
/// The board under the game object "Master": the wooden board, the rows' prepared pegs, the marking pegs,
/// the hidden code under its lid, the OK button and the colour buttons.
/// </summary>
internal sealed class BoardBuilder
{
    private const int BoardOrder = 0, GlowOrder = 1, PegOrder = 2, CoverOrder = 4, ButtonOrder = 5;

    private readonly World _world;
    private readonly Galavana _board;

    public BoardBuilder(World world, Galavana board)
    {
        _world = world;
        _board = board;
    }

    public TextLabel OkCaption { get; private set; } = null!;

    public void Build(GameObject master)
    {
        var slots = _board.pozicije.Select(p => p.X).ToArray();
        var codeX = Enumerable.Range(0, MastermindRules.Slots).Select(k => CodeHolder.X + Galavana.CodePosition(k).X).ToArray();
        var rows = Enumerable.Range(1, MastermindRules.Rows).Select(RowY).ToArray();
        var marks = _board.Tackice;
        SpriteObjects.Create(_world, master, "CodeBoard", CodeBoardArt.Board(rows, slots, (row, slot) =>
        {
            var p = marks.SlotPosition(row, slot);
            return (p.X, p.Y);
        }, codeX, Galavana.CodePosition(0).Y), Vector2.Zero, BoardOrder, SortingLayers.Back);
        _board.PegSprites = Enumerable.Range(0, MastermindRules.Colours).Select(c => PegArt.Peg(c)).ToList();

        BuildRows(master);
        BuildMarks(master);
        BuildCode(master);
        BuildOk(master);
        BuildColours(master);
    }

    /// <summary>Eight row holders, each with a prepared peg per slot that a tap in the row can take out again.</summary>
    private void BuildRows(GameObject master)
    {
        var glow = SpriteObjects.Create(_world, master, "RowGlow", CodeBoardArt.RowGlow(7.05f, 1.55f), new Vector2(-0.05f, RowY(1)), GlowOrder, SortingLayers.Back);
        _board.RowGlow = glow.Transform;
        for (int row = 1; row <= MastermindRules.Rows; row++)
        {
            var holder = SpriteObjects.Group(_world, master, "Row" + row, new Vector2(0, RowY(row)));
            _board.TatkoLinija.Add(holder.Transform);
            for (int slot = 0; slot < MastermindRules.Slots; slot++)
            {
                var peg = Peg(holder, $"Peg{row}{slot}", new Vector2(_board.pozicije[slot].X, 0));
                Buttons.Make(peg, new Vector2(1.1f, 1.1f));
            }
        }
    }

    private void BuildMarks(GameObject master)
    {
        var holder = SpriteObjects.Group(_world, master, "ParentZaTackice", Vector2.Zero);
        var marks = _board.Tackice;
        marks.ParentZaTackice = holder.Transform;
        marks.Black = PegArt.BlackMark();
        marks.White = PegArt.WhiteMark();
        for (int row = 1; row <= MastermindRules.Rows; row++)
            for (int slot = 0; slot < MastermindRules.Slots; slot++)
                Peg(holder, $"Mark{row}{slot}", Vector2.Zero);
    }

    /// <summary>The code's four pegs under the lid "Tabla", whose clip lifts it off when the game ends.</summary>
    private void BuildCode(GameObject master)
    {
        var holder = SpriteObjects.Group(_world, master, "TatkoZaKombinaciju", CodeHolder);
        _board.TatkoZaKombinaciju = holder.Transform;
        for (int k = 0; k < MastermindRules.Slots; k++) Peg(holder, "Code" + k, Vector2.Zero);
        var cover = SpriteObjects.Create(_world, master, "Tabla", CodeBoardArt.Cover(7.1f, 1.75f), new Vector2(-0.05f, CodeY), CoverOrder, SortingLayers.Back);
        cover.AddComponent<ClipPlayer>().AddClip(AnimationClip.Build(MastermindNames.CoverClip, 0.9f).Smooth()
            .PositionY("", (0f, CodeY), (0.25f, CodeY - 0.15f), (0.9f, CodeY + 2.4f))
            .Alpha("", (0f, 1f), (0.5f, 1f), (0.9f, 0f)));
        _board.Tabla = cover;
    }

    private void BuildOk(GameObject master)
    {
        var parent = SpriteObjects.Group(_world, master, "OkHolder", OkParent);
        var ok = SpriteObjects.Create(_world, parent, MastermindNames.Ok, ScreenArt.Round("OK", Palette.Leaf, SettingsIcons.Check),
            new Vector2(-3.06f, -1.3f), ButtonOrder, SortingLayers.Front);
        ok.Transform.LocalScale = new Vector3(1.45f, 1.45f, 1);
        PuzzleButtons.Make(ok, Kit.Buttons.RoundSize);
        ShowClips.Add(ok, ShowClips.PopIn);
        OkCaption = OkTag(ok);
        _board.DugmeOK = ok;
    }

    /// <summary>
    /// The button's caption, in a little speech bubble over the row above (still empty while the button shows):
    /// under the button it would cover the last row's marks, and the gutter is too narrow to read it beside.
    /// </summary>
    private TextLabel OkTag(GameObject ok)
    {
        const float width = 2.6f, height = 0.62f, tailAt = 0.38f;
        var tag = SpriteObjects.Create(_world, ok, "CaptionTag", TutorialArt.Bubble(width, height), new Vector2((0.5f - tailAt) * width, 0.95f),
            ButtonOrder, SortingLayers.Front);
        return Labels.Create(_world, tag, "Caption", Vector2.Zero, 0.36f, Labels.Ink, width - 0.3f, text: "Check");
    }

    /// <summary>The six colour buttons down the right-hand column, each with the number key that also picks it.</summary>
    private void BuildColours(GameObject master)
    {
        for (int colour = 0; colour < MastermindRules.Colours; colour++)
        {
            var at = new Vector2(ColourColumnX, FirstColourY + ColourPitch * colour);
            var button = SpriteObjects.Create(_world, master, MastermindNames.ColourButtonPrefix + colour, PegArt.Peg(colour, 1.3f), at, ButtonOrder, SortingLayers.Front);
            PuzzleButtons.Make(button, new Vector2(1.35f, 1.35f));
            Labels.Create(_world, master, "Count" + colour, at + new Vector2(-0.95f, -0.35f), 0.42f, Labels.Ink, text: (colour + 1).ToString());
            _board.dugmiciboje.Add(button);
        }
    }

    private GameObject Peg(GameObject holder, string name, Vector2 at)
    {
        var peg = SpriteObjects.Create(_world, holder, name, _board.PegSprites[0], at, PegOrder, SortingLayers.Back);
        ShowClips.Add(peg, ShowClips.PopIn);
        peg.SetActive(false);
        return peg;
    }
}

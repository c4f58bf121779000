using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Games.Puzzles.Mastermind;

/// <summary>
/// The black and white pegs beside each row, in a 2 × 2 group: slots 0 and 1 on top, 2 and 3 below. The
/// holder keeps four prepared pegs per row, in row order; marking a row dresses and shows the first ones.
/// </summary>
public sealed class FeedbackPegs
{
    /// <summary>The holder of the prepared pegs: row 1's four first, then row 2's, and so on.</summary>
    public Transform? ParentZaTackice { get; set; }

    public Sprite? Black { get; set; }
    public Sprite? White { get; set; }

    /// <summary>The lower-left slot of row 1.</summary>
    public float tackica1x { get; set; } = -3.24f;
    public float tackica1y { get; set; } = -6.6f;

    /// <summary>Spacing inside the group, and from row to row.</summary>
    public float razlikamalax { get; set; } = 0.77f;
    public float razlikamalay { get; set; } = 0.75f;
    public float razlikavelikay { get; set; } = 1.98f;

    /// <summary>Where slot 0–3 of row <paramref name="row"/> (from 1) sits under the holder.</summary>
    public Vector3 SlotPosition(int row, int slot)
    {
        float lower = tackica1y + razlikavelikay * (row - 1);
        float x = slot % 2 == 0 ? tackica1x : tackica1x + razlikamalax;
        float y = slot < 2 ? lower + razlikamalay : lower;
        return new Vector3(x, y, 0);
    }

    /// <summary>One black peg per black, then one white per white, in slots 0, 1, 2, 3.</summary>
    public void Place(int row, int blacks, int whites)
    {
        if (ParentZaTackice == null) return;
        for (int slot = 0; slot < blacks + whites; slot++)
        {
            int index = (row - 1) * 4 + slot;
            if (index >= ParentZaTackice.ChildCount) return;
            var peg = ParentZaTackice.GetChild(index);
            peg.LocalPosition = SlotPosition(row, slot);
            var renderer = peg.GameObject.GetComponent<SpriteRenderer>();
            if (renderer != null) renderer.Sprite = slot < blacks ? Black : White;
            peg.GameObject.SetActive(true);
        }
    }
}

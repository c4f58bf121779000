using System.Numerics;
using Chatterpup.Art.Props;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;

namespace Chatterpup.Pet;

/// <summary>
/// The scratch marks over the whole screen, on the "ispred" layer above the buttons: a hidden group
/// "ScratchMarks" of four hidden marks, in the order they appear, laid over a 5.625 × 10 view centred on
/// the parent's origin.
/// </summary>
public static class ScratchMarksBuilder
{
    public const int Order = 50;

    private static readonly (Vector2 Position, float Degrees, float Length)[] Layout =
    {
        (new(-1.25f, 2.3f), -18f, 230f),
        (new(1.15f, 0.8f), 14f, 260f),
        (new(-1.0f, -1.1f), -30f, 240f),
        (new(1.05f, -2.6f), 22f, 220f),
    };

    public static ScratchMarks Build(World world, GameObject? parent)
    {
        var group = SpriteObjects.Group(world, parent, "ScratchMarks", Vector2.Zero);
        var marks = new List<GameObject>();
        for (var i = 0; i < Layout.Length; i++)
        {
            var (position, degrees, length) = Layout[i];
            var mark = SpriteObjects.Create(world, group, $"ScratchMark{i + 1}", ScratchMarkArt.Mark($"ScratchMark{i + 1}", length),
                position, Order + i, SortingLayers.Front);
            mark.Transform.LocalEulerAngles = new Vector3(0, 0, degrees);
            mark.SetActive(false);
            marks.Add(mark);
        }
        group.SetActive(false);
        return new ScratchMarks(group, marks);
    }
}

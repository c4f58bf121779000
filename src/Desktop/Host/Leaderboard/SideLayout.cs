using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Host.Leaderboard;

/// <summary>
/// The parts of a card that sit at one side of it: for a right-to-left language they swap sides, and
/// their labels grow from the other end, so a row still starts where the reader starts.
/// </summary>
internal sealed class SideLayout
{
    private readonly List<(Transform Part, float X, TextLabel? Label, TextAnchor Anchor)> _parts = new();

    /// <summary>Registers a part placed for left-to-right reading.</summary>
    public T Add<T>(T part) where T : Component
    {
        var label = part as TextLabel;
        _parts.Add((part.Transform, part.Transform.LocalPosition.X, label, label?.Anchor ?? TextAnchor.MiddleCenter));
        return part;
    }

    public void Apply(bool rightToLeft)
    {
        foreach (var (part, x, label, anchor) in _parts)
        {
            var position = part.LocalPosition;
            part.LocalPosition = new Vector3(rightToLeft ? -x : x, position.Y, position.Z);
            if (label != null) label.Anchor = rightToLeft ? TextAnchors.Mirrored(anchor) : anchor;
        }
    }
}

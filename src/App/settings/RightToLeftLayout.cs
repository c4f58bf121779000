using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Locale;
using Chatterpup.Platform;

namespace Chatterpup.Settings;

/// <summary>
/// Mirrors a screen while the language in force reads from right to left (Arabic): each part moves to the
/// other side of its parent, its text aligns to the other side, and the drawings that point a way (a
/// chevron, a back arrow, a pill's icon end) turn round. Follows the language while the screen is shown,
/// so changing it on the screen itself turns the screen at once.
/// </summary>
public sealed class RightToLeftLayout : AppComponent
{
    private bool _mirrored;

    /// <summary>The parts that change sides (set up in the scene).</summary>
    public List<Transform> Parts { get; set; } = new();

    /// <summary>The drawings that also turn round.</summary>
    public List<SpriteRenderer> Turned { get; set; } = new();

    protected override void OnEnable() => Follow();

    protected override void LateUpdate() => Follow();

    private void Follow()
    {
        if ((App.jezik == Languages.Arabic) == _mirrored) return;
        _mirrored = !_mirrored;
        foreach (var part in Parts)
        {
            var at = part.LocalPosition;
            part.LocalPosition = at with { X = -at.X };
            if (part.GameObject.GetComponent<TextLabel>() is { } label) label.Anchor = TextAnchors.Mirrored(label.Anchor);
        }
        foreach (var drawing in Turned) drawing.FlipX = !drawing.FlipX;
    }
}

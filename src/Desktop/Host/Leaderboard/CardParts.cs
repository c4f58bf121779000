using System.Numerics;
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Host.Leaderboard;

/// <summary>Makes the sprites and labels of the game services' cards on the host overlay. Positions are panel units.</summary>
internal sealed class CardParts
{
    /// <summary>The colours of body text and of secondary text (dates, notes) on the cream panels.</summary>
    public static readonly Color Ink = ColourOf(LeaderboardArt.Ink);
    public static readonly Color Muted = ColourOf(LeaderboardArt.Muted);

    private readonly HostOverlay _overlay;

    public CardParts(HostOverlay overlay) => _overlay = overlay;

    public HostOverlay Overlay => _overlay;

    public GameObject Part(string name, GameObject parent, float x, float y) => _overlay.CreatePart(name, parent, new Vector3(x, y, 0));

    public SpriteRenderer Sprite(string name, GameObject parent, float x, float y, Sprite sprite, int order)
        => HostOverlay.AddSprite(Part(name, parent, x, y), sprite, order);

    /// <summary>A bold label that shrinks to <paramref name="maxWidth"/> when its text is longer.</summary>
    public TextLabel Label(string name, GameObject parent, float x, float y, float size, Color colour, int order,
        TextAnchor anchor = TextAnchor.MiddleCenter, float maxWidth = 0)
    {
        var label = Part(name, parent, x, y).AddComponent<TextLabel>();
        label.Font = Font.Bold;
        label.CharacterSize = size;
        label.Color = colour;
        label.Anchor = anchor;
        label.MaxWidth = maxWidth;
        label.SortingLayerName = SortingLayers.TextMenu;
        label.SortingOrder = order;
        return label;
    }

    /// <summary>Sets a label's text in the font the language needs.</summary>
    public static void Say(TextLabel label, string text, Font font)
    {
        label.Text = text;
        label.Font = font;
    }

    public static Color ColourOf(SkiaSharp.SKColor colour) => new(colour.Red / 255f, colour.Green / 255f, colour.Blue / 255f, colour.Alpha / 255f);
}

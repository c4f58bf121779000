using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;

namespace Chatterpup.Settings;

/// <summary>
/// Places the parts of one screen under its root and keeps the localized labels by the main-scene slot they
/// fill. Drawings go on the front layer (above the room and the dog), labels on the text layer above them.
/// Every part placed here can change sides for a right-to-left language (<see cref="MirrorForRightToLeft"/>).
/// </summary>
public sealed class ScreenLayout
{
    public const int BackdropOrder = -20, CardOrder = 0, ButtonOrder = 4;
    public const float TitleSize = 0.4f, TextSize = 0.22f, CaptionSize = 0.26f;

    public static readonly Color Ink = Labels.Ink;
    public static readonly Color SoftInk = Color.FromHex("#6B4A33");
    public static readonly Color OnButton = Labels.OnButton;

    private readonly World _world;
    private readonly Dictionary<int, TextLabel> _labels = new();
    private readonly List<Transform> _parts = new();
    private readonly List<SpriteRenderer> _turned = new();

    public ScreenLayout(World world, GameObject? parent, string rootName)
    {
        _world = world;
        Root = SpriteObjects.Group(world, parent, rootName, Vector2.Zero);
    }

    public GameObject Root { get; }

    public BuiltScreen Result() => new(Root, _labels);

    /// <summary>The screen mirrors itself while the language reads from right to left.</summary>
    public void MirrorForRightToLeft()
    {
        var mirror = Root.AddComponent<RightToLeftLayout>();
        mirror.Parts = _parts;
        mirror.Turned = _turned;
    }

    /// <summary>A part that keeps its side in every language (what a component moves by itself).</summary>
    public GameObject KeepSide(GameObject part)
    {
        _parts.Remove(part.Transform);
        return part;
    }

    /// <summary>A drawing that points a way, turned round for a right-to-left language.</summary>
    public GameObject Turn(GameObject drawing)
    {
        _turned.Add(drawing.GetComponent<SpriteRenderer>()!);
        return drawing;
    }

    public GameObject Drawing(string name, Sprite sprite, Vector2 at, int order = CardOrder, GameObject? parent = null,
        string layer = SortingLayers.Front)
        => Placed(SpriteObjects.Create(_world, parent ?? Root, name, sprite, at, order, layer));

    public GameObject Group(string name, Vector2 at, GameObject? parent = null) => Placed(SpriteObjects.Group(_world, parent ?? Root, name, at));

    /// <summary>A drawn button: a collider of <paramref name="hitSize"/> and, for "…Dugme" names, the press animation.</summary>
    public GameObject Button(string name, Sprite sprite, Vector2 at, Vector2 hitSize, GameObject? parent = null,
        string layer = SortingLayers.Front, int order = ButtonOrder)
        => Buttons.Make(Drawing(name, sprite, at, order, parent, layer), hitSize);

    public TextLabel Label(string name, GameObject parent, Vector2 at, float size, Color colour, float maxWidth = 0f,
        Font? font = null, int? slot = null, string text = "", TextAnchor anchor = TextAnchor.MiddleCenter,
        string layer = SortingLayers.TextMenu, int order = 0)
    {
        var label = Labels.Create(_world, parent, name, at, size, colour, maxWidth, font, text);
        label.Anchor = anchor;
        label.SortingLayerName = layer;
        label.SortingOrder = order;
        if (slot is { } s) Register(s, label);
        Placed(label.GameObject);
        return label;
    }

    private GameObject Placed(GameObject part)
    {
        _parts.Add(part.Transform);
        return part;
    }

    private void Register(int slot, TextLabel label)
    {
        if (!_labels.TryAdd(slot, label))
            throw new InvalidOperationException($"slot {slot} already holds '{_labels[slot].Name}'; '{label.Name}' cannot take it too");
    }
}

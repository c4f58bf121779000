using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using SkiaSharp;

namespace Chatterpup.Kit;

/// <summary>
/// Lays out a stand-in panel of the main scene: backdrop, card, title, texts and buttons, each localized
/// label registered under its slot. Cards and buttons draw on the front layer so a panel also works over
/// the room; labels go above them.
/// </summary>
public sealed class PanelBuilder
{
    public const float TitleSize = 0.42f;
    public const float TextSize = 0.22f;
    public const float ButtonTextSize = 0.26f;

    private const int CardOrder = 0, ButtonOrder = 2;

    private readonly World _world;
    private readonly MainSceneLabels _labels;

    public PanelBuilder(World world, GameObject root, MainSceneLabels labels)
    {
        _world = world;
        Root = root;
        _labels = labels;
    }

    public GameObject Root { get; }

    /// <summary>A full-view backdrop behind the panel, hiding whatever screen it replaces.</summary>
    public void Backdrop(SKColor top, SKColor bottom)
        => SpriteObjects.Create(_world, Root, "Backdrop", PanelArt.Backdrop(top, bottom), Vector2.Zero, 0, SortingLayers.Behind);

    public GameObject Card(Vector2 centre, Vector2 size, SKColor? fill = null)
        => SpriteObjects.Create(_world, Root, "Card", ScreenArt.Card("Card", size.X, size.Y, fill ?? Palette.Panel), centre, CardOrder, SortingLayers.Front);

    public TextLabel Title(int slot, float y, float maxWidth = 4.6f)
        => _labels.Add(slot, Labels.Create(_world, Root, $"Title{slot}", new Vector2(0, y), TitleSize, Labels.Ink, maxWidth));

    /// <summary>A text line or paragraph, broken into balanced lines where it is wider than <paramref name="maxWidth"/>.</summary>
    public TextLabel Text(int slot, Vector2 position, float size = TextSize, float maxWidth = 4.6f, GameObject? parent = null)
    {
        var label = _labels.Add(slot, Labels.Create(_world, parent ?? Root, $"Text{slot}", position, size, Labels.Ink, maxWidth, Font.Normal));
        label.Wrap = true;
        return label;
    }

    /// <summary>A pill button named <paramref name="name"/> with its caption in slot <paramref name="slot"/> (none when null).</summary>
    public GameObject Pill(string name, int? slot, Vector2 position, Vector2 size, SKColor colour, GameObject? parent = null)
    {
        var button = SpriteObjects.Create(_world, parent ?? Root, name, ScreenArt.Pill(name, size.X, size.Y, colour), position, ButtonOrder, SortingLayers.Front);
        Buttons.Make(button, size);
        if (slot is { } s) Caption(button, s, Vector2.Zero, size.X - size.Y * 0.6f);
        return button;
    }

    /// <summary>A round button drawn with <paramref name="sprite"/> (0.8 units across).</summary>
    public GameObject Round(string name, Sprite sprite, Vector2 position, GameObject? parent = null)
        => Buttons.Make(SpriteObjects.Create(_world, parent ?? Root, name, sprite, position, ButtonOrder, SortingLayers.Front), Buttons.RoundSize);

    /// <summary>The art's round close button, with its caption under it when <paramref name="slot"/> is given.</summary>
    public GameObject Close(string name, Vector2 position, int? slot)
    {
        var button = Round(name, UiSprites.CloseButton(), position);
        if (slot is { } s) _labels.Add(s, Labels.Create(_world, button, $"Caption{s}", new Vector2(0, -0.56f), 0.2f, Labels.Ink, 1.1f));
        return button;
    }

    public TextLabel Caption(GameObject button, int slot, Vector2 position, float maxWidth)
        => _labels.Add(slot, Labels.Create(_world, button, $"Caption{slot}", position, ButtonTextSize, Labels.OnButton, maxWidth));
}

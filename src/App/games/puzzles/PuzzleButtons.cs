using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using SkiaSharp;

namespace Chatterpup.Games.Puzzles;

/// <summary>The puzzles' buttons: drawn, hit by the tap test, squashed when pressed, captioned or labelled.</summary>
public static class PuzzleButtons
{
    public const float CaptionSize = 0.2f;

    /// <summary>How wide a round button's caption may run; buttons in a row stand a little further apart.</summary>
    public const float CaptionWidth = 1.05f;

    /// <summary>A round icon button with its caption underneath, on up to two lines (left empty for the localizer to fill).</summary>
    public static (GameObject Button, TextLabel Caption) Round(World world, GameObject parent, string name, Vector2 position,
        SKColor colour, ScreenArt.Icon icon, Color ink)
    {
        var button = Make(SpriteObjects.Create(world, parent, name, ScreenArt.Round(name, colour, icon), position, 2, SortingLayers.Front),
            Buttons.RoundSize);
        var caption = Labels.Create(world, parent, name + "Caption", position - new Vector2(0, 0.45f), CaptionSize, ink, CaptionWidth);
        caption.Anchor = TextAnchor.UpperCenter;
        caption.Wrap = true;
        return (button, caption);
    }

    /// <summary>A pill button with a white label on it.</summary>
    public static (GameObject Button, TextLabel Label) Pill(World world, GameObject parent, string name, Vector2 position,
        Vector2 size, SKColor colour, string text = "", ScreenArt.Icon? icon = null, int order = 2)
    {
        var button = Make(SpriteObjects.Create(world, parent, name, ScreenArt.Pill(name, size.X, size.Y, colour, icon), position, order, SortingLayers.Front), size);
        float inset = icon == null ? 0 : size.Y * 0.45f;
        var label = Labels.Create(world, button, "Label", new Vector2(inset, 0), size.Y * 0.5f, Labels.OnButton, size.X - 0.3f - 2 * inset, text: text);
        return (button, label);
    }

    /// <summary>A collider of <paramref name="size"/> and the press squash, whatever the object's name.</summary>
    public static GameObject Make(GameObject button, Vector2 size)
    {
        Buttons.Make(button, size);
        if (button.GetComponent<ClipPlayer>() == null) button.AddComponent<ClipPlayer>().AddClip(ButtonClips.Press);
        return button;
    }
}

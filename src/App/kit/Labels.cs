using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Kit;

/// <summary>
/// Text labels on the text layer, above every drawing. Size comes from the character size; the label's
/// scale stays 1 because the localizers resize labels by scaling them from their recorded base.
/// </summary>
public static class Labels
{
    public static readonly Color Ink = Color.FromHex("#2E1E14");
    public static readonly Color OnButton = Color.White;

    public static TextLabel Create(World world, GameObject? parent, string name, Vector2 position, float size,
        Color colour, float maxWidth = 0f, Font? font = null, string text = "")
    {
        var obj = world.CreateObject(name, parent);
        obj.Transform.LocalPosition = new Vector3(position, 0);
        var label = obj.AddComponent<TextLabel>();
        label.Text = text;
        label.CharacterSize = size;
        label.Color = colour;
        label.MaxWidth = maxWidth;
        label.Font = font ?? Font.Bold;
        label.SortingLayerName = SortingLayers.TextMenu;
        return label;
    }
}

namespace Chatterpup.Engine.Rendering;

/// <summary>Sorting layers from back to front; renderers draw by layer, then by order inside the layer.</summary>
public static class SortingLayers
{
    public const string Behind = "IzaSvega";
    public const string Back = "Zadnji";
    public const string Default = "Default";
    public const string Front = "ispred";
    public const string TextMenu = "TextMeni";

    private static readonly string[] Order = { Behind, Back, Default, Front, TextMenu };

    /// <summary>The layer's rank; an unknown name ranks as "Default".</summary>
    public static int Rank(string layer)
    {
        var i = Array.IndexOf(Order, layer);
        return i >= 0 ? i : Array.IndexOf(Order, Default);
    }

    public static bool IsKnown(string layer) => Array.IndexOf(Order, layer) >= 0;
}

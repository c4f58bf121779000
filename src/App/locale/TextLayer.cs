using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Locale;

/// <summary>Puts its object's label in a sorting layer and order, so the text draws among the sprites where it belongs.</summary>
public sealed class TextLayer : AppComponent
{
    public string NazivLayera { get; set; } = SortingLayers.Default;
    public int sortingOrder { get; set; }

    protected override void Start() => RefreshText();

    /// <summary>Applies <see cref="NazivLayera"/> and <see cref="sortingOrder"/> to the label again.</summary>
    public void RefreshText()
    {
        var label = GetComponent<TextLabel>();
        if (label is null)
        {
            Log.Warn($"TextLayer on '{Name}' has no label to sort");
            return;
        }
        label.SortingLayerName = NazivLayera;
        label.SortingOrder = sortingOrder;
    }
}

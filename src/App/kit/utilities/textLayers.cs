using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Kit.Utilities;

/// <summary>Draws a label among the sprites: its renderer's sorting layer and order, set when made and on <see cref="RefreshText"/>.</summary>
public sealed class textLayers : AppComponent
{
    /// <summary>Scene data: the sorting layer's name.</summary>
    public string sortingID { get; set; } = SortingLayers.Default;

    /// <summary>Scene data: the order inside that layer.</summary>
    public int sortingLayer { get; set; }

    protected override void Awake() => RefreshText();

    /// <summary>Applies <see cref="sortingID"/> and <see cref="sortingLayer"/> again, after either changed.</summary>
    public void RefreshText() => DrawOrder.Apply(this, sortingID, sortingLayer);
}

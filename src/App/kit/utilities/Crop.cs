using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Kit.Utilities;

/// <summary>Puts its object's renderer into the sorting layer <see cref="pom"/> when the object is made.</summary>
public sealed class Crop : AppComponent
{
    /// <summary>Scene data: the sorting layer's name.</summary>
    public string pom { get; set; } = SortingLayers.Front;

    protected override void Awake() => DrawOrder.Apply(this, pom);
}

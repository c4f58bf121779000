using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Kit.Utilities;

/// <summary>Puts its object's renderer into the backmost layer "IzaSvega" (backgrounds) when the object is made.</summary>
public sealed class IzaSvegaPoz : AppComponent
{
    protected override void Awake() => DrawOrder.Apply(this, SortingLayers.Behind);
}

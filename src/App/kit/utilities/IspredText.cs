using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Kit.Utilities;

/// <summary>Puts its object's renderer into the menu-text layer, in front of everything, when the object is made.</summary>
public sealed class IspredText : AppComponent
{
    protected override void Awake() => DrawOrder.Apply(this, SortingLayers.TextMenu);
}

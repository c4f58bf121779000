using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Kit.Utilities;

/// <summary>Puts its object's renderer into the back layer "Zadnji" when the object is made.</summary>
public sealed class izaSvega : AppComponent
{
    protected override void Awake() => DrawOrder.Apply(this, SortingLayers.Back);
}

using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Scenery;

/// <summary>Pins its object to the screen's right edge when it is created: x only, y and z kept.</summary>
public sealed class ZalepiDesno : AppComponent
{
    public Camera? HudKamera { get; set; }

    protected override void Awake()
    {
        if (HudKamera != null) Transform.Position = Transform.Position with { X = ScreenEdges.Right(World, HudKamera) };
    }
}

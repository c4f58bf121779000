using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Scenery;

/// <summary>Pins its object to the screen's bottom edge when the scene starts: y only, x and z kept.</summary>
public sealed class ZalepiDole : AppComponent
{
    public Camera? GlavnaKameran { get; set; }

    protected override void Start()
    {
        if (GlavnaKameran != null) Transform.Position = Transform.Position with { Y = ScreenEdges.Bottom(World, GlavnaKameran) };
    }
}

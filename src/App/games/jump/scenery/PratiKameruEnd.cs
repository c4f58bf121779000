using System.Numerics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Scenery;

/// <summary>The death line: kept 6 units under the rising camera, so a dog that falls below the screen meets it.</summary>
public sealed class PratiKameruEnd : AppComponent
{
    public const float BelowCamera = 6f;

    /// <summary>Scene data: the followed camera.</summary>
    public Camera? Kamera { get; set; }

    protected override void Update()
    {
        if (Kamera == null || JumpShared.Of(World).Mrtav) return;
        var floor = Kamera.Transform.Position.Y - BelowCamera;
        if (Transform.Position.Y < floor) Transform.Position = new Vector3(0, floor, Transform.Position.Z);
    }
}

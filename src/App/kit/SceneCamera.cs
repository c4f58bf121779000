using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Utilities;

namespace Chatterpup.Kit;

/// <summary>
/// The portrait camera every scene starts from: 10 world units tall (5.625 wide at 9:16), looking at the
/// z = 0 plane from 10 units in front, so the hit test's starting point (4.71 units ahead of the camera)
/// lies well before the buttons. A screen taller than 9:16 gets the camera band fix.
/// </summary>
public static class SceneCamera
{
    public const float HalfHeight = 5f;
    public const float Z = -10f;

    public static Camera Create(World world, Color background)
    {
        var obj = world.CreateObject(KitNames.MainCamera);
        obj.Tag = Camera.MainCameraTag;
        obj.Transform.LocalPosition = new Vector3(0, 0, Z);
        var camera = obj.AddComponent<Camera>();
        camera.OrthographicSize = HalfHeight;
        camera.BackgroundColor = background;
        obj.AddComponent<FixIphoneXCamera>();
        return camera;
    }
}

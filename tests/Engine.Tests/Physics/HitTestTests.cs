/*
 * Checks which collider name HitTest.NameAt gives for a point on the screen, with an empty string
 * for no hit. Screen builds a scene with a main camera and the boxes of the test, and the local
 * NameAt turns a world point into a screen point, so tests can aim in world coordinates. The ray
 * starts 4.71 in front of the camera, which decides both what is skipped up close and where the
 * maximum distance ends.
 */
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Testing;
using static Chatterpup.Engine.Tests.Physics.Scene3D;

namespace Chatterpup.Engine.Tests.Physics;

public class HitTestTests
{
    private readonly TestHost _host = new();

    /// <summary>A main camera at z = −10; the hit ray starts at z = −10 + 4.71 = −5.29.</summary>
    private void Screen(Action<World> build) => _host.Scene(world =>
    {
        var camera = world.CreateObject("Camera");
        camera.Tag = Camera.MainCameraTag;
        camera.Transform.Position = new Vector3(0, 0, -10);
        camera.AddComponent<Camera>();
        build(world);
    });

    private string NameAt(Vector3 worldPoint, float maxDistance = 30)
        => HitTest.NameAt(_host.World, _host.MainCamera, _host.ScreenOf(worldPoint), maxDistance);

    [Fact]
    public void NamesTheNearestColliderUnderThePixel()
    {
        Screen(world =>
        {
            Box(world, "BackPanel", new Vector3(0, 0, 2), new Vector3(4, 4, 0.1f));
            Box(world, "PlayDugme", new Vector3(1, 1, 0), new Vector3(1, 1, 0.1f));
        });

        // PlayDugme spans 0.5 to 1.5 on both axes and has BackPanel behind it, so the nearer of
        // two hits must win.
        Assert.Equal("PlayDugme", NameAt(new Vector3(1.2f, 0.8f, 0)));
        Assert.Equal("BackPanel", NameAt(new Vector3(-1, -1, 0)));
        Assert.Equal("", NameAt(new Vector3(3, 3, 0)));
    }

    /// <summary>
    /// The cover is 0.1 thick. At −5.4 it ends at −5.35, before the ray starts at −5.29, and is
    /// passed over; at −5.2 it begins at −5.25 and is hit.
    /// </summary>
    [Theory]
    [InlineData(-7f, "Button")]
    [InlineData(-5.4f, "Button")]
    [InlineData(-5.2f, "Cover")]
    [InlineData(0f, "Cover")]
    public void ObjectsNearerThanTheOffset_AreNotHit(float coverZ, string expected)
    {
        Screen(world =>
        {
            Box(world, "Cover", new Vector3(0, 0, coverZ), new Vector3(2, 2, 0.1f));
            Box(world, "Button", new Vector3(0, 0, 1), new Vector3(2, 2, 0.1f));
        });

        Assert.Equal(expected, NameAt(Vector3.Zero));
    }

    /// <summary>
    /// At 24 the front face is 23.95 + 5.29 = 29.24 away, within 30; at 25 it is 30.24 and out of
    /// reach. Measured from the camera, 24 would already be too far.
    /// </summary>
    [Theory]
    [InlineData(24f, 30f, "Far")]
    [InlineData(25f, 30f, "")]
    [InlineData(40f, 50f, "Far")]
    [InlineData(45f, 50f, "")]
    public void NothingBeyondTheDistanceFromTheMovedPoint(float farZ, float maxDistance, string expected)
    {
        // Front face at farZ − 0.05, measured from z = −5.29.
        Screen(world => Box(world, "Far", new Vector3(0, 0, farZ), new Vector3(1, 1, 0.1f)));
        Assert.Equal(expected, NameAt(Vector3.Zero, maxDistance));
    }

    [Fact]
    public void PointerOverload_UsesTheMainCameraAndThePointerOfThisFrame()
    {
        Screen(world => Box(world, "xDugme", new Vector3(-2, 3, 0), new Vector3(1, 1, 0.1f)));
        var onButton = _host.ScreenOf(new Vector3(-2, 3, 0));

        _host.Press(onButton);
        Assert.Equal("xDugme", HitTest.NameAt(_host.World, 30));
        // The pointer moves 200 pixels off the button, so the second query must follow it and not
        // the place of the press.
        _host.Release(onButton + new Vector2(200, 0));
        Assert.Equal("", HitTest.NameAt(_host.World, 30));
    }

    [Fact]
    public void WithoutACamera_HitsNothing()
    {
        _host.Scene(world => Box(world, "Thing", Vector3.Zero, Vector3.One * 20));
        Assert.Equal("", HitTest.NameAt(_host.World, 30));
    }
}

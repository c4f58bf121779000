/*
 * Checks how FixIphoneXCamera narrows a camera's viewport on screens taller than 9:16, and what it
 * leaves in the stored preferences and in the world's CameraFixState. Each test builds a TestHost
 * of a given screen size and adds cameras through AddFixedCamera. The state belongs to one world
 * and keeps the size read first, so the order in which cameras are added and the screen is resized
 * matters.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Kit.Utilities;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Kit.Utilities;

public sealed class CameraFixTests
{
    /// <summary>
    /// The band keeps a 9:16 picture: its height is (width * 16 / 9) / height and the rest is split
    /// evenly above and below. For 1080 x 2340 that is 1920 / 2340 = 0.8205128, with y = (1 -
    /// 0.8205128) / 2 = 0.0897436. 1440 x 1920 is wider than 9:16 and keeps the full view.
    /// </summary>
    [Theory]
    [InlineData(1080, 1920, 0f, 1f)]
    [InlineData(540, 960, 0f, 1f)]
    [InlineData(1440, 1920, 0f, 1f)]
    [InlineData(1080, 2340, 0.0897436f, 0.8205128f)]
    [InlineData(1000, 1820, 0.0115995f, 0.9768010f)]
    public void Screens_taller_than_the_picture_get_a_centred_band(int width, int height, float y, float bandHeight)
    {
        var host = new TestHost(width, height);
        // A leftover value shows both outcomes: a banded camera overwrites it, and an unbanded one
        // removes the key.
        host.World.Prefs.SetString(KitNames.CameraMovedKey, "from the last run");

        var camera = AddFixedCamera(host, 0);

        AssertViewport(new Rect(0f, y, 1f, bandHeight), camera.ViewportRect);
        var banded = bandHeight < 1f;
        Assert.Equal(banded, CameraFixState.Of(host.World).pomerioKameru);
        Assert.Equal(banded ? "asdasd" : "", host.World.Prefs.GetString(KitNames.CameraMovedKey));
        Assert.Equal(banded, host.World.Prefs.HasKey(KitNames.CameraMovedKey));
    }

    [Theory]
    [InlineData(2340, 1920, 0.8205128f)]
    [InlineData(1920, 2340, 1f)]
    public void Later_cameras_frame_by_the_size_read_first(int firstHeight, int laterHeight, float bandHeight)
    {
        var host = new TestHost(1080, firstHeight);
        AddFixedCamera(host, 0);

        // The resize comes after the first camera has read the size, so the second must still use
        // firstHeight: 2340 then 1920 gives 0.8205128, not 1.
        host.World.Screen.SetSize(1080, laterHeight);
        var later = AddFixedCamera(host, 1);

        Assert.Equal(bandHeight, later.ViewportRect.Height, 5);
        Assert.Equal(1080, CameraFixState.Of(host.World).width);
        Assert.Equal(firstHeight, CameraFixState.Of(host.World).height);
    }

    [Fact]
    public void A_switched_off_fix_only_clears_the_stored_mark_and_reads_no_size()
    {
        var host = new TestHost(1080, 2340);
        host.World.Prefs.SetString(KitNames.CameraMovedKey, "asdasd");

        var camera = AddFixedCamera(host, 0, enableFix: false);

        Assert.Equal(Rect.Unit, camera.ViewportRect);
        Assert.False(host.World.Prefs.HasKey(KitNames.CameraMovedKey));
        Assert.False(CameraFixState.Of(host.World).procitao);
    }

    [Fact]
    public void Each_world_reads_its_own_size()
    {
        // This tall world would give a band of 0.82 to the next camera if the size were shared
        // between worlds.
        AddFixedCamera(new TestHost(1080, 2340), 0);

        var camera = AddFixedCamera(new TestHost(1080, 1920), 0);

        Assert.Equal(Rect.Unit, camera.ViewportRect);
    }

    private static Camera AddFixedCamera(TestHost host, int scene, bool enableFix = true)
    {
        Camera? camera = null;
        host.Scene(w =>
        {
            var obj = w.CreateObject("Main Camera");
            camera = obj.AddComponent<Camera>();
            obj.AddComponent<FixIphoneXCamera>().enableFix = enableFix;
        }, scene, "scene" + scene);
        return camera!;
    }

    /// <summary>
    /// Compares to five decimals, since ratios such as 1920 / 2340 have no exact float value.
    /// </summary>
    private static void AssertViewport(Rect expected, Rect actual)
    {
        Assert.Equal(expected.X, actual.X, 5);
        Assert.Equal(expected.Y, actual.Y, 5);
        Assert.Equal(expected.Width, actual.Width, 5);
        Assert.Equal(expected.Height, actual.Height, 5);
    }
}

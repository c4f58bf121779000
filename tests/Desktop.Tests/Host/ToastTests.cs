/*
 * Checks the toast's life and place, using the Share call to bring one up. It stays opaque for
 * about two seconds, fades, and then takes the overlay with it, without ever blocking input.
 */
using Chatterpup.Desktop.Host;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Desktop.Tests.Host;

public sealed class ToastTests
{
    [Fact]
    public void The_toast_holds_then_fades_then_goes_away_with_the_overlay()
    {
        var f = new HostFixture();
        f.Enter(HostFixture.GameScene);
        f.Activity.Call("Share", "1");
        f.Host.Frame();

        // The steps add up to 1.9, 2.2 and 2.5 seconds: still opaque, half faded, gone.
        f.Host.Run(1.9);
        Assert.Equal(1f, Pill(f).Color.A);

        f.Host.Run(0.3);
        Assert.InRange(Pill(f).Color.A, 0.01f, 0.99f);

        f.Host.Run(0.3);
        Assert.True(f.World.Find("HostToast") == null);
        Assert.True(f.World.Find("HostOverlay") == null);
        Assert.False(f.Activity.Modal.IsShown, "a toast never blocks the scene");
    }

    [Fact]
    public void The_toast_sits_near_the_bottom_of_the_screen_and_a_new_one_starts_afresh()
    {
        var f = new HostFixture();
        f.Enter(HostFixture.GameScene);
        f.Activity.Call("Share", "1");
        // The first toast is already fading here. A fully opaque pill 1.5 seconds after the second
        // call shows that its time began anew.
        f.Host.Run(2.2);

        f.Activity.Call("Share", "1");
        f.Host.Run(1.5);

        Assert.Equal(1f, Pill(f).Color.A);
        var camera = f.World.Cameras.InDrawOrder.Single(c => c.Depth > 100);
        var onScreen = camera.WorldToScreenPoint(Pill(f).Transform.Position);
        // Screen height counts from the bottom, so this is the lowest fifth.
        Assert.InRange(onScreen.Y, 0, f.World.Screen.Height * 0.2f);
        Assert.InRange(onScreen.X, f.World.Screen.Width * 0.45f, f.World.Screen.Width * 0.55f);
    }

    private static SpriteRenderer Pill(HostFixture f) => f.World.Find("HostToastPill")!.GetComponent<SpriteRenderer>()!;
}

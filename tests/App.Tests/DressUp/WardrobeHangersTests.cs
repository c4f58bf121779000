using Chatterpup.App.Tests.Art;
using Chatterpup.DressUp;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.App.Tests.DressUp;

/// <summary>The sign and the arrow tags hang in front of the wall without covering any of its drawings.</summary>
public sealed class WardrobeHangersTests
{
    /// <summary>The least gap to the window, the clock or the shelf, in pixels at 96 per world unit.</summary>
    private const int Margin = 4;

    [Fact]
    public void The_sign_and_the_arrows_cover_nothing_on_the_wall()
    {
        var scene = WardrobeScene.Build().Open();
        var wall = scene.Room.Wall.GetComponent<SpriteRenderer>()!;
        var hanging = new[] { "Tabla", DressUpNames.LeftArrow, DressUpNames.RightArrow }
            .SelectMany(n => scene.World.Find(n)!.GetComponentsInChildren<SpriteRenderer>()).ToArray();
        using var wallAlone = WallLook.RenderOnly(scene.World, wall);
        using var hangingAlone = WallLook.RenderOnly(scene.World, hanging);

        var covered = WallLook.DrawingsWithin(wallAlone, WallLook.Grow(WallLook.Body(hangingAlone), Margin));
        Assert.True(covered.Count == 0, $"{covered.Count} pixels of the wall's drawings lie under or beside the hanging pieces, e.g. {string.Join(" ", covered.Take(5))}");
    }
}

/*
 * The open eyes are drawn once with both lids switched off, then again with the lids on at a given
 * y scale, and the two pictures are compared pixel by pixel. A very thin lid must change nothing
 * at all, while one clearly lowered must change many pixels.
 */
using System.Numerics;
using Chatterpup.App.Tests.DressUp;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Dog;
using Chatterpup.Testing;
using SkiaSharp;

namespace Chatterpup.App.Tests.Art;

/// <summary>Lids through the desktop's renderer: one scaled almost to nothing draws no hairline across the open eye.</summary>
public sealed class EyelidTests
{
    /// <summary>
    /// Scales up to 0.05 must stay invisible and 0.3 must show; where between them a lid starts to
    /// appear is left open.
    /// </summary>
    [Theory]
    [InlineData(0f, false)]
    [InlineData(0.004f, false)]
    [InlineData(0.02f, false)]
    [InlineData(0.05f, false)]
    [InlineData(0.3f, true)]
    public void A_lid_too_thin_to_see_leaves_the_open_eye_untouched(float lid, bool shows)
    {
        var host = new TestHost();
        DogHeadRig? head = null;
        host.Scene(w =>
        {
            WardrobeShots.Camera(w, new Vector2(0, 2f), 1.5f);
            head = DogPuppet.BuildHead(w, null, Vector2.Zero, SortingLayers.Default, 0);
        });
        // Declared before the renderer that uses it, so it is disposed after it.
        using var fonts = new FontCatalog(host.World.Log);
        using var renderer = new OffscreenRenderer(fonts, host.World.Log);
        var lids = new[] { head!.EyelidLeft, head.EyelidRight };
        foreach (var l in lids) l.GameObject.SetActive(false);
        host.Frame();
        using var open = renderer.Render(host.World);
        foreach (var l in lids)
        {
            l.GameObject.SetActive(true);
            l.LocalScale = new Vector3(1, lid, 1);
        }
        // Only the last of the ten pictures is kept and compared; each earlier one is disposed as
        // it is replaced.
        SKBitmap? posed = null;
        for (var i = 0; i < 10; i++)
        {
            // A resting sprite is redrawn for its exact scale after a few frames: look at that picture too.
            host.Frame();
            posed?.Dispose();
            posed = renderer.Render(host.World);
        }
        using var last = posed!;
        var changed = Enumerable.Range(0, open.Height).Sum(y => Enumerable.Range(0, open.Width).Count(x => Differ(open.GetPixel(x, y), last.GetPixel(x, y))));
        if (shows) Assert.True(changed > 500, $"a lid {lid} down should show; {changed} pixels changed");
        else Assert.True(changed == 0, $"a lid {lid} thin drew {changed} pixels over the open eyes");
    }

    /// <summary>
    /// The channel differences are added up and alpha is ignored: 4 + 4 + 4 = 12 still counts as
    /// the same, 5 + 4 + 4 = 13 does not.
    /// </summary>
    private static bool Differ(SKColor a, SKColor b) => Math.Abs(a.Red - b.Red) + Math.Abs(a.Green - b.Green) + Math.Abs(a.Blue - b.Blue) > 12;
}

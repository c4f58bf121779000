/*
 * Draws all flags with their names on one sheet, saves it as a PNG and fails if two flags look
 * alike. The formula that places a flag is repeated to find its centre in the bitmap, so both
 * copies, the camera and the view rectangle must change together. Sample reads a grid of points
 * around each centre as coarse colours, which are compared pair by pair.
 */
using System.Numerics;
using Chatterpup.App.Tests.Art;
using Chatterpup.Art.Flags;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Locale;
using Chatterpup.Testing;
using SkiaSharp;

namespace Chatterpup.App.Tests.Settings;

public sealed class FlagSheetPreview
{
    /// <summary>All flags with their display names, for looking at them side by side.</summary>
    [Fact]
    public void Flags_render_distinct_from_each_other()
    {
        var host = new TestHost(880, 960);
        host.Scene(w =>
        {
            var camera = w.CreateObject("Main Camera");
            camera.Transform.LocalPosition = new Vector3(0, 0.4f, -10);
            var lens = camera.AddComponent<Camera>();
            lens.OrthographicSize = 4.8f;
            lens.BackgroundColor = Color.FromHex("#FFFBF4");
            for (int i = 0; i < FlagArt.Count; i++)
            {
                // Four columns 2.1 apart and rows 1.7 apart going down, with integer division
                // giving the row: flag 5 is column 1, row 1, at (-1.1, 2.5).
                var at = new Vector2(-3.2f + i % 4 * 2.1f, 4.2f - i / 4 * 1.7f);
                SpriteObjects.Create(w, null, $"Flag{i}", FlagArt.Flag(i), at, 0);
                var label = w.CreateObject($"Name{i}").AddComponent<TextLabel>();
                label.Transform.LocalPosition = new Vector3(at.X, at.Y - 0.65f, 0);
                label.Text = Languages.DisplayNames[i];
                label.Font = i == 17 ? Font.Thai : Font.Normal;
                label.CharacterSize = 0.22f;
                label.Color = Color.FromHex("#2E1E14");
            }
        });
        // The world area the camera shows. Its height is 2 × 4.8 = 9.6 around y = 0.4, from -4.4
        // to 5.2; its width is 9.6 × 880 / 960 = 8.8.
        var view = new Rect(-4.4f, -4.4f, 8.8f, 9.6f);
        host.Frame();
        using var fonts = new FontCatalog(host.Log);
        using var renderer = new OffscreenRenderer(fonts, host.Log);
        using var bitmap = renderer.Render(host.World);
        PreviewRenderer.SavePng(bitmap, PreviewRenderer.OutputPath("flags.png"));

        // Every flag is a different picture: the centre pixels of no two flags agree everywhere.
        var samples = Enumerable.Range(0, FlagArt.Count).Select(i => Sample(bitmap, view, new Vector2(-3.2f + i % 4 * 2.1f, 4.2f - i / 4 * 1.7f))).ToList();
        for (int a = 0; a < samples.Count; a++)
            for (int b = a + 1; b < samples.Count; b++)
                Assert.False(samples[a].SequenceEqual(samples[b]), $"flags {a} and {b} look the same");
    }

    private static SKColor[] Sample(SKBitmap bitmap, Rect view, Vector2 centre)
    {
        var points = new List<SKColor>();
        for (float dx = -0.5f; dx <= 0.5f; dx += 0.125f)
            for (float dy = -0.3f; dy <= 0.3f; dy += 0.1f)
            {
                // World units become pixels, 100 to a unit here. Bitmap rows count downwards, so y
                // is measured from the view's top: centre (-3.2, 4.2) lands near pixel (120, 100).
                int x = (int)((centre.X + dx - view.X) / view.Width * bitmap.Width);
                int y = (int)((view.YMax - centre.Y - dy) / view.Height * bitmap.Height);
                var c = bitmap.GetPixel(x, y);
                // Leaves eight levels per channel, so slight shading differences mostly vanish:
                // 250 and 230 both become 7.
                points.Add(new SKColor((byte)(c.Red / 32), (byte)(c.Green / 32), (byte)(c.Blue / 32)));
            }
        return points.ToArray();
    }
}

/*
 * Builds one dog per pose in a single scene, laid out as a grid with a label under each dog, and
 * saves the result as PNG files. The dogs get one frame after being built, are then posed through
 * DogPoseSheet.Apply, and get a second frame that writes the poses. The whole sheet is rendered
 * once, and then each row again at a higher resolution.
 */
using System.Numerics;
using Chatterpup.App.Tests.Art;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Testing;
using SkiaSharp;

namespace Chatterpup.App.Tests.Pet;

/// <summary>Renders every pose of <see cref="DogPoseSheet"/> side by side, labelled, to look at.</summary>
public sealed class DogPoseSheetPreview
{
    private const int Columns = 6;
    private const float CellWidth = 4.4f, CellHeight = 7f;

    [Fact]
    public void Pose_sheet_renders()
    {
        var poses = DogPoseSheet.Poses;
        // Rounds up so that a part-filled last row counts: 32 poses give (32 + 5) / 6 = 6 rows.
        var rows = (poses.Count + Columns - 1) / Columns;
        var host = new TestHost();
        var dogs = new List<(DogRig Rig, DogAnimators Animators)>();
        host.Scene(w =>
        {
            for (var i = 0; i < poses.Count; i++)
            {
                var rig = DogPuppet.Build(w, null);
                // Rows grow downwards: index 7 lands in column 1 of row 1, at (4.4, -7).
                var origin = new Vector3((i % Columns) * CellWidth, -(i / Columns) * CellHeight, 0);
                rig.Root.Transform.LocalPosition = origin;
                dogs.Add((rig, DogAnimations.Install(rig)));
                var label = w.CreateObject("Label").AddComponent<TextLabel>();
                label.Text = poses[i].State + " " + poses[i].Seconds.ToString("0.##", System.Globalization.CultureInfo.InvariantCulture) + " s";
                label.CharacterSize = 0.32f;
                label.Color = Color.FromHex("#2E1E14");
                label.SortingLayerName = SortingLayers.TextMenu;
                label.Transform.LocalPosition = origin + new Vector3(0, -0.45f, 0);
            }
        });
        host.Frame();
        for (var i = 0; i < poses.Count; i++) DogPoseSheet.Apply(poses[i], dogs[i].Rig, dogs[i].Animators);
        host.Frame();
        // Starts half a cell left of the first column, because dogs stand at the middle of their
        // cells, and 0.8 below the last row's origin, which leaves room for the labels at -0.45.
        var view = new Rect(-CellWidth / 2, -(rows - 1) * CellHeight - 0.8f, Columns * CellWidth, rows * CellHeight);
        using var bitmap = PreviewRenderer.Render(host.World, view, (int)(view.Width * 60), (int)(view.Height * 60), new SKColor(0xCF, 0xEC, 0xE3));
        PreviewRenderer.SavePng(bitmap, PreviewRenderer.OutputPath("dog-pose-sheet.png"));
        // A sheet with nothing drawn would hold just the background colour.
        Assert.True(bitmap.Pixels.Select(p => (uint)p).Distinct().Count() > 50, "the pose sheet should show drawings");
        for (var row = 0; row < rows; row++)
        {
            // The same 0.8 margin per row: row 1 spans Y from -7.8 to -0.8, where row 0 begins.
            var strip = view with { Y = -row * CellHeight - 0.8f, Height = CellHeight };
            using var part = PreviewRenderer.Render(host.World, strip, (int)(strip.Width * 90), (int)(strip.Height * 90), new SKColor(0xCF, 0xEC, 0xE3));
            PreviewRenderer.SavePng(part, PreviewRenderer.OutputPath($"dog-pose-sheet-{row + 1}.png"));
        }
    }
}

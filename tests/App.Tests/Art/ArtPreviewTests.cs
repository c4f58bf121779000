using System.Numerics;
using Chatterpup.Art.Dog;
using Chatterpup.Engine.Rendering;
using Chatterpup.Testing;
using SkiaSharp;

namespace Chatterpup.App.Tests.Art;

public sealed class ArtPreviewTests
{
    private static readonly Rect MainView = new(-2.8125f, -5f, 5.625f, 10f);
    private static readonly SKColor Backdrop = new(0xCF, 0xEC, 0xE3);

    [Fact]
    public void Dog_renders()
    {
        var host = new TestHost();
        host.Scene(w => DogPuppet.Build(w, null));
        using var bitmap = PreviewRenderer.Render(host.World, MainView, 540, 960, Backdrop);
        PreviewRenderer.SavePng(bitmap, PreviewRenderer.OutputPath("dog.png"));
    }

    [Fact]
    public void Dog_poses_render()
    {
        var host = new TestHost();
        var poses = new Action<DogRig>[]
        {
            r => r.SetMouthOpen(0.5f),
            r => { r.SetMouthOpen(1); r.SetEyesClosed(0.3f); },
            r => { r.SetEyesClosed(0.65f); r.Tail.LocalEulerAngles = new Vector3(0, 0, 35); },
            r => { r.SetEyesClosed(1); r.EarLeft.LocalEulerAngles = new Vector3(0, 0, -25); r.EarRight.LocalEulerAngles = new Vector3(0, 0, 25); r.Head.LocalEulerAngles = new Vector3(0, 0, 10); },
        };
        host.Scene(w =>
        {
            for (var i = 0; i < poses.Length; i++)
            {
                var rig = DogPuppet.Build(w, null);
                rig.Root.Transform.LocalPosition = new Vector3(-5.4f + i * 3.6f, -2.7f, 0);
                poses[i](rig);
            }
        });
        using var bitmap = PreviewRenderer.Render(host.World, new Rect(-7.2f, -3f, 14.4f, 6f), 1440, 600, Backdrop);
        PreviewRenderer.SavePng(bitmap, PreviewRenderer.OutputPath("dog-poses.png"));
    }
}

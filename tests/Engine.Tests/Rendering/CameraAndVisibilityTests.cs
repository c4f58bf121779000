/*
 * Checks which camera the world treats as its main one, and when components are told that they
 * came into or left view. Both tests build a scene through TestHost. The first reads Main straight
 * after each change, while the second runs frames after each move because the visibility calls are
 * expected from the frame. A private component writes those calls down in order, so the second
 * test can check their number as well as their kind.
 */
using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Testing;

namespace Chatterpup.Engine.Tests.Rendering;

public class CameraAndVisibilityTests
{
    [Fact]
    public void The_main_camera_is_the_first_tagged_one_else_the_first_enabled_one()
    {
        // "tagged" carries the tag but has no camera yet, so the tag alone must not count and
        // "plain" is expected until line-up changes with the second AddComponent.
        var host = new TestHost().Scene(w =>
        {
            w.CreateObject("plain").AddComponent<Camera>();
            w.CreateObject("tagged").Tag = Camera.MainCameraTag;
        });
        var cameras = host.World.Cameras;
        Assert.Equal("plain", cameras.Main!.GameObject.Name);
        host.Get("tagged").AddComponent<Camera>();
        Assert.Equal("tagged", cameras.Main!.GameObject.Name);
        host.Get("tagged").SetActive(false);
        host.Get("plain").SetActive(false);
        Assert.Null(cameras.Main);
    }

    [Fact]
    public void Leaving_every_view_and_coming_back_is_told_once_each_way()
    {
        var host = new TestHost().Scene(w =>
        {
            w.CreateObject("left").AddComponent<Camera>().Transform.Position = new Vector3(-20, 0, -10);
            w.CreateObject("right").AddComponent<Camera>().Transform.Position = new Vector3(20, 0, -10);
            var thing = w.CreateObject("thing");
            thing.AddComponent<TextLabel>().Text = "hi";
            thing.AddComponent<VisibilityJournal>();
            thing.Transform.Position = new Vector3(-20, 0, 0);
        });
        host.Frame();
        var thing = host.Get("thing");
        // This is the component's own list, not a copy, so the later assert sees the whole
        // history, including this first "visible".
        var journal = thing.GetComponent<VisibilityJournal>()!.Calls;
        Assert.Equal(new[] { "visible" }, journal);

        thing.Transform.Position = new Vector3(20, 0, 0); // from one camera's view to the other's
        host.Frame();
        thing.Transform.Position = new Vector3(0, 0, 0); // between the views
        // Two frames out of view must still add a single "invisible"; the earlier move from x =
        // -20 to 20 must add nothing, because one camera or the other sees the object at each
        // frame.
        host.Frames(2);
        thing.Transform.Position = new Vector3(-20, 0, 0);
        host.Frame();
        Assert.Equal(new[] { "visible", "invisible", "visible" }, journal);
    }

    private sealed class VisibilityJournal : Component
    {
        public List<string> Calls { get; } = new();
        protected internal override void OnBecameVisible() => Calls.Add("visible");
        protected internal override void OnBecameInvisible() => Calls.Add("invisible");
    }
}

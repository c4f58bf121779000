/*
 * Pins down the order in which components wake, enable, start, update, pause and are destroyed,
 * and how transforms combine down the hierarchy. Each lifecycle test builds a scene through
 * TestHost, gives its probes one shared journal, advances frames and compares the lines in order.
 * Clearing the journal after the first frame removes the start-up calls, leaving only the change
 * under test. Changes made between frames may act at once or at the end of the next frame, so
 * several tests assert on both sides of Frame.
 */
using Chatterpup.Testing;

namespace Chatterpup.Engine.Tests.Core;

public class LifecycleTests
{
    [Fact]
    public void Scene_build_wakes_everything_before_any_start_and_fields_set_after_add_are_seen()
    {
        var journal = new List<string>();
        var host = new TestHost().Scene(w =>
        {
            // The journal is assigned after AddComponent, yet Awake must land in it. That holds
            // only because waking waits until the scene builder has returned; otherwise the line
            // would go to the probe's own default list.
            var a = w.CreateObject("a").AddComponent<Probe>();
            a.Journal = journal;
            var b = w.CreateObject("b").AddComponent<Probe>();
            b.Journal = journal;
        });
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable" }, journal);
        host.Frame();
        // Both Starts come before the first Update, so an Update can rely on other objects of the
        // scene having started.
        Assert.Equal(new[] { "a.Awake", "a.OnEnable", "b.Awake", "b.OnEnable", "a.Start", "b.Start", "a.Update", "b.Update" }, journal);
    }

    [Fact]
    public void Object_shown_during_update_wakes_at_once_and_starts_before_its_first_update_next_frame()
    {
        var journal = new List<string>();
        var spawned = false;
        var host = new TestHost().Scene(w =>
        {
            var spawner = w.CreateObject("spawner").AddComponent<Probe>();
            spawner.OnUpdate = p =>
            {
                // The hook runs in each frame's Update, so without this flag the second frame
                // would spawn another child.
                if (spawned) return;
                spawned = true;
                var obj = p.World.CreateObject("child");
                // Outside a scene build, showing the object wakes it immediately. Hiding it first
                // leaves room to set Journal before Awake runs.
                obj.SetActive(false);
                obj.AddComponent<Probe>().Journal = journal;
                obj.SetActive(true);
            };
        });
        host.Frame();
        // The spawner writes to its own list, so only the child appears here; its Start and Update
        // wait for the next frame.
        Assert.Equal(new[] { "child.Awake", "child.OnEnable" }, journal);
        host.Frame();
        Assert.Equal(new[] { "child.Awake", "child.OnEnable", "child.Start", "child.Update" }, journal);
    }

    [Fact]
    public void Hiding_a_parent_disables_children_without_changing_their_active_self_and_showing_re_enables()
    {
        var journal = new List<string>();
        var host = new TestHost().Scene(w =>
        {
            var parent = w.CreateObject("parent");
            var child = w.CreateObject("child", parent);
            child.AddComponent<Probe>().Journal = journal;
        });
        host.Frame();
        journal.Clear();
        var parentObj = host.Get("parent");
        var childObj = host.Get("child");
        parentObj.SetActive(false);
        Assert.True(childObj.ActiveSelf);
        Assert.False(childObj.ActiveInHierarchy);
        host.Frame();
        // One OnDisable and no Update: a child under a hidden parent gets no frame calls although
        // its own flag is still true.
        Assert.Equal(new[] { "child.OnDisable" }, journal);
        parentObj.SetActive(true);
        host.Frame();
        // Showing it again enables it but repeats neither Awake nor Start.
        Assert.Equal(new[] { "child.OnDisable", "child.OnEnable", "child.Update" }, journal);
    }

    [Fact]
    public void Inactive_object_wakes_only_when_first_shown_and_disabled_component_wakes_without_enabling()
    {
        var journal = new List<string>();
        var host = new TestHost().Scene(w =>
        {
            var hidden = w.CreateObject("hidden");
            hidden.AddComponent<Probe>().Journal = journal;
            // Hiding the object after adding the component still prevents Awake, because the
            // builder finishes before anything wakes.
            hidden.SetActive(false);
            var off = w.CreateObject("off").AddComponent<Probe>();
            off.Journal = journal;
            off.Enabled = false;
        });
        host.Frame();
        Assert.Equal(new[] { "off.Awake" }, journal);
        // World.Find returns only active objects, so the hidden one is taken from the scene's root
        // list.
        host.World.Scenes.Current.RootObjects.First(o => o.Name == "hidden").SetActive(true);
        host.Frame();
        Assert.Equal(new[] { "off.Awake", "hidden.Awake", "hidden.OnEnable", "hidden.Start", "hidden.Update" }, journal);
    }

    [Fact]
    public void Destroy_takes_effect_at_end_of_frame_children_disable_first_and_parents_destroy_first()
    {
        var journal = new List<string>();
        var host = new TestHost().Scene(w =>
        {
            var parent = w.CreateObject("parent");
            parent.AddComponent<Probe>().Journal = journal;
            w.CreateObject("child", parent).AddComponent<Probe>().Journal = journal;
        });
        host.Frame();
        journal.Clear();
        var parentObj = host.Get("parent");
        host.World.Destroy(parentObj);
        // Name lookup drops the object as soon as Destroy is called, while IsDestroyed turns true
        // only when the frame ends.
        Assert.Null(host.World.Find("parent"));
        Assert.False(parentObj.IsDestroyed);
        host.Frame();
        Assert.True(parentObj.IsDestroyed);
        // Both objects still get their Update in the last frame. Disabling then runs child before
        // parent, and destruction runs parent before child.
        Assert.Equal(new[] { "parent.Update", "child.Update", "child.OnDisable", "parent.OnDisable", "parent.OnDestroy", "child.OnDestroy" }, journal);
    }

    [Fact]
    public void Pause_and_resume_reach_active_components_only_on_real_changes()
    {
        var journal = new List<string>();
        var host = new TestHost().Scene(w => w.CreateObject("app").AddComponent<Probe>().Journal = journal);
        host.Frames(3);
        Assert.DoesNotContain(journal, l => l.Contains("Pause"));
        // Both changes are fed before one frame and must arrive as two calls in order, not cancel
        // each other out.
        host.Input.FeedPause(true);
        host.Input.FeedPause(false);
        host.Frame();
        Assert.Equal(new[] { "app.Pause(True)", "app.Pause(False)" }, journal.Where(l => l.Contains("Pause")));
    }

    [Fact]
    public void Transform_world_position_follows_parent_scale_and_rotation()
    {
        var host = new TestHost().Scene(w =>
        {
            var parent = w.CreateObject("parent");
            parent.Transform.LocalPosition = new(1, 2, 0);
            parent.Transform.LocalScale = new(2, 2, 1);
            // The child's local (1, 0, 0) is scaled to (2, 0, 0), turned by 90 degrees to (0, 2,
            // 0) and moved by (1, 2, 0), which gives (1, 4, 0).
            parent.Transform.LocalEulerAngles = new(0, 0, 90);
            w.CreateObject("child", parent).Transform.LocalPosition = new(1, 0, 0);
        });
        var child = host.Get("child").Transform;
        Assert.Equal(1f, child.Position.X, 4);
        Assert.Equal(4f, child.Position.Y, 4);
        // Putting the child at the parent's own world position must solve back to a local offset
        // of zero, and leave the inherited 90 degree turn in place.
        child.Position = new(1, 2, 0);
        Assert.Equal(0f, child.LocalPosition.Length(), 4);
        Assert.Equal(90f, child.EulerAngles.Z, 3);
    }
}

/*
 * Checks scene switching and object lookup: when a requested load happens, what survives it, how
 * unknown scenes are handled, and which objects each kind of search can see. TwoScenes supplies a
 * loader scene with one ordinary and one kept-alive object, and Branches supplies a tree with
 * hidden, destroyed and same-named children. World searches skip inactive objects, while searches
 * from a Transform include them. Loads and destruction complete at the end of a frame, so tests
 * step one before checking the result.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Testing;

namespace Chatterpup.Engine.Tests.Core;

public class SceneTests
{
    private static TestHost TwoScenes(List<string> journal)
    {
        var host = new TestHost();
        host.World.Scenes.Register(0, "loader", w =>
        {
            w.CreateObject("old").AddComponent<Probe>().Journal = journal;
            var bridge = w.CreateObject("bridge");
            bridge.AddComponent<Probe>().Journal = journal;
            // Marks the bridge to outlive the loader scene, whereas "old" goes away with it.
            w.Scenes.KeepAlive(bridge);
        });
        host.World.Scenes.Register(1, "main", w => w.CreateObject("new").AddComponent<Probe>().Journal = journal);
        // Loads at once, so callers begin in scene 0 without stepping a frame.
        host.World.Scenes.LoadNow(0);
        return host;
    }

    [Fact]
    public void Load_happens_at_end_of_frame_and_keeps_kept_alive_objects_once()
    {
        var journal = new List<string>();
        var host = TwoScenes(journal);
        host.Frame();
        host.World.Scenes.LoadScene("main");
        // LoadScene only files a request; the old scene and its objects remain until the frame
        // ends.
        Assert.Equal("loader", host.World.Scenes.CurrentName);
        Assert.NotNull(host.World.Find("old"));
        host.Frame();
        Assert.Equal(1, host.World.Scenes.CurrentIndex);
        Assert.Null(host.World.Find("old"));
        Assert.NotNull(host.World.Find("bridge"));
        Assert.Contains("old.OnDestroy", journal);
        // A kept object isn't even disabled and enabled again during the switch.
        Assert.DoesNotContain("bridge.OnDisable", journal);

        var bridge = host.Get("bridge");
        // Marking the bridge a second time and loading again must not list it twice.
        host.World.Scenes.KeepAlive(bridge);
        host.World.Scenes.LoadScene(1);
        host.Frame();
        Assert.Same(bridge, Assert.Single(host.World.Scenes.KeptAlive));
    }

    /// <summary>
    /// Scenes 0 and 1 are registered, so the rows lie above and below the valid range. The failed
    /// request leaves the current scene running.
    /// </summary>
    [Theory]
    [InlineData(7)]
    [InlineData(-1)]
    public void Unknown_scene_index_is_logged_and_the_scene_stays(int index)
    {
        var host = TwoScenes(new List<string>());
        host.World.Scenes.LoadScene(index);
        host.Frame();
        Assert.Equal(0, host.World.Scenes.CurrentIndex);
        Assert.True(host.Log.Contains($"no scene with index {index}"));
    }

    [Fact]
    public void Unknown_scene_name_is_logged()
    {
        var host = TwoScenes(new List<string>());
        host.World.Scenes.LoadScene("nowhere");
        host.Frame();
        Assert.Equal("loader", host.World.Scenes.CurrentName);
        Assert.True(host.Log.Contains("name 'nowhere'"));
    }

    [Fact]
    public void Find_sees_active_objects_at_any_depth_and_child_lookup_sees_inactive_ones()
    {
        var host = new TestHost().Scene(w =>
        {
            var root = w.CreateObject("root");
            var mid = w.CreateObject("mid", root);
            w.CreateObject("leaf", mid).SetActive(false);
            w.CreateObject("deep", mid);
        });
        Assert.NotNull(host.World.Find("deep"));
        Assert.Null(host.World.Find("leaf"));
        Assert.NotNull(host.Get("root").Transform.Find("mid/leaf"));
        Assert.NotNull(host.Get("root").Transform.FindDeep("leaf"));
    }

    [Fact]
    public void The_first_object_of_a_type_is_the_first_active_one_alive()
    {
        var host = new TestHost().Scene(w =>
        {
            w.CreateObject("hidden").AddComponent<Probe>().Tag = "hidden";
            // Destroyed while the scene is still being built, so by the time of the search it must
            // not count, although it was created before "first".
            w.Destroy(w.CreateObject("gone").AddComponent<Probe>().GameObject);
            w.CreateObject("first").AddComponent<Probe>().Tag = "first";
            w.CreateObject("second").AddComponent<Probe>().Tag = "second";
        });
        // Hidden only after the build, so it was active once and is skipped purely for its present
        // state.
        host.Get("hidden").SetActive(false);
        host.Frame();
        Assert.Equal("first", host.World.FindObjectOfType<Probe>()!.Tag);
        Assert.Equal(host.World.FindObjectsOfType<Probe>().First(), host.World.FindObjectOfType<Probe>());
        Assert.Null(host.World.FindObjectOfType<Chatterpup.Engine.Physics.Rigidbody>());
    }

    /// <summary>
    /// Each step between slashes must match a direct child of the previous one. A trailing slash
    /// asks for a child with an empty name and so finds nothing, and an empty path doesn't return
    /// the starting object.
    /// </summary>
    [Theory]
    [InlineData("mid", "mid")]
    [InlineData("mid/leaf", "leaf")]
    [InlineData("mid/leaf/", null)]
    [InlineData("leaf", null)] // a path starts at a direct child
    [InlineData("mid/gone", null)]
    [InlineData("", null)]
    public void A_child_path_names_one_child_per_step(string path, string? expected)
    {
        var host = Branches();
        Assert.Equal(expected, host.Get("root").Transform.Find(path)?.GameObject.Name);
    }

    [Fact]
    public void A_deep_lookup_goes_depth_first_and_no_longer_finds_a_destroyed_object()
    {
        var host = Branches();
        var root = host.Get("root").Transform;
        // Two objects are named "twin". Depth first goes down through mid to deeper before looking
        // at side; a search level by level would find the one under side first, as it lies one
        // level higher.
        Assert.Equal("deeper", root.FindDeep("twin")!.Parent!.GameObject.Name);
        host.World.Destroy(root.Find("mid/deeper/twin")!.GameObject);
        host.Frame();
        // With the first twin destroyed, the same search goes on to the other branch.
        Assert.Equal("side", root.FindDeep("twin")!.Parent!.GameObject.Name);
        Assert.Null(root.FindDeep("gone"));
        // The search covers descendants only, not the object it starts from.
        Assert.Null(root.FindDeep("root"));
    }

    /// <summary>root → mid (leaf hidden, deeper → twin, gone destroyed), side → twin.</summary>
    private static TestHost Branches()
    {
        var host = new TestHost().Scene(w =>
        {
            var root = w.CreateObject("root");
            var mid = w.CreateObject("mid", root);
            w.CreateObject("leaf", mid).SetActive(false);
            w.CreateObject("twin", w.CreateObject("deeper", mid));
            w.Destroy(w.CreateObject("gone", mid));
            w.CreateObject("twin", w.CreateObject("side", root));
        });
        // Lets the destruction of "gone" complete, so callers get a settled tree.
        host.Frame();
        return host;
    }
}

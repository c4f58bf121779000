/*
 * Checks the world's renderer list: the order it draws in, when it sorts again, and how it follows
 * objects that appear or are destroyed. The tests share one scene of five labels whose layers,
 * orders and creation sequence disagree with each other on purpose. InDrawOrder is read to bring
 * the order up to date, and the Sorts counter shows whether a read had to sort.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Testing;

namespace Chatterpup.Engine.Tests.Rendering;

public class RendererListTests
{
    /// <summary>
    /// "front" is created first but drawn last, and "back" has the highest order yet is drawn
    /// first, so the layer must outweigh both. The two "default low" labels tie on layer and order,
    /// which leaves creation to decide.
    /// </summary>
    private static TestHost Scene() => new TestHost().Scene(w =>
    {
        Label(w, "front", SortingLayers.Front, 0);
        Label(w, "back", SortingLayers.Back, 5);
        Label(w, "default high", SortingLayers.Default, 3);
        Label(w, "default low", SortingLayers.Default, -1);
        Label(w, "default low later", SortingLayers.Default, -1);
    });

    private static void Label(World w, string name, string layer, int order)
    {
        var label = w.CreateObject(name).AddComponent<TextLabel>();
        label.SortingLayerName = layer;
        label.SortingOrder = order;
    }

    private static string[] Names(World w) => w.Renderers.InDrawOrder.Select(r => r.Name).ToArray();

    [Fact]
    public void Draws_by_layer_then_order_then_creation()
    {
        var host = Scene();
        Assert.Equal(["back", "default low", "default low later", "default high", "front"], Names(host.World));
    }

    [Fact]
    public void Steady_frames_do_not_sort_again()
    {
        var host = Scene();
        // This read settles any sort still pending from building the scene, so that the counter is
        // a fair starting point.
        _ = host.World.Renderers.InDrawOrder;
        var sorts = host.World.Renderers.Sorts;

        host.Frames(10);
        for (var i = 0; i < 10; i++) _ = host.World.Renderers.InDrawOrder;

        Assert.Equal(sorts, host.World.Renderers.Sorts);
    }

    [Fact]
    public void A_changed_order_or_layer_sorts_again()
    {
        var host = Scene();
        var w = host.World;
        _ = w.Renderers.InDrawOrder;

        // The label already has order 0, so the assignment must not mark the list as changed.
        host.Get("front").GetComponent<TextLabel>()!.SortingOrder = 0;   // unchanged: no new sort
        var sorts = w.Renderers.Sorts;
        _ = w.Renderers.InDrawOrder;
        Assert.Equal(sorts, w.Renderers.Sorts);

        // TextMenu draws after Front, so "back" goes from first to last, while order -5 puts
        // "default high" ahead of the labels at -1.
        host.Get("back").GetComponent<TextLabel>()!.SortingLayerName = SortingLayers.TextMenu;
        host.Get("default high").GetComponent<TextLabel>()!.SortingOrder = -5;
        Assert.Equal(["default high", "default low", "default low later", "front", "back"], Names(w));
    }

    [Fact]
    public void Renderers_come_and_go_with_their_objects()
    {
        var host = Scene();
        var w = host.World;
        w.Destroy(host.Get("default low"));
        // The frame lets the destroy take effect before the list is read; the added label needs no
        // frame.
        host.Frame();
        var added = w.CreateObject("added").AddComponent<TextLabel>();
        added.SortingLayerName = SortingLayers.Behind;

        Assert.Equal(["added", "back", "default low later", "default high", "front"], Names(w));
        // Five labels, less the destroyed one, plus the added one.
        Assert.Equal(5, w.Renderers.InCreationOrder.Count);
    }
}

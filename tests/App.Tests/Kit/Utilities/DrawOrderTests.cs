/*
 * Checks the small components that put a renderer into a sorting layer, using a TextLabel as the
 * renderer. Most act once when the scene is made, which the theory covers by building each from
 * its class name through Add. The textLayers component also sets the order and can be applied
 * again with RefreshText. A further test covers an object that has no renderer to set.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Utilities;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Kit.Utilities;

public sealed class DrawOrderTests
{
    /// <summary>
    /// Pairs each component's class name with the layer it must choose when its own fields are left
    /// alone. A new setter needs a row here and a case in Add.
    /// </summary>
    public static TheoryData<string, string> Setters => new()
    {
        { nameof(Crop), "ispred" },
        { nameof(IspredText), "TextMeni" },
        { nameof(izaSvega), "Zadnji" },
        { nameof(IzaSvegaPoz), "IzaSvega" },
        { nameof(textLayers), "Default" },
    };

    [Theory]
    [MemberData(nameof(Setters))]
    public void Each_setter_puts_its_renderer_in_its_layer_when_made(string setter, string layer)
    {
        var host = new TestHost();
        TextLabel label = null!;
        host.Scene(w =>
        {
            var obj = w.CreateObject("natpis");
            label = obj.AddComponent<TextLabel>();
            // Starts the label in a layer other than the expected one, so the test cannot pass
            // when the setter does nothing.
            label.SortingLayerName = SortingLayers.Front == layer ? SortingLayers.Behind : SortingLayers.Front;
            label.SortingOrder = 9;
            Add(obj, setter);
        });

        Assert.Equal(layer, label.SortingLayerName);
        // Only textLayers writes the order, with its default of 0; the other setters must leave
        // the 9 in place.
        Assert.Equal(setter == nameof(textLayers) ? 0 : 9, label.SortingOrder);
    }

    [Fact]
    public void Crop_takes_the_layer_set_up_in_the_scene()
    {
        var host = new TestHost();
        TextLabel label = null!;
        host.Scene(w =>
        {
            var obj = w.CreateObject("maska");
            label = obj.AddComponent<TextLabel>();
            obj.AddComponent<Crop>().pom = SortingLayers.Back;
        });

        Assert.Equal(SortingLayers.Back, label.SortingLayerName);
    }

    [Fact]
    public void The_textLayers_component_applies_changed_values_on_refresh()
    {
        var host = new TestHost();
        TextLabel label = null!;
        textLayers layers = null!;
        host.Scene(w =>
        {
            var obj = w.CreateObject("natpis");
            label = obj.AddComponent<TextLabel>();
            layers = obj.AddComponent<textLayers>();
            layers.sortingID = SortingLayers.Front;
            layers.sortingLayer = 3;
        });
        Assert.Equal((SortingLayers.Front, 3), (label.SortingLayerName, label.SortingOrder));

        layers.sortingID = SortingLayers.TextMenu;
        layers.sortingLayer = -2;
        // Changing the fields alone has no effect on the label; the new values arrive with
        // RefreshText.
        Assert.Equal(SortingLayers.Front, label.SortingLayerName);
        layers.RefreshText();

        Assert.Equal((SortingLayers.TextMenu, -2), (label.SortingLayerName, label.SortingOrder));
    }

    [Fact]
    public void A_setter_without_a_renderer_logs_and_does_nothing_else()
    {
        var host = new TestHost();

        host.Scene(w => w.CreateObject("prazno").AddComponent<IspredText>());

        Assert.Single(host.Log.Lines, l => l.Contains("has no renderer"));
    }

    private static void Add(GameObject obj, string setter)
    {
        // AddComponent takes its type at compile time, so the names from the theory data are
        // mapped by hand. An unknown name throws instead of quietly testing nothing.
        switch (setter)
        {
            case nameof(Crop): obj.AddComponent<Crop>(); break;
            case nameof(IspredText): obj.AddComponent<IspredText>(); break;
            case nameof(izaSvega): obj.AddComponent<izaSvega>(); break;
            case nameof(IzaSvegaPoz): obj.AddComponent<IzaSvegaPoz>(); break;
            case nameof(textLayers): obj.AddComponent<textLayers>(); break;
            default: throw new ArgumentException(setter);
        }
    }
}

/*
 * Tests two kinds of component that act on the TextLabel of their own object: TextLayer, which
 * sets its sorting layer and order, and the ArabicTextFix types, which write shaped text into it.
 * They differ in timing, and the tests pin that down: the layer is applied in the first frame and
 * on RefreshText, the Arabic text as soon as the scene is built and again on each reactivation.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Text;
using Chatterpup.Locale;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Locale;

public class LabelComponentTests
{
    [Fact]
    public void Text_layer_sorts_its_label_just_before_the_first_frame_and_again_on_refresh()
    {
        var host = new TestHost();
        TextLabel label = null!;
        TextLayer layer = null!;
        host.Scene(w =>
        {
            var obj = w.CreateObject("caption");
            label = obj.AddComponent<TextLabel>();
            layer = obj.AddComponent<TextLayer>();
            layer.NazivLayera = SortingLayers.TextMenu;
            layer.sortingOrder = 7;
        });
        // A different layer is set after creation, so the value found after the frame can only
        // have been written by the component during it.
        label.SortingLayerName = SortingLayers.Back;
        Assert.Equal(SortingLayers.Back, label.SortingLayerName);

        host.Frame();
        Assert.Equal((SortingLayers.TextMenu, 7), (label.SortingLayerName, label.SortingOrder));

        // Changing the field alone is not relied on; RefreshText is what carries it to the label.
        layer.NazivLayera = SortingLayers.Front;
        layer.RefreshText();
        Assert.Equal(SortingLayers.Front, label.SortingLayerName);
        Assert.Equal("Default", new TextLayer().NazivLayera);
    }

    [Theory]
    [InlineData(typeof(Fix3dTextCS), true, true)]
    [InlineData(typeof(FixGUITextCS), true, true)]
    [InlineData(typeof(Fix3dTextCS), false, false)]
    [InlineData(typeof(FixGUITextCS), false, true)]
    public void Arabic_fix_shapes_its_scene_text_into_the_label_each_time_it_is_shown(Type type, bool tashkeel, bool hindu)
    {
        // Holds both a diacritic and digits, so each of the two flags has something to act on.
        const string text = "مَرحبا 25";
        var host = new TestHost();
        TextLabel label = null!;
        host.Scene(w =>
        {
            var obj = w.CreateObject("arabic");
            label = obj.AddComponent<TextLabel>();
            var fix = (ArabicTextFix)obj.AddComponent((Component)Activator.CreateInstance(type)!);
            fix.text = text;
            fix.tashkeel = tashkeel;
            fix.hinduNumbers = hindu;
        });
        string expected = ArabicShaper.Shape(text, tashkeel, hindu);
        Assert.Equal(expected, label.Text);

        // The text is overwritten first, so finding the shaped text again proves that showing the
        // object wrote it anew.
        label.Text = "changed";
        label.GameObject.SetActive(false);
        label.GameObject.SetActive(true);
        Assert.Equal(expected, label.Text);
    }

    [Fact]
    public void Arabic_fix_keeps_diacritics_and_uses_hindu_digits_by_default()
    {
        var fix = new Fix3dTextCS();
        Assert.True(fix.tashkeel);
        Assert.True(fix.hinduNumbers);
    }
}

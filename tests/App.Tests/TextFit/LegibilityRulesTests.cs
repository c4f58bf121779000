/*
 * Runs the real LabelMeasurer on small scenes and hands the measured labels to LegibilityRules, so
 * these tests cover both what is measured and what is reported. Each scene goes through the
 * Measure helper, whose callback fills the world using Pill and Text; a parent has to be created
 * before the text that names it. Only the stray word test skips the scene and calls its rule
 * directly. Passing null for the English sizes turns the size comparison off.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Testing;
using SkiaSharp;

namespace Chatterpup.App.Tests.TextFit;

/// <summary>The check's rules on labels measured in small scenes: each fault it is there to catch, caught.</summary>
public sealed class LegibilityRulesTests
{
    private static readonly SKRect View = SKRect.Create(540, 960);

    [Fact]
    public void A_clean_layout_passes()
    {
        var labels = Measure(w =>
        {
            // The caption has the pill as its container and must fit inside it; the title sits on
            // no drawing, so of the two box rules only the view applies to it.
            Pill(w, "Pill", new Vector2(0, 1), 3f);
            Text(w, "Pill", "Caption", "Play", 0.3f, Vector2.Zero);
            Text(w, null, "Title", "Games", 0.4f, new Vector2(0, 3));
        });

        Assert.Empty(LegibilityRules.Check(labels, View, null));
    }

    /// <summary>
    /// The second value is a fragment of the message expected for the fault. The scene may report
    /// other faults as well, because the assertion only looks for one failure containing it.
    /// </summary>
    [Theory]
    [InlineData("too small", "letters")]
    [InlineData("off the pill", "leaves Pill")]
    [InlineData("on another", "runs into")]
    [InlineData("off the view", "leaves the view")]
    [InlineData("over a drawing", "runs over Badge")]
    public void Each_fault_is_named(string fault, string reported)
    {
        var labels = Measure(w =>
        {
            Pill(w, "Pill", new Vector2(0, 1), 2f);
            switch (fault)
            {
                case "too small": Text(w, "Pill", "Caption", "Play", 0.12f, Vector2.Zero); break;
                case "off the pill": Text(w, "Pill", "Caption", "Play the longest game", 0.3f, Vector2.Zero); break;
                case "on another":
                    // The texts differ and neither has a parent, so the exemption for a label and
                    // its drop shadow doesn't apply and the overlap counts.
                    Text(w, null, "One", "First words", 0.3f, new Vector2(0, -1));
                    Text(w, null, "Two", "Second words", 0.3f, new Vector2(0.5f, -1.1f));
                    break;
                case "off the view": Text(w, null, "Edge", "Hanging off", 0.3f, new Vector2(2.6f, -2)); break;
                case "over a drawing":
                    // The badge has to reach under the ink but miss the label's middle. If it
                    // covered the middle, ContainerOf would take it as the drawing the label sits
                    // on, and the report would be "leaves Badge" instead.
                    Pill(w, "Badge", new Vector2(0, -2), 0.5f, order: 3);
                    Text(w, null, "Over", "Runs over it", 0.3f, new Vector2(1f, -2));
                    break;
            }
        });

        Assert.Contains(LegibilityRules.Check(labels, View, null), f => f.Contains(reported, StringComparison.Ordinal));
    }

    [Fact]
    public void A_label_much_smaller_than_in_english_is_reported_and_a_drop_shadow_is_not_a_collision()
    {
        var labels = Measure(w =>
        {
            SpriteObjects.Group(w, null, "Tab", Vector2.Zero);
            Text(w, "Tab", "Caption", "Hats", 0.3f, Vector2.Zero);
            // Same parent and same text as the caption, which is how Collide recognises a shadow
            // and ignores the overlap.
            Text(w, "Tab", "Shadow", "Hats", 0.3f, new Vector2(0.02f, -0.03f));
        });
        var caption = labels.Single(l => l.Id.EndsWith("/Caption", StringComparison.Ordinal));

        // The reference is 1.3 times the measured height, so the lower limit is about 1.3 × 0.85 =
        // 1.105 times it and the caption falls short. For a height of 20 px the reference is 26
        // and the limit 22.05. The shadow has no reference and is not compared, which leaves
        // exactly one failure.
        var failures = LegibilityRules.Check(labels, View, new Dictionary<string, float> { [caption.Id] = caption.CapHeight * 1.3f }).ToList();

        Assert.Single(failures);
        Assert.Contains("in English", failures[0]);
    }

    /// <summary>
    /// The card covers all the points HiddenUnderDrawing probes, so only its opacity decides.
    /// Untinted it hides the score; at alpha 0.5 it is below the 0.95 needed to hide a text, and
    /// the score is measured.
    /// </summary>
    [Theory]
    [InlineData(false, false)]
    [InlineData(true, true)]
    public void A_text_under_an_opaque_screen_is_not_measured_and_under_a_see_through_one_it_is(bool seeThrough, bool measured)
    {
        var labels = Measure(w =>
        {
            Text(w, null, "Score", "12", 0.6f, Vector2.Zero);
            var card = SpriteObjects.Create(w, null, "Card", ScreenArt.Card("Card", 3f, 2f, Palette.Panel), Vector2.Zero, 50, SortingLayers.TextMenu);
            if (seeThrough) card.GetComponent<SpriteRenderer>()!.Color = Color.White.WithAlpha(0.5f);
        });

        // A label without a parent has its bare name as its Id.
        Assert.Equal(measured, labels.Any(l => l.Id == "Score"));
    }

    [Fact]
    public void An_outlined_text_may_pass_over_a_drawing()
    {
        // The same badge and text as the "over a drawing" case, where they are reported; the
        // outline alone makes the difference. Its alpha is above 0.5, so the measurer leaves the
        // list of drawings under the label empty.
        var labels = Measure(w =>
        {
            Pill(w, "Badge", new Vector2(0, -2), 0.5f, order: 3);
            Text(w, null, "Over", "Runs over it", 0.3f, new Vector2(1f, -2));
            w.Find("Over")!.GetComponent<TextLabel>()!.OutlineColor = Color.White;
        });

        Assert.Empty(LegibilityRules.Check(labels, View, null));
    }

    /// <summary>
    /// In the first case the text has five words and "pup." stands alone with 4 characters, under
    /// the limit of 8. The second and last cases pass because each of their lines holds at least
    /// two words.
    /// </summary>
    [Theory]
    [InlineData("Swipe left across the\npup.", "pup.")]
    [InlineData("Swipe left\nacross the pup.", null)]
    [InlineData("Play\nagain", null)]                      // three words or fewer may stand one to a line
    [InlineData("Tap the flag to change\nthe language.", null)]
    public void A_short_word_alone_on_a_line_of_a_longer_text_is_a_stray(string text, string? stray)
        => Assert.Equal(stray, LegibilityRules.StrayWord(text));

    /// <summary>
    /// The camera is created along with the scene because LabelMeasurer throws when the world has
    /// no main camera. The measurer can be disposed on return, since the labels hold finished boxes
    /// and no layouts.
    /// </summary>
    private static IReadOnlyList<MeasuredLabel> Measure(Action<World> build)
    {
        var host = new TestHost();
        host.Scene(w =>
        {
            SceneCamera.Create(w, Color.White);
            build(w);
        });
        host.Frame();
        using var measurer = new LabelMeasurer();
        return measurer.Measure(host.World, new LabelNames(host.World));
    }

    private static void Pill(World w, string name, Vector2 at, float width, int order = 0)
        => SpriteObjects.Create(w, null, name, ScreenArt.Pill(name, width, 0.7f, Palette.Leaf), at, order, SortingLayers.Front);

    /// <summary>
    /// A parent name that isn't found acts like null and leaves the label at the root. Only a root
    /// label has its position set again here, with z at 0.
    /// </summary>
    private static void Text(World w, string? parent, string name, string text, float size, Vector2 at)
    {
        var holder = parent == null ? null : w.Find(parent);
        var label = Labels.Create(w, holder, name, at, size, Color.Black, text: text);
        if (holder == null) label.Transform.LocalPosition = new Vector3(at, 0);
    }
}

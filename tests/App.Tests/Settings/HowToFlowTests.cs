using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Settings;

namespace Chatterpup.App.Tests.Settings;

/// <summary>The how-to screen stacks its paragraphs by how many lines each really takes, and scrolls to the end of them.</summary>
public sealed class HowToFlowTests
{
    [Fact]
    public void Each_block_starts_a_gap_below_the_one_before_however_many_lines_it_takes()
    {
        // Four lines already stand taller than a paragraph's badge.
        var (shortTexts, shortScroll) = Blocks(lines: 4);
        var (longTexts, longScroll) = Blocks(lines: 8);
        const float size = 0.205f, spacing = 1.15f;

        Assert.Equal(HowToFlow.FirstTop, shortTexts[0], 4);
        Assert.Equal(shortTexts[0] - (size + 3 * spacing * size) - HowToFlow.Gap, shortTexts[1], 3);
        Assert.Equal(longTexts[0] - (size + 7 * spacing * size) - HowToFlow.Gap, longTexts[1], 3);
        // Longer paragraphs push the key list down; the scroll reaches just as much further.
        var pushed = 2 * 4 * spacing * size;
        Assert.Equal(shortTexts[2] - pushed, longTexts[2], 3);
        Assert.Equal(shortScroll + pushed, longScroll, 3);
    }

    /// <summary>The tops of the two paragraph blocks and the key list, and the scroll's upper limit.</summary>
    private static (float[] Tops, float Scroll) Blocks(int lines)
    {
        var run = new AppRun();
        run.World.Services.Register<ITextMeasure>(new FixedLines(lines));
        run.App.PrviPut = false;
        run.StartMain();
        run.Screen(FrameNames.HowToScreen);
        var tops = new[] { "Talk", "Touch", "Keys" }.Select(n => run.Object(n).Transform.LocalPosition.Y).ToArray();
        return (tops, run.Object(SettingsNames.HowToScreen).GetComponent<HowToEkran>()!.GranicaGore);
    }

    private sealed class FixedLines(int lines) : ITextMeasure
    {
        public int LineCount(TextLabel label) => lines;
    }
}

/*
 * Checks the world-space rectangles that labels and lines report as their bounds. Each test places
 * a renderer in a scene, changes its properties and reads WorldBounds without running another
 * frame, so the bounds have to follow the current values at once. Rectangles are given as lower
 * corner, width and height, and AssertRect compares them with a small tolerance.
 */
using System.Numerics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Testing;

namespace Chatterpup.Engine.Tests.Rendering;

public class RendererBoundsTests
{
    /// <summary>
    /// Empty lines count towards the height: "ab\nabcd\n" has three lines because of the one after
    /// the last break, and an empty text still has one line, with no width.
    /// </summary>
    [Theory]
    [InlineData("", 1, 0)]
    [InlineData("abc", 1, 3)]
    [InlineData("ab\nabcd\n", 3, 4)]
    [InlineData("\n\nabcdef", 3, 6)]
    public void A_label_spans_its_longest_line_and_all_its_lines(string text, int lines, int longest)
    {
        var label = Label(new Vector3(1, 2, 0));
        label.Text = text;
        var halfWidth = longest * 0.5f * 0.6f;
        var halfHeight = lines * 0.5f * 1.15f;
        AssertRect(new Rect(1 - halfWidth, 2 - halfHeight, 2 * halfWidth, 2 * halfHeight), label.WorldBounds());
    }

    [Fact]
    public void A_label_is_measured_again_when_its_text_changes()
    {
        var label = Label(Vector3.Zero);
        label.Text = "ab";
        var small = label.WorldBounds();
        label.Text = "abcd\nabcd";
        var large = label.WorldBounds();
        AssertRect(new Rect(-1.2f, -1.15f, 2.4f, 2.3f), large);
        Assert.True(large.Width > small.Width && large.Height > small.Height);
        // Going back to the first text must give the first rectangle again, so a measure kept from
        // the longer text would fail here.
        label.Text = "ab";
        AssertRect(small, label.WorldBounds());
    }

    [Fact]
    public void A_local_space_line_follows_its_transform_and_a_world_space_line_does_not()
    {
        var host = new TestHost().Scene(w =>
        {
            var line = w.CreateObject("line").AddComponent<LineRenderer>();
            line.Transform.Position = new Vector3(2, 1, 0);
            line.Transform.LocalScale = new Vector3(2, 2, 1);
            line.Width = 0.1f;
            line.Points.AddRange(new[] { new Vector3(0, 0, 0), new Vector3(1, 0.5f, 0), new Vector3(-0.5f, 0, 0) });
        });
        var line = host.Get("line").GetComponent<LineRenderer>()!;
        line.UseWorldSpace = false;
        // The points span x -0.5 to 1 and y 0 to 0.5. Scaled by 2 and moved by (2, 1) they span 1
        // to 4 and 1 to 2, and 0.1 is added on each side. In world space the raw points get the
        // same margin.
        AssertRect(new Rect(0.9f, 0.9f, 3.2f, 1.2f), line.WorldBounds());
        line.UseWorldSpace = true;
        AssertRect(new Rect(-0.6f, -0.1f, 1.7f, 0.7f), line.WorldBounds());
        line.Points.Clear();
        // Without points the bounds shrink to an empty rectangle at the transform's position, even
        // in world space.
        AssertRect(new Rect(2, 1, 0, 0), line.WorldBounds());
    }

    private static TextLabel Label(Vector3 position)
    {
        var host = new TestHost().Scene(w => w.CreateObject("label").AddComponent<TextLabel>().Transform.Position = position);
        return host.Get("label").GetComponent<TextLabel>()!;
    }

    private static void AssertRect(Rect expected, Rect actual)
    {
        // Computed floats rarely match exactly, so each component may differ by just under 0.0001.
        var close = MathF.Abs(expected.X - actual.X) < 1e-4f && MathF.Abs(expected.Y - actual.Y) < 1e-4f
                    && MathF.Abs(expected.Width - actual.Width) < 1e-4f && MathF.Abs(expected.Height - actual.Height) < 1e-4f;
        Assert.True(close, $"expected {expected}, got {actual}");
    }
}

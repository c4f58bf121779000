using System.Globalization;
using SkiaSharp;

namespace Chatterpup.App.Tests.TextFit;

/// <summary>
/// What makes the labels of one screen legible: each big enough and about as big as in English, inside the
/// view and inside what it sits on, clear of every other label, and no wrapped text leaving one short word
/// alone on a line.
/// </summary>
internal static class LegibilityRules
{
    public const float MinCapHeight = 10f;

    /// <summary>How far a label may grow or shrink against the same label in English.</summary>
    public const float SizeTolerance = 0.15f;

    /// <summary>Ink boxes closer than this read as touching.</summary>
    public const float MinGap = 2f;

    /// <summary>A word shorter than this, alone on a line of a longer text, reads as a stray.</summary>
    public const int ShortWord = 8;

    private const float Slack = 0.5f;

    public static IEnumerable<string> Check(IReadOnlyList<MeasuredLabel> labels, SKRect view, IReadOnlyDictionary<string, float>? english)
    {
        foreach (var label in labels)
        {
            if (label.CapHeight < MinCapHeight) yield return $"{label.Describe}: letters {Px(label.CapHeight)} tall, under {Px(MinCapHeight)}";
            if (english != null && english.TryGetValue(label.Id, out var reference) && Changed(label.CapHeight, reference))
                yield return $"{label.Describe}: letters {Px(label.CapHeight)} tall against {Px(reference)} in English";
            if (!Inside(label.Ink, view, label.Scrolls != null)) yield return $"{label.Describe}: {Box(label.Ink)} leaves the view";
            if (label.Container is { } box && !Inside(label.Ink, box, label.Scrolls != null))
                yield return $"{label.Describe}: {Box(label.Ink)} leaves {label.ContainerName} {Box(box)}";
            foreach (var drawing in label.Over) yield return $"{label.Describe}: {Box(label.Ink)} runs over {drawing}";
            if (StrayWord(label.Text) is { } stray) yield return $"{label.Describe}: \"{stray}\" alone on a line";
        }
        for (var i = 0; i < labels.Count; i++)
            for (var j = i + 1; j < labels.Count; j++)
                if (Collide(labels[i], labels[j]))
                    yield return $"{labels[i].Describe} {Box(labels[i].Ink)} runs into {labels[j].Describe} {Box(labels[j].Ink)}";
    }

    /// <summary>A line holding one short word of a text of more than three words; null when there is none.</summary>
    public static string? StrayWord(string text)
    {
        var lines = text.Split('\n');
        if (lines.Length < 2 || Words(text) <= 3) return null;
        return lines.Select(l => l.Trim()).FirstOrDefault(l => Words(l) == 1 && new StringInfo(l).LengthInTextElements < ShortWord);
    }

    private static int Words(string text) => text.Split((char[]?)null, StringSplitOptions.RemoveEmptyEntries).Length;

    private static bool Changed(float size, float reference)
        => size < reference * (1 - SizeTolerance) - 0.05f || size > reference * (1 + SizeTolerance) + 0.05f;

    /// <summary>Scrolling content and the fixed screen never meet: the content passes under the window's frame.</summary>
    private static bool Collide(MeasuredLabel a, MeasuredLabel b)
    {
        if (!Equals(a.Scrolls, b.Scrolls) || (a.Owner != null && a.Owner == b.Owner && a.Text == b.Text)) return false;
        foreach (var la in a.Lines)
            foreach (var lb in b.Lines)
            {
                var grown = la;
                grown.Inflate(MinGap / 2, MinGap / 2);
                var other = lb;
                other.Inflate(MinGap / 2, MinGap / 2);
                if (grown.IntersectsWith(other)) return true;
            }
        return false;
    }

    /// <summary>Within <paramref name="outer"/>; content that scrolls only has to fit across.</summary>
    private static bool Inside(SKRect ink, SKRect outer, bool acrossOnly)
        => ink.Left >= outer.Left - Slack && ink.Right <= outer.Right + Slack
           && (acrossOnly || (ink.Top >= outer.Top - Slack && ink.Bottom <= outer.Bottom + Slack));

    private static string Px(float v) => v.ToString("0.0", CultureInfo.InvariantCulture) + " px";

    private static string Box(SKRect r) => MeasuredLabel.Box(r);
}

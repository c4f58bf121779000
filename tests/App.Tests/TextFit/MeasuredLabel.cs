using SkiaSharp;

namespace Chatterpup.App.Tests.TextFit;

/// <summary>
/// One label as the user sees it, in canvas pixels of a 540 × 960 frame (y down).
/// </summary>
/// <param name="Id">the label's place in the scene (object names from the root), the same in every language</param>
/// <param name="Entry">which table entry it shows, where a localizer says so</param>
/// <param name="Lines">the ink box of each line that has ink</param>
/// <param name="CapHeight">how tall a capital (in Thai, a base consonant) stands</param>
/// <param name="Container">the drawing the label sits on (button, pill, card, sign), when it sits on one</param>
/// <param name="Over">drawings above that one which the label's ink runs over</param>
/// <param name="Owner">the label's parent: labels with one owner and one text are a label and its drop shadow</param>
/// <param name="Scrolls">the content the label scrolls with inside a window; null for the fixed screen</param>
internal sealed record MeasuredLabel(string Id, string Entry, string Text, IReadOnlyList<SKRect> Lines, float CapHeight,
    SKRect? Container, string ContainerName, IReadOnlyList<string> Over, object? Owner, object? Scrolls)
{
    public SKRect Ink => Lines.Aggregate(SKRect.Union);

    public string Describe => Entry.Length > 0 ? $"{Id} [{Entry}] \"{OneLine}\"" : $"{Id} \"{OneLine}\"";

    public static string Box(SKRect r) => string.Create(System.Globalization.CultureInfo.InvariantCulture, $"({r.Left:0},{r.Top:0})–({r.Right:0},{r.Bottom:0})");

    private string OneLine => Text.Replace('\n', ' ');
}

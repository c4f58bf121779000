using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Games.Menu;

/// <summary>
/// Breaks a label's text over two lines, at the space nearest its middle, when it would not fit its width
/// on one; whatever text the localizer puts there next is looked at again before it is drawn. Arabic
/// arrives in visual order, so its right-hand part, where reading starts, goes on top.
/// </summary>
public sealed class TwoLineCaption : AppComponent
{
    /// <summary>The width of one character as a share of the line height, as the label measures it.</summary>
    private const float CharacterWidth = 0.6f;

    private string? _shown;

    public TextLabel? Label { get; set; }

    protected override void LateUpdate()
    {
        if (Label == null || ReferenceEquals(Label.Text, _shown)) return;
        _shown = Label.Text = Broken(Label.Text, Label.MaxWidth, Label.CharacterSize);
    }

    /// <summary><paramref name="text"/> as it should show in <paramref name="maxWidth"/> at <paramref name="size"/>.</summary>
    public static string Broken(string text, float maxWidth, float size)
    {
        if (maxWidth <= 0 || text.Contains('\n') || text.Length * size * CharacterWidth <= maxWidth) return text;
        var space = NearestSpaceToMiddle(text);
        if (space < 0) return text;
        string left = text[..space], right = text[(space + 1)..];
        return IsVisualArabic(text) ? right + "\n" + left : left + "\n" + right;
    }

    private static int NearestSpaceToMiddle(string text)
    {
        var best = -1;
        for (var i = 0; i < text.Length; i++)
            if (text[i] == ' ' && (best < 0 || Math.Abs(i - text.Length / 2) < Math.Abs(best - text.Length / 2))) best = i;
        return best;
    }

    /// <summary>Shaped Arabic: its letters are presentation forms.</summary>
    private static bool IsVisualArabic(string text) => text.Any(c => c is >= '\uFB50' and <= '\uFDFF' or >= '\uFE70' and <= '\uFEFF');
}

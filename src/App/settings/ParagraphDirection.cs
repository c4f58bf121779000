using Chatterpup.Engine.Rendering;
using Chatterpup.Locale;
using Chatterpup.Platform;

namespace Chatterpup.Settings;

/// <summary>
/// Keeps a paragraph's lines flush with the side its language reads from: flush right in Arabic, flush left
/// otherwise, within the same box. Checked each time the paragraph is shown, since the language may have
/// changed while its screen was hidden.
/// </summary>
public sealed class ParagraphDirection : AppComponent
{
    /// <summary>The box's left edge and width, in the label's parent space.</summary>
    public float Left { get; set; }
    public float Width { get; set; }

    protected override void OnEnable()
    {
        var label = GetComponent<TextLabel>();
        if (label == null) return;
        bool rightToLeft = Prefs.GetString(LocaleNames.LanguageKey, Languages.English) == Languages.Arabic;
        label.Anchor = rightToLeft ? TextAnchor.UpperRight : TextAnchor.UpperLeft;
        var at = Transform.LocalPosition;
        Transform.LocalPosition = at with { X = rightToLeft ? Left + Width : Left };
    }
}

namespace Chatterpup.Locale;

/// <summary>Shaped Arabic text for a label laid out on the screen (overlay text).</summary>
public sealed class FixGUITextCS : ArabicTextFix
{
}

namespace Chatterpup.Locale;

/// <summary>Shaped Arabic text for a label placed in the world.</summary>
public sealed class Fix3dTextCS : ArabicTextFix
{
}

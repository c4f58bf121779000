using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Settings;

/// <summary>
/// The keys of the desktop edition as the how-to screen lists them: the key's caption, a picture of what it
/// does and the entry of the scaled label table that names it.
/// </summary>
public static class HowToKeys
{
    public sealed record Row(string Key, float CapWidth, Func<Sprite> Picture, int Entry);

    public const float LetterCap = 0.56f, WideCap = 0.92f;

    public static IReadOnlyList<Row> Rows { get; } = new[]
    {
        new Row("Q", LetterCap, UiSprites.MilkButton, 0),
        new Row("W", LetterCap, UiSprites.TrumpetButton, 1),
        new Row("E", LetterCap, UiSprites.ScratchButton, 2),
        new Row("R", LetterCap, UiSprites.ApplauseButton, 3),
        new Row("T", LetterCap, UiSprites.WinkButton, 4),
        new Row("J", LetterCap, () => ScreenArt.Round("LanguageKey", Palette.SkyBlue, SettingsIcons.Globe), 20),
        new Row("S", LetterCap, () => ScreenArt.Round("ScreenshotKey", Palette.Tangerine, KeyArt.Camera), 112),
        new Row("Esc", WideCap, () => ScreenArt.Round("BackKey", Palette.Coral, PageIcons.Back), 30),
        new Row("F11", WideCap, () => ScreenArt.Round("FullScreenKey", Palette.Teal, KeyArt.FullScreen), 113),
        new Row("\u2190 \u2192", WideCap, () => ScreenArt.Round("TiltKeys", Palette.Grape, KeyArt.Tilt), 114),
        new Row("K", LetterCap, () => ScreenArt.Round("ShakeKey", Palette.Rose, KeyArt.Shake), 115),
    };
}

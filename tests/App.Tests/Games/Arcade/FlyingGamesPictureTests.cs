/*
 * Builds each moment by driving a real run of one of the two games with its pilot, then hands the
 * resulting world to an offscreen renderer. The table of moments holds functions, not worlds, so a
 * game is started only when the loop reaches its entry. Each picture is checked for variety of
 * colour, saved under its moment's name, and drawn into one cell of a shared sheet, which is saved
 * last. The private helpers prepare the stored best and language before a run is created.
 */
using Chatterpup.App.Tests.Art;
using Chatterpup.App.Tests.Games.Arcade.Flappy;
using Chatterpup.App.Tests.Games.Arcade.Spikes;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Shared;
using Chatterpup.Locale;
using SkiaSharp;

namespace Chatterpup.App.Tests.Games.Arcade;

/// <summary>
/// Draws the flappy and spikes games at their moments with the desktop's own renderer (arcade-preview/ next
/// to the tests, with a contact sheet) for a look: the hint, play, a point, a hit, the pause and the game over
/// with a new best, in a few languages; and checks that each is a drawing over the game.
/// </summary>
public sealed class FlyingGamesPictureTests
{
    /// <summary>
    /// The name becomes the file name of the picture, so it must stay unique or a later moment
    /// overwrites an earlier one. Time limits and short extra runs choose the instant that is
    /// drawn: 0.08 s after the flight for the flappy hit, a full second for the game-over screens.
    /// </summary>
    private static readonly (string Name, Func<World> Show)[] Moments =
    {
        ("flappy-hint", () => Flappy(best: 12).World),
        ("flappy-flying", () => { var r = Flappy(); FlappyPilot.Fly(r, 3, maxSeconds: 5.2); return r.World; }),
        ("flappy-new-best", () => { var r = Flappy(best: 2); FlappyPilot.Fly(r, 40, maxSeconds: 7.1); return r.World; }),
        ("flappy-hit", () => { var r = Flappy(); FlappyPilot.Fly(r, 0); r.Host.Run(0.08); return r.World; }),
        ("flappy-paused-de", () => { var r = Flappy(language: "Nemacki"); r.Tap(); r.Host.Key(Key.P); r.Host.Run(0.4); return r.World; }),
        ("flappy-over-ar", () => { var r = Flappy(best: 1, language: "Arapski"); FlappyPilot.Fly(r, 3); r.Host.Run(1); return r.World; }),
        ("spikes-hint-th", () => Spikes(best: 7, language: "Tajlandski").World),
        ("spikes-bouncing", () => { var r = Spikes(); SpikesPilot.Fly(r, 30, maxSeconds: 6); return r.World; }),
        ("spikes-fade", () => { var r = Spikes(); SpikesPilot.Fly(r, 30, maxSeconds: 14); return r.World; }),
        ("spikes-hit", () => { var r = Spikes(); SpikesPilot.Fly(r, 2); r.Host.Run(0.1); return r.World; }),
        ("spikes-over-ru", () => { var r = Spikes(best: 3, language: "Ruski"); SpikesPilot.Fly(r, 6); r.Host.Run(1); return r.World; }),
    };

    [Fact]
    public void Every_moment_of_the_two_games_renders_as_a_drawing()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "arcade-preview");
        var log = new MemoryLog();
        using var fonts = new FontCatalog(log);
        using var renderer = new OffscreenRenderer(fonts, log);
        const int columns = 4, w = 270, h = 480;
        // Rounds the row count up: 11 moments in 4 columns give (11 + 3) / 4 = 3 rows, so the
        // sheet is 1080 by 1440.
        using var sheet = new SKBitmap(columns * w, (Moments.Length + columns - 1) / columns * h);
        using var canvas = new SKCanvas(sheet);
        canvas.Clear(SKColors.Black);
        for (var i = 0; i < Moments.Length; i++)
        {
            using var picture = renderer.Render(Moments[i].Show());
            // A blank or nearly flat picture has few distinct pixel values, so the count tells a
            // drawing from an empty screen without comparing against a stored image.
            Assert.True(picture.Pixels.Distinct().Count() > 200, $"{Moments[i].Name} should show a drawing");
            PreviewRenderer.SavePng(picture, Path.Combine(folder, Moments[i].Name + ".png"));
            // Integer division picks the row before it is multiplied by the height: moment 5 lands
            // at x 270, y 480. The right and bottom edges stop 2 pixels short, which leaves black
            // lines between the cells.
            canvas.DrawBitmap(picture, new SKRect(i % columns * w, i / columns * h, i % columns * w + w - 2, i / columns * h + h - 2));
        }
        PreviewRenderer.SavePng(sheet, Path.Combine(folder, "sheet.png"));
    }

    private static FlappyRun Flappy(int best = 0, string? language = null) => new(Prefs(HighScore.Flappy, best, language));

    private static SpikesRun Spikes(int best = 0, string? language = null) => new(Prefs(HighScore.Spikes, best, language));

    /// <summary>
    /// A best of zero or a null language writes no key at all, so the game starts as it would for a
    /// player with nothing stored.
    /// </summary>
    private static MemoryPlayerPrefs Prefs(HighScore score, int best, string? language)
    {
        var prefs = new MemoryPlayerPrefs();
        if (best > 0) prefs.SetInt(score.Key, best);
        if (language != null) prefs.SetString(LocaleNames.LanguageKey, language);
        return prefs;
    }
}

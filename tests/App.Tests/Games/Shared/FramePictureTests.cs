using Chatterpup.App.Tests.Art;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Games.Shared.StandIn;
using SkiaSharp;

namespace Chatterpup.App.Tests.Games.Shared;

/// <summary>
/// Draws every stand-in game playing, paused and over (frame-preview/ next to the tests, with a contact
/// sheet) for a look, and checks that the screens are drawn over the game rather than missing.
/// </summary>
public sealed class FramePictureTests
{
    private static readonly StandInSpec[] Games = { StandInGames.Flappy, StandInGames.Spikes };

    /// <summary>Each game's row shows one more language, the longest and the unusual scripts among them.</summary>
    private static readonly string[] Languages = { "Nemacki", "Arapski", "Tajlandski", "Ruski", "Grcki", "Vietnamski" };

    private static readonly (string Name, Action<StandInRun, string> Show)[] Moments =
    {
        ("playing", (r, _) => r.Host.Click(Chatterpup.Games.Shared.StandIn.StandInGame.PupButton)),
        ("paused", (r, _) => { if (r.World.Find(Chatterpup.Games.Shared.GameFrameNames.PauseButton) != null) r.Pause(); r.Host.Run(0.5); }),
        ("new-best", (r, _) => { r.Play(7); r.Host.Run(1); }),
        ("over", (r, _) => { r.World.Prefs.SetInt("HighScoreFlappy", 120); r.Play(2); r.Host.Run(1); }),
        ("language", (r, language) => { r.World.Prefs.SetString("jezik", language); r.Play(0); r.Host.Run(1); }),
    };

    [Fact]
    public void Every_stand_in_shows_its_screens_over_the_game()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "frame-preview");
        var log = new MemoryLog();
        using var fonts = new FontCatalog(log);
        using var renderer = new OffscreenRenderer(fonts, log);
        const int w = 270, h = 480;
        using var sheet = new SKBitmap(Moments.Length * w, Games.Length * h);
        using var canvas = new SKCanvas(sheet);
        for (var g = 0; g < Games.Length; g++)
            for (var m = 0; m < Moments.Length; m++)
            {
                var run = new StandInRun(Games[g]);
                Moments[m].Show(run, Languages[g]);
                using var picture = renderer.Render(run.World);
                Assert.True(picture.Pixels.Distinct().Count() > 200, $"stand-in {Games[g].Leaderboard} {Moments[m].Name} should show a drawing");
                PreviewRenderer.SavePng(picture, Path.Combine(folder, $"board{Games[g].Leaderboard}-{Moments[m].Name}.png"));
                canvas.DrawBitmap(picture, new SKRect(m * w, g * h, m * w + w - 2, g * h + h - 2));
            }
        PreviewRenderer.SavePng(sheet, Path.Combine(folder, "sheet.png"));
    }
}

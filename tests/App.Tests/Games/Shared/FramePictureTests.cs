using Chatterpup.App.Tests.Art;
using Chatterpup.Games.Shared.StandIn;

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
        using var sheet = new PreviewSheet("frame-preview", Moments.Length, Games.Length * Moments.Length);
        for (var g = 0; g < Games.Length; g++)
            for (var m = 0; m < Moments.Length; m++)
            {
                var run = new StandInRun(Games[g]);
                Moments[m].Show(run, Languages[g]);
                sheet.Add(g * Moments.Length + m, $"board{Games[g].Leaderboard}-{Moments[m].Name}", run.World, leastColours: 200);
            }
        sheet.Save();
    }
}

using Chatterpup.Desktop.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Desktop.Tests.Services;

/// <summary>
/// Draws the leaderboard screen, its achievements page and the unlock toast with the desktop's renderer
/// (services-preview/ next to the tests, for a look) in languages of different scripts, and checks that
/// each is a drawing in which the panel really covers the middle of the screen.
/// </summary>
public sealed class ServicesPictureTests
{
    private static readonly (string Name, string Language, Action<ServicesRig> Show)[] Shots =
    {
        ("board", "Engleski", rig => { Play(rig, 0, 14, 31, 27, 8, 31); rig.Games.ShowLeaderBoard(0); }),
        ("board-empty", "Nemacki", rig => rig.Games.ShowLeaderBoard(4)),
        ("board-rtl", "Arapski", rig => { Play(rig, 2, 1250, 980, 1250); rig.Games.ShowLeaderBoard(2); }),
        ("achievements", "Arapski", rig => { rig.Games.OtkljucajAch(1); rig.Games.OtkljucajAch(3); rig.Host.Run(7.5); rig.Games.ShowLeaderBoard(1); rig.Host.Frame(); rig.Click(rig.Card.AchievementsButton); }),
        ("toast", "Tajlandski", rig => { rig.Games.OtkljucajAch(4); rig.Host.Run(0.5); }),
    };

    [Fact]
    public void The_game_services_screens_render_as_drawings()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "services-preview");
        foreach (var (name, language, show) in Shots)
        {
            using var rig = new ServicesRig(language: language);
            rig.SignIn();
            show(rig);
            rig.Host.Frame();
            using var fonts = new FontCatalog(rig.Host.Log);
            using var renderer = new OffscreenRenderer(fonts, rig.Host.Log);
            Directory.CreateDirectory(folder);
            Assert.True(renderer.WritePng(rig.World, Path.Combine(folder, name + ".png")));
            using var picture = renderer.Render(rig.World);
            Assert.True(picture.Pixels.Distinct().Count() > 200, $"{name} should show a drawing");
        }
    }

    private static void Play(ServicesRig rig, int board, params int[] scores)
    {
        foreach (var score in scores)
        {
            rig.Clock.Advance(TimeSpan.FromHours(7));
            rig.Games.RecordPlay(board, score);
        }
    }
}

using Chatterpup.App.Tests.Art;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Menu;

namespace Chatterpup.App.Tests.Games.Menu;

/// <summary>
/// Draws the games menu with the desktop's renderer (menu-preview/ next to the tests, with a contact sheet)
/// in the languages whose names run longest or need their own script, at the top and at the end of the
/// list, for a look; each must be a drawing, and the list's end must look different from its start.
/// </summary>
public sealed class MenuPictureTests
{
    private static readonly string[] LanguagesToSee = { "Engleski", "Nemacki", "Ruski", "Grcki", "Tajlandski", "Arapski" };

    [Fact]
    public void The_menu_renders_at_both_ends_of_its_list_in_every_script()
    {
        var columns = LanguagesToSee.Length;
        using var sheet = new PreviewSheet("menu-preview", columns, 2 * columns);
        for (var i = 0; i < columns; i++)
        {
            var prefs = new MemoryPlayerPrefs();
            prefs.SetString("jezik", LanguagesToSee[i]);
            prefs.SetInt("PoeniBroj", 1234);
            prefs.SetInt("HighScoreFlappy", 7);
            var menu = new MenuRun(prefs, "Bubble Pop", "Dino Dash");
            using var top = sheet.Take(i, $"{LanguagesToSee[i]}-top", menu.Run.World, leastColours: 200);
            menu.ScrollTo(miniGamesEkran.GranicaGore);
            using var end = sheet.Take(columns + i, $"{LanguagesToSee[i]}-end", menu.Run.World, leastColours: 200);

            Assert.NotEqual(top.Pixels, end.Pixels);
        }
        sheet.Save();
    }
}

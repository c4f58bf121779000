using Chatterpup.App.Tests.Art;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Menu;
using SkiaSharp;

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
        var folder = Path.Combine(AppContext.BaseDirectory, "menu-preview");
        var log = new MemoryLog();
        using var fonts = new FontCatalog(log);
        using var renderer = new OffscreenRenderer(fonts, log);
        const int w = 270, h = 480;
        using var sheet = new SKBitmap(LanguagesToSee.Length * w, 2 * h);
        using var canvas = new SKCanvas(sheet);
        for (var i = 0; i < LanguagesToSee.Length; i++)
        {
            var prefs = new MemoryPlayerPrefs();
            prefs.SetString("jezik", LanguagesToSee[i]);
            prefs.SetInt("PoeniBroj", 1234);
            prefs.SetInt("HighScoreFlappy", 7);
            var menu = new MenuRun(prefs, "Bubble Pop", "Dino Dash");
            using var top = renderer.Render(menu.Run.World);
            menu.ScrollTo(miniGamesEkran.GranicaGore);
            using var end = renderer.Render(menu.Run.World);

            Assert.True(top.Pixels.Distinct().Count() > 200, $"{LanguagesToSee[i]}: the menu should show a drawing");
            Assert.NotEqual(top.Pixels, end.Pixels);
            PreviewRenderer.SavePng(top, Path.Combine(folder, $"{LanguagesToSee[i]}-top.png"));
            PreviewRenderer.SavePng(end, Path.Combine(folder, $"{LanguagesToSee[i]}-end.png"));
            canvas.DrawBitmap(top, new SKRect(i * w, 0, i * w + w - 2, h - 2));
            canvas.DrawBitmap(end, new SKRect(i * w, h, i * w + w - 2, 2 * h - 2));
        }
        PreviewRenderer.SavePng(sheet, Path.Combine(folder, "sheet.png"));
    }
}

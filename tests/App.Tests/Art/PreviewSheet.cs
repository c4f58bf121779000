using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using SkiaSharp;

namespace Chatterpup.App.Tests.Art;

/// <summary>
/// Screens drawn with the desktop's own renderer into a folder next to the tests, each checked to be a
/// drawing rather than an empty or flat frame, and laid out on a contact sheet of half-size cells for a look.
/// </summary>
internal sealed class PreviewSheet : IDisposable
{
    private const int CellWidth = 270, CellHeight = 480;

    private readonly string _folder;
    private readonly int _columns;
    private readonly MemoryLog _log = new();
    private readonly FontCatalog _fonts;
    private readonly OffscreenRenderer _renderer;
    private readonly SKBitmap _sheet;
    private readonly SKCanvas _canvas;

    public PreviewSheet(string folderName, int columns, int cells)
    {
        _folder = Path.Combine(AppContext.BaseDirectory, folderName);
        _columns = columns;
        _fonts = new FontCatalog(_log);
        _renderer = new OffscreenRenderer(_fonts, _log);
        _sheet = new SKBitmap(columns * CellWidth, (cells + columns - 1) / columns * CellHeight);
        _canvas = new SKCanvas(_sheet);
        _canvas.Clear(SKColors.Black);
    }

    /// <summary>Draws the world as it is now into <paramref name="cell"/> (counted along the rows) and saves it as <paramref name="name"/>.png.</summary>
    public void Add(int cell, string name, World world, int leastColours) => Take(cell, name, world, leastColours).Dispose();

    /// <summary>As <see cref="Add"/>, handing the picture back for further checks; the caller disposes it.</summary>
    public SKBitmap Take(int cell, string name, World world, int leastColours)
    {
        var picture = _renderer.Render(world);
        try
        {
            Assert.True(picture.Pixels.Distinct().Count() > leastColours, $"{name} should show a drawing");
            PreviewRenderer.SavePng(picture, Path.Combine(_folder, name + ".png"));
            var (x, y) = (cell % _columns * CellWidth, cell / _columns * CellHeight);
            _canvas.DrawBitmap(picture, new SKRect(x, y, x + CellWidth - 2, y + CellHeight - 2));
            return picture;
        }
        catch
        {
            picture.Dispose();
            throw;
        }
    }

    public void Save() => PreviewRenderer.SavePng(_sheet, Path.Combine(_folder, "sheet.png"));

    public void Dispose()
    {
        _canvas.Dispose();
        _sheet.Dispose();
        _renderer.Dispose();
        _fonts.Dispose();
    }
}

using Chatterpup.App.Tests.Art;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Locale;

namespace Chatterpup.App.Tests.Settings;

/// <summary>Localizes a screen's labels through the real main-scene loader and draws the view to a PNG.</summary>
internal static class PreviewKit
{
    public static readonly Rect View = new(-2.8125f, -5f, 5.625f, 10f);

    /// <summary>
    /// A main-scene loader whose slots hold <paramref name="labels"/>; the slots of other screens get
    /// throwaway labels under a hidden holder. It localizes on its first frame.
    /// </summary>
    public static XMLParser Localizer(World world, IReadOnlyDictionary<int, TextLabel> labels)
    {
        var spare = world.CreateObject("OtherScreensLabels");
        spare.SetActive(false);
        TextLabel Spare(string name) => world.CreateObject(name, spare).AddComponent<TextLabel>();
        var parser = world.CreateObject("XMLParser").AddComponent<XMLParser>();
        parser.Tekstovi = Enumerable.Range(0, 63).Select(i => labels.TryGetValue(i, out var l) ? l : Spare($"Slot{i}")).ToList();
        parser.OstaliNovi = Enumerable.Range(0, 16).Select(i => Spare($"Other{i}")).ToList();
        parser.EngleskiNovi = Enumerable.Range(0, 16).Select(i => Spare($"English{i}")).ToList();
        return parser;
    }

    /// <summary>Draws the world as the desktop window would (its own renderer) to art-preview/<paramref name="file"/>.</summary>
    public static void Save(World world, string file)
    {
        string path = PreviewRenderer.OutputPath(file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        Assert.True(OffscreenRenderer.RenderPng(world, path), $"{file} could not be written");
    }
}

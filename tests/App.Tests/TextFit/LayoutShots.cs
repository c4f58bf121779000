using Chatterpup.App.Tests.Art;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Core;

namespace Chatterpup.App.Tests.TextFit;

/// <summary>Pictures of the measured moments, for a person to look at: folder/language/moment.png.</summary>
internal static class LayoutShots
{
    public static void Save(World world, string folder, string language, string moment)
    {
        var file = string.Concat(moment.Select(c => char.IsLetterOrDigit(c) ? c : '-')) + ".png";
        var path = Path.Combine(folder, language, file);
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        OffscreenRenderer.RenderPng(world, path);
    }
}

using System.Security;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Resources;
using Chatterpup.Locale;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Locale;

/// <summary>Tables written to a temporary resource folder, for languages and defects the shipped ones lack.</summary>
internal sealed class FixtureTables : IDisposable
{
    private readonly TempFolder _folder = new();

    /// <summary>A table of <paramref name="count"/> entries reading "{tag}{n}".</summary>
    public FixtureTables Numbered(TableKind kind, string language, int count, string tag)
        => Raw(LocaleTables.PathOf(kind, language), Xml(Enumerable.Range(0, count).Select(i => $"{tag}{i}")));

    /// <summary>A scaled table of <paramref name="count"/> entries "{tag}{n}", each with the factor text given.</summary>
    public FixtureTables Scaled(string language, int count, string tag, string factor = "1", Func<int, string>? text = null)
    {
        var entries = Enumerable.Range(0, count)
            .Select(i => $"<t s=\"{factor}\">{SecurityElement.Escape(text?.Invoke(i) ?? $"{tag}{i}")}</t>");
        return Raw(LocaleTables.PathOf(TableKind.Scaled, language), "<texts>\n" + string.Join("\n", entries) + "\n</texts>");
    }

    public FixtureTables Raw(string path, string xml)
    {
        string file = _folder.File(path + ".xml");
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, xml);
        return this;
    }

    /// <summary>Makes the world read its resources from this folder only.</summary>
    public void Install(World world) => world.Resources = new ResourceStore(world.Log, _folder.Path);

    public static string Xml(IEnumerable<string> texts) =>
        "<texts>\n" + string.Join("\n", texts.Select(t => $"<t>{SecurityElement.Escape(t)}</t>")) + "\n</texts>";

    public void Dispose() => _folder.Dispose();
}

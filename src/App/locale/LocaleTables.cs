using Chatterpup.Engine.Core;

namespace Chatterpup.Locale;

/// <summary>Where each language's tables live, and loading them by language name.</summary>
public static class LocaleTables
{
    /// <summary>The resource path of a table; <paramref name="language"/> must be a plain name (see <see cref="IsPlainName"/>).</summary>
    public static string PathOf(TableKind kind, string language) => kind switch
    {
        TableKind.Interface => $"Lokalizacija/{language}Interfejs",
        TableKind.Main => $"Lokalizacija/{language}",
        TableKind.Scaled => $"Lokalizacija/Interfejs/{language}",
        TableKind.Notification => $"Lokalizacija2/{language}Prevod",
        _ => throw new ArgumentOutOfRangeException(nameof(kind), kind, "not a text table"),
    };

    /// <summary>The longest language name: every stored name is one short word.</summary>
    public const int MaxNameLength = 32;

    /// <summary>
    /// A language name comes from stored settings; only a short name of letters and digits may become part of
    /// a path, so a stored value can never point at another file or folder.
    /// </summary>
    public static bool IsPlainName(string? language) =>
        !string.IsNullOrEmpty(language) && language.Length <= MaxNameLength && language.All(char.IsLetterOrDigit);

    /// <summary>
    /// Loads and parses one table of <paramref name="language"/>; null when the name names no table, the
    /// resource is missing or it is not a well-formed table. Each such table is logged once per world.
    /// </summary>
    public static TextTable? Load(World world, TableKind kind, string language)
    {
        var failed = FailedTables.Of(world);
        if (failed.Contains(kind, language)) return null;
        var table = Read(world, kind, language);
        if (table is null) failed.Add(kind, language);
        return table;
    }

    private static TextTable? Read(World world, TableKind kind, string language)
    {
        if (!IsPlainName(language))
        {
            world.Log.Warn($"no {kind} text table for language '{Printable(language)}': not a language name");
            return null;
        }
        return TextTable.Load(world.Resources, PathOf(kind, language), withFactors: kind == TableKind.Scaled, world.Log);
    }

    // A stored value can be anything: its start, with the control characters blanked, is enough for the log.
    private static string Printable(string language) =>
        new string(language.Take(MaxNameLength).Select(c => char.IsControl(c) ? '?' : c).ToArray()) +
        (language.Length > MaxNameLength ? $"… ({language.Length} characters)" : "");
}

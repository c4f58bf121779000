using Chatterpup.Engine.Core;

namespace Chatterpup.Locale;

/// <summary>
/// The tables of one world that were missing or broken. Labels reload their table each time they are shown,
/// so without this one bad stored language would repeat the same warning on every screen change.
/// </summary>
internal sealed class FailedTables
{
    private readonly HashSet<string> _keys = new(StringComparer.Ordinal);

    public static FailedTables Of(World world)
    {
        var failed = world.Services.Get<FailedTables>();
        if (failed is null) world.Services.Register(failed = new FailedTables());
        return failed;
    }

    public bool Contains(TableKind kind, string language) => _keys.Contains(Key(kind, language));

    public void Add(TableKind kind, string language) => _keys.Add(Key(kind, language));

    private static string Key(TableKind kind, string language) => kind + "/" + language;
}

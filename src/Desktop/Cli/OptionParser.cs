namespace Chatterpup.Desktop.Cli;

/// <summary>
/// Turns the command line into <see cref="DesktopOptions"/>. Pure: the environment comes in as values, so
/// every case is a table row in the tests. Each option may be given once; anything unknown is refused.
/// </summary>
public static class OptionParser
{
    public static ParseResult Parse(IReadOnlyList<string> args, string? xdgDataHome, string homeDir)
    {
        var options = new DesktopOptions { DataDir = DefaultDataDir(xdgDataHome, homeDir) };
        var seen = new HashSet<string>();
        for (var i = 0; i < args.Count; i++)
        {
            var option = OptionTable.Find(args[i]);
            if (option == null)
                return ParseResult.Failure(args[i].StartsWith('-')
                    ? $"unknown option '{args[i]}' (see --help)"
                    : $"unexpected argument '{args[i]}' (see --help)");
            if (!seen.Add(option.Name)) return ParseResult.Failure($"{option.Name} is given twice");
            if (i + option.Values.Length >= args.Count && option.Values.Length > 0)
                return ParseResult.Failure($"{option.Name} wants {string.Join(" and ", option.Values)}");
            var values = args.Skip(i + 1).Take(option.Values.Length).ToArray();
            if (values.Any(v => v.Length == 0)) return ParseResult.Failure($"{option.Name} was given an empty value");
            var outcome = option.Apply(options, values);
            if (outcome.Options == null) return ParseResult.Failure(outcome.Error!);
            options = outcome.Options;
            i += option.Values.Length;
        }
        return ParseResult.Success(options);
    }

    /// <summary>$XDG_DATA_HOME/chatterpup when that is an absolute path, else ~/.local/share/chatterpup.</summary>
    public static string DefaultDataDir(string? xdgDataHome, string homeDir)
        => !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)
            ? Path.Combine(xdgDataHome, "chatterpup")
            : Path.Combine(homeDir, ".local", "share", "chatterpup");
}

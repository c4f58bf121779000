namespace Chatterpup.Desktop.Cli;

/// <summary>
/// Turns the command line into <see cref="DesktopOptions"/>. Pure: the environment comes in as values, so
/// every case is a table row in the tests. Each option may be given once; anything unknown is refused, and
/// so are two file options that name one file.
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
        return SharedFile(options) is { } clash ? ParseResult.Failure(clash) : ParseResult.Success(options);
    }

    /// <summary>Two file options naming one file: an output would overwrite the input WAV, or another output.</summary>
    private static string? SharedFile(DesktopOptions options)
    {
        var files = new (string Option, string? Path)[]
        {
            ("--mic-wav", options.MicWav), ("--audio-out", options.AudioOut),
            ("--screenshot-after", options.ScreenshotFile), ("--host-log", options.HostLog), ("--frame-log", options.FrameLog),
        }.Where(f => f.Path != null).ToArray();
        for (var a = 0; a < files.Length; a++)
            for (var b = a + 1; b < files.Length; b++)
                if (Path.GetFullPath(files[a].Path!) == Path.GetFullPath(files[b].Path!))
                    return $"{files[a].Option} and {files[b].Option} name the same file '{files[b].Path}'; give each its own";
        return null;
    }

    /// <summary>$XDG_DATA_HOME/chatterpup when that is an absolute path, else ~/.local/share/chatterpup.</summary>
    public static string DefaultDataDir(string? xdgDataHome, string homeDir)
        => !string.IsNullOrEmpty(xdgDataHome) && Path.IsPathRooted(xdgDataHome)
            ? Path.Combine(xdgDataHome, "chatterpup")
            : Path.Combine(homeDir, ".local", "share", "chatterpup");
}

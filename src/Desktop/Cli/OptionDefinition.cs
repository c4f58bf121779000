namespace Chatterpup.Desktop.Cli;

/// <summary>
/// One command-line option: its name, the names of the values it takes, a help line, and how it changes
/// the options (or why its values are refused).
/// </summary>
public sealed record OptionDefinition(string Name, string[] Values, string Help, Func<DesktopOptions, string[], OptionOutcome> Apply)
{
    public string Usage => Values.Length == 0 ? Name : Name + " " + string.Join(' ', Values);
}

/// <summary>The options after one option was applied, or the reason its values were refused.</summary>
public readonly record struct OptionOutcome(DesktopOptions? Options, string? Error)
{
    public static implicit operator OptionOutcome(DesktopOptions options) => new(options, null);

    public static OptionOutcome Refuse(string error) => new(null, error);
}

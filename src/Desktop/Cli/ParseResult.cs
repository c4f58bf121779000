namespace Chatterpup.Desktop.Cli;

/// <summary>Either the options or a one-line reason why the command line was refused.</summary>
public sealed record ParseResult(DesktopOptions? Options, string? Error)
{
    public bool Ok => Options != null;

    public static ParseResult Success(DesktopOptions options) => new(options, null);

    public static ParseResult Failure(string error) => new(null, error);
}

namespace Chatterpup.Desktop.Host;

/// <summary>
/// What the desktop did with a host call, for the log line, and what it does after the line is written
/// (messages back, a card), so the log reads call first, replies after.
/// </summary>
internal sealed record HostAnswer(string Outcome, Action? Then = null)
{
    public static readonly HostAnswer LoggedOnly = new("logged only");
}

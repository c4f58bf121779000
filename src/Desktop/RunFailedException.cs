namespace Chatterpup.Desktop;

/// <summary>The run ended without doing what the command line asked (a screenshot not written); the message is the one line the user sees.</summary>
public sealed class RunFailedException : Exception
{
    public RunFailedException(string message) : base(message) { }
}

namespace Chatterpup.Desktop;

/// <summary>Something the app needs at start cannot be had; the message is the one line the user sees.</summary>
public sealed class StartupException : Exception
{
    public StartupException(string message) : base(message) { }
}

namespace Chatterpup.Engine.Storage;

/// <summary>
/// The settings store cannot be used at all: its folder cannot be created or written, the path names a
/// folder, or a damaged file cannot be moved aside. The message is one line naming the path and the
/// reason, fit to show the user as it is before the program stops.
/// </summary>
public sealed class SettingsStoreUnavailableException : IOException
{
    public SettingsStoreUnavailableException(string path, string reason, Exception? inner = null)
        : base($"cannot use the settings store '{path}': {reason}", inner)
    {
        StorePath = path;
    }

    public string StorePath { get; }
}

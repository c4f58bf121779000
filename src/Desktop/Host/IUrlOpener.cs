namespace Chatterpup.Desktop.Host;

/// <summary>Opens a web or mail address in the user's browser or mail program.</summary>
public interface IUrlOpener
{
    /// <returns>False when the system could not hand the address on.</returns>
    bool Open(string url);
}

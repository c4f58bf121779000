namespace Chatterpup.Desktop.Host;

/// <summary>Opens configured pages through the system, refusing anything but http(s) and mailto addresses.</summary>
internal sealed class PageOpener
{
    private readonly IUrlOpener _urls;

    public PageOpener(IUrlOpener urls) => _urls = urls;

    /// <param name="setting">The config key the address came from, named in the outcome.</param>
    /// <returns>The outcome for the log; <paramref name="opened"/> tells whether the system took the address.</returns>
    public string Open(string setting, string? url, out bool opened)
    {
        opened = false;
        if (string.IsNullOrWhiteSpace(url)) return $"not opened: {setting} is empty";
        if (!SafeUrl.IsAllowed(url)) return $"not opened: {setting} {HostLogEntry.Quote(url)} is not an http(s) or mailto address";
        opened = _urls.Open(url);
        return opened ? "opened " + url : "not opened: the system did not take " + url;
    }
}

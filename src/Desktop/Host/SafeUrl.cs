namespace Chatterpup.Desktop.Host;

/// <summary>
/// Which configured addresses the host may open: absolute http, https and mailto links only, so an edited
/// config file cannot make the host start a program or open a local file.
/// </summary>
public static class SafeUrl
{
    private static readonly string[] AllowedSchemes = { Uri.UriSchemeHttp, Uri.UriSchemeHttps, Uri.UriSchemeMailto };

    public static bool IsAllowed(string? url)
        => !string.IsNullOrWhiteSpace(url)
           && Uri.TryCreate(url, UriKind.Absolute, out var uri)
           && AllowedSchemes.Contains(uri.Scheme)
           && !url.Any(char.IsControl);

    /// <summary>A mailto: link for an address, or null when the text is not a plain address.</summary>
    public static string? MailTo(string address)
    {
        var trimmed = address.Trim();
        if (trimmed.Length == 0 || trimmed.Any(c => char.IsWhiteSpace(c) || char.IsControl(c) || c is '?' or '&' or '#' or '/' or ':'))
            return null;
        var at = trimmed.IndexOf('@');
        if (at <= 0 || at != trimmed.LastIndexOf('@') || at == trimmed.Length - 1) return null;
        return "mailto:" + trimmed;
    }
}

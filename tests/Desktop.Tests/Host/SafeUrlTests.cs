/*
 * Checks which addresses the host agrees to open and how a mail address is turned into a mailto
 * link, with null standing for a refusal.
 */
using Chatterpup.Desktop.Host;

namespace Chatterpup.Desktop.Tests.Host;

public sealed class SafeUrlTests
{
    /// <summary>
    /// The address needs a scheme, and only http, https and mailto pass. A line break inside an
    /// otherwise good address also refuses it.
    /// </summary>
    [Theory]
    [InlineData("https://chatterpup.example/rate", true)]
    [InlineData("http://chatterpup.example", true)]
    [InlineData("mailto:hello@chatterpup.example", true)]
    [InlineData("file:///etc/passwd", false)]
    [InlineData("javascript:alert(1)", false)]
    [InlineData("/usr/bin/xterm", false)]
    [InlineData("chatterpup.example/rate", false)]
    [InlineData("https://chatterpup.example/\nrm", false)]
    [InlineData("", false)]
    [InlineData(null, false)]
    public void Only_absolute_web_and_mail_addresses_may_be_opened(string? url, bool allowed)
        => Assert.Equal(allowed, SafeUrl.IsAllowed(url));

    /// <summary>
    /// Spaces around the address are trimmed. It needs exactly one @ with text on both sides, and a
    /// question mark is refused because it would begin extra mail fields.
    /// </summary>
    [Theory]
    [InlineData("hello@chatterpup.example", "mailto:hello@chatterpup.example")]
    [InlineData("  hello@chatterpup.example ", "mailto:hello@chatterpup.example")]
    [InlineData("hello@chatterpup.example?subject=x", null)]
    [InlineData("a@b@c", null)]
    [InlineData("@chatterpup.example", null)]
    [InlineData("hello@", null)]
    [InlineData("hello chatterpup.example", null)]
    [InlineData("", null)]
    public void A_mail_address_becomes_a_plain_mailto_link(string address, string? link)
        => Assert.Equal(link, SafeUrl.MailTo(address));
}

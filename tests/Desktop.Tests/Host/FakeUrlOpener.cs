/*
 * Records opened addresses instead of starting a browser; with Accepts false it refuses and
 * records nothing.
 */
using Chatterpup.Desktop.Host;

namespace Chatterpup.Desktop.Tests.Host;

public sealed class FakeUrlOpener : IUrlOpener
{
    public List<string> Opened { get; } = new();
    public bool Accepts { get; set; } = true;

    public bool Open(string url)
    {
        if (Accepts) Opened.Add(url);
        return Accepts;
    }
}

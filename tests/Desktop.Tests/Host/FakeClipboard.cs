/*
 * Stands in for the system clipboard; with Accepts false it reports failure and keeps the earlier
 * text.
 */
using Chatterpup.Desktop.Host;

namespace Chatterpup.Desktop.Tests.Host;

public sealed class FakeClipboard : IClipboard
{
    public string? Text { get; private set; }
    public bool Accepts { get; set; } = true;

    public bool SetText(string text)
    {
        if (Accepts) Text = text;
        return Accepts;
    }
}

using SDL;

namespace Chatterpup.Desktop.Host;

/// <summary>The clipboard through SDL. Needs SDL's video subsystem initialised.</summary>
public sealed class SdlClipboard : IClipboard
{
    public bool SetText(string text) => SDL3.SDL_SetClipboardText(text);
}

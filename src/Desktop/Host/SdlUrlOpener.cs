using SDL;

namespace Chatterpup.Desktop.Host;

/// <summary>Opens addresses through SDL, which hands them to the desktop's default handler. Needs SDL initialised.</summary>
public sealed class SdlUrlOpener : IUrlOpener
{
    public bool Open(string url) => SDL3.SDL_OpenURL(url);
}

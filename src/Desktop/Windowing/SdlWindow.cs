using SDL;
using static SDL.SDL3;

namespace Chatterpup.Desktop.Windowing;

/// <summary>
/// The app's one window: resizable, high-DPI aware, optionally with an OpenGL surface. Sizes given in points;
/// <see cref="PixelSize"/> is what is drawn. Owned by the frame loop thread.
/// </summary>
internal sealed unsafe class SdlWindow : IDisposable
{
    private SdlWindow(SDL_Window* handle, bool openGl)
    {
        Handle = handle;
        HasOpenGl = openGl;
    }

    public SDL_Window* Handle { get; private set; }
    public bool HasOpenGl { get; }

    public static SdlWindow Open(string title, int width, int height, bool openGl)
    {
        var flags = SDL_WindowFlags.SDL_WINDOW_RESIZABLE | SDL_WindowFlags.SDL_WINDOW_HIGH_PIXEL_DENSITY;
        if (openGl)
        {
            SDL_GL_ResetAttributes();
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DOUBLEBUFFER, 1);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_RED_SIZE, 8);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_GREEN_SIZE, 8);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_BLUE_SIZE, 8);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, 8);
            SDL_GL_SetAttribute(SDL_GLAttr.SDL_GL_DEPTH_SIZE, 0);
            flags |= SDL_WindowFlags.SDL_WINDOW_OPENGL;
        }
        var handle = SDL_CreateWindow(title, width, height, flags);
        if (handle == null) throw new StartupException($"cannot open a window: {SDL_GetError()}");
        SDL_SetWindowMinimumSize(handle, 90, 160);
        return new SdlWindow(handle, openGl);
    }

    public (int Width, int Height) PixelSize
    {
        get
        {
            int w, h;
            SDL_GetWindowSizeInPixels(Handle, &w, &h);
            return (Math.Max(1, w), Math.Max(1, h));
        }
    }

    /// <summary>Window pixels per point, as mouse positions arrive in points.</summary>
    public float PixelDensity
    {
        get
        {
            var d = SDL_GetWindowPixelDensity(Handle);
            return d > 0 ? d : 1f;
        }
    }

    /// <summary>The display's refresh rate in Hz, 0 when unknown.</summary>
    public float RefreshRate
    {
        get
        {
            var mode = SDL_GetCurrentDisplayMode(SDL_GetDisplayForWindow(Handle));
            return mode == null ? 0 : mode->refresh_rate;
        }
    }

    public bool IsFullscreen => (SDL_GetWindowFlags(Handle) & SDL_WindowFlags.SDL_WINDOW_FULLSCREEN) != 0;

    public void ToggleFullscreen() => SDL_SetWindowFullscreen(Handle, !IsFullscreen);

    public void Dispose()
    {
        if (Handle == null) return;
        SDL_DestroyWindow(Handle);
        Handle = null;
    }
}

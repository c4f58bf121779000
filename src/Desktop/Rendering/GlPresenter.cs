using System.Runtime.InteropServices;
using Chatterpup.Desktop.Windowing;
using Chatterpup.Engine.Diagnostics;
using SDL;
using SkiaSharp;
using static SDL.SDL3;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Skia on the GPU: a GL context on the window, a Skia GL context through SDL's GL entry points, and a
/// surface over the default framebuffer, remade when the window's pixel size changes.
/// </summary>
internal sealed unsafe class GlPresenter : IFramePresenter
{
    private const uint GlRgba8 = 0x8058;

    /// <summary>
    /// What Skia may keep of GPU memory it no longer uses, for reuse (its default is 256 MB). Sprite images
    /// hold their own textures; with a software GL all of this is ordinary memory.
    /// </summary>
    private const long ResourceCacheBytes = 24L * 1024 * 1024;

    private readonly SdlWindow _window;
    private readonly SDL_GLContextState* _gl;
    private readonly GRGlInterface _interface;
    private readonly GRContext _context;
    private readonly int _stencilBits;
    private GRBackendRenderTarget? _target;
    private SKSurface? _surface;
    private (int W, int H) _size;

    private GlPresenter(SdlWindow window, SDL_GLContextState* gl, GRGlInterface iface, GRContext context, bool vsync, int stencilBits, string version)
    {
        _window = window;
        _gl = gl;
        _interface = iface;
        _context = context;
        _stencilBits = stencilBits;
        VSync = vsync;
        Description = $"gpu (OpenGL {version})";
    }

    public string Description { get; }
    public bool VSync { get; }

    /// <summary>A GPU presenter, or null (with the reason logged) when the window cannot have one.</summary>
    public static GlPresenter? TryCreate(SdlWindow window, ILog log)
    {
        if (!window.HasOpenGl) return null;
        var gl = SDL_GL_CreateContext(window.Handle);
        if (gl == null)
        {
            log.Warn($"no OpenGL context ({SDL_GetError()}); drawing on the CPU");
            return null;
        }
        SDL_GL_MakeCurrent(window.Handle, gl);
        var vsync = SDL_GL_SetSwapInterval(1);
        var iface = CreateInterface();
        var context = iface == null ? null : GRContext.CreateGl(iface);
        if (iface != null && context != null)
        {
            context.SetResourceCacheLimit(ResourceCacheBytes);
            int stencil;
            SDL_GL_GetAttribute(SDL_GLAttr.SDL_GL_STENCIL_SIZE, &stencil);
            return new GlPresenter(window, gl, iface, context, vsync, stencil, GlVersion());
        }
        context?.Dispose();
        iface?.Dispose();
        SDL_GL_DestroyContext(gl);
        log.Warn("Skia cannot draw with this OpenGL context; drawing on the CPU");
        return null;
    }

    public SKCanvas BeginFrame(Letterbox box, int windowWidth, int windowHeight)
    {
        if (_surface == null || _size != (windowWidth, windowHeight)) MakeSurface(windowWidth, windowHeight);
        var canvas = _surface!.Canvas;
        canvas.RestoreToCount(1);
        canvas.ResetMatrix();
        canvas.Clear(Bars.Color);
        canvas.Save();
        canvas.Translate(box.X, box.Y);
        canvas.ClipRect(SKRect.Create(box.Width, box.Height));
        return canvas;
    }

    public void Flush()
    {
        _surface!.Canvas.Restore();
        _context.Flush();
    }

    public void Present() => SDL_GL_SwapWindow(_window.Handle);

    public void Dispose()
    {
        _surface?.Dispose();
        _target?.Dispose();
        _context.AbandonContext(false);
        _context.Dispose();
        _interface.Dispose();
        SDL_GL_DestroyContext(_gl);
    }

    private void MakeSurface(int width, int height)
    {
        _surface?.Dispose();
        _target?.Dispose();
        _size = (width, height);
        _target = new GRBackendRenderTarget(width, height, 0, _stencilBits, new GRGlFramebufferInfo(0, GlRgba8));
        _surface = SKSurface.Create(_context, _target, GRSurfaceOrigin.BottomLeft, SKColorType.Rgba8888)
                   ?? throw new StartupException($"Skia cannot draw into the {width}×{height} window framebuffer");
    }

    /// <summary>
    /// Skia's own lookup of the current context first; SDL's entry points otherwise. GLX answers any name with
    /// an address, so EGL names are refused there or Skia would call into nothing.
    /// </summary>
    private static GRGlInterface? CreateInterface()
    {
        var native = GRGlInterface.Create();
        if (native != null && native.Validate()) return native;
        native?.Dispose();
        var egl = SDL_GL_GetCurrentContext() != null && SDL_GetCurrentVideoDriver() == "wayland";
        var sdl = GRGlInterface.Create(name => !egl && name.StartsWith("egl", StringComparison.Ordinal) ? IntPtr.Zero : SDL_GL_GetProcAddress(name));
        return sdl != null && sdl.Validate() ? sdl : null;
    }

    private static string GlVersion()
    {
        var getString = (delegate* unmanaged<uint, byte*>)SDL_GL_GetProcAddress("glGetString");
        if (getString == null) return "?";
        const uint glVersion = 0x1F02;
        return Marshal.PtrToStringUTF8((IntPtr)getString(glVersion)) ?? "?";
    }
}

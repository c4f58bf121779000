/*
 * Opens everything needed to show the game and holds it together until shutdown. Open starts SDL,
 * has OpenDrawing pick a window and presenter, then builds the pacer and input on top of them. The
 * constructor finishes with Relayout, which derives the game area from the window's pixel size and
 * hands it to the pointer. Relayout must run again whenever that size changes, or drawing and
 * pointer mapping use a stale box.
 */
using Chatterpup.Desktop.Cli;
using Chatterpup.Desktop.Input;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Input;
using SDL;
using static SDL.SDL3;

namespace Chatterpup.Desktop.Windowing;

/// <summary>
/// The display side of the app: SDL video, the window, the presenter that draws into it (GPU, or CPU when
/// forced or when no GL context can be had), input from its events, and the frame pacer.
/// </summary>
internal sealed class WindowSession : IDisposable
{
    public const string Title = "Chatterpup";

    private WindowSession(SdlWindow window, IFramePresenter presenter, SdlInput input, FramePacer pacer)
    {
        Window = window;
        Presenter = presenter;
        Input = input;
        Pacer = pacer;
        Relayout();
    }

    public SdlWindow Window { get; }
    public IFramePresenter Presenter { get; }
    public SdlInput Input { get; }
    public FramePacer Pacer { get; }
    public Letterbox Box { get; private set; }
    public (int Width, int Height) PixelSize { get; private set; }

    /// <exception cref="StartupException">No display can be opened.</exception>
    public static WindowSession Open(DesktopOptions options, InputState input, System.Diagnostics.Stopwatch clock, ILog log)
    {
        SDL_SetAppMetadata(Title, "1.0", "org.chatterpup.Chatterpup");
        SDL_SetHint("SDL_MOUSE_FOCUS_CLICKTHROUGH", "1");
        if (!SDL_Init(SDL_InitFlags.SDL_INIT_VIDEO | SDL_InitFlags.SDL_INIT_EVENTS))
            throw new StartupException($"cannot open the display: {SDL_GetError()}");
        // The result is ignored, so a machine where the sensor subsystem cannot start still gets
        // its window.
        SDL_InitSubSystem(SDL_InitFlags.SDL_INIT_SENSOR);
        SDL_DisableScreenSaver();

        var (window, presenter) = OpenDrawing(options, log);
        // Both values are read once, here. A refresh rate of 0 (unknown) makes the pacer use its
        // timer even with vsync on.
        var pacer = new FramePacer(new SystemWaitClock(clock), presenter.VSync, window.RefreshRate);
        return new WindowSession(window, presenter, new SdlInput(input, window), pacer);
    }

    /// <summary>Works out the game area again after the window's size or density changed.</summary>
    public void Relayout()
    {
        PixelSize = Window.PixelSize;
        Box = Letterbox.Fit(PixelSize.Width, PixelSize.Height);
        Input.Pointer.Box = Box;
        // Cleared last, once the box and pixel size match the window again.
        Input.LayoutChanged = false;
    }

    public void Dispose()
    {
        // Reverse order of creation: input and presenter were built on the window, so it goes
        // last.
        Input.Dispose();
        Presenter.Dispose();
        Window.Dispose();
    }

    private static (SdlWindow, IFramePresenter) OpenDrawing(DesktopOptions options, ILog log)
    {
        if (options.Renderer == RendererKind.Gpu)
        {
            SdlWindow? glWindow = null;
            try { glWindow = SdlWindow.Open(Title, options.WindowWidth, options.WindowHeight, openGl: true); }
            catch (StartupException e) { log.Warn($"no OpenGL window ({e.Message}); drawing on the CPU"); }
            if (glWindow != null)
            {
                var gpu = GlPresenter.TryCreate(glWindow, log);
                if (gpu != null) return (glWindow, gpu);
                // The CPU path opens its own window without the OpenGL flag, so this one must go
                // first.
                glWindow.Dispose();
            }
        }
        var window = SdlWindow.Open(Title, options.WindowWidth, options.WindowHeight, openGl: false);
        try { return (window, RasterPresenter.Create(window)); }
        catch
        {
            // The caller never receives this window when the presenter fails, so it is destroyed
            // here before the exception passes on.
            window.Dispose();
            throw;
        }
    }
}

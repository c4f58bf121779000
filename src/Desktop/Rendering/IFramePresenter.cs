using Chatterpup.Desktop.Windowing;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>Gets a frame from the canvas onto the window: bars around the letterboxed game area, then the game.</summary>
internal interface IFramePresenter : IDisposable
{
    /// <summary>"gpu" or "cpu", with what backs it.</summary>
    string Description { get; }

    /// <summary>True when presenting waits for the display's refresh.</summary>
    bool VSync { get; }

    /// <summary>A canvas whose origin is the game area's top-left, clipped to it, in game pixels.</summary>
    SKCanvas BeginFrame(Letterbox box, int windowWidth, int windowHeight);

    /// <summary>Hands the drawn frame to the device (GPU submit, or the upload of CPU pixels).</summary>
    void Flush();

    /// <summary>Shows the flushed frame; may wait for the display when <see cref="VSync"/>.</summary>
    void Present();
}

using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;
using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// Screenshots that do not stall the frame: on the frame thread the frame is only recorded (its drawing
/// commands, with every sprite as its vector picture, so a larger scale stays sharp); a worker then plays
/// it back at the asked scale, encodes the PNG and writes it through a temporary file. Screenshots are
/// written one after another, so many at once do not hold many large bitmaps.
/// </summary>
public sealed class ScreenshotWriter : IDisposable
{
    private readonly SceneRenderer _recorder;
    private readonly object _lock = new();
    private Task _tail = Task.CompletedTask;

    /// <param name="hiddenLayers">Layers the screenshot leaves out (the host's own overlay).</param>
    public ScreenshotWriter(FontCatalog fonts, ILog log, int hiddenLayers = 0)
        => _recorder = new SceneRenderer(fonts, log, spriteCacheBytes: 0) { HiddenLayers = hiddenLayers };

    /// <summary>
    /// Records the world's frame as it stands (call on the frame loop) and writes it in the background.
    /// The task ends with null when the file is written, or the reason it could not be.
    /// </summary>
    public Task<string?> Start(World world, string path, int scale)
    {
        scale = Math.Max(1, scale);
        var (width, height) = (world.Screen.Width, world.Screen.Height);
        var frame = Record(world, width, height);
        lock (_lock)
        {
            var write = _tail.ContinueWith(_ => Write(frame, width * scale, height * scale, scale, path), TaskScheduler.Default);
            _tail = write;
            return write;
        }
    }

    /// <summary>Waits for every screenshot started so far; false when they are still being written after <paramref name="timeout"/>.</summary>
    public bool WaitForAll(TimeSpan timeout)
    {
        Task tail;
        lock (_lock) tail = _tail;
        return tail.Wait(timeout);
    }

    public void Dispose() => _recorder.Dispose();

    private SKPicture Record(World world, int width, int height)
    {
        using var recorder = new SKPictureRecorder();
        var canvas = recorder.BeginRecording(SKRect.Create(width, height));
        _recorder.Draw(world, canvas);
        return recorder.EndRecording();
    }

    private static string? Write(SKPicture frame, int width, int height, int scale, string path)
    {
        using (frame)
        {
            using var surface = SKSurface.Create(new SKImageInfo(width, height, SKImageInfo.PlatformColorType, SKAlphaType.Premul));
            if (surface == null) return $"no memory for a {width}×{height} picture";
            surface.Canvas.Scale(scale);
            surface.Canvas.DrawPicture(frame);
            using var image = surface.Snapshot();
            return PngFile.Write(image, path);
        }
    }
}

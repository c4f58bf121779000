using Chatterpup.Engine.Core;
using Chatterpup.Engine.Screen;

namespace Chatterpup.Desktop.Rendering;

/// <summary>
/// The world's screen capture on the desktop: the frame is recorded at once and written in the background
/// by a <see cref="ScreenshotWriter"/>; the outcome comes back on the frame loop. <see cref="Taken"/> and
/// <see cref="Finished"/> let the host show the user what happened.
/// </summary>
public sealed class FrameCapture : IScreenCapture
{
    private readonly World _world;
    private readonly ScreenshotWriter _writer;

    public FrameCapture(World world, ScreenshotWriter writer)
    {
        _world = world;
        _writer = writer;
    }

    /// <summary>Runs on the frame loop right after a frame was recorded.</summary>
    public Action? Taken { get; init; }

    /// <summary>Runs on the frame loop with the file's path and whether it was written.</summary>
    public Action<string, bool>? Finished { get; init; }

    public bool CapturePng(string path, int scale, Action<bool>? done)
    {
        _writer.Start(_world, path, scale).ContinueWith(written =>
        {
            var failure = written.IsCompletedSuccessfully ? written.Result : written.Exception?.GetBaseException().Message ?? "cancelled";
            _world.Post(() =>
            {
                if (failure != null) _world.Log.Warn($"could not write the screenshot '{path}': {failure}");
                done?.Invoke(failure == null);
                Finished?.Invoke(path, failure == null);
            });
        }, TaskScheduler.Default);
        Taken?.Invoke();
        return true;
    }
}

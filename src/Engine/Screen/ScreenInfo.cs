namespace Chatterpup.Engine.Screen;

/// <summary>The screen the app draws on: its size in pixels, orientation, sleep time-out and capture.</summary>
public sealed class ScreenInfo
{
    public const int NeverSleep = -1;

    public int Width { get; private set; } = 540;
    public int Height { get; private set; } = 960;
    public ScreenOrientation Orientation { get; set; } = ScreenOrientation.Portrait;

    /// <summary>Seconds before the screen dims; <see cref="NeverSleep"/> keeps it on.</summary>
    public int SleepTimeout { get; set; } = NeverSleep;

    /// <summary>Set by the host that draws; writes the current frame as a PNG at a scale factor.</summary>
    public IScreenCapture? Capture { get; set; }

    public void SetSize(int width, int height)
    {
        Width = Math.Max(1, width);
        Height = Math.Max(1, height);
    }

    /// <summary>
    /// Starts writing a PNG of the frame as it stands; false when nothing can draw here. <paramref name="done"/>
    /// runs on the frame loop when the file is written (true) or could not be (false).
    /// </summary>
    public bool CaptureScreenshot(string path, int scale = 1, Action<bool>? done = null)
        => Capture?.CapturePng(path, Math.Max(1, scale), done) ?? false;
}

namespace Chatterpup.Desktop.Host;

/// <summary>The entries of the host text table, by number (resources/Lokalizacija/CATALOG.md, host table).</summary>
public enum HostText
{
    Copied = 0,
    CopyFailed = 1,
    PageFailed = 2,
    VideoTitle = 3,
    Skip = 4,
    Close = 5,
    VideoRunning = 6,
    VideoFinished = 7,
    SettingsNotSaved = 8,
    ReadOnly = 9,
    DiskFull = 10,
    Locked = 11,
    Removed = 12,
    CannotWrite = 13,
    ScreenshotSaved = 14,
    ScreenshotNotSaved = 15,
    ScoresNotSaved = 16,
}

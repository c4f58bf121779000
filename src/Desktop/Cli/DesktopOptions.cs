namespace Chatterpup.Desktop.Cli;

/// <summary>What the command line asked for; every field has its default when the option is absent.</summary>
public sealed record DesktopOptions
{
    public const int DefaultWidth = 540;
    public const int DefaultHeight = 960;

    public bool ShowHelp { get; init; }

    /// <summary>Write the icon here and exit, for installing the app.</summary>
    public string? IconFile { get; init; }
    public required string DataDir { get; init; }
    public int WindowWidth { get; init; } = DefaultWidth;
    public int WindowHeight { get; init; } = DefaultHeight;

    /// <summary>The scene to start in; null starts in the first scene of the list.</summary>
    public int? Scene { get; init; }

    public string? MicWav { get; init; }
    public string? AudioOut { get; init; }
    public double? ScreenshotAfterSeconds { get; init; }
    public string? ScreenshotFile { get; init; }
    public double? QuitAfterSeconds { get; init; }
    public RendererKind Renderer { get; init; } = RendererKind.Gpu;
    public bool NoMic { get; init; }
    public string? HostLog { get; init; }
    public bool Stats { get; init; }
    public string? FrameLog { get; init; }
}

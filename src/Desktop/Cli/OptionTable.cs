/*
 * Holds the command-line options as data, each with a function that turns the options so far and
 * the raw values into new options or a refusal. The parser looks an argument up with Find, takes
 * as many following arguments as the entry has value names, and calls Apply with them. Nothing is
 * changed in place: each function returns a copy, which the parser hands to the next option.
 * Entries that check their values use the methods below, which share two strict number parsers.
 */
using System.Globalization;

namespace Chatterpup.Desktop.Cli;

/// <summary>Every option the desktop app understands; the parser and the help text both read this table.</summary>
public static class OptionTable
{
    /// <summary>
    /// Both bounds are themselves allowed, and they apply to width and height separately.
    /// </summary>
    public const int MinWindowSide = 90;
    public const int MaxWindowSide = 16384;

    /// <summary>
    /// The order here is the order of the help page. The number of value names decides how many
    /// arguments the parser takes, so a function may index v only that far: v[1] exists for
    /// --screenshot-after because it names two values.
    /// </summary>
    public static readonly IReadOnlyList<OptionDefinition> All = new OptionDefinition[]
    {
        new("--help", [], "show this help and exit", (o, _) => o with { ShowHelp = true }),
        new("--icon", ["FILE"], $"write the app's icon ({AppIcon.DefaultSize}×{AppIcon.DefaultSize} PNG) to FILE and exit", (o, v) => o with { IconFile = v[0] }),
        new("--data-dir", ["DIR"], "where settings and screenshots live (default $XDG_DATA_HOME/chatterpup, else ~/.local/share/chatterpup)",
            (o, v) => o with { DataDir = v[0] }),
        new("--size", ["WxH"], $"window size in points (default {DesktopOptions.DefaultWidth}x{DesktopOptions.DefaultHeight}); the game keeps 9:16 with bars",
            ApplySize),
        new("--scene", ["N"], $"start in scene N instead of the first one: {SceneChoices.Listed}", ApplyScene),
        new("--mic-wav", ["FILE"], "use a WAV file as the microphone instead of the recording device", (o, v) => o with { MicWav = v[0] }),
        new("--audio-out", ["FILE"], "also write everything the app plays to a WAV file", (o, v) => o with { AudioOut = v[0] }),
        new("--screenshot-after", ["SECONDS", "FILE"], "write a PNG of the game area after SECONDS of running (--quit-after waits for it; exit 1 if it cannot be written)", ApplyScreenshot),
        new("--quit-after", ["SECONDS"], "quit on its own after SECONDS of running", ApplyQuitAfter),
        new("--renderer", ["gpu|cpu"], "draw on the GPU (default; falls back to cpu when no GL context can be had) or on the CPU",
            ApplyRenderer),
        new("--no-mic", [], "run without a microphone", (o, _) => o with { NoMic = true }),
        new("--host-log", ["FILE"], "write the host's record of its calls (advertisements, shares, pages) to FILE, replacing it",
            (o, v) => o with { HostLog = v[0] }),
        new("--stats", [], "print frame time, start-up time and memory to stderr every few seconds and show them on screen",
            (o, _) => o with { Stats = true }),
        new("--frame-log", ["FILE"], "write one line per frame to FILE (step, draw and present times, frame-thread processor time), replacing it",
            (o, v) => o with { FrameLog = v[0] }),
    };

    /// <summary>
    /// The match is exact and case-sensitive, so "--Help" finds nothing; null tells the parser to
    /// refuse the argument.
    /// </summary>
    public static OptionDefinition? Find(string name) => All.FirstOrDefault(s => s.Name == name);

    private static OptionOutcome ApplySize(DesktopOptions o, string[] v)
    {
        // "540x960" and "540X960" both give two parts; "540" gives one and "1x2x3" three, and both
        // are refused.
        var parts = v[0].Split('x', 'X');
        if (parts.Length != 2 || !TryInt(parts[0], out var w) || !TryInt(parts[1], out var h))
            return OptionOutcome.Refuse($"--size wants WIDTHxHEIGHT such as 540x960, not '{v[0]}'");
        if (w is < MinWindowSide or > MaxWindowSide || h is < MinWindowSide or > MaxWindowSide)
            return OptionOutcome.Refuse($"--size {v[0]}: each side must be between {MinWindowSide} and {MaxWindowSide}");
        return o with { WindowWidth = w, WindowHeight = h };
    }

    /// <summary>
    /// The copied options convert implicitly to a successful OptionOutcome, which is why both
    /// branches fit one expression.
    /// </summary>
    private static OptionOutcome ApplyScene(DesktopOptions o, string[] v)
        => TryInt(v[0], out var n) ? o with { Scene = n } : OptionOutcome.Refuse($"--scene wants a scene number ({SceneChoices.Listed}), not '{v[0]}'");

    /// <summary>
    /// Time and file are set together, so neither is ever present without the other after parsing.
    /// </summary>
    private static OptionOutcome ApplyScreenshot(DesktopOptions o, string[] v)
        => TrySeconds(v[0], out var s)
            ? o with { ScreenshotAfterSeconds = s, ScreenshotFile = v[1] }
            : OptionOutcome.Refuse($"--screenshot-after wants SECONDS (0 or more) then FILE, not '{v[0]}'");

    private static OptionOutcome ApplyQuitAfter(DesktopOptions o, string[] v)
        => TrySeconds(v[0], out var s) ? o with { QuitAfterSeconds = s } : OptionOutcome.Refuse($"--quit-after wants SECONDS (0 or more), not '{v[0]}'");

    /// <summary>
    /// Only the lower-case words match; "GPU" is refused.
    /// </summary>
    private static OptionOutcome ApplyRenderer(DesktopOptions o, string[] v) => v[0] switch
    {
        "gpu" => o with { Renderer = RendererKind.Gpu },
        "cpu" => o with { Renderer = RendererKind.Cpu },
        _ => OptionOutcome.Refuse($"--renderer wants gpu or cpu, not '{v[0]}'"),
    };

    /// <summary>
    /// NumberStyles.None admits digits alone, so a sign, a space or a separator fails, as does a
    /// number too large for int. A parsed value is therefore never negative.
    /// </summary>
    private static bool TryInt(string s, out int value)
        => int.TryParse(s, NumberStyles.None, CultureInfo.InvariantCulture, out value);

    /// <summary>
    /// Allows digits and a point, whatever the user's locale: "1.5" passes, while "-1", "1,5" and
    /// "1e3" fail. The finite check is still needed because "NaN" and "Infinity" parse under any
    /// style.
    /// </summary>
    private static bool TrySeconds(string s, out double value)
        => double.TryParse(s, NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture, out value) && double.IsFinite(value);
}

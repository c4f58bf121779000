using Chatterpup.Desktop.Cli;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.Desktop;

/// <summary>
/// The --screenshot-after picture: taken on the first frame drawn at or after its time (a --quit-after that
/// comes earlier waits for it), written in the background like every screenshot, and the run fails with one
/// line when it is not written.
/// </summary>
internal sealed class ScriptedScreenshot
{
    private static readonly TimeSpan WriteTimeout = TimeSpan.FromSeconds(30);

    private readonly string? _file;
    private readonly double _after;
    private readonly ScreenshotWriter _writer;
    private Task<string?>? _written;

    public ScriptedScreenshot(DesktopOptions options, ScreenshotWriter writer)
    {
        _file = options.ScreenshotFile;
        _after = options.ScreenshotAfterSeconds ?? 0;
        _writer = writer;
    }

    /// <summary>True while the picture is asked for and not taken yet.</summary>
    public bool Waiting => _file != null && _written == null;

    /// <summary>Call after a frame is drawn.</summary>
    public void TakeWhenDue(World world, double now)
    {
        if (Waiting && now >= _after) _written = _writer.Start(world, _file!, scale: 1);
    }

    /// <summary>Call when the loop has ended: waits for the file.</summary>
    /// <exception cref="RunFailedException">The picture was not taken or not written.</exception>
    public void Finish(ILog log)
    {
        if (_file == null) return;
        if (_written == null) throw new RunFailedException($"no --screenshot-after picture: the app closed before {_after:0.###} s");
        if (!_written.Wait(WriteTimeout)) throw new RunFailedException($"the --screenshot-after picture '{_file}' was not written within {WriteTimeout.TotalSeconds:0} s");
        if (_written.Result is { } failure) throw new RunFailedException($"cannot write the --screenshot-after picture '{_file}': {failure}");
        log.Info($"screenshot written to {_file}");
    }
}

/*
 * Checks that a screenshot is taken at once and written to disk afterwards. Start captures the
 * frame and returns a task whose result is null on success or the reason for a failure;
 * FrameCapture uses the same writer and reports back during a later frame. xUnit builds a new
 * instance for each test, so the folder, log, fonts and writer are not shared between tests.
 */
using System.Numerics;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Testing;
using SkiaSharp;
using static Chatterpup.Desktop.Tests.Rendering.RenderFixture;

namespace Chatterpup.Desktop.Tests.Rendering;

public sealed class ScreenshotWriterTests : IDisposable
{
    private const int OverlayLayer = 30;
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();
    private readonly FontCatalog _fonts;
    private readonly ScreenshotWriter _writer;

    public ScreenshotWriterTests()
    {
        _fonts = new FontCatalog(_log);
        _writer = new ScreenshotWriter(_fonts, _log, hiddenLayers: 1 << OverlayLayer);
    }

    [Fact]
    public async Task Writes_the_frame_as_it_was_when_taken_at_the_asked_scale_without_the_hidden_layers()
    {
        var host = Scene(w =>
        {
            Place(w, "red", Square(SKColors.Red), Vector3.Zero);
            // Made later at the same place, this white square would cover the red one if its layer
            // were not hidden.
            Place(w, "covering note", Square(SKColors.White), Vector3.Zero).GameObject.Layer = OverlayLayer;
        });
        var path = Path.Combine(_folder.Path, "shot.png");

        var written = _writer.Start(host.World, path, scale: 3);
        // Start has already returned, so this move must not reach the picture: red is expected at
        // the old place and background at the new one.
        host.Get("red").Transform.Position = new Vector3(2, 3, 0);   // the frame goes on at once

        Assert.Null(await written.WaitAsync(Patience));
        using var png = SKBitmap.Decode(path);
        Assert.Equal((Width * 3, Height * 3), (png.Width, png.Height));
        AssertColor(SKColors.Red, At(png, 0, 0, 3));
        AssertColor(Background, At(png, 2, 3, 3));
        Assert.False(File.Exists(path + ".tmp"));
    }

    [Fact]
    public async Task A_file_that_cannot_be_written_gives_its_reason()
    {
        var host = Scene(_ => { });
        var written = _writer.Start(host.World, Path.Combine(_folder.Path, "no such folder", "shot.png"), scale: 1);

        Assert.False(string.IsNullOrWhiteSpace(await written.WaitAsync(Patience)));
        // A failed write must also count as finished, or this wait would run out its time and
        // return false.
        Assert.True(_writer.WaitForAll(Patience));
    }

    [Fact]
    public void The_capture_reports_on_the_frame_loop_after_the_frame_was_taken()
    {
        var host = Scene(w => Place(w, "red", Square(SKColors.Red), Vector3.Zero));
        var events = new List<string>();
        var capture = new FrameCapture(host.World, _writer)
        {
            Taken = () => events.Add("taken"),
            Finished = (path, saved) => events.Add($"finished {Path.GetFileName(path)} {saved}"),
        };
        var done = new List<bool>();

        Assert.True(capture.CapturePng(Path.Combine(_folder.Path, "a.png"), 2, done.Add));
        Assert.Equal(["taken"], events);
        Assert.True(_writer.WaitForAll(Patience));
        Assert.Empty(done);   // never from the writer's thread, only from a frame

        // The write is done but its report waits for a frame, so the loop runs frames until the
        // callback fires.
        Assert.True(SpinWait.SpinUntil(() =>
        {
            host.Frame();
            return done.Count > 0;
        }, Patience));
        Assert.Equal([true], done);
        Assert.Equal(["taken", "finished a.png True"], events);
    }

    public void Dispose()
    {
        // Pending writes end first, so none is still running when the writer, the fonts and the
        // folder are disposed.
        _writer.WaitForAll(Patience);
        _writer.Dispose();
        _fonts.Dispose();
        _folder.Dispose();
    }
}

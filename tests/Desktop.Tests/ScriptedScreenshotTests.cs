/*
 * Drives ScriptedScreenshot by hand, passing the time to TakeWhenDue instead of running a real
 * clock. The order is TakeWhenDue on each frame, Waiting to see whether the run may end, then
 * Finish, which reports the outcome. The writer, fonts, log and temporary folder are shared by the
 * helpers of a test and released in Dispose.
 */
using Chatterpup.Desktop.Cli;
using Chatterpup.Desktop.Rendering;
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Testing;

namespace Chatterpup.Desktop.Tests;

public sealed class ScriptedScreenshotTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();
    private readonly FontCatalog _fonts;
    private readonly ScreenshotWriter _writer;

    public ScriptedScreenshotTests()
    {
        _fonts = new FontCatalog(_log);
        _writer = new ScreenshotWriter(_fonts, _log);
    }

    private ScriptedScreenshot For(string file, double after)
        => new(new DesktopOptions { DataDir = _folder.Path, ScreenshotFile = file, ScreenshotAfterSeconds = after }, _writer);

    [Fact]
    public void The_picture_is_taken_on_the_first_frame_at_its_time_and_the_run_waits_for_it()
    {
        var host = new TestHost();
        var shot = For(_folder.File("shot.png"), after: 2);

        shot.TakeWhenDue(host.World, now: 1.9);
        Assert.True(shot.Waiting, "a --quit-after due now still waits for the picture");
        shot.TakeWhenDue(host.World, now: 2.01);
        Assert.False(shot.Waiting);

        // The file is looked for right after this call, so Finish has to return with the picture
        // already on disk.
        shot.Finish(_log);
        Assert.True(File.Exists(_folder.File("shot.png")));
    }

    [Fact]
    public void A_picture_not_taken_or_not_written_fails_the_run_with_one_line()
    {
        var host = new TestHost();
        // Finish without any TakeWhenDue: a run that ends before the picture is due counts as
        // failed.
        var early = Assert.Throws<RunFailedException>(() => For(_folder.File("never.png"), after: 5).Finish(_log));
        Assert.DoesNotContain('\n', early.Message);

        var unwritable = For(_folder.File("missing/shot.png"), after: 0);
        // Due at once, so the picture is taken; the failed write comes to light in Finish, not
        // here.
        unwritable.TakeWhenDue(host.World, now: 0);
        var failed = Assert.Throws<RunFailedException>(() => unwritable.Finish(_log));
        Assert.Contains("missing/shot.png", failed.Message);
    }

    [Fact]
    public void Without_the_option_there_is_nothing_to_wait_for()
    {
        var shot = new ScriptedScreenshot(new DesktopOptions { DataDir = _folder.Path }, _writer);
        Assert.False(shot.Waiting);
        shot.Finish(_log);
    }

    public void Dispose()
    {
        // Pending writes use the folder and the writer was built on the fonts, so it is drained
        // and disposed before either goes.
        _writer.WaitForAll(TimeSpan.FromSeconds(20));
        _writer.Dispose();
        _fonts.Dispose();
        _folder.Dispose();
    }
}

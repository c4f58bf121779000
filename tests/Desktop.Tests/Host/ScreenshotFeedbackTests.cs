/*
 * Checks what the player sees after a screenshot: a short flash when the frame is taken, then a
 * toast telling whether it was saved. Prepare builds both ahead of time without showing them,
 * Taken starts the flash, and Finished brings up the toast with the path and the result.
 */
using Chatterpup.Desktop.Host;
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Engine.Rendering;
using Chatterpup.Locale;

namespace Chatterpup.Desktop.Tests.Host;

public sealed class ScreenshotFeedbackTests
{
    [Fact]
    public void The_screen_flashes_when_the_frame_is_taken_and_the_flash_is_gone_in_a_moment()
    {
        var f = new HostFixture();
        f.Enter(HostFixture.GameScene);

        f.Activity.Screenshots.Taken();
        f.Host.Frame();
        var flash = f.World.Find("HostFlash")!.GetComponent<ScreenFlash>()!;
        // One frame has already passed, so the flash may have dimmed a little below its starting
        // value.
        Assert.InRange(flash.Alpha, 0.5f, ScreenFlash.StartAlpha);

        f.Host.Run(ScreenFlash.Seconds / 2);
        Assert.InRange(flash.Alpha, 0.05f, 0.5f);
        // Together with the half before it this makes one and a half times the flash's length, so
        // the object must be gone.
        f.Host.Run(ScreenFlash.Seconds);
        Assert.Null(f.World.Find("HostFlash"));
    }

    /// <summary>
    /// The file name stays the same in each saved row, as only the word above it is translated. The
    /// folder is left out, and a failure shows no name.
    /// </summary>
    [Theory]
    [InlineData("Nemacki", true, "Gespeichert\n2026-12-23 10-41-07 Nemacki.png")]
    [InlineData("Engleski", true, "Saved\n2026-12-23 10-41-07 Nemacki.png")]
    [InlineData("Spanski", false, "No se pudo guardar")]
    [InlineData("Klingonski", true, "Saved\n2026-12-23 10-41-07 Nemacki.png")]
    public void The_toast_says_in_the_language_in_force_whether_and_where_it_was_saved(string language, bool saved, string expected)
    {
        var f = new HostFixture();
        f.Enter(HostFixture.GameScene);
        f.World.Prefs.SetString(LocaleNames.LanguageKey, language);

        f.Activity.Screenshots.Finished("/home/someone/.local/share/chatterpup/2026-12-23 10-41-07 Nemacki.png", saved);
        f.Host.Frame();

        Assert.Equal(expected, f.Activity.Toast.Text);
        var pill = f.World.Find("HostToastPill")!.GetComponent<SpriteRenderer>()!;
        // Single picks the overlay camera by its depth and fails if there is none or more than
        // one.
        Assert.True(pill.WorldBounds().Width <= f.World.Cameras.InDrawOrder.Single(c => c.Depth > 100).WorldView.Width, "the toast fits the screen");
    }

    [Fact]
    public void Made_ahead_the_flash_and_toast_stay_hidden_and_leave_no_overlay_up()
    {
        var f = new HostFixture();
        f.Enter(HostFixture.GameScene);
        // Counted before Prepare, so a camera added too early would show as a difference.
        var cameras = f.World.Cameras.InDrawOrder.Count;

        f.Activity.Screenshots.Prepare();
        f.Host.Frame();

        Assert.Null(f.World.Find("HostOverlay"));
        Assert.Equal(cameras, f.World.Cameras.InDrawOrder.Count);
        f.Activity.Screenshots.Taken();
        f.Host.Frame();
        Assert.NotNull(f.World.Find("HostFlash"));
    }
}

/*
 * Checks the scratch marks that appear one after another, the naming of screenshot files, and the
 * component that takes a screenshot on the S key. The marks and the scene changes run in a bare
 * TestHost, while the capture test uses a full PetFixture with its services replaced. The nested
 * fakes supply a fixed folder and clock and record the capture request, so the exact path can be
 * compared without writing a picture.
 */
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Screen;
using Chatterpup.Pet;
using Chatterpup.Platform;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Pet;

public sealed class ScratchAndScreenshotTests
{
    /// <summary>
    /// Steps frame by frame for 1.1 s, long enough for the marks due at about 0.8 s and 1.0 s but
    /// too short for the third.
    /// </summary>
    [Fact]
    public void Marks_appear_in_turn_and_a_hide_clears_them_for_the_next_showing()
    {
        var host = new TestHost();
        ScratchMarks scratch = null!;
        host.Scene(w =>
        {
            scratch = ScratchMarksBuilder.Build(w, null);
            scratch.Group.AddComponent<grebanje>().Grebovi = scratch.Marks.ToList();
        });
        var (group, marks) = (scratch.Group, scratch.Marks);
        group.SetActive(true);
        var shownAt = new float?[marks.Count];
        for (var t = 0.0; t < 1.1; t += PetFixture.Frame)
        {
            host.Frame();
            // The ??= keeps the first time a mark was seen on; later frames don't overwrite it.
            // The time noted is the one before the frame just run, so it can lag by a frame, which
            // the tolerances below absorb.
            for (var i = 0; i < marks.Count; i++) shownAt[i] ??= marks[i].ActiveSelf ? (float)t : null;
        }
        Assert.InRange(shownAt[0]!.Value, 0.8 - 0.05, 0.8 + 0.05);
        Assert.InRange(shownAt[1]!.Value, 1.0 - 0.05, 1.0 + 0.06);
        Assert.Null(shownAt[2]);
        group.SetActive(false);
        // ActiveSelf is a mark's own flag, so hiding the group isn't enough to pass: each mark
        // must have been switched off itself.
        Assert.DoesNotContain(marks, m => m.ActiveSelf);
        group.SetActive(true);
        // Half a second is less than the first mark's 0.8 s, so a mark seen here would mean that
        // the sequence had not started over.
        host.Run(0.5);
        Assert.DoesNotContain(marks, m => m.ActiveSelf);
    }

    /// <summary>
    /// Letters of any script stay, while separators, dots and the combining accent go:
    /// "Srpski/../x" becomes "Srpskix". When nothing is left, as with ":*?", the name falls back to
    /// "jezik". The hour stays 10 despite the +1 offset, so the time is written as given and not
    /// converted to UTC.
    /// </summary>
    [Theory]
    [InlineData("Engleski", "2026-12-23 10-41-07 Engleski.png")]
    [InlineData("Srpski/../x", "2026-12-23 10-41-07 Srpskix.png")]
    [InlineData("Ру́сский", "2026-12-23 10-41-07 Русский.png")]
    [InlineData(":*?", "2026-12-23 10-41-07 jezik.png")]
    public void Screenshot_names_carry_time_and_language_without_unsafe_characters(string language, string expected)
        => Assert.Equal(expected, ScreenshotName.For(new DateTimeOffset(2026, 12, 23, 10, 41, 7, TimeSpan.FromHours(1)), language));

    [Fact]
    public void Releasing_S_captures_the_screen_at_three_times_into_the_data_folder()
    {
        var pet = new PetFixture(permits: false);
        var capture = new CaptureProbe();
        pet.World.Screen.Capture = capture;
        pet.World.Services.Register<IDataFolder>(new Folder("/data/chatterpup"));
        pet.World.Services.Register<TimeProvider>(new FixedClock(new DateTimeOffset(2026, 12, 23, 10, 41, 7, TimeSpan.Zero)));
        pet.App.jezik = "Nemacki";
        pet.World.CreateObject(PetNames.ScreenshotTaker).AddComponent<Slikanje>();
        pet.Host.Key(Key.S);
        var (path, scale) = Assert.Single(capture.Taken);
        Assert.Equal(Path.Combine("/data/chatterpup", "2026-12-23 10-41-07 Nemacki.png"), path);
        Assert.Equal(3, scale);
        Assert.True(pet.Host.Log.Contains(path));
    }

    [Fact]
    public void One_screenshot_taker_serves_every_scene()
    {
        var host = new TestHost();
        host.World.Scenes.Register(0, "loader", w => w.CreateObject(PetNames.ScreenshotTaker).AddComponent<Slikanje>());
        host.World.Scenes.Register(1, "other", _ => { });
        host.World.Scenes.LoadNow(0);
        // Single throws when there are two, so here and at the end it also proves that no
        // duplicate is left after scene 0 has built its taker again.
        var first = host.World.FindObjectsOfType<Slikanje>().Single();
        host.World.Scenes.LoadScene(1);
        host.Frame();
        host.World.Scenes.LoadScene(0);
        host.Frame();
        host.Frame();
        Assert.Same(first, host.World.FindObjectsOfType<Slikanje>().Single());
    }

    private sealed class CaptureProbe : IScreenCapture
    {
        public List<(string Path, int Scale)> Taken { get; } = new();

        /// <summary>
        /// Notes the request and reports success at once, so a caller that waits for the callback
        /// finishes within the same call.
        /// </summary>
        public bool CapturePng(string path, int scale, Action<bool>? done)
        {
            Taken.Add((path, scale));
            done?.Invoke(true);
            return true;
        }
    }

    private sealed record Folder(string Path) : IDataFolder;

    /// <summary>
    /// TimeProvider works out local time from these two members, so pinning the zone to UTC keeps
    /// the expected file name the same on any machine.
    /// </summary>
    private sealed class FixedClock(DateTimeOffset now) : TimeProvider
    {
        public override DateTimeOffset GetUtcNow() => now;
        public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;
    }
}

/*
 * Checks components that act when their object is shown: DeaktivirajSe and UgasiSe hide it again
 * after a time, and SettSve shows its panel. Build makes a scene with one self-hiding object, and
 * StepsIn turns seconds into frames of Step length. Each timing test looks just before and just
 * after the moment of hiding.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Kit.Utilities;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Kit.Utilities;

public sealed class SelfHidingTests
{
    private const double Step = 0.05;

    [Theory]
    [InlineData("DeaktivirajSe", null, 1.0)]
    [InlineData("DeaktivirajSe", 2.5f, 2.5)]
    [InlineData("UgasiSe", null, 0.55)]
    public void The_object_hides_itself_its_time_after_showing(string kind, float? duration, double seconds)
    {
        var (host, obj) = Build(kind, duration);

        // Stops one frame early and then goes one frame past the time. For 1 s that is 19 frames
        // (0.95 s, still shown) and then 21 (1.05 s, hidden), which leaves room for rounding in
        // the summed time.
        host.Frames(StepsIn(seconds) - 1, Step);
        Assert.True(obj.ActiveSelf, "hidden too early");
        host.Frames(2, Step);

        Assert.False(obj.ActiveSelf);
    }

    [Fact]
    public void Showing_again_before_the_time_is_up_restarts_the_wait()
    {
        var (host, obj) = Build("DeaktivirajSe", null);
        host.Frames(StepsIn(0.6), Step);

        obj.SetActive(false);
        obj.SetActive(true);
        // By now 1.2 s have passed since the first showing but only 0.6 s since the second, so a
        // wait left over from the first would have hidden the object.
        host.Frames(StepsIn(0.6), Step);
        Assert.True(obj.ActiveSelf, "the first showing's wait still ran");
        host.Frames(StepsIn(0.5), Step);

        Assert.False(obj.ActiveSelf);
    }

    [Fact]
    public void Showing_the_settings_screen_shows_its_panel_each_time()
    {
        var host = new TestHost();
        GameObject screen = null!, panel = null!;
        host.Scene(w =>
        {
            screen = w.CreateObject("SettingsEkran");
            panel = w.CreateObject("panel", screen);
            panel.SetActive(false);
            screen.AddComponent<SettSve>().Panel = panel;
            screen.SetActive(false);
        });

        screen.SetActive(true);
        Assert.True(panel.ActiveSelf);
        panel.SetActive(false);
        screen.SetActive(false);
        screen.SetActive(true);

        Assert.True(panel.ActiveSelf);
    }

    /// <summary>
    /// Rounds because a quotient such as 0.6 / 0.05 can land just under 12, and a plain cast would
    /// then drop a frame.
    /// </summary>
    private static int StepsIn(double seconds) => (int)Math.Round(seconds / Step);

    /// <summary>
    /// A null duration leaves DeaktivirajSe at its own default time; UgasiSe takes no duration
    /// here.
    /// </summary>
    private static (TestHost Host, GameObject Obj) Build(string kind, float? duration)
    {
        var host = new TestHost();
        GameObject obj = null!;
        host.Scene(w =>
        {
            obj = w.CreateObject("efekat");
            if (kind == "UgasiSe") obj.AddComponent<UgasiSe>();
            else if (duration is { } d) obj.AddComponent<DeaktivirajSe>().VremeTrajanja = d;
            else obj.AddComponent<DeaktivirajSe>();
        });
        return (host, obj);
    }
}

/*
 * Checks what the host tells the scenes unasked: missing sound, missing microphone, the stored
 * language and whether a video can be watched. Each test sets up the devices through the fixture,
 * enters scenes in a chosen order and reads the received lines. Since reports depend on which
 * scenes came before, the order of the Enter calls is part of each case. ForgetSoFar drops earlier
 * lines so that a check covers only the last step.
 */
using Chatterpup.Desktop.Host;
using Chatterpup.Desktop.Host.VideoCard;

namespace Chatterpup.Desktop.Tests.Host;

public sealed class HostReportsTests
{
    /// <summary>
    /// These constants have the form the sink writes: object, dot, message, space, text.
    /// </summary>
    private const string NoSound = "Komunikacija.NemaZvuk nema";
    private const string NoMicrophone = "KontrolaSve.NemaMikrofon nema";
    private const string VideoAvailable = "Komunikacija.ProverioReklame ima";

    [Fact]
    public void The_loader_gets_the_language_and_a_missing_playback_device_is_reported_once()
    {
        var f = new HostFixture(playback: false, language: "Portugalski");

        f.Enter(HostNames.LoaderScene);
        // Comparing the whole list also fixes the order: the sound report comes before the
        // language.
        Assert.Equal(new[] { NoSound, "PrvoSve.PromeniJezik Portugalski" }, f.Received);

        f.ForgetSoFar();
        f.Enter(HostFixture.GameScene);
        f.Enter(HostNames.LoaderScene);
        // The second loader start repeats the language but not the sound report, which is sent
        // once per run.
        Assert.Equal(new[] { "PrvoSve.PromeniJezik Portugalski" }, f.Received);
    }

    [Fact]
    public void With_sound_and_a_microphone_the_main_scene_only_hears_that_a_video_is_available()
    {
        var f = new HostFixture();
        f.Enter(HostNames.LoaderScene);
        Assert.DoesNotContain(NoSound, f.Received);

        f.ForgetSoFar();
        f.Enter(HostNames.MainScene);

        Assert.Equal(new[] { VideoAvailable }, f.Received);
    }

    [Fact]
    public void Every_main_scene_start_reports_a_missing_microphone_but_no_other_scene_does()
    {
        var f = new HostFixture(recording: false);
        f.Enter(HostNames.LoaderScene);
        f.Enter(HostFixture.GameScene);
        Assert.DoesNotContain(NoMicrophone, f.Received);

        f.Enter(HostNames.MainScene);
        Assert.Equal(1, f.Received.Count(r => r == NoMicrophone));

        f.Enter(HostFixture.GameScene);
        f.Enter(HostNames.MainScene);
        Assert.Equal(2, f.Received.Count(r => r == NoMicrophone));
    }

    [Fact]
    public void The_first_main_scene_start_after_no_sound_holds_the_microphone_report_back()
    {
        var f = new HostFixture(playback: false, recording: false);
        f.Enter(HostNames.LoaderScene);

        // The missing sound was reported in the loader, so this first main scene start stays
        // silent about the microphone; the next start reports it.
        f.Enter(HostNames.MainScene);
        Assert.DoesNotContain(NoMicrophone, f.Received);

        f.Enter(HostFixture.GameScene);
        f.Enter(HostNames.MainScene);
        Assert.Contains(NoMicrophone, f.Received);
    }

    [Fact]
    public void A_turned_off_microphone_is_a_permission_matter_not_a_missing_device()
    {
        // The device exists but is turned off, so no missing device is reported, and the
        // permission question is answered with false instead.
        var f = new HostFixture(recording: true, microphoneOff: true);
        f.Enter(HostNames.LoaderScene);
        f.Enter(HostNames.MainScene);

        Assert.DoesNotContain(NoMicrophone, f.Received);
        Assert.False(f.Activity.CallForBool("CheckMicPermision", "aaa"));
    }

    [Fact]
    public void Video_availability_is_repeated_every_period_in_the_main_scene_only()
    {
        var f = new HostFixture();
        f.Enter(HostNames.LoaderScene);
        f.Enter(HostNames.MainScene);
        f.ForgetSoFar();

        // Stops one second short of the period and then runs 1.1 seconds more, which ends 0.1 past
        // it and allows exactly one repeat.
        f.Host.Run(HostReports.VideoRecheckSeconds - 1);
        Assert.Empty(f.Received);
        f.Host.Run(1.1);
        Assert.Equal(new[] { VideoAvailable }, f.Received);

        f.ForgetSoFar();
        f.Enter(HostFixture.GameScene);
        f.Host.Run(HostReports.VideoRecheckSeconds + 1);
        Assert.Empty(f.Received);
    }

    [Fact]
    public void After_a_video_the_chest_is_offered_again_a_full_period_after_the_card_closed()
    {
        var f = new HostFixture();
        f.Enter(HostNames.LoaderScene);
        f.Enter(HostNames.MainScene);
        // Neither these 20 seconds nor the 20 with the card up may count toward the next offer,
        // because the period starts again when the card closes.
        f.Host.Run(20);
        f.ForgetSoFar();
        f.Activity.Call("PustiVideoReklame", "sadsad");
        f.Host.Run(20);
        Assert.DoesNotContain(VideoAvailable, f.Received);

        f.ForgetSoFar();
        f.Host.Click(RewardedVideoCard.Centre(f.Activity.VideoCard.CloseButtonPixels));
        f.Host.Run(HostReports.VideoRecheckSeconds - 1);
        Assert.DoesNotContain(VideoAvailable, f.Received);

        f.Host.Run(1.1);
        Assert.Contains(VideoAvailable, f.Received);
    }

    [Fact]
    public void The_language_hand_over_only_happens_in_the_loader_scene()
    {
        var f = new HostFixture();
        f.Enter(HostNames.MainScene);
        // Built by hand and tried directly, so its return value can be seen: false while the main
        // scene is up, true in the loader.
        var handOver = new LanguageHandOver("Danski", new HostReplies(new Chatterpup.Platform.HostMessenger(f.World), f.Log));

        Assert.False(handOver.Deliver(f.World));
        f.Enter(HostNames.LoaderScene);
        // Entering the loader lets the fixture's own host send its language too, so that line is
        // dropped before the Danish one is checked.
        f.ForgetSoFar();
        Assert.True(handOver.Deliver(f.World));
        f.Host.Frame();
        Assert.Equal(new[] { "PrvoSve.PromeniJezik Danski" }, f.Received);
    }
}

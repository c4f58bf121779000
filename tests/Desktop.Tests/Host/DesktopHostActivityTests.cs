/*
 * Checks how the desktop host answers the calls the app makes by method name: opening pages,
 * copying the share text, reporting microphone permission and sending replies to scene objects.
 * HostFixture wires a DesktopHostActivity to a test world with a fake URL opener and clipboard. A
 * call is judged by what reached the fakes, the line in the host log, the messages in Received and
 * the toast. Replies arrive only when a frame runs, so tests call first, then run a frame, then
 * look at Received.
 */
using Chatterpup.Desktop.Config;
using Chatterpup.Desktop.Host;
using Chatterpup.Platform;

namespace Chatterpup.Desktop.Tests.Host;

public sealed class DesktopHostActivityTests
{
    /// <summary>
    /// Puzzle has no colour so that the default is exercised, while Racer gives eight hex digits
    /// instead of six. The object is shared by many tests, so none may change it.
    /// </summary>
    private static readonly DesktopConfig TwoApps = new()
    {
        FacebookUrl = "https://social.example/pup",
        TwitterUrl = "https://short.example/pup",
        RateUrl = "https://store.example/rate",
        MoreGamesUrl = "https://store.example/more",
        MailAddress = "hi@pup.example",
        PromotedApps = new[]
        {
            new PromotedApp { Name = "Puzzle", Url = "https://store.example/puzzle" },
            new PromotedApp { Name = "Racer", Url = "https://store.example/racer", IconColor = "#F4A26180" },
        },
    };

    [Fact]
    public void The_promoted_apps_reach_the_app_by_name_and_colour_in_their_order()
    {
        var f = InMainScene(TwoApps);

        var apps = PromotedAppList.Of(f.World);

        Assert.Equal(new[] { "Puzzle", "Racer" }, apps.Select(a => a.Name));
        Assert.Equal(Engine.Rendering.Color.FromHex(DesktopConfig.DefaultIconColor), apps[0].Colour);
        Assert.Equal(Engine.Rendering.Color.FromHex("#F4A26180"), apps[1].Colour);
    }

    /// <summary>
    /// A null reply means that nothing is sent back. Replies are recorded as the receiving object,
    /// a dot, the method and its argument, as in "Komunikacija.ChurnLoaded 1".
    /// </summary>
    [Theory]
    [InlineData("Reklame", "PocetniDeo", "logged only", null)]
    [InlineData("ShowChurnAd", "KrajMiniIgriceVerA", "logged only", null)]
    [InlineData("OnemoguciResume", "aaa", "logged only", null)]
    [InlineData("UcitajReklamuZaChurnUsera", "ssss", "answered ChurnLoaded", "Komunikacija.ChurnLoaded 1")]
    [InlineData("ProveriVideokovceg", "sadsad", "answered ProverioReklame", "Komunikacija.ProverioReklame ima")]
    [InlineData("CheckWhitchAdIsAvailable", "sadsad", "answered ProverioReklame", "Komunikacija.ProverioReklame ima")]
    [InlineData("ProveriDownload", null, "answered PodesiIkonice", "DownloadIcons.PodesiIkonice nn")]
    public void Calls_without_pages_are_answered_as_the_bridge_expects(string method, string? argument, string outcome, string? reply)
    {
        var f = InMainScene(TwoApps);
        var args = argument == null ? Array.Empty<string>() : new[] { argument };

        f.Activity.Call(method, args);
        // Nothing may arrive during the call itself; the reply is delivered by the frame that
        // follows.
        Assert.Empty(f.Received);
        f.Host.Frame();

        Assert.Equal(reply == null ? Array.Empty<string>() : new[] { reply }, f.Received);
        Assert.EndsWith("=> " + outcome, Assert.Single(f.CallLines));
        Assert.Empty(f.Urls.Opened);
        Assert.Null(f.Clipboard.Text);
    }

    /// <summary>
    /// Takes the public constants of HostCalls by reflection, so a call added there is tested
    /// without a new row. Present and Absent are left out because they are not method names. Any
    /// other constant that isn't a call has to be excluded here as well, and one that isn't a
    /// string would fail the cast.
    /// </summary>
    public static TheoryData<string> AppCalls => new(typeof(HostCalls).GetFields()
        .Where(f => f.IsLiteral && f.Name is not (nameof(HostCalls.Present) or nameof(HostCalls.Absent)))
        .Select(f => (string)f.GetRawConstantValue()!));

    [Theory]
    [MemberData(nameof(AppCalls))]
    public void Every_call_the_app_makes_is_one_the_desktop_host_knows(string method)
    {
        var f = InMainScene(TwoApps);

        // The permission call is the one that returns an answer, so it goes through CallForBool as
        // the app would use it.
        if (method == HostCalls.MicrophonePermission) f.Activity.CallForBool(method, "aaa");
        else f.Activity.Call(method, "1");

        Assert.DoesNotContain("unknown method", Assert.Single(f.CallLines), StringComparison.Ordinal);
    }

    /// <summary>
    /// Mail gets its "mailto:" prefix from the host, as the config holds a bare address.
    /// OtvoriIgricu looks up the promoted app by the name in its argument.
    /// </summary>
    [Theory]
    [InlineData("Facebook", "1", "https://social.example/pup")]
    [InlineData("Twitter", "1", "https://short.example/pup")]
    [InlineData("Rate", "1", "https://store.example/rate")]
    [InlineData("MoreGames", null, "https://store.example/more")]
    [InlineData("Mail", "1", "mailto:hi@pup.example")]
    [InlineData("OtvoriIgricu", "Racer", "https://store.example/racer")]
    public void Page_calls_open_the_configured_address(string method, string? argument, string url)
    {
        var f = InMainScene(TwoApps);

        f.Activity.Call(method, argument == null ? Array.Empty<string>() : new[] { argument });
        f.Host.Frame();

        Assert.Equal(new[] { url }, f.Urls.Opened);
        Assert.EndsWith("=> opened " + url, Assert.Single(f.CallLines));
        Assert.Empty(f.Received);
        Assert.False(f.World.Find("HostToast") != null, "a page that opened shows no toast");
    }

    /// <summary>
    /// The mail case matters because "?cc=" in a mailto link adds a further recipient, so the
    /// address is checked before the link is built. OtvoriIgricu is called without an argument,
    /// which is treated as an empty name that no app has.
    /// </summary>
    [Theory]
    [InlineData("file:///etc/passwd", "hi@pup.example", "Facebook", "is not an http(s) or mailto address")]
    [InlineData("", "hi@pup.example", "Facebook", "facebookUrl is empty")]
    [InlineData("https://ok.example", "someone@x.example?cc=all@x.example", "Mail", "is not a mail address")]
    [InlineData("https://ok.example", "hi@pup.example", "OtvoriIgricu", "no promoted app named \"\"")]
    public void Unusable_addresses_are_not_opened_and_the_user_is_told(string facebook, string mail, string method, string reason)
    {
        var f = InMainScene(new DesktopConfig { FacebookUrl = facebook, MailAddress = mail });

        f.Activity.Call(method);
        f.Host.Frame();

        Assert.Empty(f.Urls.Opened);
        Assert.Contains("not opened: ", Assert.Single(f.CallLines));
        Assert.Contains(reason, f.CallLines[0]);
        Assert.Equal("Die Seite konnte nicht geöffnet werden", f.Activity.Toast.Text);
    }

    /// <summary>
    /// IWebPages.PrivacyPolicy is a key looked up in the config; other values are taken as
    /// addresses and pass the same check as the page calls, so a file address is refused and shows
    /// the toast.
    /// </summary>
    [Theory]
    [InlineData(IWebPages.PrivacyPolicy, "https://pup.example/privacy", true)]
    [InlineData("https://pup.example/help", "https://pup.example/help", true)]
    [InlineData("file:///etc/passwd", null, false)]
    public void Web_pages_open_the_privacy_page_from_the_config_or_an_allowed_address(string page, string? url, bool opens)
    {
        var f = InMainScene(new DesktopConfig { PrivacyPolicyUrl = "https://pup.example/privacy" });
        var pages = f.World.Services.Require<IWebPages>();

        pages.Open(page);

        Assert.Equal(opens ? new[] { url! } : Array.Empty<string>(), f.Urls.Opened);
        Assert.Contains(opens ? "=> opened " + url : "=> not opened: ", Assert.Single(f.CallLines));
        Assert.Equal(!opens, f.World.Find("HostToast") != null);
    }

    [Fact]
    public void An_address_the_system_refuses_is_logged_and_toasted()
    {
        var f = InMainScene(TwoApps);
        f.Urls.Accepts = false;

        // No frame is run here: the log line and the toast are there as soon as the call returns.
        f.Activity.Call("Rate", "1");

        Assert.EndsWith("=> not opened: the system did not take https://store.example/rate", Assert.Single(f.CallLines));
        Assert.True(f.World.Find("HostToast") != null);
        Assert.Equal("Die Seite konnte nicht geöffnet werden", f.Activity.Toast.Text);
    }

    /// <summary>
    /// The clipboard gets the whole text, but the log only its first ClipboardPreviewLength
    /// characters and an ellipsis. The sample text must stay longer than that length, or nothing
    /// would be cut.
    /// </summary>
    [Fact]
    public void Share_copies_the_share_text_shows_a_toast_and_logs_only_its_start()
    {
        var longText = "Chatterpup repeats everything you say, in a funny voice, all day long: https://chatterpup.example/share";
        var f = InMainScene(new DesktopConfig { ShareText = longText });

        f.Activity.Call("Share", "1");
        f.Host.Frame();

        Assert.Equal(longText, f.Clipboard.Text);
        Assert.True(f.World.Find("HostToast") != null);
        Assert.Equal("In die Zwischenablage kopiert", f.Activity.Toast.Text);
        var line = Assert.Single(f.CallLines);
        Assert.Contains("=> copied \"" + longText[..HostLog.ClipboardPreviewLength] + "…\"", line);
        Assert.DoesNotContain(longText[(HostLog.ClipboardPreviewLength + 1)..], line);
    }

    [Fact]
    public void Share_says_so_when_the_clipboard_refuses()
    {
        var f = InMainScene();
        f.Clipboard.Accepts = false;

        f.Activity.Call("Share", "1");

        Assert.Contains("not copied", Assert.Single(f.CallLines));
        Assert.Equal("Kopieren nicht möglich", f.Activity.Toast.Text);
    }

    /// <summary>
    /// Only a device present together with a microphone not turned off gives true; the other three
    /// combinations give false.
    /// </summary>
    [Theory]
    [InlineData(true, false, true)]
    [InlineData(true, true, false)]
    [InlineData(false, false, false)]
    [InlineData(false, true, false)]
    public void Microphone_permission_needs_a_recording_device_and_the_user_not_turning_it_off(bool recording, bool turnedOff, bool permitted)
    {
        var f = new HostFixture(recording: recording, microphoneOff: turnedOff);

        Assert.Equal(permitted, f.Activity.CallForBool("CheckMicPermision", "aaa"));
        Assert.EndsWith($"call CheckMicPermision \"aaa\" => {(permitted ? "true" : "false")}", Assert.Single(f.Log.Lines));
    }

    [Fact]
    public void Microphone_permission_follows_a_device_plugged_in_later()
    {
        var f = new HostFixture(recording: false);
        Assert.False(f.Activity.CallForBool("CheckMicPermision", "aaa"));

        // The fixture hands the host a function that reads this property, so the next call sees
        // the change. A value stored at construction would still say false.
        f.HasRecordingDevice = true;

        Assert.True(f.Activity.CallForBool("CheckMicPermision", "aaa"));
    }

    /// <summary>
    /// Two cases are kept apart: a method the host doesn't know is also warned about in the
    /// engine's log, while a known method without a yes-or-no answer is logged as usual and gives
    /// false.
    /// </summary>
    [Fact]
    public void An_unknown_method_is_logged_and_warned_about_and_does_nothing_else()
    {
        var f = InMainScene();

        f.Activity.Call("Teleport", "now");
        Assert.False(f.Activity.CallForBool("Reklame", "x"));
        f.Host.Frame();

        Assert.EndsWith("call Teleport \"now\" => unknown method; ignored", f.CallLines[0]);
        Assert.EndsWith("call Reklame \"x\" => logged only", f.CallLines[1]);
        Assert.True(f.Host.Log.Contains("no method 'Teleport'"));
        Assert.Empty(f.Received);
    }

    [Fact]
    public void The_activity_registers_itself_with_the_world()
    {
        // No scene is entered, so the registration has to come from building the activity.
        var f = new HostFixture();

        Assert.Same(f.Activity, f.World.Services.Get<IHostActivity>());
    }

    private static HostFixture InMainScene(DesktopConfig? config = null)
    {
        var f = new HostFixture(config);
        // The loader has to come first, because it creates the bridge object that is kept alive
        // into the main scene and receives replies there.
        f.Enter(HostNames.LoaderScene);
        f.Enter(HostNames.MainScene);
        f.Host.Run(1);
        // Must come last: entering the scenes causes host traffic of its own, and the tests expect
        // CallLines and Received to hold only what they cause themselves.
        f.ForgetSoFar();
        return f;
    }
}

using Chatterpup.Bridge;
using Chatterpup.Desktop.Config;
using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Desktop.Host.VideoCard;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Storage;
using Chatterpup.Platform;

namespace Chatterpup.Desktop.Host;

/// <summary>
/// The host around the app on the desktop. There are no third-party advertisements here: advertisement
/// calls are only logged. The rewarded video is an in-app card; share copies a text to the clipboard;
/// social, rating, mail, more-games and privacy pages open in the browser from config.json. Calls run on the frame
/// loop (the app makes them from its components); answers are posted and arrive on the next frame.
/// </summary>
public sealed class DesktopHostActivity : IHostActivity, IWebPages
{
    /// <summary>The text of answers whose name says everything ("ChurnLoaded").</summary>
    public const string AnswerText = "1";

    /// <summary>What a cross-promotion answer says for each app: none is installed on the desktop.</summary>
    public const char NotInstalled = 'n';

    private readonly World _world;
    private readonly DesktopConfig _config;
    private readonly HostEnvironment _environment;
    private readonly IClipboard _clipboard;
    private readonly HostReplies _replies;
    private readonly HostReports _reports;
    private readonly HostOverlay _overlay;
    private readonly ModalOverlay _modal;
    private readonly PageOpener _pages;
    private readonly Dictionary<string, Func<string[], HostAnswer>> _calls;
    private readonly HostTexts _texts;
    private RewardedVideoCard? _videoCard;
    private Toast? _toast;
    private ScreenFlash? _flash;
    private ScreenshotFeedback? _screenshots;

    /// <summary>
    /// Registers itself as the world's <see cref="IHostActivity"/> and <see cref="IWebPages"/>, and the configured
    /// <see cref="PromotedAppList"/>, and adds the scene-start reports as a world system. Its cards block the scene's input while they are up.
    /// </summary>
    public DesktopHostActivity(World world, DesktopConfig config, HostEnvironment environment, IUrlOpener urls, IClipboard clipboard, HostLog log)
    {
        _world = world;
        _config = config;
        _environment = environment;
        _clipboard = clipboard;
        Log = log;
        _modal = new ModalOverlay(world.Input);
        _pages = new PageOpener(urls);
        _replies = new HostReplies(new HostMessenger(world), log);
        _overlay = new HostOverlay(world);
        _texts = new HostTexts(world, environment.LanguageName);
        _reports = world.AddSystem(new HostReports(world, _replies, environment, _modal));
        _calls = CallTable();
        world.Services.Register<IHostActivity>(this);
        world.Services.Register<IWebPages>(this);
        world.Services.Register(new PromotedAppList(config.PromotedApps.Select(a => new PromotedAppIcon(a.Name, Color.FromHex(a.IconColor)))));
    }

    public HostLog Log { get; }
    public ModalOverlay Modal => _modal;
    public HostOverlay Overlay => _overlay;
    public HostReports Reports => _reports;

    /// <summary>The video card, made on its first use.</summary>
    public RewardedVideoCard VideoCard => _videoCard ??= RewardedVideoCard.Create(_overlay, _replies, _modal, _texts, _reports.VideoClosed);

    /// <summary>The toast, made on its first use.</summary>
    public Toast Toast => _toast ??= Toast.Create(_overlay);

    /// <summary>Tells the user, in their language, that settings are not being saved and why.</summary>
    public void ShowSettingsNotice(SaveProblemKind kind) => Toast.Show(_texts.SettingsNotSaved(kind), _texts.Font, Toast.NoticeHoldSeconds);

    /// <summary>Tells the user, in their language, that the games' scores are not being saved and why.</summary>
    public void ShowScoresNotice(SaveProblemKind kind) => Toast.Show(_texts.ScoresNotSaved(kind), _texts.Font, Toast.NoticeHoldSeconds);

    /// <summary>The flash and toast that follow a screenshot taken with S.</summary>
    public ScreenshotFeedback Screenshots => _screenshots ??= new ScreenshotFeedback(() => _flash ??= ScreenFlash.Create(_overlay), () => Toast, _texts);

    public void Call(string method, params string[] args)
    {
        Settle(method, args, _calls.TryGetValue(method, out var handle) ? handle(args) : Unknown(method));
    }

    public bool CallForBool(string method, params string[] args)
    {
        if (method != HostCalls.MicrophonePermission)
        {
            Call(method, args);
            return false;
        }
        var permitted = _environment.MicrophonePermitted;
        Log.RecordCall(method, args, permitted ? "true" : "false");
        return permitted;
    }

    /// <summary>A page by key (<see cref="IWebPages.PrivacyPolicy"/>, from config.json) or by address; logged as "OpenPage".</summary>
    public void Open(string page)
    {
        var answer = page == IWebPages.PrivacyPolicy ? OpenPage("privacyPolicyUrl", _config.PrivacyPolicyUrl) : OpenPage("page", page);
        Settle("OpenPage", new[] { page }, answer);
    }

    /// <summary>Logs the call with its outcome, then does what the answer leaves to do.</summary>
    private void Settle(string method, string[] args, HostAnswer answer)
    {
        Log.RecordCall(method, args, answer.Outcome);
        answer.Then?.Invoke();
    }

    private Dictionary<string, Func<string[], HostAnswer>> CallTable() => new(StringComparer.Ordinal)
    {
        [HostCalls.Advertisement] = _ => HostAnswer.LoggedOnly,
        [HostCalls.ChurnAdvertisement] = _ => HostAnswer.LoggedOnly,
        // Answered at once so the one-off advertisement path of the bridge can be exercised here.
        [HostCalls.LoadChurnAdvertisement] = _ => Answer(HostNames.Bridge, nameof(Komunikacija.ChurnLoaded), AnswerText),
        // No resume-time behaviour exists here for the mark to suppress.
        [HostCalls.NoResume] = _ => HostAnswer.LoggedOnly,
        [HostCalls.RewardedVideo] = _ => ShowVideo(),
        [HostCalls.RewardedVideoCheck] = _ => Answer(HostNames.Bridge, nameof(Komunikacija.ProverioReklame), HostCalls.Present),
        [HostCalls.AdvertisementCheck] = _ => Answer(HostNames.Bridge, nameof(Komunikacija.ProverioReklame), HostCalls.Present),
        [HostCalls.MicrophonePermission] = _ => new HostAnswer(_environment.MicrophonePermitted ? "true (answer discarded)" : "false (answer discarded)"),
        [HostCalls.Facebook] = _ => OpenPage("facebookUrl", _config.FacebookUrl),
        [HostCalls.Twitter] = _ => OpenPage("twitterUrl", _config.TwitterUrl),
        [HostCalls.Rate] = _ => OpenPage("rateUrl", _config.RateUrl),
        [HostCalls.MoreGames] = _ => OpenPage("moreGamesUrl", _config.MoreGamesUrl),
        [HostCalls.Mail] = _ => OpenMail(),
        [HostCalls.Share] = _ => Share(),
        [HostCalls.PromotedAppsCheck] = _ => Answer(HostNames.DownloadIcons, nameof(DownloadIcons.PodesiIkonice), new string(NotInstalled, _config.PromotedApps.Count)),
        [HostCalls.OpenPromotedApp] = args => OpenPromotedApp(args.Length > 0 ? args[0] : ""),
    };

    private HostAnswer Answer(string objectName, string message, string text)
        => new($"answered {message}", () => _replies.Send(objectName, message, text));

    private HostAnswer ShowVideo()
        => VideoCard.IsShown ? new HostAnswer("video card already shown") : new HostAnswer("video card shown", () => VideoCard.Show());

    private HostAnswer OpenPage(string setting, string url)
    {
        var outcome = _pages.Open(setting, url, out var opened);
        return opened ? new HostAnswer(outcome) : PageFailed(outcome);
    }

    private HostAnswer OpenMail()
    {
        var link = SafeUrl.MailTo(_config.MailAddress);
        return link == null
            ? PageFailed($"not opened: mailAddress {HostLogEntry.Quote(_config.MailAddress)} is not a mail address")
            : OpenPage("mailAddress", link);
    }

    private HostAnswer OpenPromotedApp(string name)
    {
        var app = _config.PromotedApps.FirstOrDefault(a => a.Name == name);
        return app == null
            ? PageFailed($"not opened: no promoted app named {HostLogEntry.Quote(name)}")
            : OpenPage($"promotedApps[{HostLogEntry.Quote(name)}].url", app.Url);
    }

    private HostAnswer PageFailed(string outcome) => new(outcome, () => ShowToast(HostText.PageFailed));

    private HostAnswer Share()
    {
        var copied = _clipboard.SetText(_config.ShareText);
        var preview = HostLogEntry.Quote(HostLog.ClipboardPreview(_config.ShareText));
        return copied
            ? new HostAnswer("copied " + preview, () => ShowToast(HostText.Copied))
            : new HostAnswer("not copied: the clipboard refused " + preview, () => ShowToast(HostText.CopyFailed));
    }

    private void ShowToast(HostText text) => Toast.Show(_texts[text], _texts.Font);

    private HostAnswer Unknown(string method)
    {
        _world.Log.Warn($"the desktop host has no method '{method}'; the call was ignored");
        return new HostAnswer("unknown method; ignored");
    }
}

using Chatterpup.Bridge;
using Chatterpup.Frame;
using Chatterpup.Platform;

namespace Chatterpup.Settings;

/// <summary>
/// The contact screen (screen 2): like, follow, share and rate go to the bridge; the privacy button opens the
/// privacy-policy page in the browser. The back button and the back key return to the settings screen.
/// </summary>
public sealed class ContactEkran : ScreenButtons
{

    private static readonly Dictionary<string, string> BridgeActions = new()
    {
        [SettingsNames.FacebookButton] = nameof(Komunikacija.Facebook),
        [SettingsNames.RateButton] = nameof(Komunikacija.Rate),
        [SettingsNames.ShareButton] = nameof(Komunikacija.Share),
        [SettingsNames.TwitterButton] = nameof(Komunikacija.Twitter),
    };

    protected override void Back() => ShowScreen(FrameNames.SettingsScreen);

    protected override void Click(string button)
    {
        if (button == FrameNames.CloseButton)
        {
            PlayClick();
            ShowScreen(FrameNames.SettingsScreen);
        }
        else if (button == SettingsNames.MailButton)
        {
            PlayClick();
            World.Services.Get<IWebPages>()?.Open(IWebPages.PrivacyPolicy);
        }
        else if (BridgeActions.TryGetValue(button, out var action))
        {
            PlayClick();
            SendToBridge(action);
        }
    }
}

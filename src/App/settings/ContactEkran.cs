using Chatterpup.Platform;

namespace Chatterpup.Settings;

/// <summary>
/// The contact screen (screen 2): like, follow, share and rate go to the bridge; the privacy button opens the
/// privacy-policy page in the browser. The back button and the back key return to the settings screen.
/// </summary>
public sealed class ContactEkran : ScreenButtons
{
    public const string ObjectName = "ContactEkran";

    private static readonly Dictionary<string, string> BridgeActions = new()
    {
        ["FacebookDugme"] = "Facebook",
        ["RateDugme"] = "Rate",
        ["ShareDugme"] = "Share",
        ["TwitterDugme"] = "Twitter",
    };

    protected override void Back() => ShowScreen("1");

    protected override void Click(string button)
    {
        if (button == "xDugme")
        {
            PlayClick();
            ShowScreen("1");
        }
        else if (button == "MailDugme")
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

using Chatterpup.Bridge;
using Chatterpup.Engine.Core;
using Chatterpup.Frame;

namespace Chatterpup.Settings;

/// <summary>
/// The rating prompt's second step, reached only through the happy face: yes sends the user to rate the app,
/// no (or the back key) closes the prompt. Closing leaves the prompt set to open at its first step again.
/// </summary>
public sealed class Rate2Ekran : ScreenButtons
{
    public GameObject? EkranRate1 { get; set; }

    /// <summary>The whole prompt (the switcher's screen 6).</summary>
    public GameObject? Upit { get; set; }

    protected override void Back() => Close();

    protected override void Click(string button)
    {
        switch (button)
        {
            case SettingsNames.YesButton:
                PlayClick();
                SendToBridge(nameof(Komunikacija.Rate));
                Close();
                break;
            case SettingsNames.NoButton:
                PlayClick();
                Close();
                break;
        }
    }

    private void Close()
    {
        ShowScreen(FrameNames.MainScreen);
        Upit?.SetActive(false);
        EkranRate1?.SetActive(true);
        GameObject.SetActive(false);
    }
}

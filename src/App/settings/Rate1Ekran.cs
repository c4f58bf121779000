using Chatterpup.Engine.Core;
using Chatterpup.Frame;

namespace Chatterpup.Settings;

/// <summary>
/// The rating prompt's first step: a sad or so-so face (or the back key) closes the prompt, the happy face
/// moves on to the second step.
/// </summary>
public sealed class Rate1Ekran : ScreenButtons
{
    /// <summary>The second step's object.</summary>
    public GameObject? EkranRate2 { get; set; }

    /// <summary>The whole prompt (the switcher's screen 6), hidden when the user is done with it.</summary>
    public GameObject? Upit { get; set; }

    protected override void Back() => Close();

    protected override void Click(string button)
    {
        switch (button)
        {
            case SettingsNames.SadFace:
            case SettingsNames.SoSoFace:
                PlayClick();
                Close();
                break;
            case SettingsNames.HappyFace:
                PlayClick();
                EkranRate2?.SetActive(true);
                GameObject.SetActive(false);
                break;
        }
    }

    private void Close()
    {
        ShowScreen(FrameNames.MainScreen);
        Upit?.SetActive(false);
    }
}

using Chatterpup.Engine.Core;

namespace Chatterpup.Frame.Placeholders;

/// <summary>A stand-in wardrobe: its close button and the back key bring the standard main screen back.</summary>
public sealed class DressUpPanel : PanelButtons
{
    public const string CloseButton = "xDressDugme";

    public GameObject? StandardniEkran { get; set; }

    protected override void Back() => Close();

    protected override void Tap(string button)
    {
        if (button == CloseButton) Close();
    }

    private void Close()
    {
        StandardniEkran?.SetActive(true);
        GameObject.SetActive(false);
    }
}

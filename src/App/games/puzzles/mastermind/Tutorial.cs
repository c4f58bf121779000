using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;

namespace Chatterpup.Games.Puzzles.Mastermind;

/// <summary>
/// The three-page tutorial: forward turns 1 → 2 → 3 and from page 3 back to the start menu; back turns
/// 3 → 2 → 1 and from page 1 back to the start menu. The back key acts as the back button, without a sound.
/// </summary>
public sealed class Tutorial : TapScreen
{
    public GameObject? Tutorial1 { get; set; }
    public GameObject? Tutorial2 { get; set; }
    public GameObject? Tutorial3 { get; set; }

    /// <summary>The start menu.</summary>
    public GameObject? HolderPrviMeni { get; set; }

    private GameObject?[] Pages => new[] { Tutorial1, Tutorial2, Tutorial3 };

    /// <summary>The page shown, 0 to 2.</summary>
    private int Page => Math.Max(0, Array.FindIndex(Pages, p => p is { ActiveSelf: true }));

    protected override void OnEnable()
    {
        base.OnEnable();
        HolderPrviMeni?.SetActive(false);
    }

    protected override void Back() => TurnBack();

    /// <summary>Enter, Space or the right arrow turn forward; the left arrow turns back.</summary>
    protected override void OnKeys()
    {
        if (Input.GetKeyDown(Key.Return) || Input.GetKeyDown(Key.Space) || Input.GetKeyDown(Key.RightArrow)) OnTap(MastermindNames.Forward);
        else if (Input.GetKeyDown(Key.LeftArrow)) OnTap(MastermindNames.Back);
    }

    protected override void OnTap(string name)
    {
        if (name is not (MastermindNames.Forward or MastermindNames.Back)) return;
        SendTo(MastermindNames.Sounds, nameof(ZvuciMaster.PustiZvuk), ZvuciMaster.Button);
        if (name == MastermindNames.Forward) TurnForward();
        else TurnBack();
    }

    private void TurnForward()
    {
        int page = Page;
        if (page < Pages.Length - 1) Show(page + 1);
        else
        {
            Show(0);
            Close();
        }
    }

    private void TurnBack()
    {
        int page = Page;
        if (page > 0) Show(page - 1);
        else Close();
    }

    private void Show(int page)
    {
        for (int i = 0; i < Pages.Length; i++) Pages[i]?.SetActive(i == page);
    }

    private void Close()
    {
        HolderPrviMeni?.SetActive(true);
        GameObject.SetActive(false);
    }
}

using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;

namespace Chatterpup.Games.Puzzles.TicTacToe;

/// <summary>The themes screen: a tap on a theme's card puts it on the board; back returns to the game.</summary>
public sealed class ThemePicker : TapScreen
{
    public ThemedBoard? Board { get; set; }

    /// <summary>Each theme card's tick, shown on the theme in force.</summary>
    public List<GameObject> Ticks { get; set; } = new();

    public AudioSource? DugmeZvuk { get; set; }

    protected override void OnEnable()
    {
        base.OnEnable();
        ShowTick();
    }

    protected override void Back() => SendTo(TicTacToeNames.Switcher, nameof(GlavnaSve.UkljuciEkran), TicTacToeNames.GameScreen);

    /// <summary>Digits 1, 2 and 3 pick the themes in their order on the screen.</summary>
    protected override void OnKeys()
    {
        for (int theme = 0; theme < Ticks.Count; theme++)
            if (Input.GetKeyDown(Key.Alpha1 + theme)) OnTap(TicTacToeNames.ThemePrefix + theme);
    }

    protected override void OnTap(string name)
    {
        if (name == TicTacToeNames.CloseThemes)
        {
            DugmeZvuk?.Play();
            Back();
        }
        else if (name.StartsWith(TicTacToeNames.ThemePrefix, StringComparison.Ordinal)
                 && int.TryParse(name.AsSpan(TicTacToeNames.ThemePrefix.Length), out int theme))
        {
            DugmeZvuk?.Play();
            Board?.Choose(theme);
            ShowTick();
        }
    }

    private void ShowTick()
    {
        for (int i = 0; i < Ticks.Count; i++) Ticks[i].SetActive(Board != null && i == Board.Theme);
    }
}

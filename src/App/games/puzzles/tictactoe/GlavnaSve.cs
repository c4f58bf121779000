using System.Globalization;
using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Games.Puzzles.TicTacToe;

/// <summary>The scene's screen switcher (object "GLAVNI"): 0 statistics, 1 game, 2 themes; it opens on the game.</summary>
public sealed class GlavnaSve : AppComponent
{
    public List<GameObject> Ekrani { get; set; } = new();

    protected override void Start() => UkljuciEkran(TicTacToeNames.GameScreen);

    /// <summary>Shows screen <paramref name="ekran"/> (its index as text) and hides the others.</summary>
    public void UkljuciEkran(string ekran)
    {
        if (!int.TryParse(ekran, NumberStyles.Integer, CultureInfo.InvariantCulture, out int index) || index < 0 || index >= Ekrani.Count)
        {
            Log.Warn($"GlavnaSve: there is no screen '{ekran}' among {Ekrani.Count}");
            return;
        }
        for (int i = 0; i < Ekrani.Count; i++)
            if (i != index) Ekrani[i].SetActive(false);
        Ekrani[index].SetActive(true);
    }
}

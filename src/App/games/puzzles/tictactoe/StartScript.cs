using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Puzzles.TicTacToe.Rules;
using Chatterpup.Platform;

namespace Chatterpup.Games.Puzzles.TicTacToe;

/// <summary>
/// The statistics (object "Start"): six groups of three labels — cross or user wins, nought or computer
/// wins, draws — read from stored settings, and the two resets.
/// </summary>
public sealed class StartScript : AppComponent
{
    public List<TextLabel> Total { get; set; } = new();
    public List<TextLabel> Easy { get; set; } = new();
    public List<TextLabel> Medium { get; set; } = new();
    public List<TextLabel> Hard { get; set; } = new();
    public List<TextLabel> Expert { get; set; } = new();
    public List<TextLabel> TwoPlayers { get; set; } = new();

    public GameObject? Statistika { get; set; }
    public GameObject? Themes { get; set; }

    /// <summary>The game's start group, shown again when the themes panel closes.</summary>
    public GameObject? SvePocetak { get; set; }

    private ResultCounters Counters => new(Prefs);

    /// <summary>The single-player groups in the order of <see cref="ResultCounters.SinglePlayerGroups"/>.</summary>
    private IEnumerable<List<TextLabel>> SinglePlayerLabels => new[] { Total, Easy, Medium, Hard, Expert };

    /// <summary>Reads all 18 counters into their labels and shows the statistics panel.</summary>
    public void PrikaziStatistiku()
    {
        foreach (var (labels, group) in SinglePlayerLabels.Zip(ResultCounters.SinglePlayerGroups)) Show(labels, Counters.Read(group));
        Show(TwoPlayers, Counters.Read(ResultCounters.TwoPlayerGroup));
        Statistika?.SetActive(true);
    }

    /// <summary>Sets the 15 single-player counters to 0.</summary>
    public void ResetujStatistiku1()
    {
        Counters.Reset(ResultCounters.SinglePlayerGroups);
        foreach (var labels in SinglePlayerLabels) Show(labels, new int[3]);
    }

    /// <summary>Sets the three two-player counters to 0.</summary>
    public void ResetujStatistiku2()
    {
        Counters.Reset(ResultCounters.TwoPlayerGroups);
        Show(TwoPlayers, new int[3]);
    }

    public void ZatvoriThemeMenu()
    {
        Themes?.SetActive(false);
        SvePocetak?.SetActive(true);
    }

    /// <summary>Marks the game as rated; the text is not read.</summary>
    public void Ocenio(string? text) => Prefs.SetString(TicTacToeNames.RatedKey, "1");

    private static void Show(List<TextLabel> labels, IReadOnlyList<int> values)
    {
        for (int i = 0; i < labels.Count && i < values.Count; i++) labels[i].Text = values[i].ToString();
    }
}

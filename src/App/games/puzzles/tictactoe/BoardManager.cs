using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Puzzles.TicTacToe.Rules;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;

namespace Chatterpup.Games.Puzzles.TicTacToe;

/// <summary>
/// What the one- and two-player managers share: the board and its marks, the winning lines, the result
/// message, the three counters on the board, the keys that play cells, and leaving the game. Both managers
/// drive the same board objects; only one of them is active at a time.
/// </summary>
public abstract class BoardManager : TapScreen
{
    protected readonly Board Board = new();

    /// <summary>The cells' marks: -1 empty, 0 cross, 1 nought.</summary>
    public int[] Stanje => Board.Cells;

    /// <summary>Each cell's cross and nought, hidden while the cell is empty.</summary>
    public List<GameObject> PoljaXPolja { get; set; } = new();
    public List<GameObject> PoljaYPolja { get; set; } = new();

    /// <summary>The eight winning lines' drawings, in line order.</summary>
    public List<GameObject> Linije { get; set; } = new();

    /// <summary>Moves made in this game, 0 to 9.</summary>
    public int brojPoteza { get; set; }

    /// <summary>The three counters on the board: cross wins, nought wins, draws.</summary>
    public List<TextLabel> Rezultati { get; set; } = new();

    public GameObject? PobedioText { get; set; }
    public GameObject? NereshenoText { get; set; }
    public GameObject? PorukaX { get; set; }
    public GameObject? PorukaY { get; set; }

    /// <summary>The result message with its OK button; it covers the board while shown.</summary>
    public GameObject? Poruka { get; set; }

    public AudioSource? zvukPotez { get; set; }
    public AudioSource? DugmeZvuk { get; set; }

    /// <summary>Played when a game ends in a draw.</summary>
    public AudioSource? DrawSound { get; set; }

    /// <summary>The dog beside the board, who reacts to results; optional.</summary>
    public PuzzleDog? Pas { get; set; }

    protected ResultCounters Counters => new(Prefs);

    protected bool MessageShown => Poruka is { ActiveSelf: true };

    /// <summary>The game screen is the one shown (not statistics or themes), so keys are for the board.</summary>
    protected bool BoardOnScreen => Find(TicTacToeNames.Cell(0)) != null;

    protected override void OnTap(string name)
    {
        if (name.StartsWith(TicTacToeNames.CellPrefix, StringComparison.Ordinal)
            && int.TryParse(name.AsSpan(TicTacToeNames.CellPrefix.Length), out int cell) && cell is >= 0 and < Board.Size)
            OnCell(cell);
        else if (name == TicTacToeNames.Ok) NastaviIgru();
        else if (name == TicTacToeNames.Exit) Exit();
        else OnButton(name);
    }

    /// <summary>
    /// Digits 1–9 play the cells in reading order, the keypad's digits by their place; Enter is OK; Tab
    /// switches between one and two players.
    /// </summary>
    protected override void OnKeys()
    {
        if (!BoardOnScreen) return;
        if (Input.GetKeyDown(Key.Tab))
        {
            OnButton(OtherModeButton);
            return;
        }
        if (MessageShown)
        {
            if (Input.GetKeyDown(Key.Return) || Input.GetKeyDown(Key.Space)) NastaviIgru();
            return;
        }
        for (int digit = 1; digit <= 9; digit++)
        {
            if (Input.GetKeyDown(Key.Alpha0 + digit)) OnCell(digit - 1);
            if (Input.GetKeyDown(Key.Keypad1 + digit - 1)) OnCell((2 - (digit - 1) / 3) * 3 + (digit - 1) % 3);
        }
    }

    /// <summary>The button that switches to the other mode ("2PL" or "1PL").</summary>
    protected abstract string OtherModeButton { get; }

    /// <summary>A tap on an empty or taken cell.</summary>
    protected abstract void OnCell(int cell);

    /// <summary>A tap on a button other than the cells, OK and exit.</summary>
    protected abstract void OnButton(string name);

    /// <summary>The result message's OK button.</summary>
    public abstract void NastaviIgru();

    public abstract void UcitajStatistiku();

    protected virtual void Exit()
    {
        DugmeZvuk?.Play();
        App.izIgrica = true;
        World.Scenes.LoadScene(SceneList.Main);
    }

    /// <summary>All cells empty, every mark and line hidden, no moves made.</summary>
    protected void ClearBoard()
    {
        Board.Clear();
        Hide(PoljaXPolja);
        Hide(PoljaYPolja);
        Hide(Linije);
        brojPoteza = 0;
    }

    private static void Hide(List<GameObject> marks)
    {
        foreach (var mark in marks) mark.SetActive(false);
    }

    /// <summary>Shows the mark of every taken cell and plays the move sound.</summary>
    protected void PromeniPolja()
    {
        for (int cell = 0; cell < Board.Size; cell++)
        {
            if (cell < PoljaXPolja.Count) PoljaXPolja[cell].SetActive(Board[cell] == Board.Cross);
            if (cell < PoljaYPolja.Count) PoljaYPolja[cell].SetActive(Board[cell] == Board.Nought);
        }
        zvukPotez?.Play();
    }

    /// <summary>True when <paramref name="mark"/> has completed a line; the first such line is shown.</summary>
    protected bool CompletesLine(int mark)
    {
        int line = Board.CompletedLine(mark);
        if (line < 0) return false;
        if (line < Linije.Count) Linije[line].SetActive(true);
        return true;
    }

    /// <summary>Counts the game for the launch achievement, when the counter object exists.</summary>
    protected void CountFinishedGame() => SendTo(GameFrameNames.AchCounterObject, nameof(AchCounter.PovecajTicTac));

    /// <summary>The win text with the winner's symbol, or the draw text, in the result message.</summary>
    protected void ShowResultTexts(Outcome outcome)
    {
        bool draw = outcome == Outcome.Draw;
        PobedioText?.SetActive(!draw);
        NereshenoText?.SetActive(draw);
        PorukaX?.SetActive(outcome == Outcome.CrossWon);
        PorukaY?.SetActive(outcome == Outcome.NoughtWon);
    }

    protected void ShowCounters(IReadOnlyList<int> values)
    {
        for (int i = 0; i < Rezultati.Count && i < values.Count; i++) Rezultati[i].Text = values[i].ToString();
    }
}

using Chatterpup.Bridge;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Games.Puzzles.TicTacToe.Rules;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;

namespace Chatterpup.Games.Puzzles.TicTacToe;

/// <summary>
/// Two players on one device take turns with crosses and noughts. The first game's opener is drawn; each
/// later game is opened by the player who did not make the last move.
/// </summary>
public sealed class Manager2P : BoardManager
{
    /// <summary>The first game's opener is the cross on a roll (0–99) up to this.</summary>
    public const int CrossOpensUpTo = 49;

    /// <summary>True: the cross is to move; false: the nought.</summary>
    public bool Igrac1 { get; set; }

    public GameObject? TurnZnakX { get; set; }
    public GameObject? TurnZnakY { get; set; }

    public GameObject? Singleplayer { get; set; }
    public GameObject? SingleGornji { get; set; }
    public GameObject? GornjiMulti { get; set; }

    public AudioSource? zvukPobedio { get; set; }

    protected override void Start()
    {
        UcitajStatistiku();
        Resetuj();
        Igrac1 = Random.Range(0, 100) <= CrossOpensUpTo;
        ShowTurn();
    }

    /// <summary>An empty board; the player to move stays as it is.</summary>
    public void Resetuj()
    {
        ClearBoard();
        ShowCounters(Counters.Read(ResultCounters.TwoPlayerGroup));
        ShowTurn();
    }

    public override void UcitajStatistiku()
    {
        Counters.CreateIfAbsent(ResultCounters.TwoPlayerGroups);
        ShowCounters(Counters.Read(ResultCounters.TwoPlayerGroup));
    }

    /// <summary>Stores the counters; they are written through on every result, so this only flushes.</summary>
    public void SacuvajStatistiku() => Prefs.Save();

    public override void NastaviIgru()
    {
        Poruka?.SetActive(false);
        Resetuj();
    }

    protected override string OtherModeButton => TicTacToeNames.ToOnePlayer;

    protected override void OnCell(int cell)
    {
        if (Board.IsEmpty(cell)) Unesi(cell);
    }

    protected override void OnButton(string name)
    {
        if (name == TicTacToeNames.ToOnePlayer) SwitchToOnePlayer();
    }

    protected override void Exit()
    {
        SendTo(PlatformNames.Bridge, nameof(Komunikacija.LogujDogadjaj), GameFrameNames.GameOverEventPrefix + World.Scenes.CurrentName);
        base.Exit();
    }

    private void Unesi(int cell)
    {
        Board[cell] = Igrac1 ? Board.Cross : Board.Nought;
        Igrac1 = !Igrac1;
        PromeniPolja();
        ShowTurn();
        brojPoteza++;
        if (CompletesLine(Board.Cross)) Report(Outcome.CrossWon);
        else if (CompletesLine(Board.Nought)) Report(Outcome.NoughtWon);
        else if (brojPoteza == Board.Size) Report(Outcome.Draw);
    }

    private void Report(Outcome outcome)
    {
        CountFinishedGame();
        ShowResultTexts(outcome);
        Counters.Count(outcome, ResultCounters.TwoPlayerGroup);
        if (outcome == Outcome.Draw)
        {
            DrawSound?.Play();
            Pas?.Shrug();
        }
        else
        {
            zvukPobedio?.Play();
            Pas?.Cheer();
        }
        ShowCounters(Counters.Read(ResultCounters.TwoPlayerGroup));
        SacuvajStatistiku();
        Poruka?.SetActive(true);
    }

    private void ShowTurn()
    {
        TurnZnakX?.SetActive(Igrac1);
        TurnZnakY?.SetActive(!Igrac1);
    }

    private void SwitchToOnePlayer()
    {
        DugmeZvuk?.Play();
        Poruka?.SetActive(false);
        GornjiMulti?.SetActive(false);
        Singleplayer?.SetActive(true);
        SingleGornji?.SetActive(true);
        if (Singleplayer != null)
        {
            Singleplayer.SendMessage(nameof(Manager.Resetuj), Level.Easy);
            Singleplayer.SendMessage(nameof(Manager.UcitajStatistiku));
        }
        GameObject.SetActive(false);
    }
}

using System.Collections;
using System.Numerics;
using Chatterpup.Bridge;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Timing;
using Chatterpup.Games.Puzzles.TicTacToe.Rules;
using Chatterpup.Platform;

namespace Chatterpup.Games.Puzzles.TicTacToe;

/// <summary>
/// One player against the computer, the dog beside the board: the user plays crosses, the dog noughts half a
/// second later, and it sulks when it loses. Every fifth win at a level raises the level, up to Expert; the
/// level buttons choose one at any moment.
/// </summary>
public sealed class Manager : BoardManager
{
    /// <summary>The computer opens a game on a roll (0–99) below this, and always after it won the last one.</summary>
    public const int OpeningRoll = 30;

    public const float ReplySeconds = 0.5f;

    /// <summary>Wins at one level that raise it.</summary>
    public const int WinsToLevelUp = 5;

    /// <summary>The marker is this much wider than the level button it frames.</summary>
    public const float MarkerMargin = 0.6f;

    private ComputerPlayer? _computer;
    private Coroutine? _reply;

    public int Tezina { get; set; } = Level.Easy;

    /// <summary>The user may tap a cell.</summary>
    public bool mozeDaIgra { get; set; } = true;

    /// <summary>A line has been completed in this game.</summary>
    public bool KrajIgre { get; set; }

    /// <summary>The computer won the last game.</summary>
    public bool BotPobedio { get; set; }

    /// <summary>User wins since the level was last chosen or raised.</summary>
    public int brojPobedaNaTezini { get; set; }

    /// <summary>The level buttons, Easy to Expert, and the marker that frames the one in force.</summary>
    public List<GameObject> Tezine { get; set; } = new();
    public GameObject? Obelezi { get; set; }

    public GameObject? Multiplayer { get; set; }
    public GameObject? GornjiSingle { get; set; }
    public GameObject? GornjiMulti { get; set; }

    public AudioSource? zvukPobedioSi { get; set; }
    public AudioSource? zvukIzgubioSi { get; set; }
    public AudioSource? ZvukEasy { get; set; }
    public AudioSource? ZvukMedium { get; set; }
    public AudioSource? ZvukHard { get; set; }

    private ComputerPlayer Computer => _computer ??= new ComputerPlayer(n => Random.Range(0, n));

    protected override void Start()
    {
        UcitajStatistiku();
        ClearBoard();
        if (Random.Range(0, 100) < OpeningRoll) BotIgra();
        PlaceMarker(Level.Easy);
    }

    /// <summary>A new game at <paramref name="level"/>; the computer opens it on a roll or after a win.</summary>
    public void Resetuj(int level)
    {
        CancelReply();
        ClearBoard();
        PlaceMarker(level);
        Tezina = level;
        if (Random.Range(0, 100) < OpeningRoll || BotPobedio) BotIgra();
        KrajIgre = false;
        BotPobedio = false;
        ShowCounters(Counters.Read(""));
    }

    public override void UcitajStatistiku()
    {
        Counters.CreateIfAbsent(ResultCounters.SinglePlayerGroups);
        ShowCounters(Counters.Read(""));
    }

    /// <summary>Stores the counters; they are written through on every result, so this only flushes.</summary>
    public void SacuvajStatistiku() => Prefs.Save();

    public override void NastaviIgru()
    {
        SendTo(PlatformNames.Bridge, nameof(Komunikacija.Reklame), TicTacToeNames.AdvertText);
        Poruka?.SetActive(false);
        Resetuj(Tezina);
        mozeDaIgra = true;
    }

    protected override string OtherModeButton => TicTacToeNames.ToTwoPlayers;

    /// <summary>Besides the board's keys, Up and Down choose a harder or an easier level.</summary>
    protected override void OnKeys()
    {
        base.OnKeys();
        if (!BoardOnScreen || !GameObject.ActiveSelf) return;
        if (Input.GetKeyDown(Key.UpArrow)) ChooseLevel(Math.Min(Tezina + 1, Level.Expert));
        if (Input.GetKeyDown(Key.DownArrow)) ChooseLevel(Math.Max(Tezina - 1, Level.Easy));
    }

    protected override void OnCell(int cell)
    {
        if (mozeDaIgra && !KrajIgre && Board.IsEmpty(cell)) Unesi(cell);
    }

    protected override void OnButton(string name)
    {
        int level = Level.Of(name);
        if (level > 0) ChooseLevel(level);
        else if (name == TicTacToeNames.ToTwoPlayers) SwitchToTwoPlayers();
    }

    private void Unesi(int cell)
    {
        Board[cell] = Board.Cross;
        PromeniPolja();
        brojPoteza++;
        if (CompletesLine(Board.Cross))
        {
            KrajIgre = true;
            SacekajIResetuj(Outcome.CrossWon);
        }
        else if (brojPoteza == Board.Size) SacekajIResetuj(Outcome.Draw);
        else _reply = StartCoroutine(SacekajBotu());
    }

    private IEnumerator SacekajBotu()
    {
        mozeDaIgra = false;
        Pas?.Think();
        yield return Wait.Seconds(ReplySeconds);
        _reply = null;
        BotIgra();
        // A reply that ends the game leaves the board closed until OK.
        if (!MessageShown) mozeDaIgra = true;
    }

    /// <summary>The computer's move at the level in force, then the result it may bring.</summary>
    private void BotIgra()
    {
        Computer.Move(Board, Tezina);
        PromeniPolja();
        brojPoteza++;
        if (CompletesLine(Board.Nought))
        {
            KrajIgre = true;
            BotPobedio = true;
            SacekajIResetuj(Outcome.NoughtWon);
        }
        else if (brojPoteza == Board.Size) SacekajIResetuj(Outcome.Draw);
    }

    private void SacekajIResetuj(Outcome outcome)
    {
        CountFinishedGame();
        mozeDaIgra = false;
        ShowResultTexts(outcome);
        Counters.Count(outcome, "", Level.NameOf(Tezina));
        if (outcome == Outcome.CrossWon)
        {
            zvukPobedioSi?.Play();
            Pas?.Sulk();
            CountWinAtLevel();
        }
        else if (outcome == Outcome.NoughtWon)
        {
            zvukIzgubioSi?.Play();
            Pas?.Cheer();
        }
        else
        {
            DrawSound?.Play();
            Pas?.Shrug();
        }
        ShowCounters(Counters.Read(""));
        SacuvajStatistiku();
        Poruka?.SetActive(true);
    }

    private void CountWinAtLevel()
    {
        brojPobedaNaTezini++;
        if (brojPobedaNaTezini < WinsToLevelUp || Tezina >= Level.Expert) return;
        Tezina++;
        brojPobedaNaTezini = 0;
    }

    private void ChooseLevel(int level)
    {
        if (level == Tezina) return;
        (level switch { Level.Easy => ZvukEasy, Level.Medium => ZvukMedium, _ => ZvukHard })?.Play();
        Resetuj(level);
        brojPobedaNaTezini = 0;
    }

    private void SwitchToTwoPlayers()
    {
        DugmeZvuk?.Play();
        Poruka?.SetActive(false);
        mozeDaIgra = true;
        Multiplayer?.SetActive(true);
        GornjiSingle?.SetActive(false);
        GornjiMulti?.SetActive(true);
        if (Multiplayer != null)
        {
            Multiplayer.SendMessage(nameof(Manager2P.Resetuj), Level.Easy);
            Multiplayer.SendMessage(nameof(Manager2P.UcitajStatistiku));
        }
        GameObject.SetActive(false);
    }

    /// <summary>
    /// A reply still pending belongs to the game being replaced: it must not play into the new one, and the
    /// turn goes back to the user.
    /// </summary>
    private void CancelReply()
    {
        if (_reply == null) return;
        StopCoroutine(_reply);
        _reply = null;
        mozeDaIgra = true;
    }

    /// <summary>Frames the level's button: same place, as wide as the button plus the margin.</summary>
    private void PlaceMarker(int level)
    {
        if (Obelezi == null || level < 1 || level > Tezine.Count) return;
        var button = Tezine[level - 1];
        var marker = Obelezi.Transform;
        marker.Position = button.Transform.Position with { Z = marker.Position.Z };
        float width = button.GetComponent<Renderer>()?.WorldBounds().Width ?? 0f;
        marker.LocalScale = marker.LocalScale with { X = width + MarkerMargin };
    }
}

using System.Collections;
using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Timing;
using Chatterpup.Games.Puzzles.Mastermind.Rules;
using Chatterpup.Games.Shared;

namespace Chatterpup.Games.Puzzles.Mastermind;

/// <summary>
/// The board: draws the secret code, takes pegs into the current row and out again, hands the row in with
/// the OK button, marks it with black and white pegs, and ends the game won or lost. The score runs on from
/// game to game while the user keeps winning. Each row holder keeps four prepared pegs, one per slot, and
/// the code holder four more; placing a peg dresses the slot's peg in its colour.
/// </summary>
public sealed class Galavana : TapScreen
{
    /// <summary>Seconds between the end of a game and its end panel, while the cover reveals the code.</summary>
    public const float EndDelay = 2f;

    private readonly FeedbackPegs _feedback = new();

    public int[] kombinacija { get; set; } = new int[MastermindRules.Slots];
    public int[] boje { get; set; } = new int[MastermindRules.Slots];
    public bool[] postavljeno { get; set; } = new bool[MastermindRules.Slots];
    public GameObject?[] Zabrisanje { get; set; } = new GameObject?[MastermindRules.Slots];

    /// <summary>Rows handed in so far, 0 to 8.</summary>
    public int indekslinija { get; set; }

    /// <summary>One holder per row; a row's pegs are placed under it.</summary>
    public List<Transform> TatkoLinija { get; set; } = new();

    /// <summary>Slot positions inside a row.</summary>
    public Vector3[] pozicije { get; set; } = { new(-1.72f, 0, 0), new(-0.14f, 0, 0), new(1.43f, 0, 0), new(3.0f, 0, 0) };

    /// <summary>The six colour buttons and the six pegs' drawings, by colour.</summary>
    public List<GameObject> dugmiciboje { get; set; } = new();
    public List<Sprite> PegSprites { get; set; } = new();

    public FeedbackPegs Tackice => _feedback;

    public int poeni { get; set; }
    public TextLabel? skor { get; set; }

    /// <summary>The game can still end (true until it is won or lost).</summary>
    public bool kraj { get; set; } = true;

    /// <summary>The OK button has been used in this game.</summary>
    public bool Kliknuto { get; set; }

    public GameObject? DugmeOK { get; set; }
    public GameObject? DugmePauza { get; set; }
    public PauseScript? HolderPauza { get; set; }
    public GameOverScores? KrajHolder { get; set; }
    public GameOverScores? KrajHolder2 { get; set; }
    public GameObject? Tabla { get; set; }
    public Transform? TatkoZaKombinaciju { get; set; }

    /// <summary>The explanation of taking pegs out, shown once ever when the first row is full; optional.</summary>
    public GameObject? Objashnjenje { get; set; }

    public PuzzleDog? Pas { get; set; }

    /// <summary>The dog's hint over the empty top rows, until the first row is handed in. Optional.</summary>
    public GameObject? Hint { get; set; }

    /// <summary>The lost panel's copy of the code, shown once the game is lost. Optional.</summary>
    public List<SpriteRenderer> RevealedCode { get; set; } = new();

    /// <summary>The glow around the row being filled; it moves up as rows are handed in. Optional.</summary>
    public Transform? RowGlow { get; set; }

    /// <summary>Where code peg <paramref name="k"/> sits under the code holder.</summary>
    public static Vector3 CodePosition(int k) => new(1.588f * k - 0.526f, 9.808f, 0);

    private bool EndPanelShown => KrajHolder is { GameObject.ActiveSelf: true } || KrajHolder2 is { GameObject.ActiveSelf: true };

    private bool AllFilled => postavljeno.All(filled => filled);

    protected override float HitDistance => float.PositiveInfinity;

    protected override void Start()
    {
        if (Prefs.HasKey(MastermindNames.RunScoreKey)) poeni = Prefs.GetInt(MastermindNames.RunScoreKey, 0);
        else Prefs.SetInt(MastermindNames.RunScoreKey, 0);
        ShowScore();
        DrawCode();
        for (int k = 0; k < MastermindRules.Slots && TatkoZaKombinaciju != null; k++)
            Dress(TatkoZaKombinaciju.GetChild(k), kombinacija[k], CodePosition(k));
        Prefs.SetInt(MastermindNames.GameStartedKey, 1);
        Prefs.Save();
        DugmeOK?.SetActive(false);
        MoveGlow();
    }

    protected override void Update()
    {
        base.Update();
        if (Input.PointerReleased && !ShownThisFrame) OnRelease(HitName(World.Cameras.Main, HitDistance));
        if (indekslinija < MastermindRules.Rows || !kraj) return;
        kraj = false;
        StartCoroutine(Lost());
    }

    /// <summary>The board acts on releases alone (see <see cref="OnRelease"/>); taps as such mean nothing here.</summary>
    protected override void OnTap(string name) { }

    /// <summary>Colours by 1–6, Backspace takes the last peg out, Enter hands the row in; not while paused.</summary>
    protected override void OnKeys()
    {
        if (!kraj || HolderPauza is { GameObject.ActiveSelf: true }) return;
        for (int colour = 0; colour < MastermindRules.Colours; colour++)
            if (Input.GetKeyDown(Key.Alpha1 + colour) || Input.GetKeyDown(Key.Keypad1 + colour)) OnRelease(dugmiciboje[colour].Name);
        if (Input.GetKeyDown(Key.Backspace) && Array.FindLastIndex(postavljeno, f => f) is var last and >= 0) OnRelease(Zabrisanje[last]!.Name);
        if (Input.GetKeyDown(Key.Return) && DugmeOK is { ActiveSelf: true }) OnRelease(DugmeOK.Name);
    }

    protected override void Back()
    {
        if (!EndPanelShown) Pause();
    }

    /// <summary>Going to the background or coming back shows the pause panel, unless the game has ended.</summary>
    protected override void OnApplicationPause(bool paused)
    {
        if (!EndPanelShown) Pause();
    }

    /// <summary>
    /// What one released tap on the board does, in order: a colour, a peg taken out, the OK button, the pause
    /// button. Once the game is decided only the pause button is left: the row count is complete, and a peg
    /// placed while the code is being revealed would land in a row that does not exist.
    /// </summary>
    private void OnRelease(string hit)
    {
        if (kraj) PlayRow(hit);
        if (DugmePauza != null && hit == DugmePauza.Name)
        {
            Pause();
            Sound(ZvuciMaster.Button);
        }
    }

    private void PlayRow(string hit)
    {
        int colour = dugmiciboje.FindIndex(b => b.Name == hit);
        int slot = Array.FindIndex(Zabrisanje, peg => peg != null && peg.Name == hit);
        if (colour >= 0) AddPeg(colour);
        else if (slot >= 0 && postavljeno[slot]) TakeOut(slot);
        if (AllFilled) DugmeOK?.SetActive(true);
        if (DugmeOK != null && hit == DugmeOK.Name) HandIn();
    }

    private void AddPeg(int colour)
    {
        int slot = Array.IndexOf(postavljeno, false);
        if (slot < 0) return;
        Zabrisanje[slot] = Dress(TatkoLinija[indekslinija].GetChild(slot), colour, new Vector3(pozicije[slot].X, 0, 0));
        boje[slot] = colour;
        postavljeno[slot] = true;
        Sound(ZvuciMaster.Peg);
        if (AllFilled) Explain();
    }

    private void TakeOut(int slot)
    {
        DugmeOK?.SetActive(false);
        postavljeno[slot] = false;
        Zabrisanje[slot]?.SetActive(false);
        Sound(ZvuciMaster.Peg);
    }

    private void HandIn()
    {
        Kliknuto = true;
        Hint?.SetActive(false);
        DugmeOK!.SetActive(false);
        DugmeOK.Transform.LocalPosition = new Vector3(-3.06f, 1.98f * (indekslinija + 1) - 1.3f, 0);
        KrajLinije();
        Sound(ZvuciMaster.RowSubmitted);
    }

    /// <summary>Marks the full row: blacks, then whites; a solved code scores and wins.</summary>
    public void KrajLinije()
    {
        if (!AllFilled) return;
        indekslinija++;
        var (blacks, whites) = MastermindRules.Evaluate(kombinacija, boje);
        if (blacks == MastermindRules.Slots)
        {
            poeni += MastermindRules.Points(indekslinija, (int)Time.TimeSinceLevelLoad);
            Prefs.SetInt(MastermindNames.RunScoreKey, poeni);
            Prefs.Save();
            ShowScore();
            if (kraj)
            {
                kraj = false;
                StartCoroutine(Won());
            }
        }
        _feedback.Place(indekslinija, blacks, whites);
        Array.Fill(postavljeno, false);
        Array.Clear(Zabrisanje);
        MoveGlow();
    }

    private void MoveGlow()
    {
        if (RowGlow == null) return;
        bool more = kraj && indekslinija < TatkoLinija.Count;
        RowGlow.GameObject.SetActive(more);
        if (more) RowGlow.LocalPosition = RowGlow.LocalPosition with { Y = TatkoLinija[indekslinija].LocalPosition.Y };
    }

    private IEnumerator Won()
    {
        Reveal();
        Pas?.Cheer();
        yield return Wait.Seconds(EndDelay);
        DugmeOK?.SetActive(false);
        Sound(ZvuciMaster.Won);
        int storedBest = HighScore.Mastermind.Best(World);
        (poeni, int shown) = new RunRecord(Prefs).Won(poeni);
        HighScore.Mastermind.Publish(World, shown);
        HighScore.Mastermind.RecordPlay(World, poeni);
        KrajHolder?.Show(poeni, shown, poeni > storedBest);
        KrajHolder?.GameObject.SetActive(true);
    }

    private IEnumerator Lost()
    {
        Reveal();
        Pas?.Sulk();
        yield return Wait.Seconds(EndDelay);
        DugmeOK?.SetActive(false);
        Sound(ZvuciMaster.Lost);
        var (run, best, newBest) = new RunRecord(Prefs).Lost(poeni);
        poeni = run;
        if (newBest) HighScore.Mastermind.Publish(World, best);
        HighScore.Mastermind.RecordPlay(World, poeni);
        for (int k = 0; k < RevealedCode.Count && k < kombinacija.Length; k++) RevealedCode[k].Sprite = PegSprites[kombinacija[k]];
        KrajHolder2?.Show(poeni, best, newBest && poeni > 0);
        KrajHolder2?.GameObject.SetActive(true);
    }

    private void DrawCode()
    {
        if (Prefs.GetInt(MastermindNames.ChallengeKey, 0) == 1)
        {
            for (int k = 0; k < MastermindRules.Slots; k++)
                kombinacija[k] = Prefs.GetInt(MastermindNames.ChallengeColourPrefix + (k + 1), 0);
            Prefs.SetInt(MastermindNames.ChallengeKey, 0);
            for (int k = 0; k < MastermindRules.Slots; k++)
                Prefs.SetInt(MastermindNames.ChallengeColourPrefix + (k + 1), Random.Range(0, MastermindRules.Colours));
            return;
        }
        for (int k = 0; k < MastermindRules.Slots; k++) kombinacija[k] = Random.Range(0, MastermindRules.Colours);
    }

    /// <summary>
    /// Game time stands still while the pause panel shows, also when the app went to the background: the
    /// time bonus counts playing time, not time away.
    /// </summary>
    private void Pause()
    {
        Prefs.SetInt(MastermindNames.OkUsedKey, Kliknuto ? 1 : 0);
        HolderPauza?.Open();
    }

    private void Reveal() => Tabla?.GetComponent<ClipPlayer>()?.Play(MastermindNames.CoverClip);

    private void Explain()
    {
        if (Objashnjenje == null || Prefs.HasKey(MastermindNames.ExplainedKey)) return;
        Prefs.SetString(MastermindNames.ExplainedKey, MastermindNames.TutorialSeenValue);
        Objashnjenje.SetActive(true);
    }

    private void ShowScore()
    {
        if (skor != null) skor.Text = poeni.ToString(System.Globalization.CultureInfo.InvariantCulture);
    }

    /// <summary>Gives a prepared peg the colour's drawing, puts it in place and shows it.</summary>
    private GameObject Dress(Transform peg, int colour, Vector3 localPosition)
    {
        peg.LocalPosition = localPosition;
        var renderer = peg.GameObject.GetComponent<SpriteRenderer>();
        if (renderer != null) renderer.Sprite = PegSprites[colour];
        peg.GameObject.SetActive(true);
        return peg.GameObject;
    }

    private void Sound(int number) => SendTo(MastermindNames.Sounds, nameof(ZvuciMaster.PustiZvuk), number);
}

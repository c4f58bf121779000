using System.Collections;
using System.Globalization;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Timing;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// A food trigger, used twice: on the dog (the catcher: good food scores, spoiled food ends the game) and on
/// the ground (the miss sensor: good food that lands is a miss, the eighth ends the game). Food that touches
/// it is switched off and put back into its waiting container.
/// </summary>
public sealed class ImpactVocke : AppComponent
{
    public const float MouthOpenSeconds = 0.2f;

    private static readonly Wait MouthWait = Wait.Seconds(MouthOpenSeconds);

    private Coroutine? _jedi;

    /// <summary>True on the catcher, false on the ground sensor (set up in the scene).</summary>
    public bool Majmun { get; set; } = true;

    public Transform? OkVockeHolder { get; set; }
    public Transform? PokvareneVockeHolder { get; set; }

    /// <summary>Misses counted by the ground sensor.</summary>
    public int PromasheneVocke { get; set; }

    public TextLabel? PromashajiText { get; set; }
    public GameObject? Otvorena { get; set; }
    public GameObject? Zatvorena { get; set; }
    public GameObject? HUD { get; set; }
    public GameObject? ZadnjiEkran { get; set; }
    public GameObject? Kontrola { get; set; }
    public GameObject? Vocke { get; set; }
    public TextLabel? ScoreText { get; set; }
    public TextLabel? HighScoreText { get; set; }
    public AudioSource? PojeoZvuk { get; set; }
    public AudioSource? UmroZvuk { get; set; }

    /// <summary>The score, the best and the end, shared by the catcher and the ground sensor of one scene.</summary>
    public FoodTally Tally { get; set; } = new();

    /// <summary>The game-over screen's scores: the "new best!" moment.</summary>
    public GameOverScores? Scores { get; set; }

    /// <summary>The juice: pops, splats, the dog's faces, the HUD's running score.</summary>
    public FoodFeedback? Feedback { get; set; }

    public int Score { get => Tally.Score; set => Tally.Score = value; }
    public int High { get => Tally.High; set => Tally.High = value; }

    /// <summary>The game has ended.</summary>
    public bool Poginuo => Tally.Over;

    protected override void Awake()
    {
        Score = 0;
        if (Majmun) return;
        High = HighScore.FoodDrop.Best(World);
        if (HighScoreText != null) HighScoreText.Text = High.ToString(CultureInfo.InvariantCulture);
    }

    protected override void OnTriggerEnter(Collider other)
    {
        if (Poginuo || other.Transform.Parent is not { } container) return;
        var food = other.GameObject;
        var good = container.GameObject.Name == FoodNames.GoodFalling;
        if (Majmun) Catch(food, good);
        else Land(food, good);
    }

    /// <summary>Opens the mouth for a moment and closes it again.</summary>
    public IEnumerator Jedi()
    {
        Zatvorena?.SetActive(false);
        Otvorena?.SetActive(true);
        yield return MouthWait;
        Otvorena?.SetActive(false);
        Zatvorena?.SetActive(true);
    }

    public void PojeoVocku(GameObject food)
    {
        PojeoZvuk?.Play();
        var at = food.Transform.Position;
        food.Transform.SetParent(OkVockeHolder, worldPositionStays: false);
        Score++;
        Feedback?.Caught(at, Score);
    }

    public void PojeoPogresnu(GameObject food)
    {
        Feedback?.Spoiled();
        End();
        food.Transform.SetParent(PokvareneVockeHolder, worldPositionStays: false);
    }

    public void PromashioVocku(GameObject food)
    {
        Feedback?.Missed(food.Transform.Position);
        food.Transform.SetParent(OkVockeHolder, worldPositionStays: false);
        PromasheneVocke++;
        if (FoodDropRules.EndsGame(PromasheneVocke)) End();
        else if (PromashajiText != null) PromashajiText.Text = FoodDropRules.MissText(PromasheneVocke);
    }

    /// <summary>The score step: a new best is stored, the best goes to the leaderboard, the screen shows both.</summary>
    public void Dead()
    {
        var result = HighScore.FoodDrop.Record(World, Score);
        High = result.Best;
        if (HighScoreText != null) HighScoreText.Text = High.ToString(CultureInfo.InvariantCulture);
        if (ScoreText != null) ScoreText.Text = Score.ToString(CultureInfo.InvariantCulture);
        Scores?.Show(result);
        HUD?.SetActive(false);
    }

    private void Catch(GameObject food, bool good)
    {
        StopCoroutine(_jedi);
        _jedi = StartCoroutine(Jedi());
        food.SetActive(false);
        if (good) PojeoVocku(food);
        else PojeoPogresnu(food);
    }

    private void Land(GameObject food, bool good)
    {
        food.SetActive(false);
        if (good) PromashioVocku(food);
        else food.Transform.SetParent(PokvareneVockeHolder, worldPositionStays: false);
    }

    private void End()
    {
        UmroZvuk?.Play();
        Tally.Over = true;
        Kontrola?.SetActive(false);
        ZadnjiEkran?.SetActive(true);
        Vocke?.SetActive(false);
        if (PromashajiText != null) PromashajiText.Text = "";
        Dead();
    }
}

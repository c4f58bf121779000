using System.Numerics;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Arcade.Food;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Games.Arcade.Food;

/// <summary>The food drop game entered as from the menu.</summary>
internal sealed class FoodRun : ArcadeRun
{
    /// <summary>Four digits of 0.7333 s, each wait rounded up to a frame.</summary>
    public const double CountdownSeconds = 3.0;

    private readonly Dictionary<GameObject, bool> _wasActive = new();

    public FoodRun(IPlayerPrefs? prefs = null, double frame = TestHost.DefaultFrame, AppRun? run = null)
        : base(SceneList.FoodDrop, prefs, frame, run)
    {
        Foods = Run.Object(FoodNames.AllFood).Transform.SelfAndDescendants().Select(t => t.GameObject)
            .Where(o => o.GetComponent<VockaAktivirana>() != null).ToList();
        Controller = Run.Object(FoodNames.Controller).GetComponent<KontrolaVocke>()!;
        Catcher = Run.Object(FoodNames.Catcher).GetComponent<ImpactVocke>()!;
        Ground = Run.Object(FoodNames.Ground).GetComponent<ImpactVocke>()!;
        foreach (var food in Foods) _wasActive[food] = false;
    }

    public IReadOnlyList<GameObject> Foods { get; }
    public KontrolaVocke Controller { get; }
    public ImpactVocke Catcher { get; }
    public ImpactVocke Ground { get; }

    /// <summary>Game times at which a food was thrown (switched on), as seen frame by frame.</summary>
    public List<double> Throws { get; } = new();

    /// <summary>Game time of the frame in which the thrower was switched on; NaN before.</summary>
    public double PlayStartedAt { get; private set; } = double.NaN;

    public Transform Dog => Controller.Majmun!;
    public bool Playing => Controller.GameObject.ActiveSelf;
    public string MissLabel => Run.Object(FoodNames.MissLabel).GetComponent<TextLabel>()!.Text;
    public int Stored => World.Prefs.GetInt(HighScore.FoodDrop.Key, -1);

    /// <summary>Taps the instructions and runs the countdown out: the thrower is on.</summary>
    public FoodRun Start()
    {
        Host.Click(new Vector2(270, 300));
        Step(CountdownSeconds);
        return this;
    }

    /// <summary>Steps <paramref name="seconds"/> of real time in frames of <see cref="Frame"/>, noting throws.</summary>
    public void Step(double seconds)
    {
        var frames = Math.Max(1, (int)Math.Round(seconds / Frame));
        for (var i = 0; i < frames; i++) StepFrame();
    }

    public void StepFrame()
    {
        Host.Frame(Frame);
        if (double.IsNaN(PlayStartedAt) && Playing) PlayStartedAt = World.Time.TimeAsDouble;
        foreach (var food in Foods)
        {
            var active = food.ActiveSelf;
            if (active && !_wasActive[food]) Throws.Add(World.Time.TimeAsDouble);
            _wasActive[food] = active;
        }
    }

    /// <summary>The thrower alone: no catching, nothing landing, so every throw stays in sight.</summary>
    public FoodRun ThrowerOnly()
    {
        Dog.Position = Dog.Position with { X = 50 };
        Ground.GameObject.SetActive(false);
        return this;
    }

    /// <summary>
    /// A food of the kind taken from its waiting container, thrown as the thrower does and held (its fall
    /// stopped) at <paramref name="at"/>, so the next physics step finds it there.
    /// </summary>
    public GameObject Drop(bool good, Vector3 at)
    {
        var waiting = good ? Controller.OkVockeHolder! : Controller.PokvareneVockeHolder!;
        var food = waiting.GetChild(0);
        food.SetParent(good ? Controller.OkVockeHolder2 : Controller.PokvareneVockeHolder2, worldPositionStays: false);
        food.GameObject.SetActive(true);
        food.GameObject.GetComponent<ClipPlayer>()!.Stop();
        food.Position = at;
        return food.GameObject;
    }

    public Vector3 CatcherPoint => Catcher.Transform.Position;
    public Vector3 GroundPoint => Ground.Transform.Position with { X = -2f };
}

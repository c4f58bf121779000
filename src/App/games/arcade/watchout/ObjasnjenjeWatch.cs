using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>
/// The step-by-step instructions: what the movers do, the right half, the left half, then "Tap to start".
/// Each release of the finger (or Space or Enter) goes one step on; the last switches the game on. Once seen,
/// later games open on the last step.
/// </summary>
public sealed class ObjasnjenjeWatch : AppComponent
{
    /// <summary>The world's gravity while this game runs; the figures' jumps fall with it.</summary>
    public static readonly Vector3 Gravity = new(0, -20f, 0);

    public const int LastStep = 3;

    private Vector3 _gravityBefore;

    public GameObject? Sredina { get; set; }
    public GameObject? Desno { get; set; }
    public GameObject? Levo { get; set; }
    public GameObject? Tap { get; set; }

    /// <summary>The object carrying <see cref="KontrolaWatchOut"/>, inactive until the instructions end.</summary>
    public GameObject? Kontrola { get; set; }

    /// <summary>The instruction step, 0 … 3.</summary>
    public int stanje { get; set; }

    protected override void Awake()
    {
        _gravityBefore = World.Physics.Gravity;
        World.Physics.Gravity = Gravity;
        if (!Prefs.HasKey(WatchOutNames.SeenKey)) return;
        Sredina?.SetActive(false);
        Tap?.SetActive(true);
        stanje = LastStep;
    }

    /// <summary>Gravity belongs to the whole world: the next scene gets back what it was before this game.</summary>
    protected override void OnDestroy() => World.Physics.Gravity = _gravityBefore;

    protected override void Update()
    {
        if (Input.PointerReleased || Input.GetKeyUp(Key.Space) || Input.GetKeyUp(Key.Return)) Next();
    }

    private void Next()
    {
        switch (stanje)
        {
            case 0:
                Swap(Sredina, Desno);
                break;
            case 1:
                Swap(Desno, Levo);
                break;
            case 2:
                Swap(Levo, Tap);
                break;
            case LastStep:
                Tap?.SetActive(false);
                Kontrola?.SetActive(true);
                GameObject.SetActive(false);
                Prefs.SetString(WatchOutNames.SeenKey, WatchOutNames.SeenValue);
                break;
        }
        stanje++;
    }

    private static void Swap(GameObject? hide, GameObject? show)
    {
        hide?.SetActive(false);
        show?.SetActive(true);
    }
}

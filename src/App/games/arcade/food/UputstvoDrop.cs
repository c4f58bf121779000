using System.Collections;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Timing;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// The instructions screen: the first release of the finger (or of the back key, Space or Enter) starts the
/// 3-2-1-0 countdown, which counts the launch, and then switches the thrower on and hides this screen.
/// </summary>
public sealed class UputstvoDrop : AppComponent
{
    public const float DigitSeconds = 0.7333f;

    private static readonly Wait DigitWait = Wait.Seconds(DigitSeconds);

    /// <summary>Played as the countdown starts.</summary>
    public AudioSource? SecZvuk { get; set; }

    /// <summary>The countdown digit, with its "ScaleCount" clip.</summary>
    public TextLabel? Odbrojavanje { get; set; }

    /// <summary>The object carrying <see cref="KontrolaVocke"/>, inactive until the countdown ends.</summary>
    public GameObject? KontrolaGame { get; set; }

    /// <summary>The instructions, hidden as the countdown starts.</summary>
    public GameObject? ObjasnjenjeSve { get; set; }

    /// <summary>The countdown may still be started.</summary>
    public bool moze { get; set; } = true;

    /// <summary>Each later digit ticks; the last one rings "go".</summary>
    public AudioSource? TickZvuk { get; set; }
    public AudioSource? GoZvuk { get; set; }

    protected override void Update()
    {
        if (!moze || !StartRequested()) return;
        moze = false;
        StartCoroutine(CekajIPusti());
    }

    public IEnumerator CekajIPusti()
    {
        SendTo(GameFrameNames.AchCounterObject, nameof(AchCounter.PovecajFood));
        SecZvuk?.Play();
        ObjasnjenjeSve?.SetActive(false);
        var digits = FoodNames.CountdownDigits;
        for (var i = 0; i < digits.Length; i++)
        {
            ShowDigit(digits[i]);
            if (i == digits.Length - 1) GoZvuk?.Play();
            else if (i > 0) TickZvuk?.Play();
            yield return DigitWait;
        }
        KontrolaGame?.SetActive(true);
        GameObject.SetActive(false);
    }

    private bool StartRequested()
        => Input.PointerReleased || Input.GetKeyUp(Key.Escape) || Input.GetKeyUp(Key.Space) || Input.GetKeyUp(Key.Return);

    private void ShowDigit(string digit)
    {
        if (Odbrojavanje == null) return;
        Odbrojavanje.Text = digit;
        var player = Odbrojavanje.GetComponent<ClipPlayer>();
        player?.Stop();
        player?.Play(FoodNames.CountdownClip);
    }
}

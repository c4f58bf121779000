using System.Collections;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Timing;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Platform;

namespace Chatterpup.Pet;

/// <summary>
/// The listener's side of the dog: the listening pose when a voice is heard, talking with the mouth on the
/// output spectrum during playback, giving up after silence and, every fourth silent cycle, falling asleep.
/// Hiding the listener (a touch, a shake, the app pausing) hands the dog back to its controller.
/// </summary>
public sealed class SlushanjeISmaranje : AppComponent
{
    public const int SilentCyclesBeforeSleep = 3;
    public const int SpectrumBins = 1024;

    public Animator? MackaAnimator { get; set; }
    public MicControlC? MikrofonSkripta { get; set; }

    /// <summary>The dog's object with the reaction controller; told "UgashenoSnimanje" whenever the listener hides.</summary>
    public GameObject? Udaranje { get; set; }

    /// <summary>The sleeping effect, hidden when the dog wakes.</summary>
    public GameObject? SpavanjeZ { get; set; }

    /// <summary>Talking: the mouth follows the sound. Only a finished talking sequence clears it.</summary>
    public bool Prica { get; private set; }

    public float[] samples { get; } = new float[SpectrumBins];
    public float[] curValues { get; } = new float[MouthBands.Bands];
    public float OtvaranjeUsta { get; set; } = 15f;

    protected override void OnEnable() => MikrofonSkripta?.ProveriSlushanje();

    protected override void OnDisable()
    {
        StopAllCoroutines();
        if (Udaranje is { ActiveInHierarchy: true } dog) dog.SendMessage(PetNames.ListenerHidden);
    }

    protected override void OnApplicationPause(bool paused) => PrekiniSlushanje();

    protected override void Update()
    {
        if (!Prica) return;
        World.Audio.Output.GetSpectrumData(samples, 0);
        MouthBands.Levels(samples, curValues);
        MackaAnimator?.SetFloat(DogTriggers.TalkOpening, MouthBands.Opening(curValues, OtvaranjeUsta, DogTriggers.TalkOpeningMax));
    }

    /// <summary>The listening window's result: a voice starts the recording; silence gives up, or sends the dog to sleep.</summary>
    public void ProverioSlushanje(bool cuo)
    {
        if (cuo)
        {
            MikrofonSkripta?.Snimaj();
            MackaAnimator?.SetTrigger(DogTriggers.Listen);
            return;
        }
        if (App.brojSmaranja < SilentCyclesBeforeSleep)
        {
            App.brojSmaranja++;
            PrekiniSlushanje();
            return;
        }
        App.brojSmaranja = 0;
        StartCoroutine(FallAsleep());
    }

    /// <summary>Talks for <paramref name="time"/> seconds while the recording plays back, then hides the listener.</summary>
    public void Pushtam(float time) => StartCoroutine(TalkFor(time));

    public void PrekiniSlushanje() => GameObject.SetActive(false);

    private IEnumerator TalkFor(float time)
    {
        Prica = true;
        MackaAnimator?.SetTrigger(DogTriggers.Talk);
        yield return Wait.Seconds(time);
        Prica = false;
        MackaAnimator?.SetFloat(DogTriggers.TalkOpening, 0f);
        PrekiniSlushanje();
    }

    private IEnumerator FallAsleep()
    {
        MackaAnimator?.SetTrigger(DogTriggers.Sleep);
        yield return Wait.Seconds(0.3f);
        PlaySound(PetSounds.FallAsleep);
        yield return Wait.Seconds(2.2f);
        MackaAnimator?.SetTrigger(DogTriggers.Idle);
        // Hiding the listener ends this sequence, so the effect goes first, in the same frame.
        SpavanjeZ?.SetActive(false);
        PrekiniSlushanje();
    }
}

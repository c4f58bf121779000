using System.Collections;
using Chatterpup.Engine.Timing;
using Chatterpup.Kit.Dog.Animation;

namespace Chatterpup.Pet;

/// <summary>
/// The timed sequences of the five actions and of the hiccup. They run to their end whatever the user does;
/// only hiding the dog stops them. The reaction they start, not the sequence, decides when the dog is free again.
/// </summary>
internal sealed class PetActions
{
    private readonly KontrolaMacke _pet;

    public PetActions(KontrolaMacke pet) => _pet = pet;

    /// <summary>The sequence of action 0 milk, 1 trumpet, 2 scratch, 3 applause or 4 wink; null for other numbers.</summary>
    public IEnumerator? For(int action) => action switch
    {
        0 => DrinkMilk(),
        1 => PlayTrumpet(),
        2 => Scratch(),
        3 => Applaud(),
        4 => Wink(),
        _ => null,
    };

    public IEnumerator Stucanje()
    {
        _pet.PustiAnimaciju(PetReactions.Hiccup);
        _pet.Sound(PetSounds.Hiccup);
        yield return Wait.Seconds(1.2f);
        _pet.Sound(PetSounds.Hiccup);
        yield return Wait.Seconds(1.2f);
        _pet.Sound(PetSounds.Hiccup);
    }

    private IEnumerator DrinkMilk()
    {
        _pet.PustiAnimaciju(PetReactions.Milk);
        _pet.Sound(PetSounds.Milk);
        yield return Wait.Seconds(0.8f);
    }

    private IEnumerator PlayTrumpet()
    {
        _pet.Truba?.SetActive(true);
        _pet.PustiAnimaciju(PetReactions.Trumpet);
        _pet.Sound(PetSounds.Trumpet);
        yield return Wait.Seconds(1.4f);
        yield return Wait.Seconds(3.6f);
        _pet.Truba?.SetActive(false);
    }

    private IEnumerator Scratch()
    {
        _pet.PustiAnimaciju(PetReactions.Scratch);
        yield return Wait.Seconds(1.05f);
        _pet.Duga?.SetActive(true);
        _pet.Sound(PetSounds.Scratch);
        yield return Wait.Seconds(2.1f);
        _pet.Duga?.SetActive(false);
    }

    private IEnumerator Applaud()
    {
        _pet.PustiAnimaciju(PetReactions.Applause);
        yield return Wait.Seconds(0.3f);
        _pet.Sound(PetSounds.Applause);
        yield return Wait.Frame;
    }

    /// <summary>The wink keeps the dog busy for 3.5 s; the puff follows at 2 s and lingers after.</summary>
    private IEnumerator Wink()
    {
        _pet.StopWait();
        _pet.FireTrigger(DogTriggers.Wink);
        _pet.Cekaj(3.5f);
        yield return Wait.Seconds(0.5f);
        _pet.Sound(PetSounds.Wink);
        yield return Wait.Seconds(1.5f);
        _pet.Prdez?.SetActive(true);
        yield return Wait.Seconds(3.5f);
        _pet.Prdez?.SetActive(false);
    }
}

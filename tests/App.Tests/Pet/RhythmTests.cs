/*
 * Follows the turn from reacting to listening in simulated time. Each test builds a PetFixture,
 * usually steps one frame so that the dog starts listening, then disturbs it with a tap, a tilt or
 * a held press. RunUntil returns the seconds a change took, which are compared with the expected
 * delay within 0.05 s; the controller's Waiting flag shows whether a return to listening is
 * pending.
 */
using System.Numerics;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Pet;

namespace Chatterpup.App.Tests.Pet;

/// <summary>When the dog reacts and when it listens: the wait routine, the listener's showing and what hides it.</summary>
public sealed class RhythmTests
{
    private static readonly Vector2 EmptySpace = new(40, 480);

    [Fact]
    public void The_dog_listens_as_soon_as_it_is_first_shown()
    {
        var pet = new PetFixture();
        pet.Host.Frame();
        Assert.True(pet.Listening);
        Assert.Equal(1, pet.HostActivity.Asked);
    }

    /// <summary>
    /// Either condition alone is enough to stop listening. The 4 s run covers the leg reaction and
    /// the listener's delay, and mozeanimacija being true at the end shows the dog was free to
    /// listen.
    /// </summary>
    [Theory]
    [InlineData(true, true)]
    [InlineData(false, false)]
    public void Premium_or_no_permission_never_listens(bool premium, bool permits)
    {
        var pet = new PetFixture(permits: permits, premium: premium);
        pet.Host.Frame();
        pet.Tap(PetZones.LegsLeft);
        pet.Run(4);
        Assert.False(pet.Listening);
        Assert.True(pet.Pet.mozeanimacija);
    }

    /// <summary>
    /// With no device the permission host is not even asked, unlike the first test, where it is
    /// asked once.
    /// </summary>
    [Fact]
    public void Without_a_recording_device_the_dog_never_listens()
    {
        var pet = new PetFixture(microphone: new NoMicrophone());
        pet.Host.Frame();
        pet.Tap(PetZones.LegsLeft);
        pet.Run(4);
        Assert.False(pet.Listening);
        Assert.Equal(0, pet.HostActivity.Asked);
    }

    [Fact]
    public void After_a_reaction_the_dog_idles_then_listens_half_a_second_later()
    {
        var pet = new PetFixture();
        pet.Host.Frame();
        pet.Tap(PetZones.LegsLeft);
        Assert.False(pet.Listening);
        var length = PetReactions.Build().Lengths[PetReactions.LeftLeg];
        var idleAfter = pet.RunUntil(() => pet.Pet.mozeanimacija, 5);
        Assert.InRange(idleAfter, length - 0.05, length + 0.05);
        Assert.Equal(DogTriggers.Idle, pet.State);
        // Timed from the moment the dog became free, not from the tap, because each RunUntil
        // starts its own count.
        var listensAfter = pet.RunUntil(() => pet.Listening, 2);
        Assert.InRange(listensAfter, KontrolaMacke.ListenerDelay - 0.05, KontrolaMacke.ListenerDelay + 0.05);
    }

    /// <summary>
    /// The listener is already off here, so the tap cancels the pending return and nothing starts
    /// another; compare the next test.
    /// </summary>
    [Fact]
    public void A_tap_on_empty_space_between_reaction_and_listening_keeps_the_listener_off()
    {
        var pet = new PetFixture();
        pet.Host.Frame();
        pet.Tap(PetZones.LegsLeft);
        pet.RunUntil(() => pet.Pet.mozeanimacija, 5);
        pet.Host.Click(EmptySpace);
        Assert.False(pet.Pet.Waiting);
        pet.Run(3);
        Assert.False(pet.Listening);
    }

    /// <summary>
    /// Here the press hides a showing listener, and that hiding starts the 1.5 s wait.
    /// </summary>
    [Fact]
    public void A_press_hides_the_listener_and_its_hiding_brings_it_back_later()
    {
        var pet = new PetFixture();
        pet.Host.Frame();
        pet.Host.Click(EmptySpace);
        Assert.False(pet.Listening);
        Assert.True(pet.Pet.Waiting);
        var back = pet.RunUntil(() => pet.Listening, 3);
        Assert.InRange(back, 1.5 - 0.05, 1.5 + 0.05);
    }

    [Fact]
    public void Shaking_while_listening_drinks_milk_once()
    {
        var pet = new PetFixture();
        pet.Host.Frame();
        pet.Host.Tilt(new Vector3(-2f, -1, 0));
        pet.Host.Frame();
        Assert.False(pet.Listening);
        Assert.Equal(DogTriggers.DrinkMilk, pet.State);
        // The tilt is held for a second and then released, and the milk sound must still have been
        // played just once.
        pet.Run(1);
        Assert.Equal(new[] { 3 }, pet.SoundNumbers);
        pet.Host.Tilt(new Vector3(0, -1, 0));
        pet.Settle();
        Assert.Equal(new[] { 3 }, pet.SoundNumbers);
    }

    [Fact]
    public void A_listener_hidden_while_laughing_does_not_end_the_laugh()
    {
        var pet = new PetFixture();
        pet.Host.Press(pet.PixelOf(PetZones.Belly));
        pet.Run(0.6);
        Assert.True(pet.Pet.SmejeSe);
        // Reports the listener's hiding by hand while the belly is still pressed. The 2 s that
        // follow outlast the 1.5 s wait, so a wrongly started one would show.
        pet.Pet.UgashenoSnimanje();
        pet.Run(2);
        Assert.Equal(DogTriggers.Laugh, pet.State);
        Assert.False(pet.Pet.Waiting);
    }
}

/*
 * Takes the scripted microphone away and brings it back, and checks whether and how soon the dog
 * listens again, with and without the host's permission.
 */
using Chatterpup.Pet;

namespace Chatterpup.App.Tests.Pet;

/// <summary>A microphone unplugged while the dog listens and plugged back in later.</summary>
public sealed class DeviceReturnTests
{
    [Fact]
    public void A_microphone_plugged_back_in_is_heard_from_the_next_window_with_no_reaction()
    {
        var pet = new PetFixture();
        var mic = pet.Microphone!;
        pet.Run(0.2);
        Assert.True(pet.Listening);
        mic.Present = false;
        pet.RunUntil(() => !pet.Listening, 5);
        pet.Run(4);
        Assert.False(pet.Listening, "without a microphone the dog does not listen");
        // Counted while the device is gone, so the later check for openings + 1 proves that its
        // return leads to a single opening.
        var openings = mic.Openings;

        mic.Present = true;
        mic.Signal = ScriptedMicrophone.Word(0.8, 1.2);
        var back = pet.RunUntil(() => pet.Listening, 2);
        // The device is looked for at intervals, so the return may go unnoticed for one whole
        // interval, plus two frames.
        Assert.True(back <= KontrolaMacke.DeviceCheckSeconds + 2 * PetFixture.Frame, $"the dog listened again only after {back:F2} s");
        pet.RunUntil(() => pet.Mic.snima, 3);
        Assert.Equal(openings + 1, mic.Openings);
        Assert.Empty(pet.SoundNumbers);
    }

    [Fact]
    public void A_dog_whose_microphone_is_turned_off_still_never_listens()
    {
        var pet = new PetFixture(permits: false);
        pet.Microphone!.Present = false;
        pet.Run(1);
        pet.Microphone.Present = true;
        pet.Run(3);
        Assert.False(pet.Listening);
        // The device's return must not be awaited either: without permission, Waiting has to stay
        // false.
        Assert.False(pet.Pet.Waiting, "nothing is left waiting for a device the host does not allow");
    }
}

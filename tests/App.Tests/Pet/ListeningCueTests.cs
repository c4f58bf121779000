/*
 * Follows the cue through one cycle: before the microphone opens, open but quiet, hearing a voice,
 * and talking back. The badge's scale tells whether the cue is visible, near 0 when hidden and
 * near 1 when quiet. Each phase is awaited and then given a moment, so that the cue's movement can
 * settle before it is measured.
 */
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Pet;

namespace Chatterpup.App.Tests.Pet;

/// <summary>The microphone cue beside the dog's ear: there while the dog can hear, and as lively as the voice.</summary>
public sealed class ListeningCueTests
{
    [Fact]
    public void The_cue_shows_while_the_microphone_is_open_and_swells_with_the_voice()
    {
        var pet = new PetFixture();
        pet.Microphone!.Signal = ScriptedMicrophone.Word(1.2, 2.2);
        // Inactive objects are included because the cue need not be active before listening
        // starts.
        var cue = pet.Stage.Listener.GetComponentInChildren<ListeningCue>(includeInactive: true)!;
        var badge = cue.Badge!;

        pet.Run(0.3);
        Assert.True(pet.Listening);
        Assert.True(badge.LocalScale.X < 0.05f, "nothing shows before the microphone opens");

        pet.RunUntil(() => pet.Mic.slusha, 2);
        pet.Run(0.4);
        Assert.InRange(badge.LocalScale.X, 0.9f, 1.1f);
        Assert.True(cue.Level < 0.05f, $"all is quiet, yet the level is {cue.Level:0.00}");
        // Kept as the baseline for the outer wave, taken before the voice begins at 1.2 s.
        var quietWave = cue.Waves[^1].Color.A;

        pet.RunUntil(() => pet.State == DogTriggers.Listen, 2);
        pet.Run(0.3);
        Assert.True(cue.Level > 0.8f, $"a loud voice should light the cue; its level is {cue.Level:0.00}");
        Assert.True(cue.Waves[^1].Color.A > quietWave + 0.5f, "the outer wave lights up with the voice");
        Assert.True(badge.LocalScale.X > 1.1f, "the badge swells with the voice");

        pet.RunUntil(() => pet.Mic.prestaoSnimanje, 3);
        pet.Run(0.3);
        Assert.True(badge.LocalScale.X < 0.05f, "while the dog talks back the microphone is closed, and the cue is gone");
    }
}

/*
 * Plays the pet's actions through keys, direct PremiumAnimacije calls and taps, and compares
 * states, sounds and prop visibility with expected times. The pets are built with permits: false,
 * which keeps the dog from listening, so no microphone cycle mixes with the reactions. Tests move
 * time forward themselves, by single frames or by running for some seconds, and read the results
 * from the fixture between steps.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Input;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Pet;

namespace Chatterpup.App.Tests.Pet;

/// <summary>The five actions: their keys, states, sounds and the props' timelines, and the block while a reaction runs.</summary>
public sealed class ActionTests
{
    /// <summary>
    /// None marks the actions without a prop to watch; PropOf turns it into null, and the timeline
    /// checks are skipped.
    /// </summary>
    public enum Prop { None, Trumpet, Rainbow, Puff }

    /// <summary>Each wait of a sequence ends on the first frame at or after its time.</summary>
    private const double Slack = 2.5 * PetFixture.Frame;

    /// <summary>Key, state, (sound, seconds after the key), prop shown from … until (seconds after the key).</summary>
    [Theory]
    [InlineData(Key.Q, DogTriggers.DrinkMilk, 3, 0.0, Prop.None, 0, 0)]
    [InlineData(Key.W, DogTriggers.Trumpet, 4, 0.0, Prop.Trumpet, 0.0, 5.0)]
    [InlineData(Key.E, DogTriggers.Scratch, 7, 1.05, Prop.Rainbow, 1.05, 3.15)]
    [InlineData(Key.R, DogTriggers.Applause, 19, 0.3, Prop.None, 0, 0)]
    [InlineData(Key.T, DogTriggers.Wink, 8, 0.5, Prop.Puff, 2.0, 5.5)]
    public void Action_keys_play_their_sequences(Key key, string state, int sound, double soundAt, Prop prop, double shownAt, double hiddenAt)
    {
        var pet = new PetFixture(permits: false);
        var propObject = PropOf(pet, prop);
        pet.Host.Input.FeedKeyDown(key);
        pet.Host.Frame();
        pet.Host.Input.FeedKeyUp(key);
        pet.Host.Frame();
        // Taken after the key-down and the key-up frame, so a sound played in the first of them
        // lies slightly before this moment. The lower bound of soundAt - Slack lets that through.
        var pressedAt = pet.World.Time.Time;
        Assert.Equal(state, pet.State);
        Assert.False(pet.Pet.mozeanimacija);
        var shown = new List<float>();
        var hidden = new List<float>();
        var wasShown = propObject?.ActiveSelf ?? false;
        // The loop below notes changes only, so a prop that is already visible, as the trumpet is
        // expected to be, must be entered here as shown at 0.
        if (wasShown) shown.Add(0);
        // 6.5 s outlasts the latest expected change, the puff's hiding at 5.5 s.
        for (var t = 0.0; t < 6.5; t += PetFixture.Frame)
        {
            pet.Host.Frame();
            var now = propObject?.ActiveSelf ?? false;
            // Each flip goes into one of the two lists, so a prop that flickers or comes back
            // makes Assert.Single fail below.
            if (now != wasShown) (now ? shown : hidden).Add(pet.World.Time.Time - pressedAt);
            wasShown = now;
        }
        var (played, at) = Assert.Single(pet.Sounds.Played);
        Assert.Equal(sound, played);
        Assert.InRange(at - pressedAt, soundAt - Slack, soundAt + Slack);
        if (prop == Prop.None) return;
        Assert.InRange(Assert.Single(shown), shownAt - Slack, shownAt + Slack);
        Assert.InRange(Assert.Single(hidden), hiddenAt - Slack, hiddenAt + Slack);
    }

    [Fact]
    public void An_action_while_a_reaction_runs_is_ignored_and_works_after_it()
    {
        var pet = new PetFixture(permits: false);
        pet.Pet.PremiumAnimacije(0);
        pet.Run(1);
        pet.Pet.PremiumAnimacije(1);
        pet.Host.Frame();
        Assert.False(pet.Stage.Dog.Props.Trumpet.ActiveSelf);
        Assert.Equal(new[] { 3 }, pet.SoundNumbers);
        // One second of the milk reaction has already run, so only the rest of its length is
        // waited for, plus 0.1 s to be past the end.
        pet.Run(PetReactions.Build().Lengths[PetReactions.Milk] - 1 + 0.1);
        pet.Pet.PremiumAnimacije(1);
        pet.Host.Frame();
        Assert.True(pet.Stage.Dog.Props.Trumpet.ActiveSelf);
        Assert.Equal(new[] { 3, 4 }, pet.SoundNumbers);
    }

    [Fact]
    public void Touches_are_ignored_while_a_reaction_runs()
    {
        var pet = new PetFixture(permits: false);
        pet.Tap(PetZones.LegsLeft);
        pet.Tap(PetZones.LegsRight);
        // The second tap leaves no trace: only sound 6 of the first tap was played, and the state
        // is still that of the left leg.
        Assert.Equal(new[] { 6 }, pet.SoundNumbers);
        Assert.Equal(DogTriggers.LegLeft, pet.State);
    }

    [Fact]
    public void Scratching_shows_the_marks_one_by_one_and_clears_them_after()
    {
        var pet = new PetFixture(permits: false);
        var marks = pet.Stage.ScratchMarks.Marks;
        pet.Pet.PremiumAnimacije(2);
        // The marks come between the two checks: none may show after 0.75 s, and all must show
        // after 1.5 s.
        pet.Run(0.75);
        Assert.DoesNotContain(marks, m => m.ActiveSelf);
        pet.Run(0.75);
        Assert.All(marks, m => Assert.True(m.ActiveSelf));
        pet.Settle();
        // Group and marks are checked apart, because a hidden group alone would not prove that
        // each mark was switched off.
        Assert.False(pet.Stage.ScratchMarks.Group.ActiveSelf);
        Assert.DoesNotContain(marks, m => m.ActiveSelf);
    }

    [Fact]
    public void Hiding_the_dog_hides_the_puff_and_its_return_restarts_the_wait()
    {
        var pet = new PetFixture(permits: false);
        pet.Pet.PremiumAnimacije(4);
        // 2.5 s falls inside the puff's visible span of 2.0 to 5.5 s.
        pet.Run(2.5);
        Assert.True(pet.Stage.Dog.Props.CloudPuff.ActiveSelf);
        pet.Stage.Dog.Root.SetActive(false);
        Assert.False(pet.Stage.Dog.Props.CloudPuff.ActiveSelf);
        pet.Stage.Dog.Root.SetActive(true);
        // Hiding the dog cut the wink short, so on return it must be free to react and waiting
        // again rather than blocked by the lost sequence.
        Assert.True(pet.Pet.mozeanimacija);
        Assert.True(pet.Pet.Waiting);
        // Runs past the time at which the puff would have ended, to show that the broken sequence
        // does not bring it back.
        pet.Run(5);
        Assert.False(pet.Stage.Dog.Props.CloudPuff.ActiveSelf);
    }

    private static GameObject? PropOf(PetFixture pet, Prop prop) => prop switch
    {
        Prop.Trumpet => pet.Stage.Dog.Props.Trumpet,
        Prop.Rainbow => pet.Stage.Dog.Props.Rainbow,
        Prop.Puff => pet.Stage.Dog.Props.CloudPuff,
        _ => null,
    };
}

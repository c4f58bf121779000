/*
 * Presses, drags and taps the dog's zones through PetFixture, then compares the sounds played, the
 * animation state and the flags mozeanimacija and PoceoStomak. Some tests let time run on and read
 * the angles of the head, tail or paw, to show that the right part moved and not just that a state
 * was entered. The belly gets most of the cases, since a press there can become a tap, a tickle, a
 * swipe or nothing, depending on how long it lasts and where it ends.
 */
using System.Numerics;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Pet;

namespace Chatterpup.App.Tests.Pet;

/// <summary>Slaps, taps and the belly, through presses and releases on the dog's zones.</summary>
public sealed class TouchReactionTests
{
    /// <summary>
    /// dx is the drag in pixels from the zone's centre; the head must be knocked the way the hand went
    /// (negative angle: to the viewer's right).
    /// </summary>
    [Theory]
    [InlineData(PetZones.SlapLeft, 80, 11, DogTriggers.SlapFromLeft, -1)]
    [InlineData(PetZones.SlapLeft, -80, 0, DogTriggers.Idle, 0)]
    [InlineData(PetZones.SlapLeft, 0, 0, DogTriggers.Idle, 0)]
    [InlineData(PetZones.SlapRight, -80, 12, DogTriggers.SlapFromRight, 1)]
    [InlineData(PetZones.SlapRight, 80, 0, DogTriggers.Idle, 0)]
    [InlineData(PetZones.SlapMiddle, 0, 2, DogTriggers.SlapMiddle, 0)]
    [InlineData(PetZones.SlapMiddle, 150, 11, DogTriggers.SlapFromLeft, -1)]
    [InlineData(PetZones.SlapMiddle, -150, 12, DogTriggers.SlapFromRight, 1)]
    public void Slaps_follow_the_hand(string zone, float dx, int sound, string state, int headSide)
    {
        var pet = new PetFixture(permits: false);
        var from = pet.PixelOf(zone);
        pet.Drag(from, from + new Vector2(dx, 0), 0.1);
        // A sound of 0 in the data means silence. Those rows must also leave the dog idle and free
        // to react, as when the left cheek's zone is dragged to the left.
        Assert.Equal(sound == 0 ? Array.Empty<int>() : new[] { sound }, pet.SoundNumbers);
        Assert.Equal(state, pet.State);
        Assert.Equal(sound == 0, pet.Pet.mozeanimacija);
        pet.Run(0.1);
        var tilt = pet.Stage.Dog.Head.LocalEulerAngles.Z;
        // The product folds both directions into one check: side -1 with a tilt of -20 gives 20
        // and passes. It needs signed angles, since the same pose given as 340 would yield -340
        // and fail.
        if (headSide != 0) Assert.True(tilt * headSide > 10, $"the head should be knocked to side {headSide}; it is turned {tilt}°");
    }

    /// <summary>
    /// The two pictures only make a sound: the dog stays idle and mozeanimacija stays true, while a
    /// paw or tail tap occupies the dog.
    /// </summary>
    [Theory]
    [InlineData(PetZones.LegsLeft, 6, DogTriggers.LegLeft)]
    [InlineData(PetZones.LegsRight, 6, DogTriggers.LegRight)]
    [InlineData(PetZones.Tail, 10, DogTriggers.TailRight)]
    [InlineData(PetZones.DragonPicture, 23, DogTriggers.Idle)]
    [InlineData(PetZones.CatPicture, 24, DogTriggers.Idle)]
    public void Taps_play_their_sound_and_reaction(string zone, int sound, string state)
    {
        var pet = new PetFixture(permits: false);
        pet.Tap(zone);
        Assert.Equal(new[] { sound }, pet.SoundNumbers);
        Assert.Equal(state, pet.State);
        Assert.Equal(state == DogTriggers.Idle, pet.Pet.mozeanimacija);
    }

    [Fact]
    public void Tail_on_the_left_flicks_the_other_way()
    {
        var pet = new PetFixture(permits: false);
        var dog = pet.Stage.Dog.Root.Transform;
        // Moves the dog to the left of the scene; in its starting place the same tap gives
        // TailRight, as the tests around this one show.
        dog.LocalPosition = dog.LocalPosition with { X = -2.5f };
        pet.Host.Frame();
        pet.Tap(PetZones.Tail);
        Assert.Equal(DogTriggers.TailLeft, pet.State);
    }

    /// <summary>The tail and the right paw share reaction 7: each tap moves its own part, the tail out to the right.</summary>
    [Fact]
    public void Tail_and_right_paw_taps_each_move_their_own_part()
    {
        var pet = new PetFixture(permits: false);
        var dog = pet.Stage.Dog;
        pet.Tap(PetZones.Tail);
        pet.Run(0.2);
        Assert.Equal(DogTriggers.TailRight, pet.State);
        Assert.True(dog.Tail.LocalEulerAngles.Z < -25, $"the tail should flick out to the right; it is turned {dog.Tail.LocalEulerAngles.Z}°");
        Assert.True(MathF.Abs(dog.LegFrontRight.LocalEulerAngles.Z) < 5, "the paw stays down while the tail flicks");
        // Lets the whole tail clip pass before the second tap, because mozeanimacija is false
        // during a reaction and the paw tap needs the dog free again.
        pet.Run(ClipLengths.Tail);
        pet.Tap(PetZones.LegsRight);
        pet.Run(0.2);
        Assert.Equal(DogTriggers.LegRight, pet.State);
        Assert.True(dog.LegFrontRight.LocalEulerAngles.Z > 40, $"the right paw should lift; it is turned {dog.LegFrontRight.LocalEulerAngles.Z}°");
    }

    /// <summary>
    /// The outcome of a belly tap is random, so taps go on until all three have been seen, with 40
    /// as a cap that keeps a missing outcome from looping forever. The fixed seed makes the
    /// sequence repeatable.
    /// </summary>
    [Fact]
    public void Belly_taps_giggle_oof_or_hiccup_three_times()
    {
        var pet = new PetFixture(permits: false, seed: 7);
        var seen = new HashSet<string>();
        for (var tap = 0; tap < 40 && seen.Count < 3; tap++)
        {
            // Empties the log so that the comparison below covers this tap alone.
            pet.Sounds.Played.Clear();
            pet.Tap(PetZones.Belly);
            // Read before Settle, which lets the reaction run out and would lose the state that
            // names the outcome.
            var state = pet.State!;
            seen.Add(state);
            var expected = state switch
            {
                DogTriggers.BellyGiggle => new[] { 15 },
                DogTriggers.BellyOof => new[] { 17 },
                DogTriggers.Hiccup => new[] { 22, 22, 22 },
                _ => throw new Xunit.Sdk.XunitException($"a belly tap led to '{state}'"),
            };
            // The third hiccup comes 2.4 s after the first, so the sounds can be compared only
            // once the reaction is over.
            pet.Settle();
            Assert.Equal(expected, pet.SoundNumbers);
            if (state == DogTriggers.Hiccup)
            {
                var times = pet.Sounds.Played.Select(p => p.Time).ToArray();
                Assert.Equal(1.2, times[1] - times[0], 2);
                Assert.Equal(1.2, times[2] - times[1], 2);
            }
        }
        Assert.Equal(3, seen.Count);
    }

    /// <summary>
    /// The two times lie on either side of the 0.55 s limit. The laugh then lasts as long as the
    /// finger stays down, here 3 s more, and only the release leads to LaughEnd. No numbered sound
    /// is logged at any point.
    /// </summary>
    [Theory]
    [InlineData(0.5, false)]
    [InlineData(0.6, true)]
    public void A_finger_held_on_the_belly_tickles_after_055_s(double held, bool laughing)
    {
        var pet = new PetFixture(permits: false);
        pet.Host.Press(pet.PixelOf(PetZones.Belly));
        // Runs one frame less than the held time, leaving that frame to the press itself.
        pet.Run(held - PetFixture.Frame);
        Assert.Equal(laughing, pet.Pet.SmejeSe);
        Assert.Equal(laughing ? DogTriggers.Laugh : DogTriggers.Idle, pet.State);
        if (!laughing) return;
        pet.Run(3);
        Assert.Equal(DogTriggers.Laugh, pet.State);
        pet.Host.Release(pet.PixelOf(PetZones.Belly));
        Assert.Equal(DogTriggers.LaughEnd, pet.State);
        Assert.Empty(pet.SoundNumbers);
        Assert.False(pet.Pet.mozeanimacija);
    }

    /// <summary>
    /// At 1.5 s this drag is three times over the limit for a flick on empty space, yet it counts
    /// because it began on the belly. Either sound of a left swipe will do, 9 for the reaction or
    /// 14 for the squash, as the choice is random.
    /// </summary>
    [Fact]
    public void A_drag_from_the_belly_is_a_swipe_however_slow()
    {
        var pet = new PetFixture(permits: false);
        var from = pet.PixelOf(PetZones.Belly);
        pet.Drag(from, from - new Vector2(250, 0), 1.5);
        var sound = Assert.Single(pet.SoundNumbers);
        Assert.Contains(sound, new[] { 9, 14 });
        Assert.False(pet.Pet.PoceoStomak);
    }

    /// <summary>
    /// Leaving the belly cancels the tap without handing it to the zone under the release: the legs
    /// stay still, and PoceoStomak is cleared.
    /// </summary>
    [Fact]
    public void A_belly_press_released_on_another_zone_taps_nothing()
    {
        var pet = new PetFixture(permits: false);
        pet.Drag(pet.PixelOf(PetZones.Belly), pet.PixelOf(PetZones.LegsLeft), 0.2);
        Assert.Empty(pet.SoundNumbers);
        Assert.Equal(DogTriggers.Idle, pet.State);
        Assert.True(pet.Pet.mozeanimacija);
        Assert.False(pet.Pet.PoceoStomak);
    }

    /// <summary>
    /// Unlike the two drags above, a completed tap does not clear PoceoStomak, so code that reads
    /// the flag can't take it to mean that a finger is down.
    /// </summary>
    [Fact]
    public void A_belly_tap_leaves_the_belly_flag_set()
    {
        var pet = new PetFixture(permits: false);
        pet.Tap(PetZones.Belly);
        Assert.True(pet.Pet.PoceoStomak);
    }
}

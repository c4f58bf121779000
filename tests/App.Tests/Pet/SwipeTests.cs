/*
 * Drives flicks through PetFixture and reads the result from the sound numbers, the dog's state
 * and the squash animator. The direction test repeats each flick with several random seeds,
 * because one flick may end in either of two outcomes. The time and distance limits are checked
 * with values on both sides, and SwipeRule is also called directly for its exact bounds.
 */
using System.Numerics;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Pet;

namespace Chatterpup.App.Tests.Pet;

/// <summary>Flicks on empty space: direction, the 0.5 s limit and the even chance between a reaction and a squash.</summary>
public sealed class SwipeTests
{
    /// <summary>
    /// Each row gives start, end, reaction sound, reaction trigger, squash sound and squash clip. Y
    /// grows upwards, so 300 to 540 is a flick up. The downward row has no reaction: its null
    /// trigger makes the test accept the squash alone, and its 0 is never a valid sound.
    /// </summary>
    public static TheoryData<Vector2, Vector2, int, string?, int, string> Swipes => new()
    {
        { new(520, 480), new(300, 480), 9, DogTriggers.SwipeSide, 14, SquashClips.Left },
        { new(20, 480), new(240, 480), 9, DogTriggers.SwipeSide, 14, SquashClips.Right },
        { new(40, 300), new(40, 540), 10, DogTriggers.SwipeUp, 13, SquashClips.Up },
        { new(40, 900), new(40, 660), 0, null, 13, SquashClips.Down },
    };

    [Theory]
    [MemberData(nameof(Swipes))]
    public void A_quick_flick_reacts_or_squashes(Vector2 from, Vector2 to, int reactionSound, string? reaction, int squashSound, string squash)
    {
        var outcomes = new HashSet<int>();
        // A fresh fixture per seed gives each flick its own random draw; over the twelve, every
        // outcome allowed for the direction must turn up at least once.
        for (ulong seed = 1; seed <= 12; seed++)
        {
            var pet = new PetFixture(permits: false, seed: seed);
            pet.Drag(from, to, 0.3);
            var sound = Assert.Single(pet.SoundNumbers);
            outcomes.Add(sound);
            // The sound tells which branch was taken, and the rest of the state must agree with
            // it: a squash leaves mozeanimacija true, a reaction makes it false.
            if (sound == squashSound)
            {
                Assert.True(pet.Stage.Animators.Squash.IsPlayingClip(squash), $"the squash '{squash}' should play");
                Assert.True(pet.Pet.mozeanimacija, "a squash leaves the dog free to react");
                Assert.True(pet.Pet.Waiting);
            }
            else
            {
                Assert.Equal(reactionSound, sound);
                Assert.Equal(reaction, pet.State);
                Assert.False(pet.Pet.mozeanimacija);
            }
        }
        // Order sorts ascending, so the expected array must be ascending too; this holds because
        // the reaction sounds 9 and 10 are below the squash sounds 13 and 14.
        Assert.Equal(reaction == null ? new[] { squashSound } : new[] { reactionSound, squashSound }, outcomes.Order());
    }

    [Theory]
    [InlineData(0.45, true)]
    [InlineData(0.6, false)]
    public void Only_a_flick_within_half_a_second_counts(double seconds, bool counts)
    {
        var pet = new PetFixture(permits: false);
        pet.Drag(new Vector2(520, 480), new Vector2(300, 480), seconds);
        Assert.Equal(counts ? 1 : 0, pet.SoundNumbers.Count());
    }

    /// <summary>
    /// The first row moves 170 px left and the second 180 px up, both quick enough at 0.2 s, so
    /// only the distance can rule them out.
    /// </summary>
    [Theory]
    [InlineData(170, 0)]
    [InlineData(0, 180)]
    public void A_short_flick_does_nothing(float dx, float dy)
    {
        var pet = new PetFixture(permits: false);
        var from = new Vector2(300, 300);
        pet.Drag(from, from + new Vector2(-dx, dy), 0.2);
        Assert.Empty(pet.SoundNumbers);
        Assert.False(pet.Pet.Waiting, "a tap on empty space starts no wait routine");
    }

    /// <summary>
    /// On a 540 by 960 screen a sideways move must exceed 180 px: 300 to 120 is None, 300 to 119 is
    /// Left. In the last row both axes move 200 px, enough for either, and Left wins because
    /// sideways is tested first.
    /// </summary>
    [Theory]
    [InlineData(300, 0, 300, 0, Swipe.None)]
    [InlineData(300, 0, 119, 0, Swipe.Left)]
    [InlineData(300, 0, 120, 0, Swipe.None)]
    [InlineData(0, 0, 181, 0, Swipe.Right)]
    [InlineData(0, 300, 0, 107, Swipe.Down)]
    [InlineData(0, 100, 0, 293, Swipe.Up)]
    [InlineData(300, 300, 100, 500, Swipe.Left)]
    public void Sideways_is_tested_before_up_and_down(float sx, float sy, float ex, float ey, Swipe expected)
        => Assert.Equal(expected, SwipeRule.Classify(new Vector2(sx, sy), new Vector2(ex, ey), 540, 960));
}

/*
 * Checks the reactions at two levels. The first two tests use a bare animated rig: they read clip
 * lengths and joint angles and compare them with the lengths of the built sounds. The third drives
 * the controller in a full PetFixture and counts accent particles frame by frame. The expected
 * state, length and sound come from the Gestures table, so a change to a clip's length or to its
 * sound can break a case here.
 */
using Chatterpup.App.Tests.Sounds;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Pet;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Pet;

/// <summary>
/// The reactions to touches, slaps and swipes have weight: they last 0.8–1.6 s, swing past rest both ways,
/// carry the ears or tail along, settle back exactly, burst their accents and sound for about as long.
/// </summary>
public sealed class ReactionWeightTests
{
    /// <summary>Each gesture reaction's state, its length, and the sound the controller plays with it.</summary>
    public static TheoryData<string, float, int> Gestures => new()
    {
        { DogTriggers.TailLeft, ClipLengths.Tail, PetSounds.Tail },
        { DogTriggers.TailRight, ClipLengths.Tail, PetSounds.Tail },
        { DogTriggers.LegLeft, ClipLengths.Leg, PetSounds.Legs },
        { DogTriggers.LegRight, ClipLengths.Leg, PetSounds.Legs },
        { DogTriggers.BellyGiggle, ClipLengths.BellyGiggle, PetSounds.BellyFirst },
        { DogTriggers.BellyOof, ClipLengths.BellyOof, PetSounds.BellySecond },
        { DogTriggers.SlapFromLeft, ClipLengths.SlapSide, PetSounds.SlapFromLeft },
        { DogTriggers.SlapFromRight, ClipLengths.SlapSide, PetSounds.SlapFromRight },
        { DogTriggers.SlapMiddle, ClipLengths.SlapMiddle, PetSounds.SlapMiddle },
        { DogTriggers.SwipeSide, ClipLengths.SwipeSide, PetSounds.SwipeSide },
        { DogTriggers.SwipeUp, ClipLengths.SwipeUp, PetSounds.SwipeUp },
        { DogTriggers.LaughEnd, ClipLengths.LaughEnd, 0 },
    };

    [Theory]
    [MemberData(nameof(Gestures))]
    public void A_gesture_reaction_swings_past_rest_with_its_loose_parts_and_settles_exactly(string state, float seconds, int sound)
    {
        Assert.InRange(seconds, 0.8f, 1.6f);
        var (host, rig, animators) = AnimatedDog.Start();
        var rest = Angles(rig);
        var parts = rig.Root.Transform.SelfAndDescendants().ToList();
        var (most, least) = (new float[parts.Count], new float[parts.Count]);
        // The extra 1e-4 keeps rounding in the summed thirtieths from dropping the last step,
        // whose pose is read below as the end of the reaction.
        for (var t = 0f; t <= seconds + 1e-4f; t += 1 / 30f)
        {
            // Places the state at a fraction of its length, then a zero-length frame applies the
            // pose without moving time on: at t = 0.3 of a 1.2 s reaction the fraction is 0.25.
            animators.States.Play(state, t / seconds);
            host.Frame(0);
            var angles = Angles(rig);
            // Both extremes start at 0, so a part that only turns one way keeps 0 on the other
            // side.
            for (var i = 0; i < parts.Count; i++) (most[i], least[i]) = (MathF.Max(most[i], angles[i] - rest[i]), MathF.Min(least[i], angles[i] - rest[i]));
        }
        // One and the same part must pass rest both ways: +10° and 0° fails, +3° and -3° passes.
        Assert.Contains(Enumerable.Range(0, parts.Count), i => most[i] > 2.5f && least[i] < -2.5f);
        var loose = new[] { rig.EarLeft, rig.EarRight, rig.Tail }.Select(p => parts.IndexOf(p));
        // Here only the total span of an ear or the tail counts, so +7° and 0° is enough.
        Assert.Contains(loose, i => most[i] - least[i] > 6f);
        var end = Angles(rig);
        Assert.All(Enumerable.Range(0, parts.Count), i => Assert.True(MathF.Abs(end[i] - rest[i]) < 1f, $"{parts[i].GameObject.Name} ends {end[i] - rest[i]:0.0}° from rest"));
        // Zero marks a state with no sound to compare, as for LaughEnd.
        if (sound != 0)
        {
            var lasts = BuiltSounds.Catalog.Bank[sound].Seconds;
            // A 1 s reaction accepts a sound of 0.70 to 1.02 s, so it may end early but hardly
            // overrun.
            Assert.True(lasts >= 0.7 * seconds && lasts <= seconds + 0.02, $"sound {sound} lasts {lasts:0.00} s for a reaction of {seconds} s");
        }
    }

    /// <summary>The squash and stretch after a swipe waits as long as the controller's wait routine, and its sounds last about as long.</summary>
    [Theory]
    [InlineData(SquashClips.Up, 1.5f, PetSounds.SquashVertical)]
    [InlineData(SquashClips.Left, 1f, PetSounds.SquashSide)]
    public void A_squash_fits_its_wait_and_sounds_as_long(string clip, float wait, int sound)
    {
        var (_, _, animators) = AnimatedDog.Start();
        var length = animators.Squash[clip].Clip.Length;
        // The clip has to finish within the wait, and its sound too: a 1 s clip with a 1.5 s wait
        // allows a sound of 0.7 to 1.5 s.
        Assert.InRange(length, 0.8f, wait);
        Assert.InRange(BuiltSounds.Catalog.Bank[sound].Seconds, 0.7 * length, wait);
    }

    [Fact]
    public void Slaps_burst_stars_belly_rubs_hearts_and_a_jump_lands_in_dust()
    {
        // Emitters are given as functions because each case builds its own dog, whose accents do
        // not exist yet.
        var cases = new (int Reaction, Func<DogAccents, ParticleEmitter?> Emitter)[]
        {
            (PetReactions.SlapFromLeft, a => a.LeftCheek), (PetReactions.SlapFromRight, a => a.RightCheek),
            (PetReactions.SlapMiddle, a => a.HeadTop), (PetReactions.BellyFirst, a => a.Belly),
            (PetReactions.BellySecond, a => a.Belly), (PetReactions.SwipeUp, a => a.Floor),
        };
        foreach (var (reaction, emitter) in cases)
        {
            var pet = new PetFixture(permits: false);
            var accents = pet.Stage.Dog.Accents;
            pet.Pet.PustiAnimaciju(reaction);
            var seen = 0;
            for (var t = 0.0; t < 1.0; t += PetFixture.Frame)
            {
                pet.Host.Frame();
                // Keeps the highest count, since particles may be gone again by the end of the
                // second. The other emitters are checked on each frame, so even a brief stray
                // burst fails.
                seen = Math.Max(seen, emitter(accents)!.ParticleCount);
                Assert.All(accents.Emitters.Where(e => e != emitter(accents)), e => Assert.Equal(0, e.ParticleCount));
            }
            Assert.True(seen >= 3, $"reaction {reaction} should burst its accent; at most {seen} particles showed");
        }
    }

    /// <summary>
    /// Walks the rig in the same order as the parts list above, which is what lets index i mean the
    /// same part in both.
    /// </summary>
    private static float[] Angles(DogRig rig) => rig.Root.Transform.SelfAndDescendants().Select(t => t.LocalEulerAngles.Z).ToArray();
}

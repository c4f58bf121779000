/*
 * Steps the dog at 30 frames a second and measures its lids, irises, ears and tail to check the
 * movement that is layered over its animation states. One test samples 40 s of idling, one follows
 * the weight of DogIdleLife as a reaction starts and ends, and one compares a dog that has
 * follow-through with one that has not.
 */
using System.Numerics;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Pet;

/// <summary>The dog at rest is never still for long, and never on a beat; its loose parts swing after a squash.</summary>
public sealed class IdleLifeTests
{
    private const double Step = 1 / 30.0;

    [Fact]
    public void The_idle_dog_blinks_glances_and_wags_on_a_loose_rhythm()
    {
        // Blinks and wags are counted on the frame they begin: the flags shut and wagging remember
        // the previous frame, so a lid that stays closed for several frames is one blink.
        var (host, rig, _) = AnimatedDog.Start();
        var blinks = new List<double>();
        var gazes = new HashSet<(int, int)>();
        var (wagging, wags, shut) = (false, 0, false);
        for (var t = 0.0; t < 40; t += Step)
        {
            host.Frame(Step);
            var lid = rig.EyelidLeft.LocalScale.Y;
            // A lid scaled above 0.8 counts as closed.
            if (lid > 0.8f && !shut) blinks.Add(t);
            shut = lid > 0.8f;
            var iris = rig.Face.IrisLeft.LocalPosition;
            // Rounding to hundredths of a unit makes nearly equal gazes one entry, so the set
            // counts distinct directions.
            gazes.Add(((int)MathF.Round(iris.X * 100), (int)MathF.Round(iris.Y * 100)));
            var wag = MathF.Abs(rig.Tail.LocalEulerAngles.Z) > 10f;
            if (wag && !wagging) wags++;
            wagging = wag;
            var lidDrawn = rig.EyelidLeft.GameObject.GetComponent<Engine.Rendering.SpriteRenderer>()!.Enabled;
            // A lid may be thinner than ThinnestDrawn only while its renderer is off.
            Assert.True(!lidDrawn || lid >= DogEyelids.ThinnestDrawn, $"a lid {lid:0.000} thin is drawn at {t:0.00} s");
        }
        // Each blink is paired with the next, so n blinks give n - 1 gaps; the count is asserted
        // before Max and Min, which throw on an empty list.
        var gaps = blinks.Zip(blinks.Skip(1), (a, b) => b - a).ToList();
        Assert.True(blinks.Count >= 8, $"{blinks.Count} blinks in 40 s");
        Assert.True(gaps.Max() - gaps.Min() > 1.5, $"blinks come every {gaps.Min():0.0}–{gaps.Max():0.0} s: too regular");
        Assert.True(gazes.Count >= 4, $"the dog looks in only {gazes.Count} directions");
        Assert.True(wags >= 6, $"{wags} wags in 40 s");
    }

    [Fact]
    public void A_reaction_takes_over_from_the_idle_life_at_once()
    {
        // The weight has to be exactly 1 at rest, 0 within 0.3 s of the slap's trigger, and 1
        // again within 0.6 s of the return to idle.
        var (host, rig, animators) = AnimatedDog.Start();
        host.Run(6, Step);
        var life = rig.Root.GetComponent<DogIdleLife>()!;
        Assert.Equal(1f, life.Weight);
        animators.States.SetTrigger(DogTriggers.SlapMiddle);
        host.Run(0.3, Step);
        Assert.Equal(0f, life.Weight);
        animators.States.SetTrigger(DogTriggers.Idle);
        host.Run(0.6, Step);
        Assert.Equal(1f, life.Weight);
    }

    /// <summary>The squash clips move the whole dog only; the ears and tail swing after it and come back to rest.</summary>
    [Theory]
    [InlineData(SquashClips.Down)]
    [InlineData(SquashClips.Left)]
    public void A_squash_swings_the_ears_and_tail_after_the_dog(string clip)
    {
        // Both dogs play the same clip in the same frames and differ only in DogFollowThrough, so
        // the angle between their ears is the swing alone. Idle life is off on both because its
        // own movements would disturb that difference.
        var host = new TestHost();
        var dogs = new List<(DogRig Rig, DogAnimators Animators)>();
        host.Scene(w =>
        {
            foreach (var loose in new[] { true, false })
            {
                var rig = DogPuppet.Build(w, null);
                dogs.Add((rig, DogAnimations.Install(rig)));
                rig.Root.GetComponent<DogIdleLife>()!.Enabled = false;
                rig.Root.GetComponent<DogFollowThrough>()!.Enabled = loose;
            }
        });
        var (swinging, stiff) = (dogs[0].Rig, dogs[1].Rig);
        // Gives both dogs time to come to rest before the squash.
        host.Run(0.5, Step);
        foreach (var (_, animators) in dogs) animators.Squash.Play(clip);
        var widest = 0f;
        for (var t = 0.0; t < 2.5; t += Step)
        {
            host.Frame(Step);
            widest = MathF.Max(widest, MathF.Abs(swinging.EarLeft.LocalEulerAngles.Z - stiff.EarLeft.LocalEulerAngles.Z));
        }
        Assert.True(widest > 6f, $"the ears swing at most {widest:0.0}° after the dog");
        // By now 2.5 s have passed since the squash, and the loose parts must be back within 1° of
        // the stiff dog's.
        Assert.True(MathF.Abs(swinging.EarLeft.LocalEulerAngles.Z - stiff.EarLeft.LocalEulerAngles.Z) < 1f, "the ears settle");
        Assert.True(MathF.Abs(swinging.Tail.LocalEulerAngles.Z - stiff.Tail.LocalEulerAngles.Z) < 1f, "the tail settles");
    }
}

/*
 * Follows a bone from the pull to its taking, once along its curve in the full jump scene and once
 * by plain contact in a smaller fixture. The flight tests share PulledBone, which starts the pull;
 * each test then only advances frames and looks at the bone.
 */
using System.Numerics;
using Chatterpup.Games.Jump;
using Chatterpup.Games.Jump.Items;

namespace Chatterpup.App.Tests.Games.Jump;

public sealed class BoneTests
{
    private static (JumpRun Run, Koska Bone) PulledBone(bool flying)
    {
        var run = new JumpRun();
        var bone = run.Object("KoskeSve").GetComponent<ItemPool>()!.NamestiNaPoziciji(new Vector3(2, 3, 0))!.GetComponent<Koska>()!;
        // With its body out of the simulation the dog stays at (-1, 0), so the curve's end does
        // not fall away during the flight.
        run.Dog.Body.Simulated = false;
        run.Dog.Transform.Position = new Vector3(-1, 0, 0);
        run.Shared.ZmajKoske = flying;
        bone.PokupioTe(run.Dog.GameObject);
        return (run, bone);
    }

    [Fact]
    public void A_bone_flies_to_the_dog_along_its_curve_and_is_taken_there()
    {
        var (run, bone) = PulledBone(flying: false);
        run.Host.Frames(20);
        Assert.True(bone.PokupioTeBre);
        Assert.InRange(bone.Transform.Position.X, -1f, 2f);

        run.Host.Frames(40);
        Assert.False(bone.GameObject.ActiveSelf);
    }

    [Fact]
    public void A_bone_pulled_during_a_flight_moves_about_three_times_faster()
    {
        var (slow, slowBone) = PulledBone(flying: false);
        var (fast, fastBone) = PulledBone(flying: true);
        slow.Host.Frames(10);
        fast.Host.Frames(10);
        // Both runs advance the same 10 frames, so the frame length cancels out and only the two
        // rates remain: 3.7 / 1.3 is about 2.85.
        Assert.Equal(3.7f / 1.3f, fastBone.BezierTime / slowBone.BezierTime, 2);
    }

    [Fact]
    public void The_dog_touching_a_bone_takes_it_at_once_for_two_points()
    {
        var game = new PudlaFixture();
        var (bone, parent) = game.Put(JumpNames.Bone, new Vector3(0.3f, 0, 0), new Vector2(0.4f, 0.3f));
        bone.AddComponent<Koska>();
        game.Host.Frame();
        Assert.Equal(2, game.Score);
        Assert.False(bone.ActiveSelf);
    }
}

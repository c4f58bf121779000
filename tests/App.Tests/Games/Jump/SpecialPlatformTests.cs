/*
 * Plays the draggable jump platforms in a running game, to see what a landing sets off and how
 * long a finger can move a platform. Each test places a platform from the pool and runs a frame
 * before touching it. The landing is a LandedOnMe message sent by hand, so no dog has to fall.
 * Results are read from positions, active objects and stored prefs.
 */
using System.Numerics;
using Chatterpup.Games.Jump;
using Chatterpup.Games.Jump.Platforms;

namespace Chatterpup.App.Tests.Games.Jump;

public sealed class SpecialPlatformTests
{
    [Fact]
    public void Landing_on_a_draggable_platform_calls_the_next_one_near_the_top_once_and_the_hand_the_first_time_ever()
    {
        var run = new JumpRun();
        var pool = run.Object("HolderPomeranjePlatforme").GetComponent<HolderPomeranjePlatforme>()!;
        var first = pool.NamestiNaPoziciji(new Vector3(0, -1, 0), 0)!;
        run.Host.Frame();
        Assert.False(first.GetComponent<PomeranjePlatforma>()!.Strelice!.ActiveSelf, "the first of a chain shows no arrows");

        // Two landings on the same platform prove the once-only rule: a second call would make
        // three platforms active, not two.
        first.SendMessage(JumpNames.LandedOnMe);
        first.SendMessage(JumpNames.LandedOnMe);
        run.Host.Frame();

        var shown = pool.Deca.Where(d => d.GameObject.ActiveSelf).Select(d => d.GameObject).ToList();
        Assert.Equal(2, shown.Count);
        var next = shown.Single(d => d != first);
        Assert.Equal(new Vector2(-2f, run.World.Cameras.Main!.Transform.Position.Y + 3.75f), new Vector2(next.Transform.Position.X, next.Transform.Position.Y));
        Assert.True(next.GetComponent<PomeranjePlatforma>()!.Strelice!.ActiveSelf);
        Assert.Equal(JumpNames.DraggableUsed, first.Transform.GetChild(0).GameObject.Name);
        Assert.True(run.Object("TapMove").ActiveSelf);
        Assert.True(run.World.Prefs.HasKey(JumpNames.DragHintKey));
    }

    [Fact]
    public void A_finger_drags_a_draggable_platform_until_the_dog_lands_on_it()
    {
        var run = new JumpRun();
        var platform = run.Object("HolderPomeranjePlatforme").GetComponent<HolderPomeranjePlatforme>()!.NamestiNaPoziciji(new Vector3(1, 2, 0), 0)!;
        run.Host.Frame();

        // The press is 0.05 below the platform's centre, yet the platform ends right at the
        // finger's point, so the grab offset is not kept.
        run.Host.Press(run.Host.ScreenOf(new Vector3(1, 1.95f, 0)));
        run.Host.Move(run.Host.ScreenOf(new Vector3(-1, 0.5f, 0)));
        Assert.Equal(new Vector3(-1, 0.5f, 0), platform.Transform.Position, new Vector3Comparer());

        // No release has been sent, so it is the landing that ends the drag.
        platform.SendMessage(JumpNames.LandedOnMe);
        run.Host.Move(run.Host.ScreenOf(new Vector3(2, 3, 0)));
        Assert.Equal(new Vector3(-1, 0.5f, 0), platform.Transform.Position, new Vector3Comparer());
    }

    private sealed class Vector3Comparer : IEqualityComparer<Vector3>
    {
        public bool Equals(Vector3 a, Vector3 b) => Vector3.Distance(a, b) < 0.01f;
        /// <summary>
        /// Vectors within the tolerance count as equal, so their hash codes must not differ; a
        /// constant guarantees that.
        /// </summary>
        public int GetHashCode(Vector3 v) => 0;
    }
}

using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Tests.Animation;

public class ClipEventTests
{
    private static Puppet<ClipPlayer> Playing(AnimationClip clip)
    {
        var p = new Puppet<ClipPlayer>(player => player.AddClip(clip));
        p.Component.Play(clip.Name);
        return p;
    }

    [Fact]
    public void An_event_fires_once_in_the_frame_that_passes_its_time_even_when_no_frame_lands_on_it()
    {
        var p = Playing(AnimationClip.Build("c", 1f).Event(0.1f, "Done"));
        p.Step(30);
        Assert.Equal(new[] { "Done@3" }, p.Sink.Calls); // frames sample 0, 0.0625, 0.125
    }

    [Fact]
    public void Events_at_the_start_on_a_frame_boundary_and_at_the_end_each_fire_once_with_their_argument()
    {
        var p = Playing(AnimationClip.Build("c", 0.5f).Event(0, "Mark", "a").Event(0.25f, "Mark", "b").Event(0.5f, "Mark", "c"));
        p.Step(12);
        Assert.Equal(new[] { "Mark(a)@1", "Mark(b)@5", "Mark(c)@9" }, p.Sink.Calls);
    }

    [Theory]
    [InlineData(WrapMode.Loop, 0.015625f, 4)] // a 1/32 s loop passes its middle twice per 1/16 s frame
    [InlineData(WrapMode.Loop, 0.03125f, 4)] // its end once per pass
    [InlineData(WrapMode.PingPong, 0.03125f, 2)] // the far turning point once per round trip
    [InlineData(WrapMode.PingPong, 0f, 2)] // the near one too (not twice)
    [InlineData(WrapMode.PingPong, 0.015625f, 4)] // the middle on the way there and back
    public void Repeating_clips_fire_an_event_on_every_pass_even_several_in_one_frame(WrapMode wrap, float at, int expected)
    {
        var p = Playing(AnimationClip.Build("c", 0.03125f).Event(at, "Done").Wrap(wrap));
        p.Step(); // the start frame fires only an event at time 0
        p.Sink.Calls.Clear();
        p.Step(2);
        Assert.Equal(expected, p.Sink.Calls.Count);
    }

    [Theory]
    [InlineData(WrapMode.Loop, "a b a b")] // two loops in one frame
    [InlineData(WrapMode.PingPong, "a b b a")] // there and back again in one frame
    public void Several_events_passed_in_one_frame_fire_in_the_order_the_playhead_passes_them(WrapMode wrap, string expected)
    {
        var p = Playing(AnimationClip.Build("c", 0.03125f).Event(0.02f, "Mark", "b").Event(0.01f, "Mark", "a").Wrap(wrap));
        p.Step();
        p.Step();
        Assert.Equal(expected.Split(' ').Select(label => $"Mark({label})@2"), p.Sink.Calls);
    }

    [Fact]
    public void A_receiver_that_destroys_another_animated_component_during_evaluation_does_not_disturb_the_others()
    {
        var p = Playing(AnimationClip.Build("c", 0.1f).Event(0.05f, "Done"));
        var other = p.Host.World.CreateObject("other").AddComponent<ClipPlayer>();
        var third = p.Host.World.CreateObject("third").AddComponent<ClipPlayer>();
        third.AddClip(AnimationClip.Build("move", 1f).PositionX("", (0, 0), (1, 1)));
        third.Play("move");
        p.Sink.OnDone = () => p.Host.World.Destroy((Component)other);
        p.Step(5);
        Assert.Equal(0.25f, third.Transform.LocalPosition.X, 5);
    }
}

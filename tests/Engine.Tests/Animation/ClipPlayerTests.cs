/*
 * Checks ClipPlayer by playing short clips on the Puppet figure and reading back transforms,
 * playback state and logged event calls. A test registers its clips while the scene is built,
 * calls Play, then steps frames of 1/16 s. The first step after Play samples the start position
 * without advancing, so n steps put the playhead at (n − 1)/16 s, times the speed. The expected
 * numbers below rest on that count. Slide moves x by 2 over its length, so with the default one
 * second x is twice the clip time.
 */
using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Engine.Tests.Animation;

public class ClipPlayerTests
{
    /// <summary>Moves the root from x = 0 to x = 2 over <paramref name="length"/> seconds.</summary>
    private static AnimationClip Slide(string name = "slide", float length = 1f, WrapMode wrap = WrapMode.Once)
        => AnimationClip.Build(name, length).PositionX("", (0, 0), (length, 2)).Wrap(wrap);

    /// <summary>
    /// The clips are added while the scene is being built, before any frame runs; nothing plays
    /// until the test calls Play.
    /// </summary>
    private static Puppet<ClipPlayer> With(params AnimationClip[] clips)
        => new(p => { foreach (var c in clips) p.AddClip(c); });

    [Fact]
    public void Tracks_drive_position_rotation_scale_tint_and_visibility_of_the_root_and_its_descendants()
    {
        // Paths are relative to the root, with "" for the root itself. Position keys are (time, x,
        // y). Smooth applies to the tracks added after it until Linear switches back, so here only
        // the head's rotation is eased.
        AnimationClip pose = AnimationClip.Build("pose", 1f)
            .PositionX("", (0, 0), (1, 2))
            .Position("Head", (0, 0, 0), (1, 1, -1))
            .Smooth().RotationZ("Head", (0, 0), (1, 90)).Linear()
            .Scale("Head/Mouth", (0, 1), (1, 3))
            .Color("Head/Ear", (0, Color.White), (1, new Color(1, 0, 0, 0)))
            .Active("Head/Ear", (0, true), (0.5f, false));
        var p = With(pose);
        p.Component.Play("pose");
        p.Step(5); // the start frame, then 4 × 1/16 s

        // At 0.25 s the linear tracks are a quarter of the way: x = 0.5, scale = 1 + 2 × 0.25 =
        // 1.5. The eased rotation has covered 3 × 0.25² − 2 × 0.25³ = 0.15625 of 90°, which is
        // 14.0625°.
        Assert.Equal(0.5f, p.Root.Transform.LocalPosition.X, 5);
        Assert.Equal(new Vector3(0.25f, -0.25f, 0), p.Head.LocalPosition);
        Assert.Equal(14.0625f, p.Head.LocalEulerAngles.Z, 4);
        Assert.Equal(new Vector3(1.5f, 1.5f, 1.5f), p.Mouth.LocalScale);
        Assert.Equal(new Color(1, 0.75f, 0.75f, 0.75f), p.EarSprite.Color);
        Assert.True(p.Ear.GameObject.ActiveSelf);

        // Four more frames bring the playhead to exactly 0.5 s. Visibility is not blended: the ear
        // stays on until its key is reached and turns off on it.
        p.Step(4);
        Assert.False(p.Ear.GameObject.ActiveSelf);
    }

    [Fact]
    public void Playing_the_clip_that_is_playing_does_not_rewind_it_but_a_finished_clip_starts_over()
    {
        var p = With(Slide());
        var state = p.Component["slide"];
        p.Component.Play("slide");
        // Five steps reach 0.25 s. The second Play returns true but leaves the playhead alone, so
        // the next frame is at 0.3125 s; a rewind would have given 0.
        p.Step(5);
        Assert.True(p.Component.Play("slide"));
        p.Step();
        Assert.Equal(0.3125f, state.Time, 5);
        Assert.Equal(0.625f, p.Root.Transform.LocalPosition.X, 5);

        // Twenty more frames run past the one-second end. Play now counts as a fresh start, and
        // its first frame shows time 0 again.
        p.Step(20);
        Assert.False(p.Component.IsPlaying);
        p.Component.Play("slide");
        p.Step();
        Assert.Equal(0f, p.Root.Transform.LocalPosition.X);
        Assert.True(p.Component.IsPlayingClip("slide"));
    }

    /// <summary>
    /// At speed 1 each frame adds 0.0625 s, so frame 8 is at 0.4375 s and frame 9 hits the 0.5 s
    /// end. At speed 2 frame 4 is at 0.375 s and frame 5 hits it.
    /// </summary>
    [Theory]
    [InlineData(1f, 8)]
    [InlineData(2f, 4)]
    public void A_clip_played_once_stops_at_its_end_keeps_its_last_pose_and_rewinds(float speed, int framesToEnd)
    {
        var p = With(Slide(length: 0.5f));
        p.Component["slide"].Speed = speed;
        p.Component.Play("slide");
        p.Step(framesToEnd); // start frame + framesToEnd − 1 advances: not there yet
        Assert.True(p.Component.IsPlaying);

        p.Step();
        Assert.False(p.Component.IsPlaying);
        // Finishing clears the current clip and rewinds its state to 0 but does not sample that
        // time, so the figure keeps x = 2.
        Assert.Null(p.Component.CurrentClip);
        Assert.Equal(2f, p.Root.Transform.LocalPosition.X);
        Assert.Equal(0f, p.Component["slide"].Time);

        p.Step(3);
        Assert.Equal(2f, p.Root.Transform.LocalPosition.X);
    }

    [Fact]
    public void A_zero_length_clip_sets_its_pose_and_stops_in_the_frame_it_is_played()
    {
        AnimationClip rest = AnimationClip.Build("rest", 0f).Scale("", (0, 1)).PositionY("", (0, -3));
        var p = With(rest);
        // Starts from a scale other than the clip's, so the assertion fails unless the single key
        // at time 0 is really applied before the clip stops.
        p.Root.Transform.LocalScale = new Vector3(2, 2, 2);
        p.Component.Play("rest");
        p.Step();
        Assert.Equal(Vector3.One, p.Root.Transform.LocalScale);
        Assert.Equal(-3f, p.Root.Transform.LocalPosition.Y);
        Assert.False(p.Component.IsPlaying);
    }

    [Fact]
    public void Toggling_forwards_then_backwards_from_normalized_time_one_ends_at_the_start_pose()
    {
        AnimationClip menu = AnimationClip.Build("menu", 0.5f).PositionY("", (0, 0), (0.5f, -2))
            .Event(0, "Mark", "closed").Event(0.5f, "Mark", "open");
        var p = With(menu);
        var state = p.Component["menu"];
        state.Speed = 1; state.NormalizedTime = 0;
        p.Component.Play("menu");
        p.Step(9);
        Assert.Equal(-2f, p.Root.Transform.LocalPosition.Y);
        Assert.False(p.Component.IsPlaying);

        // Finishing rewound the state to 0, so backwards play has to be given the end as its
        // starting point; otherwise it would begin where it is meant to stop.
        state.Speed = -1; state.NormalizedTime = 1;
        p.Component.Play("menu");
        p.Step();
        Assert.Equal(-2f, p.Root.Transform.LocalPosition.Y);
        p.Step(4);
        Assert.Equal(-1f, p.Root.Transform.LocalPosition.Y, 5);
        Assert.True(p.Component.IsPlaying);
        p.Step(4);
        Assert.Equal(0f, p.Root.Transform.LocalPosition.Y);
        Assert.False(p.Component.IsPlaying);
        p.Step(2);

        // The forward run covers frames 1 to 9 and the backward run 10 to 18. "open" fires twice,
        // once as the end of the first run and once as the start of the second, and the two idle
        // frames afterwards add nothing.
        Assert.Equal(new[] { "Mark(closed)@1", "Mark(open)@9", "Mark(open)@10", "Mark(closed)@18" }, p.Sink.Calls);
    }

    [Theory]
    [InlineData(WrapMode.Once, 2f, false)]
    [InlineData(WrapMode.Loop, 0.5f, true)]
    [InlineData(WrapMode.PingPong, 1.5f, true)]
    [InlineData(WrapMode.ClampForever, 2f, true)]
    public void Past_its_end_a_clip_follows_its_wrap_mode(WrapMode wrap, float expectedX, bool stillPlaying)
    {
        var p = With(Slide(wrap: wrap));
        p.Component.Play("slide");
        // 21 steps give 1.25 s on a one-second clip. Loop wraps to 0.25 s (x = 0.5), PingPong
        // turns back to 0.75 s (x = 1.5), and Once and ClampForever both hold x = 2, but only
        // ClampForever still counts as playing.
        p.Step(21); // 1.25 s
        Assert.Equal(expectedX, p.Root.Transform.LocalPosition.X, 5);
        Assert.Equal(stillPlaying, p.Component.IsPlaying);
    }

    [Fact]
    public void Starting_another_clip_stops_and_rewinds_the_current_one_and_an_unknown_name_changes_nothing()
    {
        var p = With(Slide("a"), Slide("b"));
        p.Component.Play("a");
        p.Step(3);
        p.Component.Play("b");
        // No frame runs between Play and these checks: the old clip is stopped and rewound within
        // the Play call itself.
        Assert.False(p.Component["a"].IsPlaying);
        Assert.Equal(0f, p.Component["a"].Time);

        // Play reports an unknown name by returning false and logging, and "b" goes on playing;
        // the indexer throws for the same name.
        Assert.False(p.Component.Play("missing"));
        Assert.True(p.Host.Log.Contains("no clip 'missing'"));
        Assert.True(p.Component.IsPlayingClip("b"));
        Assert.Throws<KeyNotFoundException>(() => p.Component["missing"]);
    }

    [Fact]
    public void Stop_keeps_the_pose_and_the_next_play_starts_from_the_beginning()
    {
        var p = With(Slide());
        p.Component.Play("slide");
        p.Step(5);
        p.Component.Stop();
        p.Step(3);
        Assert.Equal(0.5f, p.Root.Transform.LocalPosition.X, 5);
        Assert.False(p.Component.IsPlaying);
        p.Component.Play("slide");
        // The pose was left at x = 0.5. Two frames after the restart the playhead is at 1/16 s, so
        // x = 0.125 shows that it began at 0 and did not resume from 0.25 s.
        p.Step(2);
        Assert.Equal(0.125f, p.Root.Transform.LocalPosition.X, 5);
    }

    [Fact]
    public void Play_automatically_starts_the_default_clip_when_the_component_starts()
    {
        var p = new Puppet<ClipPlayer>(player =>
        {
            player.AddClip(Slide("first"));
            // "idle" is added second, so starting whichever clip was added first would fail. Both
            // clips move alike, and only the name check tells them apart.
            player.AddClip(Slide("idle"));
            player.DefaultClip = "idle";
            player.PlayAutomatically = true;
        });
        p.Step(5);
        Assert.True(p.Component.IsPlayingClip("idle"));
        Assert.Equal(0.5f, p.Root.Transform.LocalPosition.X, 5);
    }

    [Theory]
    [InlineData(false, 0f)]
    [InlineData(true, 0.5f)]
    public void At_time_scale_zero_only_a_player_on_unscaled_time_moves(bool unscaled, float expectedX)
    {
        var p = With(Slide());
        p.Component.UseUnscaledTime = unscaled;
        // With game time frozen, the scaled player stays at its first sample, x = 0, while the
        // unscaled one still advances 4 × 1/16 s to x = 0.5.
        p.Host.World.Time.TimeScale = 0;
        p.Component.Play("slide");
        p.Step(5);
        Assert.Equal(expectedX, p.Root.Transform.LocalPosition.X, 5);
    }

    [Fact]
    public void Setting_the_playhead_during_play_jumps_without_passing_the_times_between()
    {
        AnimationClip clip = AnimationClip.Build("c", 1f).PositionX("", (0, 0), (1, 2)).Event(0.5f, "Mark", "half");
        var p = With(clip);
        p.Component.Play("c");
        p.Step(3);
        // Jumps from 0.125 s over the event at 0.5 s. The next frame samples exactly 0.75 s (x =
        // 1.5) with no advance added, and the eight after it run past the end without the event
        // having fired.
        p.Component["c"].NormalizedTime = 0.75f;
        p.Step();
        Assert.Equal(1.5f, p.Root.Transform.LocalPosition.X, 5);
        p.Step(8);
        Assert.Empty(p.Sink.Calls);
    }
}

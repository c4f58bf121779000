/*
 * Plays the spikes scene frame by frame and checks the dog's rules: launch, hops, turns at the
 * walls, candy, death and keys. Each test builds its own SpikesRun and drives it with Tap, which
 * steps two frames, or with Turn, which sets the score and flies the dog into a wall until that
 * score changes. Spikes and candy come a moment after a turn, so the tests step the host before
 * they look for them. Sides are given as -1 for the left wall and 1 for the right, also in
 * OutSlots.
 */
using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Input;
using Chatterpup.Engine.Physics;
using Chatterpup.Games.Arcade.Spikes;
using Chatterpup.Games.Shared;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Games.Arcade.Spikes;

public sealed class KontrolaRibeTests
{
    [Fact]
    public void The_scene_starts_with_the_dog_frozen_no_spike_out_and_the_score_hidden()
    {
        var run = new SpikesRun();

        Assert.Equal(new Vector3(0, -12, 0), run.World.Physics.Gravity);
        Assert.True(run.Body.IsKinematic);
        Assert.Equal((3f, 5f), (run.Player.brzXosa, run.Player.brzYosa));
        Assert.True(run.Player.anim!.GetBool(SpikesNames.Idle));
        Assert.Empty(run.OutSlots(-1));
        Assert.Empty(run.OutSlots(1));
        Assert.Equal(11, run.Spikes.preprekeLevo.Count);
        Assert.False(run.Run.Object(SpikesNames.ScoreDisplay).ActiveSelf);
        Assert.True(run.Run.Object(SpikesNames.Hint).ActiveSelf);
    }

    [Fact]
    public void The_first_tap_counts_the_launch_and_lets_the_dog_go_with_a_small_hop_and_a_trail()
    {
        var run = new SpikesRun();

        run.Tap();

        Assert.Equal(1, run.World.Prefs.GetInt(AchCounter.SpikesKey));
        Assert.False(run.Body.IsKinematic);
        Assert.Equal(3f, run.Body.Velocity.X, 3);
        // A range and not one value, because gravity of -12 has already slowed the hop during the
        // frames that Tap steps.
        Assert.InRange(run.Body.Velocity.Y, 0.5f, 1f);
        Assert.Equal(0.8f, run.Player.anim!.Speed);
        Assert.True(run.Player.anim.GetBool(SpikesNames.HeadingRight));
        Assert.True(run.Run.Object(SpikesNames.ScoreDisplay).ActiveSelf);
        Assert.False(run.Run.Object(SpikesNames.Hint).ActiveSelf);
        run.Host.Run(0.22);
        Assert.Equal(3, run.Player.kojiMehuric!.HighWater);
        run.Tap();
        // The second tap is only a hop: the launch counter must stay at 1 until a new game starts.
        Assert.Equal(1, run.World.Prefs.GetInt(AchCounter.SpikesKey));
    }

    [Fact]
    public void A_hop_starts_afresh_from_the_current_speeds()
    {
        var run = new SpikesRun();
        run.Tap();
        // The body falls at -9 and runs at -7 while brzXosa says -3.5, so the hop has to replace
        // both speeds. If it added to them, X would miss -3.5 and Y would not come near 5.
        run.Body.Velocity = new Vector3(-7, -9, 0);
        run.Player.brzXosa = -3.5f;

        run.Tap();

        Assert.Equal(-3.5f, run.Body.Velocity.X, 3);
        Assert.InRange(run.Body.Velocity.Y, 4.5f, 5f);
        Assert.False(run.Player.anim!.GetBool(SpikesNames.Idle));
    }

    /// <summary>
    /// The columns are wall, score before, score after and spikes. A left turn looks the spikes up
    /// by the old score, so 1 gives one spike; a right turn uses the new score, so 1 becomes 2 and
    /// gives two. The third row tells the two apart at a band edge: 25 still draws 5 or 6 at
    /// random, which the 0 stands for, while 26 would give exactly 6.
    /// </summary>
    [Theory]
    [InlineData(-1, 1, 2, 1)]
    [InlineData(1, 1, 2, 2)]
    [InlineData(-1, 25, 26, 0)]
    [InlineData(1, 60, 61, 8)]
    public void A_turn_scores_and_the_wall_ahead_shows_spikes_by_the_score_before_a_left_turn_and_after_a_right_one(
        int wall, int scoreBefore, int scoreAfter, int spikes)
    {
        var run = new SpikesRun();

        run.Turn(wall, scoreBefore);
        // Turn stops at the frame that scores, and the spikes ahead are not out yet; they need
        // part of the 0.3 s that follows.
        Assert.Empty(run.OutSlots(-wall));
        run.Host.Run(0.3);

        Assert.Equal(scoreAfter, run.Player.progress);
        if (spikes > 0) Assert.Equal(spikes, run.OutSlots(-wall).Length);
        else Assert.InRange(run.OutSlots(-wall).Length, 5, 6);
        Assert.Empty(run.OutSlots(wall));
        Assert.Equal(-wall, MathF.Sign(run.Player.brzXosa));
        Assert.Equal(-wall, MathF.Sign(run.Body.Velocity.X));
        Assert.Equal(wall < 0, run.Player.anim!.GetBool(SpikesNames.HeadingRight));
    }

    [Fact]
    public void The_wall_just_left_pulls_its_spikes_in_at_once()
    {
        var run = new SpikesRun();
        // The right turn raises 12 to 13 and the left turn below looks up 13 before it scores, so
        // both walls get four spikes.
        run.Turn(1, 12);
        run.Host.Run(0.3);
        Assert.Equal(4, run.OutSlots(-1).Length);

        run.Turn(-1, 13);
        // After 0.16 s the old spikes are in and the new ones have not started out, so both walls
        // are empty. The second 0.16 s brings out the right wall's four.
        run.Host.Run(0.16);

        Assert.Empty(run.OutSlots(-1));
        Assert.Empty(run.OutSlots(1));
        run.Host.Run(0.16);
        Assert.Equal(4, run.OutSlots(1).Length);
    }

    [Fact]
    public void A_faster_crossing_starts_with_the_next_hop()
    {
        var run = new SpikesRun();

        // Score 26 is the first with speed 3.25. The turn stores it in brzXosa, but the body
        // crosses at the old 3 until a hop copies the new speed into its velocity.
        run.Turn(-1, 26);
        Assert.Equal(3.25f, run.Player.brzXosa);
        Assert.Equal(3f, run.Body.Velocity.X, 2);
        run.Tap();

        Assert.Equal(3.25f, run.Body.Velocity.X, 3);
    }

    [Fact]
    public void A_candy_appears_near_the_wall_ahead_a_moment_after_the_turn_one_at_a_time_and_not_after_the_end()
    {
        var run = new SpikesRun();
        run.Turn(-1, 0);
        Assert.Null(run.Candy);
        run.Host.Run(0.35);
        var candy = run.Candy ?? throw new Xunit.Sdk.XunitException("no candy 0.3 s after the turn");
        Assert.InRange(candy.Transform.Position.X, 1.5f, 1.9f);
        Assert.InRange(candy.Transform.Position.Y, -2.5f, 3.5f);
        Assert.Equal(candy.Transform.Position, run.Player.zadnjaPozNovcica);

        // This turn heads for the other wall with the first candy still uncaught, so no second one
        // may appear and the same object must remain.
        run.Turn(1, 1);
        run.Host.Run(0.35);
        Assert.Single(run.World.FindObjectsOfType<SphereCollider>(), c => c.GameObject.Name == SpikesNames.CandyCopy);
        Assert.Same(candy, run.Candy);

        // Ending the game removes the candy on the spot, and the turn after it must not bring a
        // new one.
        run.Player.Krajigre();
        Assert.Null(run.Candy);
        run.Turn(-1, 2);
        run.Host.Run(0.35);
        Assert.Null(run.Candy);
    }

    [Fact]
    public void A_caught_candy_scores_turns_into_a_plus_one_and_the_next_can_be_caught_once_that_is_gone()
    {
        var run = new SpikesRun();
        run.Turn(-1, 0);
        run.Host.Run(0.35);
        var candy = run.Candy!;
        // Stopping the dog keeps it from flying off before the two frames below can register the
        // touch.
        run.Body.Velocity = Vector3.Zero;

        run.Body.Transform.Position = candy.Transform.Position;
        run.Host.Frames(2);

        // One point comes from the turn, which took 0 to 1, and one from the candy.
        Assert.Equal(2, run.Player.progress);
        // The flag stays false while the +1 is on screen, which blocks another catch; it is true
        // again once the text has gone.
        Assert.False(run.Player.uzmiNovcic);
        run.Host.Run(0.25);
        Assert.Null(run.Candy);
        var text = run.World.Find(SpikesNames.TextCopy) ?? throw new Xunit.Sdk.XunitException("no +1");
        Assert.Equal(run.Player.zadnjaPozNovcica, text.Transform.Position);
        run.Host.Run(1.05);
        Assert.Null(run.World.Find(SpikesNames.TextCopy));
        Assert.True(run.Player.uzmiNovcic);
    }

    [Theory]
    [InlineData("prepreka")]
    [InlineData("gore")]
    [InlineData("dole")]
    public void A_spike_the_ceiling_or_the_floor_ends_the_game_once(string tag)
    {
        var run = new SpikesRun();
        run.Tap();
        run.Player.progress = 4;
        var target = run.World.Scenes.Current.RootObjects.SelectMany(r => r.Transform.SelfAndDescendants())
            .First(t => t.GameObject.Tag == tag).GameObject;
        // Spikes start inside the wall, so this one is brought out by its clip, and the 0.2 s
        // below gives the clip time to play. The ceiling and floor need no such step.
        if (tag == SpikesNames.SpikeTag) target.GetComponent<ClipPlayer>()!.Play(SpikesNames.LeftOut);
        run.Host.Run(0.2);
        var aim = target.Transform.Position + target.GetComponent<BoxCollider>()!.Center;

        // The dog is put 85% of the way to the collider's centre and sent on at speed 4, so that
        // the physics step makes the contact. The loop gives up after 60 frames.
        run.Body.Transform.Position = Vector3.Lerp(run.Dog, aim, 0.85f);
        run.Body.Velocity = Vector3.Normalize(aim - run.Dog) * 4f;
        for (var frame = 0; frame < 60 && !run.Player.KrajIgre; frame++) run.Host.Frame();

        Assert.True(run.Over);
        Assert.True(run.Player.anim!.GetBool(SpikesNames.Dead));
        Assert.Equal(new[] { (GameFrameNames.SpikesBoard, 4) }, run.Services.Scores);
        // A second call to end the game must not publish the score again.
        run.Player.Krajigre();
        Assert.Single(run.Services.Scores);
        // The collider outlives the hit and is switched off later, within the next 1.6 s.
        Assert.True(run.Player.GetComponent<Collider>()!.Enabled);
        run.Host.Run(1.6);
        Assert.False(run.Player.GetComponent<Collider>()!.Enabled);
    }

    [Fact]
    public void The_back_key_does_nothing_while_playing_and_R_leaves_for_the_main_scene()
    {
        var run = new SpikesRun();
        run.Tap();

        run.Host.Key(Key.Escape);
        Assert.Equal(SceneList.Spikes, run.World.Scenes.CurrentIndex);
        Assert.False(run.Over);

        run.Host.Key(Key.R);
        Assert.Equal(SceneList.Main, run.World.Scenes.CurrentIndex);
    }

    [Theory]
    [InlineData(Key.Space)]
    [InlineData(Key.Return)]
    public void Space_and_Enter_tap(Key key)
    {
        var run = new SpikesRun();

        run.Host.Key(key);
        Assert.True(run.Player.pocniIgru);
        // The key above started the game. Now the dog falls at -6, and the key is fed by hand with
        // a single frame, so the hop is read before gravity takes much of it.
        run.Body.Velocity = new Vector3(3, -6, 0);
        run.Host.Input.FeedKeyDown(key);
        run.Host.Frame();

        Assert.True(run.Body.Velocity.Y > 4f);
    }

    [Fact]
    public void A_hop_leaves_a_trail_only_once_the_last_trails_first_puff_has_gone()
    {
        var run = new SpikesRun();
        int Puffs() => run.World.FindObjectsOfType<TrailBubble>().Count();
        run.Tap();
        run.Host.Run(0.05);

        run.Tap();
        // Both puffs belong to the first trail: the hop just made came while that trail's first
        // puff was still there, so it laid none.
        Assert.Equal(2, Puffs());

        run.Host.Run(0.5);
        Assert.Equal(0, Puffs());
        run.Tap();
        run.Host.Run(0.05);
        Assert.Equal(1, Puffs());
    }
}

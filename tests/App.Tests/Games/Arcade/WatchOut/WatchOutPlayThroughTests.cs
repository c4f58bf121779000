/*
 * Lets WatchOutPlayer play long stretches of the watch-out game and checks what changes on the way
 * and at the end. PlayTo plays until a score or a time is reached and can report each point
 * through a callback, which is how values that later change are caught. Once it returns nobody
 * jumps, so stepping on leads to a hit.
 */
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Storage;
using Chatterpup.Games.Arcade.WatchOut;
using Chatterpup.Games.Shared;

namespace Chatterpup.App.Tests.Games.Arcade.WatchOut;

/// <summary>A scripted player plays the watch-out game through its speed steps, colours and backgrounds to the end.</summary>
public sealed class WatchOutPlayThroughTests
{
    [Fact]
    public void Forty_points_speed_the_balls_up_turn_the_colours_every_fifth_and_swap_the_background_at_forty()
    {
        var game = new WatchOutRun().Begin();
        var left = game.Game.Belo!;
        var speeds = new Dictionary<int, float>();
        var colours = new Dictionary<int, Color>();
        var firstBackground = new Dictionary<int, bool>();
        // Each value is noted at its point, since by the end only the last speed, colour and
        // background are left to read.
        new WatchOutPlayer(game).PlayTo(41, point =>
        {
            speeds[point] = game.Game.Brzina;
            colours[point] = left.Color;
            firstBackground[point] = game.Game.PrvaPozadina!.ActiveSelf;
        });

        Assert.False(game.Game.Kraj, $"the player should survive to 41 points, the game ended at {game.Game.broj}");
        Assert.Equal(0.0638f, speeds[10], 5);
        // The colour moves on one step every five points: 5 is step 1, 35 is step 7, and 40 is
        // back at step 0, a cycle of eight.
        var cycle = WatchOutStageBuilder.Colours;
        Assert.Equal(cycle[0], colours[4]);
        Assert.Equal(cycle[1], colours[5]);
        Assert.Equal(cycle[7], colours[35]);
        Assert.Equal(cycle[0], colours[40]);
        // The other three share the left one's colour, so checking its history covers them too.
        Assert.Equal(new[] { game.Game.Sivo!.Color, game.Game.Belo2!.Color, game.Game.Sivo2!.Color }, new[] { left.Color, left.Color, left.Color });
        Assert.True(firstBackground[39]);
        Assert.False(firstBackground[40]);
        Assert.True(game.Game.DrugaPozadina!.ActiveSelf);
    }

    [Fact]
    public void A_player_who_stops_jumping_is_hit_and_ends_with_the_score_stored_and_sent()
    {
        var prefs = new MemoryPlayerPrefs();
        // A best of 2 lies under the 6 to come, so the end must store the new score and show the
        // new-best sign.
        prefs.SetInt(HighScore.WatchOut.Key, 2);
        var game = new WatchOutRun(prefs).Begin();
        new WatchOutPlayer(game).PlayTo(6);
        Assert.Equal(6, game.Game.broj);

        // Four seconds without a jump leave time for the next ball to hit and for the game-over
        // screen to follow.
        game.Step(4);

        Assert.True(game.Game.Kraj);
        Assert.True(game.Over);
        Assert.Equal(6, game.Stored);
        Assert.Equal(new[] { (GameFrameNames.WatchOutBoard, 6) }, game.Services.Scores);
        Assert.Equal("6", game.Run.Object("ScoreText").GetComponent<TextLabel>()!.Text);
        Assert.True(game.Run.Object("NewBest").ActiveSelf);
        Assert.True(game.Danger.Figure.GetComponent<DodgerDog>()!.Hurt);
    }

    [Fact]
    public void The_same_player_scores_alike_at_30_and_at_144_frames_a_second()
    {
        var slow = new WatchOutRun(frame: 1.0 / 30).Begin();
        var fast = new WatchOutRun(frame: 1.0 / 144).Begin();
        // The score target is out of reach, so both games stop on the clock after 40 s.
        new WatchOutPlayer(slow).PlayTo(int.MaxValue, seconds: 40);
        new WatchOutPlayer(fast).PlayTo(int.MaxValue, seconds: 40);

        Assert.False(slow.Game.Kraj, "at 30 frames a second the player should survive");
        Assert.False(fast.Game.Kraj, "at 144 frames a second the player should survive");
        // One pass of difference is allowed, because the clock may stop just before a point in one
        // game and just after it in the other.
        Assert.InRange(slow.Game.broj - fast.Game.broj, -1, 1);
        Assert.True(fast.Game.broj >= 20, $"forty seconds should score twenty passes, scored {fast.Game.broj}");
    }
}

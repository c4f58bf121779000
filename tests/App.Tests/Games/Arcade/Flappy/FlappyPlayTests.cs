/*
 * Plays flappy games to their end and checks what they leave behind: the best score stored and
 * published, the path the dog flies and the tile on the games menu. FlappyPilot does the flying
 * where a real flight is wanted, while the scoring cases send messages to the controller to reach
 * an exact number of points.
 */
using System.Numerics;
using Chatterpup.Games.Arcade.Flappy;
using Chatterpup.Games.Shared;

namespace Chatterpup.App.Tests.Games.Arcade.Flappy;

public sealed class FlappyPlayTests
{
    [Fact]
    public void A_scripted_player_flies_to_the_game_over_screen_with_its_score_stored_and_published()
    {
        var prefs = new WriteCountingPrefs();
        prefs.SetInt(HighScore.Flappy.Key, 3);
        var run = new FlappyRun(prefs);

        Assert.True(FlappyPilot.Fly(run, points: 8), "the dog falls to the meadow once the player stops");

        var score = run.Game.Predjeni;
        // The pilot stops tapping at 8 points, but the dog can still pass one more gap while it
        // falls.
        Assert.InRange(score, 8, 9);
        FlyingGameChecks.EndsWithNewBest(run, HighScore.Flappy, score);
        Assert.Equal(1, prefs.GetInt(AchCounter.FlappyKey));
    }

    [Theory]
    [InlineData(null, 6, 1, false)]
    [InlineData(6, 6, 0, false)]
    [InlineData(9, 9, 0, false)]
    [InlineData(5, 6, 1, true)]
    public void Only_a_beaten_best_is_stored_and_the_best_is_always_published(int? stored, int best, int writes, bool newBest)
    {
        var prefs = new WriteCountingPrefs();
        if (stored is { } s) prefs.SetInt(HighScore.Flappy.Key, s);
        // Taken after the test's own SetInt, so the difference counts only the game's writes.
        var before = prefs.Writes(HighScore.Flappy.Key);
        var run = new FlappyRun(prefs);
        run.Tap();
        var controller = run.Run.Object(FlappyNames.ControllerObject);

        for (var i = 0; i < 6; i++) controller.SendMessage(FlappyNames.PointMessage);
        controller.SendMessage(FlappyNames.CrashMessage);

        Assert.Equal(writes, prefs.Writes(HighScore.Flappy.Key) - before);
        Assert.Equal(best, run.StoredBest);
        Assert.Equal(new[] { (GameFrameNames.FlappyBoard, best) }, run.Services.Scores);
        Assert.Equal(best, run.Game.High);
        Assert.Equal("", run.Label(FlappyNames.Score));
        // With nothing stored the object must show although that row passes newBest as false;
        // equalling the stored 6 keeps it hidden.
        Assert.Equal(newBest && stored != null || stored == null, run.Run.Object("NewBest").ActiveSelf);
    }

    [Fact]
    public void The_same_taps_fly_the_same_path_at_30_60_and_144_frames_a_second()
    {
        var paths = new[] { 30, 60, 144 }.Select(Path).ToList();

        Assert.All(paths, path => Assert.Equal(paths[0].X, path.X, 4));
        Assert.All(paths, path => Assert.Equal(paths[0].Y, path.Y, 4));
    }

    /// <summary>Taps at 1/6, 3/6 and 5/6 s (frame boundaries at every rate); where the dog is at 7/6 s.</summary>
    private static Vector3 Path(int fps)
    {
        var frame = 1.0 / fps;
        var run = new FlappyRun(frame: frame);
        // 5, 10 and 24 frames; a rate that six does not divide would move the taps off the shared
        // moments.
        var perSixth = fps / 6;
        for (var sixth = 1; sixth <= 7; sixth++)
        {
            run.Host.Frames(perSixth - 1, frame);
            // Either branch runs exactly one frame, completing the sixth. QuickTap is used because
            // Tap would add a frame of the default length. Odd sixths end in a tap, the seventh
            // included.
            if (sixth % 2 == 1) run.QuickTap(frame);
            else run.Host.Frame(frame);
        }
        return run.Dog;
    }

    [Fact]
    public void Quit_leads_back_to_the_games_menu_whose_tile_shows_the_best()
    {
        var run = new FlappyRun();
        FlappyPilot.Fly(run, points: 3);

        Assert.InRange(FlyingGameChecks.QuitShowsTheBestOnTheMenuTile(run, HighScore.Flappy), 3, 5);
    }
}

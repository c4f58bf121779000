/*
 * Plays whole games of spikes to their end and checks what becomes of the score: the stored best,
 * the published value, the labels and the menu tile. SpikesPilot flies the dog where a real game
 * is wanted; the table of bests scores and ends the game by direct calls instead.
 */
using Chatterpup.Games.Shared;

namespace Chatterpup.App.Tests.Games.Arcade.Spikes;

public sealed class SpikesPlayTests
{
    [Fact]
    public void A_scripted_player_bounces_to_the_game_over_screen_with_its_score_stored_and_published()
    {
        var prefs = new WriteCountingPrefs();
        prefs.SetInt(HighScore.Spikes.Key, 4);
        var run = new SpikesRun(prefs);

        Assert.True(SpikesPilot.Fly(run, points: 10), "the dog falls onto the floor spikes once the player stops");

        var score = run.Player.progress;
        // The pilot stops hopping at 10, but the falling dog can still turn or catch a candy,
        // hence up to 12.
        Assert.InRange(score, 10, 12);
        FlyingGameChecks.EndsWithNewBest(run, HighScore.Spikes, score);
        Assert.NotEqual(Chatterpup.Games.Arcade.Spikes.SpikesPalettes.Background[1], run.Host.MainCamera.BackgroundColor);
        run.Host.Run(1.5);
        Assert.Equal(0f, run.Dog.Z, 4);
    }

    /// <summary>
    /// The game always scores 3. Only a best of 2 or none is beaten and written; an equal 3 is not,
    /// and a best of 8 is published in place of the 3.
    /// </summary>
    [Theory]
    [InlineData(null, 3, 1)]
    [InlineData(3, 3, 0)]
    [InlineData(8, 8, 0)]
    [InlineData(2, 3, 1)]
    public void Only_a_beaten_best_is_stored_and_the_best_is_always_published(int? stored, int best, int writes)
    {
        var prefs = new WriteCountingPrefs();
        if (stored is { } s) prefs.SetInt(HighScore.Spikes.Key, s);
        // Taken after the set-up's own SetInt, so that only writes made by the game count.
        var before = prefs.Writes(HighScore.Spikes.Key);
        var run = new SpikesRun(prefs);
        run.Tap();
        for (var i = 0; i < 3; i++) run.Player.PodesiPomociIScore();

        run.Player.Krajigre();

        Assert.Equal(writes, prefs.Writes(HighScore.Spikes.Key) - before);
        Assert.Equal(best, run.StoredBest);
        Assert.Equal(new[] { (GameFrameNames.SpikesBoard, best) }, run.Services.Scores);
        Assert.Equal("3", run.Label("ScoreText"));
        Assert.Equal(best.ToString(), run.Label("HighScoreText"));
    }

    [Fact]
    public void Quit_leads_back_to_the_games_menu_whose_tile_shows_the_best()
    {
        var run = new SpikesRun();
        SpikesPilot.Fly(run, points: 3);

        Assert.InRange(FlyingGameChecks.QuitShowsTheBestOnTheMenuTile(run, HighScore.Spikes), 3, 5);
    }
}

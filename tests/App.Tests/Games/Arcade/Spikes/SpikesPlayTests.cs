using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Menu;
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
        Assert.InRange(score, 10, 12);
        Assert.True(run.Over);
        Assert.Equal(score, run.StoredBest);
        Assert.Equal(new[] { (GameFrameNames.SpikesBoard, score) }, run.Services.Scores);
        Assert.Equal(new[] { (GameFrameNames.SpikesBoard, score) }, run.Services.Plays);
        Assert.Equal(score.ToString(), Label(run, "ScoreText"));
        Assert.Equal(score.ToString(), Label(run, "HighScoreText"));
        Assert.True(run.Run.Object("NewBest").ActiveSelf);
        Assert.NotEqual(Chatterpup.Games.Arcade.Spikes.SpikesPalettes.Background[1], run.Host.MainCamera.BackgroundColor);
        run.Host.Run(1.5);
        Assert.Equal(0f, run.Dog.Z, 4);
    }

    [Theory]
    [InlineData(null, 3, 1)]
    [InlineData(3, 3, 0)]
    [InlineData(8, 8, 0)]
    [InlineData(2, 3, 1)]
    public void Only_a_beaten_best_is_stored_and_the_best_is_always_published(int? stored, int best, int writes)
    {
        var prefs = new WriteCountingPrefs();
        if (stored is { } s) prefs.SetInt(HighScore.Spikes.Key, s);
        var before = prefs.Writes(HighScore.Spikes.Key);
        var run = new SpikesRun(prefs);
        run.Tap();
        for (var i = 0; i < 3; i++) run.Player.PodesiPomociIScore();

        run.Player.Krajigre();

        Assert.Equal(writes, prefs.Writes(HighScore.Spikes.Key) - before);
        Assert.Equal(best, run.StoredBest);
        Assert.Equal(new[] { (GameFrameNames.SpikesBoard, best) }, run.Services.Scores);
        Assert.Equal("3", Label(run, "ScoreText"));
        Assert.Equal(best.ToString(), Label(run, "HighScoreText"));
    }

    [Fact]
    public void Quit_leads_back_to_the_games_menu_whose_tile_shows_the_best()
    {
        var run = new SpikesRun();
        SpikesPilot.Fly(run, points: 3);
        var best = run.StoredBest;

        run.Host.Click(GameFrameNames.QuitButton);
        run.Host.Frames(3);

        var tile = run.World.FindObjectsOfType<TileBestScore>().Single(t => t.Key == HighScore.Spikes.Key);
        Assert.True(tile.Chip!.ActiveSelf);
        Assert.Equal(best.ToString(), tile.Number!.Text);
        Assert.InRange(best, 3, 5);
    }

    private static string Label(SpikesRun run, string name) => run.Run.Object(name).GetComponent<TextLabel>()!.Text;
}

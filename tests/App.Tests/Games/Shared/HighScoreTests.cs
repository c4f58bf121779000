using Chatterpup.App.Tests.Scenes;
using Chatterpup.Games.Shared;
using Chatterpup.Games.Shared.StandIn;
using Chatterpup.Platform;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Games.Shared;

public sealed class HighScoreTests
{
    /// <summary>
    /// A null means no stored best. Equalling the best, as 10 against 10, is not a new one.
    /// </summary>
    [Theory]
    [InlineData(null, 0, 0, false)]
    [InlineData(null, 4, 4, true)]
    [InlineData(10, 5, 10, false)]
    [InlineData(10, 10, 10, false)]
    [InlineData(10, 11, 11, true)]
    public void The_best_is_kept_and_published_not_the_final_score(int? stored, int final, int best, bool newBest)
    {
        var run = new AppRun();
        var services = RecordingGameServices.In(run.World);
        if (stored is { } s) run.World.Prefs.SetInt(HighScore.Flappy.Key, s);

        var result = HighScore.Flappy.Record(run.World, final);

        Assert.Equal(new HighScoreResult(final, best, newBest), result);
        Assert.Equal(best, run.World.Prefs.GetInt(HighScore.Flappy.Key));
        // A first score of 0 beats nothing, so no key is written and the preferences stay empty.
        Assert.Equal(stored is not null || newBest, run.World.Prefs.HasKey(HighScore.Flappy.Key));
        // With 10 stored and a final 5, the board still receives 10 and the play history 5.
        Assert.Equal(new[] { (GameFrameNames.FlappyBoard, best) }, services.Scores);
        Assert.Equal(new[] { (GameFrameNames.FlappyBoard, final) }, services.Plays);
    }

    [Fact]
    public void Each_game_played_is_handed_over_with_its_own_score_while_the_board_gets_the_best()
    {
        var game = new StandInRun(StandInGames.Spikes).Play(5);
        game.Host.Click(GameFrameNames.RestartButton);
        game.Host.Frame();
        game.Play(2);

        Assert.Equal(new[] { (GameFrameNames.SpikesBoard, 5), (GameFrameNames.SpikesBoard, 2) }, game.Services.Plays);
        // The second game scores 2, yet the board is sent 5 again.
        Assert.Equal(new[] { (GameFrameNames.SpikesBoard, 5), (GameFrameNames.SpikesBoard, 5) }, game.Services.Scores);
    }

    [Fact]
    public void Without_the_bridge_the_best_is_still_stored()
    {
        var host = new TestHost();

        var result = HighScore.Jump.Record(host.World, 12);

        Assert.True(result.IsNewBest);
        // The key is spelled out so that a change to the stored name, which would lose players'
        // scores, fails here.
        Assert.Equal(12, host.World.Prefs.GetInt("PoeniBroj"));
    }
}

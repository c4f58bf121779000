using Chatterpup.Games.Menu;
using Chatterpup.Games.Shared;

namespace Chatterpup.App.Tests.Games.Arcade;

/// <summary>What the two flying games show alike at their end and on the way back to the games menu.</summary>
internal static class FlyingGameChecks
{
    /// <summary>The game-over screen is up with <paramref name="score"/> as a new best: stored, shown, and published once as the best and once as a game played.</summary>
    public static void EndsWithNewBest(ArcadeRun run, HighScore best, int score)
    {
        Assert.True(run.Over);
        Assert.Equal(score, run.World.Prefs.GetInt(best.Key));
        Assert.Equal(new[] { (best.Board, score) }, run.Services.Scores);
        Assert.Equal(new[] { (best.Board, score) }, run.Services.Plays);
        Assert.Equal(score.ToString(), run.Label("ScoreText"));
        Assert.Equal(score.ToString(), run.Label("HighScoreText"));
        Assert.True(run.Run.Object("NewBest").ActiveSelf);
    }

    /// <summary>Quits from the game-over screen; the menu's tile of the game shows the stored best, which is handed back.</summary>
    public static int QuitShowsTheBestOnTheMenuTile(ArcadeRun run, HighScore best)
    {
        var stored = run.World.Prefs.GetInt(best.Key);

        run.Host.Click(GameFrameNames.QuitButton);
        run.Host.Frames(3);

        var tile = run.World.FindObjectsOfType<TileBestScore>().Single(t => t.Key == best.Key);
        Assert.True(tile.Chip!.ActiveSelf);
        Assert.Equal(stored.ToString(), tile.Number!.Text);
        return stored;
    }
}

using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Games.Shared;

/// <summary>
/// One game's best score: the stored integer it lives under and the bridge message that publishes it to the
/// game's leaderboard. At the end of a game, <see cref="Record"/> keeps the better of the stored best and the
/// final score and publishes the best (not the final score).
/// </summary>
public sealed class HighScore
{
    public static readonly HighScore Flappy = new("HighScoreFlappy", "SkorZaFlappy");
    public static readonly HighScore FoodDrop = new("HighScoreVocke", "SkorZaFoodDrop");
    public static readonly HighScore WatchOut = new("HighScoreWatch", "WatchOutScore");
    public static readonly HighScore Spikes = new("score", "ScorezaCatSpikes");
    public static readonly HighScore Jump = new("PoeniBroj", "ScorezaJump");

    /// <summary>Mastermind's run rules decide when its best is stored; it uses <see cref="Best"/> and <see cref="Publish"/>.</summary>
    public static readonly HighScore Mastermind = new("high", "SkorZaMastermind");

    public HighScore(string key, string scoreMessage)
    {
        Key = key;
        ScoreMessage = scoreMessage;
    }

    /// <summary>The stored-settings key of the best score (an integer, 0 when absent).</summary>
    public string Key { get; }

    /// <summary>The message to "Komunikacija" that hands the best score on to the leaderboard.</summary>
    public string ScoreMessage { get; }

    public int Best(World world) => world.Prefs.GetInt(Key, 0);

    /// <summary>
    /// The end of a game: a final score above the stored best becomes the new best; the best is then
    /// published. The result carries what the game-over screen shows.
    /// </summary>
    public HighScoreResult Record(World world, int finalScore)
    {
        var previous = Best(world);
        var isNewBest = finalScore > previous;
        if (isNewBest) world.Prefs.SetInt(Key, finalScore);
        var best = isNewBest ? finalScore : previous;
        Publish(world, best);
        return new HighScoreResult(finalScore, best, isNewBest);
    }

    /// <summary>Sends <paramref name="best"/> to the bridge with this game's score message; skipped without a bridge.</summary>
    public void Publish(World world, int best) => world.Find(AppComponent.BridgeObject)?.SendMessage(ScoreMessage, best);
}

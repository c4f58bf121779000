using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Games.Shared;

/// <summary>
/// One game's best score: the stored integer it lives under, the bridge message that publishes it to the
/// game's leaderboard, and that leaderboard's number. At the end of a game, <see cref="Record"/> keeps the
/// better of the stored best and the final score, publishes the best (not the final score) and hands the
/// final score to the game services' history of games played.
/// </summary>
public sealed class HighScore
{
    public static readonly HighScore Flappy = new("HighScoreFlappy", "SkorZaFlappy", GameFrameNames.FlappyBoard);
    public static readonly HighScore FoodDrop = new("HighScoreVocke", "SkorZaFoodDrop", GameFrameNames.FoodDropBoard);
    public static readonly HighScore WatchOut = new("HighScoreWatch", "WatchOutScore", GameFrameNames.WatchOutBoard);
    public static readonly HighScore Spikes = new("score", "ScorezaCatSpikes", GameFrameNames.SpikesBoard);
    public static readonly HighScore Jump = new("PoeniBroj", "ScorezaJump", GameFrameNames.JumpBoard);

    /// <summary>
    /// Mastermind's run rules decide when its best is stored; it uses <see cref="Best"/>, <see cref="Publish"/>
    /// and <see cref="RecordPlay"/>.
    /// </summary>
    public static readonly HighScore Mastermind = new("high", "SkorZaMastermind", GameFrameNames.MastermindBoard);

    public HighScore(string key, string scoreMessage, int board)
    {
        Key = key;
        ScoreMessage = scoreMessage;
        Board = board;
    }

    /// <summary>The stored-settings key of the best score (an integer, 0 when absent).</summary>
    public string Key { get; }

    /// <summary>The message to "Komunikacija" that hands the best score on to the leaderboard.</summary>
    public string ScoreMessage { get; }

    /// <summary>The game's leaderboard number (0 flappy … 5 Mastermind).</summary>
    public int Board { get; }

    public int Best(World world) => world.Prefs.GetInt(Key, 0);

    /// <summary>
    /// The end of a game: a final score above the stored best becomes the new best; the best is then
    /// published and the game played recorded. The result carries what the game-over screen shows.
    /// </summary>
    public HighScoreResult Record(World world, int finalScore)
    {
        var previous = Best(world);
        var isNewBest = finalScore > previous;
        if (isNewBest) world.Prefs.SetInt(Key, finalScore);
        var best = isNewBest ? finalScore : previous;
        Publish(world, best);
        RecordPlay(world, finalScore);
        return new HighScoreResult(finalScore, best, isNewBest);
    }

    /// <summary>Sends <paramref name="best"/> to the bridge with this game's score message; skipped without a bridge.</summary>
    public void Publish(World world, int best) => world.Find(PlatformNames.Bridge)?.SendMessage(ScoreMessage, best);

    /// <summary>Hands one game's final score to the game services' history of games played; skipped without them.</summary>
    public void RecordPlay(World world, int finalScore)
        => world.Find(PlatformNames.GameServices)?.GetComponent<IPlayHistory>()?.RecordPlay(Board, finalScore);
}

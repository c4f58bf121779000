namespace Chatterpup.Games.Shared;

/// <summary>The interface table's entries the game screens show, with the English texts they start with.</summary>
public static class FrameTexts
{
    public const int Restart = 35, GamesMenu = 36, Continue = 37, Leaderboard = 39, NewBest = 41, GameOver = 42,
        Paused = 61, Score = 96, Best = 97;

    public const string RestartEnglish = "Restart", GamesEnglish = "Games", ContinueEnglish = "Continue",
        LeaderboardEnglish = "Leaderboard", NewBestEnglish = "New best!", GameOverEnglish = "Game over",
        PausedEnglish = "Paused", ScoreEnglish = "Score", BestEnglish = "Best";
}

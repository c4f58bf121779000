using Chatterpup.Services;

namespace Chatterpup.Games.Shared;

/// <summary>The names the games' shared frame speaks: objects, buttons, messages and their texts.</summary>
public static class GameFrameNames
{
    public const string AchCounterObject = "AchCounter";

    // Buttons of the game-over and pause screens, and the games' HUD pause button.
    public const string LeaderboardButton = "LeaderBoardSve";
    public const string RestartButton = "Restart";
    public const string QuitButton = "Quit";
    public const string ResumeButton = "Resume";
    public const string PauseButton = "PauzaDugme";

    // Texts for the host bridge.
    public const string BetweenGamesAd = "KrajMiniIgriceVerA";
    public const string GameOverEventPrefix = "KrajIgrice:";

    // To the game services.
    public const string UnlockAchievement = nameof(GPlaySkripta.OtkljucajAch);

    // Leaderboard numbers of the game services (KrajIgrice.KojaIgrica).
    public const int FlappyBoard = 0;
    public const int FoodDropBoard = 1;
    public const int WatchOutBoard = 2;
    public const int SpikesBoard = 3;
    public const int JumpBoard = 4;
    public const int MastermindBoard = 5;
}

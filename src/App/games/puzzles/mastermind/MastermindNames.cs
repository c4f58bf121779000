namespace Chatterpup.Games.Puzzles.Mastermind;

/// <summary>The scene's wire names: objects, buttons, clips and stored keys.</summary>
public static class MastermindNames
{
    // Objects others find by name.
    public const string Sounds = "ZvuciMaster";

    // Start menu and tutorial buttons.
    public const string Play = "PlayDugme";
    public const string HowTo = "HowToDugme";
    public const string Leaderboard = "LeaderboardDugme";
    public const string Exit = "ExitDugme";
    public const string Back = "DugmeBack";
    public const string Forward = "DugmeForw";

    // The board's buttons; colour button i is named ColourButtonPrefix + i.
    public const string Ok = "DugmeOK";
    public const string Pause = "DugmePauza";
    public const string ColourButtonPrefix = "ColourButton";

    public const string Explanation = "ObjashnjenjeMaster";

    /// <summary>The board cover's clip that reveals the code when a game ends.</summary>
    public const string CoverClip = "AnimacijaZaTablu";

    // Stored settings.
    public const string RunScoreKey = "skor";
    public const string BestKey = "high";
    public const string WinsKey = "pobede";
    public const string ChallengeKey = "challenge";
    public const string ChallengeColourPrefix = "boja";
    public const string TutorialSeenKey = "MasterPrvi";
    public const string TutorialSeenValue = "aa";
    public const string GameStartedKey = "izdruge";
    public const string OkUsedKey = "klik";

    /// <summary>Present once the explanation of taking pegs out has been shown.</summary>
    public const string ExplainedKey = "MastermindPegsExplained";
}

using Chatterpup.Engine.Storage;

namespace Chatterpup.Games.Jump.Player;

/// <summary>The play statistics written at the end of every game: times, games played, the mean score and how games end.</summary>
public static class JumpStatistics
{
    /// <summary>Records a game of <paramref name="seconds"/> that ended with <paramref name="score"/>.</summary>
    public static void Record(IPlayerPrefs prefs, float seconds, float score, bool endedByMonster)
    {
        prefs.SetFloat(JumpNames.LongestPlayTime, MathF.Max(prefs.GetFloat(JumpNames.LongestPlayTime), seconds));
        var games = prefs.GetInt(JumpNames.TotalGamesPlayed);
        prefs.SetInt(JumpNames.TotalGamesPlayed, games + 1);
        prefs.SetFloat(JumpNames.TotalPlayTime, prefs.GetFloat(JumpNames.TotalPlayTime) + seconds);
        prefs.SetFloat(JumpNames.LastPlayTime, seconds);
        prefs.SetFloat(JumpNames.AverageScore, (prefs.GetFloat(JumpNames.AverageScore) * games + score) / (games + 1));
        var ending = endedByMonster ? JumpNames.JumpedInMonster : JumpNames.MissedPlatform;
        prefs.SetInt(ending, prefs.GetInt(ending) + 1);
    }
}

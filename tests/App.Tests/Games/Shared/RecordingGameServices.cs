using Chatterpup.Bridge;
using Chatterpup.Engine.Core;
using Chatterpup.Platform;
using Chatterpup.Services;

namespace Chatterpup.App.Tests.Games.Shared;

/// <summary>Stands in for the game services on "GooglePlay": the leaderboards shown, scores handed over, games played, achievements unlocked.</summary>
internal sealed class RecordingGameServices : Component, ILeaderboardScreen, ILeaderboardPublisher, IPlayHistory
{
    public List<int> Boards { get; } = new();
    public List<int> Unlocked { get; } = new();
    public List<(int Board, int Score)> Scores { get; } = new();
    public List<(int Board, int Score)> Plays { get; } = new();

    public void PublishScore(int leaderBoardID, int score) => Scores.Add((leaderBoardID, score));

    public void RecordPlay(int leaderBoardID, int score) => Plays.Add((leaderBoardID, score));

    public void ShowLeaderBoard(int leaderBoardID) => Boards.Add(leaderBoardID);

    public void OtkljucajAch(int achievement) => Unlocked.Add(achievement);

    /// <summary>Puts this recorder in place of the game services on the kept-alive "GooglePlay".</summary>
    public static RecordingGameServices In(World world)
    {
        var obj = world.Find(PlatformNames.GameServices) ?? throw new InvalidOperationException("no GooglePlay object");
        world.Destroy(obj.GetComponent<GPlaySkripta>()!);
        return obj.AddComponent<RecordingGameServices>();
    }
}

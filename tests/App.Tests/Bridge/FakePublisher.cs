using Chatterpup.Bridge;
using Chatterpup.Engine.Core;

namespace Chatterpup.App.Tests.Bridge;

/// <summary>Game services that write "publish board score" into the fixture's event list.</summary>
public sealed class FakePublisher : Component, ILeaderboardPublisher
{
    public List<string> Events { get; set; } = new();

    public void PublishScore(int leaderBoardID, int score) => Events.Add($"publish {leaderBoardID} {score}");
}

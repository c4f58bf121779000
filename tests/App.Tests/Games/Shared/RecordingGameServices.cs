using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Games.Shared;

/// <summary>Stands in for the game services on "GooglePlay": the leaderboards shown and the achievements unlocked.</summary>
internal sealed class RecordingGameServices : Component, ILeaderboardScreen
{
    public List<int> Boards { get; } = new();
    public List<int> Unlocked { get; } = new();

    public void ShowLeaderBoard(int leaderBoardID) => Boards.Add(leaderBoardID);

    public void OtkljucajAch(int achievement) => Unlocked.Add(achievement);

    /// <summary>Makes a kept-alive "GooglePlay" with this recorder on it, as the services keep theirs.</summary>
    public static RecordingGameServices In(World world)
    {
        var obj = world.CreateObject(Chatterpup.Bridge.Komunikacija.GameServicesObject);
        world.Scenes.KeepAlive(obj);
        return obj.AddComponent<RecordingGameServices>();
    }
}

/*
 * Lets tests drive sign-in and score code without a real game service. The caller passes in the
 * event list, so lines written here interleave with those of the other fakes that share it, and
 * one assertion can cover the order of all of them. Answers go through World.Post instead of
 * running inside the call, so a test has to run frames before it sees one.
 */
using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Services;

/// <summary>
/// Game services that write each call into a shared event list ("service authenticate", "service score
/// leaderboard.jump 120", …) and answer sign-ins on the next frame, successfully unless told otherwise.
/// </summary>
public sealed class FakeGameServices : IGameServices
{
    private readonly World _world;
    private readonly List<string> _events;

    public FakeGameServices(World world, List<string> events)
    {
        _world = world;
        _events = events;
    }

    public bool SignInWorks { get; set; } = true;
    public bool IsAuthenticated { get; set; }

    public void Activate(bool debugLogging) => _events.Add($"service activate {debugLogging}");

    public void Authenticate(Action<bool> completed)
    {
        _events.Add("service authenticate");
        // Read at the call, not when the answer is delivered, so a later change of SignInWorks
        // affects later sign-ins only.
        var works = SignInWorks;
        _world.Post(() =>
        {
            // Set before the callback, so that code run by it already sees the new state. A failed
            // answer does not end an existing sign-in: true |= false stays true.
            IsAuthenticated |= works;
            completed(works);
        });
    }

    public void SignOut()
    {
        IsAuthenticated = false;
        _events.Add("service sign-out");
    }

    public void ReportScore(string leaderboardId, long score, Action<bool> completed)
    {
        _events.Add($"service score {leaderboardId} {score}");
        _world.Post(() => completed(true));
    }

    public void ReportProgress(string achievementId, double percent, Action<bool> completed)
    {
        _events.Add($"service progress {achievementId} {percent}");
        _world.Post(() => completed(true));
    }

    public void RecordPlay(string leaderboardId, long score) => _events.Add($"service play {leaderboardId} {score}");

    public void ShowLeaderboard(string leaderboardId) => _events.Add($"service show {leaderboardId}");
}

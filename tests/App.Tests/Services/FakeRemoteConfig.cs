/*
 * Answers the remote configuration calls from settable properties and keeps counts and thread ids
 * for the test to check. Its tasks come back already finished, so any delay a test sees comes from
 * the caller's own scheduling.
 */
using Chatterpup.Platform;

namespace Chatterpup.App.Tests.Services;

/// <summary>Remote configuration whose every answer a test sets up, recording which thread asked what.</summary>
public sealed class FakeRemoteConfig : IRemoteConfig
{
    public DependencyStatus Status { get; set; } = DependencyStatus.Available;

    /// <summary>How the fetch task ends: "ok", "error" or "canceled".</summary>
    public string FetchOutcome { get; set; } = "ok";

    public RemoteFetchInfo Info { get; set; } = new(LastFetchStatus.Success, FetchFailureReason.None,
        new DateTimeOffset(2025, 3, 1, 10, 0, 0, TimeSpan.Zero), DateTimeOffset.MinValue);

    public bool Churn { get; set; }

    public int CheckThread { get; private set; }
    public int Fetches { get; private set; }
    public int Activations { get; private set; }
    public List<int> ReadThreads { get; } = new();

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        // The id of the thread that made the call; it stays 0 if no check is made.
        CheckThread = Environment.CurrentManagedThreadId;
        return Task.FromResult(Status);
    }

    public Task FetchAsync()
    {
        Fetches++;
        // Failures are handed back as finished tasks, not thrown, so the caller meets them in the
        // task's state. Any other text counts as success.
        return FetchOutcome switch
        {
            "error" => Task.FromException(new InvalidOperationException("the source said no")),
            "canceled" => Task.FromCanceled(new CancellationToken(canceled: true)),
            _ => Task.CompletedTask,
        };
    }

    public bool Activate()
    {
        Activations++;
        return true;
    }

    public bool GetBoolean(string key)
    {
        ReadThreads.Add(Environment.CurrentManagedThreadId);
        // Other keys answer false even while Churn is set.
        return key == "churn" && Churn;
    }
}

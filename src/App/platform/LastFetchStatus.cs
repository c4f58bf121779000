namespace Chatterpup.Platform;

/// <summary>The outcome of the last remote configuration fetch.</summary>
public enum LastFetchStatus
{
    Success,
    Failure,

    /// <summary>No fetch has finished yet.</summary>
    Pending,
}

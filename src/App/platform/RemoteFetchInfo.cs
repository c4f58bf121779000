namespace Chatterpup.Platform;

/// <summary>How the last remote configuration fetch went. Times are UTC; <see cref="DateTimeOffset.MinValue"/> means never.</summary>
/// <param name="FetchTime">When values were last fetched successfully.</param>
/// <param name="ThrottledEndTime">When a throttled fetch may be tried again.</param>
public sealed record RemoteFetchInfo(
    LastFetchStatus LastFetchStatus,
    FetchFailureReason LastFetchFailureReason,
    DateTimeOffset FetchTime,
    DateTimeOffset ThrottledEndTime)
{
    public static RemoteFetchInfo NotFetched { get; } =
        new(LastFetchStatus.Pending, FetchFailureReason.None, DateTimeOffset.MinValue, DateTimeOffset.MinValue);
}

namespace Chatterpup.Platform;

/// <summary>Why the last remote configuration fetch failed.</summary>
public enum FetchFailureReason
{
    /// <summary>The last fetch did not fail.</summary>
    None,

    /// <summary>Fetched too recently; no new fetch before the throttle end time.</summary>
    Throttled,

    /// <summary>The source could not be reached or did not answer with a usable document.</summary>
    Error,
}

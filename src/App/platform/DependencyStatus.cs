namespace Chatterpup.Platform;

/// <summary>What a remote configuration's dependency check found.</summary>
public enum DependencyStatus
{
    Available,

    /// <summary>Nothing to fetch from is configured.</summary>
    UnavailableMissing,

    /// <summary>What is configured cannot be used (say, an address of an unsupported kind).</summary>
    UnavailableInvalid,

    /// <summary>Unavailable for another reason; also the state before any check.</summary>
    UnavailableOther,
}

namespace Chatterpup.Platform;

/// <summary>
/// Remote configuration: a small set of values fetched from outside the app. The dependency check says
/// whether the platform can serve at all; a fetch brings values in, <see cref="Activate"/> puts them in
/// force, and <see cref="GetBoolean"/> reads the values in force (the built-in defaults before that).
/// The host registers one in the world's services. Tasks may complete on any thread.
/// </summary>
public interface IRemoteConfig
{
    /// <summary>Checks (and where it can, fixes) what the platform needs.</summary>
    Task<DependencyStatus> CheckAndFixDependenciesAsync();

    /// <summary>Fetches the values; afterwards <see cref="Info"/> tells how the fetch went.</summary>
    Task FetchAsync();

    /// <summary>Puts the values of the last successful fetch in force; false when there were none to activate.</summary>
    bool Activate();

    /// <summary>How the last fetch went.</summary>
    RemoteFetchInfo Info { get; }

    /// <summary>The value in force of <paramref name="key"/> read as a boolean; false when it is absent or not a boolean.</summary>
    bool GetBoolean(string key);
}

using System.Globalization;
using Chatterpup.Bridge;
using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Services;

/// <summary>
/// Reads the one remote switch, "churn", once per launch: the dependency check runs off the frame loop,
/// everything after it on the frame loop. For a player likely to leave it asks the host to load the
/// special advertisement, unless the player has no advertisements at all. Nothing is retried: a throttled,
/// failed or pending fetch leaves <see cref="userIsChurn"/> false until the next launch. Without registered
/// <see cref="IRemoteConfig"/> the dependencies count as missing.
/// </summary>
public sealed class FirebaseSve : AppComponent
{
    private const string TimeFormat = "yyyy-MM-dd HH:mm:ss'Z'";

    /// <summary>The platform's dependencies as last checked.</summary>
    public DependencyStatus dependencyStatus { get; private set; } = DependencyStatus.UnavailableOther;

    /// <summary>The remote "churn" value after a successful fetch; false otherwise.</summary>
    public bool userIsChurn { get; private set; }

    /// <summary>The process's instance (the first one made), or null before it exists.</summary>
    public static FirebaseSve? _instanca(World world) => world.Services.Get<FirebaseSve>();

    /// <summary>One per process: a second one (the loader scene entered again) removes itself and fetches nothing.</summary>
    protected override void Awake()
    {
        if (_instanca(World) is { } first && first != this)
        {
            Destroy(GameObject);
            return;
        }
        World.Services.Register(this);
        World.Scenes.KeepAlive(GameObject);
    }

    protected override void Start()
    {
        if (_instanca(World) != this) return;
        var remote = World.Services.Get<IRemoteConfig>();
        if (remote == null)
        {
            DependenciesChecked(null, DependencyStatus.UnavailableMissing);
            return;
        }
        var world = World;
        Task.Run(remote.CheckAndFixDependenciesAsync).ContinueWith(
            check => world.Post(() => DependenciesChecked(remote, StatusOf(check))),
            TaskScheduler.Default);
    }

    /// <summary>Calls the host's method <paramref name="imeFunkcije"/> with one text.</summary>
    public void PozoviEclipse(string imeFunkcije, string parametar)
    {
        if (Host is { } host) host.Call(imeFunkcije, parametar);
        else Log.Warn($"no host activity is registered: {imeFunkcije} was not called");
    }

    private void DependenciesChecked(IRemoteConfig? remote, DependencyStatus status)
    {
        dependencyStatus = status;
        if (status != DependencyStatus.Available || remote == null)
        {
            // Nothing configured is the normal state of a plain install, not a fault worth a warning.
            var line = $"Could not resolve all Firebase dependencies: {status}";
            if (status == DependencyStatus.UnavailableMissing) Log.Info(line);
            else Log.Warn(line);
            return;
        }
        FetchData(remote);
    }

    private void FetchData(IRemoteConfig remote)
    {
        Log.Info("Fetching data...");
        Task fetch;
        try { fetch = remote.FetchAsync(); }
        catch (Exception e) { fetch = Task.FromException(e); }
        var world = World;
        fetch.ContinueWith(done => world.Post(() => FetchComplete(remote, done)), TaskScheduler.Default);
    }

    private void FetchComplete(IRemoteConfig remote, Task fetch)
    {
        var info = remote.Info;
        // A throttled fetch ends in error too, but it is the normal state of a launch soon after another.
        Action<string> error = info.LastFetchFailureReason == FetchFailureReason.Throttled ? Log.Info : Log.Warn;
        if (fetch.IsCanceled) Log.Info("Fetch canceled.");
        else if (fetch.IsFaulted)
        {
            error("Fetch encountered an error.");
            error($"remote configuration: {fetch.Exception?.GetBaseException().Message}");
        }
        else Log.Info("Fetch completed successfully!");

        switch (info.LastFetchStatus)
        {
            case LastFetchStatus.Success:
                remote.Activate();
                Log.Info($"Remote data loaded and ready (last fetch time {Format(info.FetchTime)}).");
                ReadConfiguration(remote);
                break;
            case LastFetchStatus.Failure when info.LastFetchFailureReason == FetchFailureReason.Throttled:
                Log.Info("Fetch throttled until " + Format(info.ThrottledEndTime));
                break;
            case LastFetchStatus.Failure:
                Log.Warn("Fetch failed for unknown reason");
                break;
            case LastFetchStatus.Pending:
                Log.Info("Latest Fetch call still pending.");
                break;
        }
    }

    private void ReadConfiguration(IRemoteConfig remote)
    {
        userIsChurn = remote.GetBoolean(ServiceNames.ChurnKey);
        if (userIsChurn && !Prefs.HasKey(ServiceNames.NoAdsKey))
            PozoviEclipse(HostCalls.LoadChurnAdvertisement, BridgeNames.ChurnAdvertisementText);
    }

    private DependencyStatus StatusOf(Task<DependencyStatus> check)
    {
        if (check.IsCompletedSuccessfully) return check.Result;
        var reason = check.Exception?.GetBaseException().Message ?? "canceled";
        Log.Warn($"remote configuration: the dependency check failed ({reason})");
        return DependencyStatus.UnavailableOther;
    }

    private static string Format(DateTimeOffset time) => time.UtcDateTime.ToString(TimeFormat, CultureInfo.InvariantCulture);
}

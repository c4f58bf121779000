using Chatterpup.Engine.Diagnostics;
using Chatterpup.Platform;

namespace Chatterpup.Desktop.Services;

/// <summary>
/// The desktop's remote configuration: fetches one JSON document from config.json's remoteConfigUrl with a
/// time limit; a fetch sooner than the minimum interval after the last successful one is throttled (and
/// says until when). Fetched values count only once activated; before that the built-in defaults are in
/// force. A fetch that fails or is throttled ends its task with the error, as such clients do.
/// </summary>
public sealed class DesktopRemoteConfig : IRemoteConfig, IDisposable
{
    private readonly RemoteConfigSettings _settings;
    private readonly RemoteConfigSource _source;
    private readonly FetchThrottle _throttle;
    private readonly TimeProvider _clock;
    private readonly ILog _log;
    private readonly CancellationTokenSource _closing = new();
    private readonly object _gate = new();
    private readonly HashSet<string> _wrongTypeReported = new(StringComparer.Ordinal);
    private RemoteFetchInfo _info = RemoteFetchInfo.NotFetched;
    private RemoteConfigValues? _fetched;
    private RemoteConfigValues _active = RemoteConfigValues.Defaults;

    public DesktopRemoteConfig(RemoteConfigSettings settings, FetchThrottle throttle, TimeProvider clock, ILog log, HttpMessageHandler? handler = null)
    {
        _settings = settings;
        _source = new RemoteConfigSource(settings.Source, handler);
        _throttle = throttle;
        _clock = clock;
        _log = log;
    }

    public RemoteFetchInfo Info
    {
        get { lock (_gate) return _info; }
    }

    public Task<DependencyStatus> CheckAndFixDependenciesAsync()
    {
        if (_source.Status == DependencyStatus.UnavailableInvalid) _log.Warn("remote configuration: " + _source.Problem);
        return Task.FromResult(_source.Status);
    }

    public async Task FetchAsync()
    {
        var now = _clock.GetUtcNow();
        var until = _throttle.Until(_settings.MinimumInterval);
        if (now < until)
        {
            Settle(new RemoteFetchInfo(LastFetchStatus.Failure, FetchFailureReason.Throttled, _throttle.LastSuccess, until), null);
            throw new InvalidOperationException($"fetched at {_throttle.LastSuccess:u}; throttled until {until:u}");
        }
        if (_source.Status != DependencyStatus.Available) throw Failed(new InvalidOperationException(_source.Problem));
        RemoteConfigValues values;
        try { values = RemoteConfigValues.Parse(await _source.ReadAsync(_settings.Timeout, _closing.Token).ConfigureAwait(false)); }
        catch (OperationCanceledException) when (_closing.IsCancellationRequested)
        {
            Failed(null);
            throw;
        }
        catch (Exception e) when (e is IOException or InvalidDataException or TimeoutException)
        {
            throw Failed(e);
        }
        var fetchedAt = _clock.GetUtcNow();
        _throttle.Record(fetchedAt);
        Settle(new RemoteFetchInfo(LastFetchStatus.Success, FetchFailureReason.None, fetchedAt, DateTimeOffset.MinValue), values);
    }

    public bool Activate()
    {
        lock (_gate)
        {
            if (_fetched == null) return false;
            _active = _fetched;
            _fetched = null;
            return true;
        }
    }

    public bool GetBoolean(string key)
    {
        RemoteConfigValues active;
        lock (_gate) active = _active;
        var value = active.Boolean(key, out var wrongType);
        if (wrongType && _wrongTypeReported.Add(key))
            _log.Warn($"remote configuration: '{key}' is {active.Raw(key)}, not a boolean; read as false");
        return value ?? false;
    }

    /// <summary>Ends a fetch still running (its task is canceled); call when the app closes.</summary>
    public void Dispose()
    {
        // The token source stays undisposed: a fetch finishing now may still link to it.
        _closing.Cancel();
        _source.Dispose();
    }

    private Exception Failed(Exception? reason)
    {
        lock (_gate) _info = _info with { LastFetchStatus = LastFetchStatus.Failure, LastFetchFailureReason = FetchFailureReason.Error };
        return reason ?? new OperationCanceledException();
    }

    private void Settle(RemoteFetchInfo info, RemoteConfigValues? values)
    {
        lock (_gate)
        {
            _info = info;
            if (values != null) _fetched = values;
        }
    }
}

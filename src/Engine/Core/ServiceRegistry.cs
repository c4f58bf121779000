namespace Chatterpup.Engine.Core;

/// <summary>Services the host plugs in for the app to find by type (the host activity, game services).</summary>
public sealed class ServiceRegistry
{
    private readonly Dictionary<Type, object> _services = new();

    public void Register<T>(T service) where T : class => _services[typeof(T)] = service;

    public T? Get<T>() where T : class => _services.TryGetValue(typeof(T), out var s) ? (T)s : null;

    public T Require<T>() where T : class
        => Get<T>() ?? throw new InvalidOperationException($"no {typeof(T).Name} was registered with the world");
}

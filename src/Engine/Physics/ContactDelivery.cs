using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Physics;

/// <summary>
/// Tells a contact to every component of an object — disabled ones too — and to the object of the collider's
/// body when that is another object. A component's exception is logged (or rethrown by test hosts) and the
/// others are still told.
/// </summary>
internal sealed class ContactDelivery
{
    private readonly World _world;
    private readonly List<Component> _receivers = new();

    public ContactDelivery(World world) => _world = world;

    public void Tell<TArg>(GameObject colliderObject, GameObject? bodyObject, TArg argument, Action<Component, TArg> callback)
    {
        TellObject(colliderObject, argument, callback);
        if (bodyObject != null && bodyObject != colliderObject) TellObject(bodyObject, argument, callback);
    }

    private void TellObject<TArg>(GameObject target, TArg argument, Action<Component, TArg> callback)
    {
        // A snapshot: receivers may add or destroy components while being told.
        _receivers.Clear();
        _receivers.AddRange(target.Components);
        foreach (var c in _receivers)
        {
            if (c.Destroyed) continue;
            if (_world.RethrowExceptions) { callback(c, argument); continue; }
            try { callback(c, argument); }
            catch (Exception e) { _world.ReportException(c, e); }
        }
        _receivers.Clear();
    }
}

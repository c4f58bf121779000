namespace Chatterpup.Engine.Physics;

/// <summary>
/// The colliders and bodies a physics world simulates, in the order they joined. A collider gets a fresh
/// contact id when it joins and 0 when it leaves, so a contact recorded before it left is known to be stale;
/// a body is marked as taking part while it is in.
/// </summary>
internal sealed class PhysicsRoster<TCollider, TBody>
{
    private readonly Action<TCollider, int> _setContactId;
    private readonly Action<TBody, bool> _setTakingPart;
    private int _lastContactId;

    public PhysicsRoster(Action<TCollider, int> setContactId, Action<TBody, bool> setTakingPart)
    {
        _setContactId = setContactId;
        _setTakingPart = setTakingPart;
    }

    public List<TCollider> Colliders { get; } = new();
    public List<TBody> Bodies { get; } = new();

    public void Join(TCollider collider)
    {
        _setContactId(collider, ++_lastContactId);
        Colliders.Add(collider);
    }

    public void Leave(TCollider collider)
    {
        _setContactId(collider, 0);
        Colliders.Remove(collider);
    }

    public void Join(TBody body)
    {
        _setTakingPart(body, true);
        Bodies.Add(body);
    }

    public void Leave(TBody body)
    {
        _setTakingPart(body, false);
        Bodies.Remove(body);
    }
}

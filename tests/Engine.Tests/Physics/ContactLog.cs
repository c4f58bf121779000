/*
 * Turns contact callbacks into strings, so a test can check kind, partner and order with one list
 * comparison; 2D kinds carry the suffix "2D".
 */
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Physics2D;

namespace Chatterpup.Engine.Tests.Physics;

/// <summary>Records every contact callback its object receives as "kind:other", in order.</summary>
public sealed class ContactLog : Component
{
    public List<string> Entries { get; } = new();
    /// <summary>
    /// Grows only with "collision:" entries, so index n matches the nth of those and not Entries[n]
    /// once triggers are logged too.
    /// </summary>
    public List<Collision> Collisions { get; } = new();

    /// <summary>Optional reaction run after recording a trigger enter (3D or 2D).</summary>
    public Action<ContactLog>? OnEnter { get; set; }

    protected internal override void OnTriggerEnter(Collider other)
    {
        Entries.Add("enter:" + other.Name);
        // Runs after the entry is added, so a reaction finds this contact as the last one in
        // Entries.
        OnEnter?.Invoke(this);
    }

    protected internal override void OnTriggerExit(Collider other) => Entries.Add("exit:" + other.Name);

    protected internal override void OnCollisionEnter(Collision collision)
    {
        Entries.Add("collision:" + collision.Collider.Name);
        Collisions.Add(collision);
    }

    protected internal override void OnTriggerEnter2D(Collider2D other)
    {
        Entries.Add("enter2D:" + other.Name);
        OnEnter?.Invoke(this);
    }

    protected internal override void OnTriggerExit2D(Collider2D other) => Entries.Add("exit2D:" + other.Name);
}

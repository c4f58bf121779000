using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// Prepared copies of a template object, kept as children of a holder: a copy is free while hidden, placing
/// one takes the first free copy in child order, and a copy goes back by hiding itself. Nothing is made or
/// destroyed during play.
/// </summary>
public sealed class TemplatePool
{
    private readonly GameObject _holder;

    /// <param name="make">makes one hidden copy under the holder it is given</param>
    public TemplatePool(GameObject holder, GameObject template, int copies, Func<GameObject, GameObject> make)
    {
        _holder = holder;
        Template = template;
        for (var i = 0; i < copies; i++) make(holder).SetActive(false);
    }

    /// <summary>What the copies are made after; it stays hidden.</summary>
    public GameObject Template { get; }

    public int Size => _holder.Transform.ChildCount;

    /// <summary>The most copies that were out at once.</summary>
    public int HighWater { get; private set; }

    /// <summary>The first free copy, shown; null (and a log line) when every copy is out.</summary>
    public GameObject? Take()
    {
        GameObject? free = null;
        var inUse = 1;
        foreach (var child in _holder.Transform.Children)
        {
            if (child.GameObject.ActiveSelf) inUse++;
            else free ??= child.GameObject;
        }
        if (free == null)
        {
            _holder.World.Log.Warn($"pool '{_holder.Name}' has no free copy of '{Template.Name}' (all {Size} are out)");
            return null;
        }
        HighWater = Math.Max(HighWater, inUse);
        free.SetActive(true);
        return free;
    }
}

using System.Reflection;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Engine.Core;

/// <summary>
/// Every live component in creation order, with the lists of those that override a per-frame method and
/// the list of renderers.
/// Destroyed components are swept out after the frame, so phases can iterate by index without copying.
/// </summary>
internal sealed class ComponentRegistry
{
    private static readonly Dictionary<(Type, string), bool> OverrideCache = new();

    public List<Component> All { get; } = new();
    public List<Component> FixedUpdaters { get; } = new();
    public List<Component> Updaters { get; } = new();
    public List<Component> LateUpdaters { get; } = new();
    public RendererList Renderers { get; } = new();

    public void Add(Component c)
    {
        All.Add(c);
        var type = c.GetType();
        if (Overrides(type, nameof(Component.FixedUpdate))) FixedUpdaters.Add(c);
        if (Overrides(type, nameof(Component.Update))) Updaters.Add(c);
        if (Overrides(type, nameof(Component.LateUpdate))) LateUpdaters.Add(c);
        if (c is Renderer r) Renderers.Add(r);
    }

    public void Sweep()
    {
        All.RemoveAll(c => c.Destroyed);
        FixedUpdaters.RemoveAll(c => c.Destroyed);
        Updaters.RemoveAll(c => c.Destroyed);
        LateUpdaters.RemoveAll(c => c.Destroyed);
        Renderers.RemoveDestroyed();
    }

    private static bool Overrides(Type type, string method)
    {
        lock (OverrideCache)
        {
            if (OverrideCache.TryGetValue((type, method), out var known)) return known;
            var m = type.GetMethod(method, BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic, Type.EmptyTypes);
            var result = m != null && m.DeclaringType != typeof(Component);
            OverrideCache[(type, method)] = result;
            return result;
        }
    }
}

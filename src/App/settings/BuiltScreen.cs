using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Settings;

/// <summary>
/// A screen built for the main scene: its root (the object the screen switcher shows and hides) and its
/// localized labels by the main-scene slot each one fills.
/// </summary>
public sealed record BuiltScreen(GameObject Root, IReadOnlyDictionary<int, TextLabel> Labels)
{
    /// <summary>The screen's controller component on its root.</summary>
    public T Controller<T>() where T : class
        => Root.GetComponent<T>() ?? throw new InvalidOperationException($"screen '{Root.Name}' has no {typeof(T).Name}");
}

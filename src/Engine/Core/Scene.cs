namespace Chatterpup.Engine.Core;

/// <summary>A loaded scene: its index and name in the scene list, and its root objects in creation order.</summary>
public sealed class Scene
{
    internal Scene(int index, string name)
    {
        Index = index;
        Name = name;
    }

    public int Index { get; }
    public string Name { get; }
    internal List<GameObject> Roots { get; } = new();

    public IReadOnlyList<GameObject> RootObjects => Roots;
}

using System.Reflection;
using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Physics;

/// <summary>
/// Whether an object has a component that handles collision enters, so that a contact nobody handles costs no
/// <see cref="Collision"/> allocation. Answers are cached per component type.
/// </summary>
internal static class CollisionListeners
{
    private static readonly Dictionary<Type, bool> Handles = new();

    public static bool Any(GameObject colliderObject, GameObject? bodyObject)
        => AnyOn(colliderObject) || (bodyObject != null && bodyObject != colliderObject && AnyOn(bodyObject));

    private static bool AnyOn(GameObject obj)
    {
        var components = obj.Components;
        for (var i = 0; i < components.Count; i++)
            if (HandlesCollisions(components[i].GetType())) return true;
        return false;
    }

    private static bool HandlesCollisions(Type type)
    {
        lock (Handles)
        {
            if (Handles.TryGetValue(type, out var known)) return known;
            const BindingFlags instance = BindingFlags.Instance | BindingFlags.Public | BindingFlags.NonPublic;
            var method = type.GetMethod(nameof(Component.OnCollisionEnter), instance, [typeof(Collision)]);
            return Handles[type] = method != null && method.DeclaringType != typeof(Component);
        }
    }
}

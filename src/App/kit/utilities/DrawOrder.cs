using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;

namespace Chatterpup.Kit.Utilities;

/// <summary>Puts the renderer of a component's object into a sorting layer (and order), for the draw-order setters.</summary>
internal static class DrawOrder
{
    public static void Apply(Component owner, string layer, int? order = null)
    {
        var renderer = owner.GetComponent<Renderer>();
        if (renderer == null)
        {
            owner.Log.Warn($"{owner.GetType().Name} on '{owner.Name}' has no renderer to put in layer '{layer}'");
            return;
        }
        renderer.SortingLayerName = layer;
        if (order is { } value) renderer.SortingOrder = value;
    }
}

using System.Numerics;
using Chatterpup.Platform;

namespace Chatterpup.Kit.Utilities;

/// <summary>The effect spawner "PustiEfekat": plays its first child, a prepared effect, where it is told.</summary>
public sealed class PustiEfekat : AppComponent
{
    /// <summary>Named message: moves the first child to world position <paramref name="p"/> and shows it.</summary>
    public void PustiEff(Vector3 p)
    {
        if (Transform.ChildCount == 0)
        {
            Log.Warn($"PustiEff on '{Name}': there is no effect child to play");
            return;
        }
        var effect = Transform.GetChild(0);
        effect.Position = p;
        effect.GameObject.SetActive(true);
    }
}

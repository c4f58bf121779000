using System.Numerics;
using Chatterpup.Engine.Core;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// A few prepared copies of one short effect (its children), shown in turn where something happens; each
/// hides itself when it is done, and a new showing restarts the oldest. Nothing is made during play.
/// </summary>
public sealed class EffectRing : Component
{
    private int _next;

    public void Show(Vector3 at)
    {
        if (Transform.ChildCount == 0) return;
        var effect = Transform.GetChild(_next);
        _next = (_next + 1) % Transform.ChildCount;
        effect.Position = at;
        effect.GameObject.SetActive(false);
        effect.GameObject.SetActive(true);
    }
}

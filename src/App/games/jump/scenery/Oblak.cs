using Chatterpup.Platform;

namespace Chatterpup.Games.Jump.Scenery;

/// <summary>A cloud or background piece that leapfrogs: once it is left below, it moves 100 units up.</summary>
public sealed class Oblak : AppComponent
{
    public const float Leap = 100f;

    public void IdiGore() => Transform.Translate(new System.Numerics.Vector3(0, Leap, 0));
}

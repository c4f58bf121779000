namespace Chatterpup.Engine.Animation;

/// <summary>
/// What a track drives. Transform values are local. Colour channels tint the target's
/// <c>SpriteRenderer</c> and <c>TextLabel</c>. <see cref="Active"/> shows the target at values of 0.5 and above.
/// </summary>
public enum AnimatedProperty
{
    PositionX, PositionY, PositionZ,
    RotationX, RotationY, RotationZ,
    ScaleX, ScaleY, ScaleZ,
    ColorR, ColorG, ColorB, ColorA,
    Active,
}

namespace Chatterpup.Engine.Animation;

/// <summary>A value at a time (seconds from the clip's start); <see cref="Interpolation"/> shapes the segment that leaves it.</summary>
public readonly record struct Keyframe(float Time, float Value, Interpolation Interpolation = Interpolation.Linear);

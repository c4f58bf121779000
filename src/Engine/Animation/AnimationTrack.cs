namespace Chatterpup.Engine.Animation;

/// <summary>
/// One animated property of the animated object or of a descendant found by <paramref name="Path"/>
/// ("" = the object itself, "Head/Ear" = a child of a child; inactive objects are found too).
/// </summary>
public sealed record AnimationTrack(string Path, AnimatedProperty Property, AnimationCurve Curve);

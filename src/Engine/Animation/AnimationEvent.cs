namespace Chatterpup.Engine.Animation;

/// <summary>
/// A named message sent to the animated object when the playhead passes <paramref name="Time"/>: every
/// public method of that name on its components runs, with <paramref name="Argument"/> when given.
/// </summary>
public sealed record AnimationEvent(float Time, string Method, object? Argument = null);

namespace Chatterpup.Engine.Animation;

/// <summary>A declared parameter of a controller and its starting value (bools and triggers: 0 or 1).</summary>
public readonly record struct AnimatorParameter(string Name, ParameterType Type, float DefaultValue);

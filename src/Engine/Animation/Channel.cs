using Chatterpup.Engine.Core;

namespace Chatterpup.Engine.Animation;

/// <summary>One animatable value: a property of one object.</summary>
internal readonly record struct Channel(GameObject Target, AnimatedProperty Property);

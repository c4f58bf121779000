using Chatterpup.Engine.Animation;

namespace Chatterpup.Kit.Dog.Animation;

/// <summary>The dog's state machine (driven by <see cref="DogTriggers"/>) and its squash-and-stretch player (<see cref="SquashClips"/>).</summary>
public sealed record DogAnimators(Animator States, ClipPlayer Squash);

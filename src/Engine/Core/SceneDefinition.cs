namespace Chatterpup.Engine.Core;

/// <summary>An entry of the scene list: the builder creates the scene's objects and sets their fields.</summary>
public sealed record SceneDefinition(int Index, string Name, Action<World> Build);

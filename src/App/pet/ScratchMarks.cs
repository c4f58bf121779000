using Chatterpup.Engine.Core;

namespace Chatterpup.Pet;

/// <summary>The hidden scratch-mark group and its four hidden marks, in the order they are to appear.</summary>
public sealed record ScratchMarks(GameObject Group, IReadOnlyList<GameObject> Marks);

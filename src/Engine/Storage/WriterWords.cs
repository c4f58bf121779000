namespace Chatterpup.Engine.Storage;

/// <summary>How a background writer's log lines name what it saves.</summary>
/// <param name="Subject">What the store holds, as a plural noun ("settings").</param>
/// <param name="Item">One change it counts when some are lost ("change").</param>
/// <param name="Items">The plural of <paramref name="Item"/>.</param>
public sealed record WriterWords(string Subject, string Item, string Items);

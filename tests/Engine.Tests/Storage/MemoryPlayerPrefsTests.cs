/*
 * Runs the shared store contract against the in-memory store, with a new, empty one for each test.
 */
using Chatterpup.Engine.Storage;

namespace Chatterpup.Engine.Tests.Storage;

public class MemoryPlayerPrefsTests : PlayerPrefsContract
{
    protected override IPlayerPrefs Store { get; } = new MemoryPlayerPrefs();
}

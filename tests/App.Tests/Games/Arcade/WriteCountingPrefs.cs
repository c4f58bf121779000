/*
 * Forwards each call to an in-memory store, while the three typed setters first add one to a
 * per-key tally that a test reads back through Writes.
 */
using Chatterpup.Engine.Storage;

namespace Chatterpup.App.Tests.Games.Arcade;

/// <summary>Settings in memory that count the writes of each key, to tell a value rewritten from one left alone.</summary>
internal sealed class WriteCountingPrefs : IPlayerPrefs
{
    private readonly MemoryPlayerPrefs _store = new();
    private readonly Dictionary<string, int> _writes = new();

    /// <summary>
    /// A key that was never set gives 0; deleting a key leaves its tally standing, because deletes
    /// reach only the store.
    /// </summary>
    public int Writes(string key) => _writes.GetValueOrDefault(key);

    public int GetInt(string key, int defaultValue = 0) => _store.GetInt(key, defaultValue);
    public float GetFloat(string key, float defaultValue = 0f) => _store.GetFloat(key, defaultValue);
    public string GetString(string key, string defaultValue = "") => _store.GetString(key, defaultValue);
    public bool HasKey(string key) => _store.HasKey(key);
    public void DeleteKey(string key) => _store.DeleteKey(key);
    public void DeleteAll() => _store.DeleteAll();
    public void Save() => _store.Save();
    /// <summary>
    /// Runs the batch at once, so each set inside it still counts separately.
    /// </summary>
    public void WriteTogether(Action writes) => writes();

    public void SetInt(string key, int value)
    {
        Count(key);
        _store.SetInt(key, value);
    }

    public void SetFloat(string key, float value)
    {
        Count(key);
        _store.SetFloat(key, value);
    }

    public void SetString(string key, string value)
    {
        Count(key);
        _store.SetString(key, value);
    }

    /// <summary>
    /// Counts calls, not changes: setting the same value twice gives 2.
    /// </summary>
    private void Count(string key) => _writes[key] = Writes(key) + 1;
}

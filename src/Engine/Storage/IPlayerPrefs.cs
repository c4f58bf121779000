namespace Chatterpup.Engine.Storage;

/// <summary>
/// The persistent key-value store of integers, floats and texts that survives restarts. Every key holds one
/// value of one kind; writing a key with another kind replaces it. Reading an absent key, or a key that
/// holds another kind, answers the default the caller passes. Usable in any phase of the frame.
/// </summary>
public interface IPlayerPrefs
{
    int GetInt(string key, int defaultValue = 0);

    float GetFloat(string key, float defaultValue = 0f);

    string GetString(string key, string defaultValue = "");

    void SetInt(string key, int value);

    void SetFloat(string key, float value);

    /// <summary>Stores a text; <c>null</c> is stored as the empty text.</summary>
    void SetString(string key, string value);

    /// <summary>True when the key holds a value of any kind.</summary>
    bool HasKey(string key);

    void DeleteKey(string key);

    void DeleteAll();

    /// <summary>
    /// Flushes pending writes. The stores here write through on every call, so nothing is lost without it;
    /// it stays for callers that save at known moments.
    /// </summary>
    void Save();
}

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
    /// Runs <paramref name="writes"/> and keeps every change it makes as one: a store on disk commits them in
    /// one transaction, so after a crash either all of them or none of them are found. Calls may nest; the
    /// outermost one decides. Reads inside see the changes made so far.
    /// </summary>
    void WriteTogether(Action writes);

    /// <summary>
    /// A moment to tidy up the file. The stores here save every change without it (the file store within
    /// moments, off the caller's thread); it stays for callers that save at known moments, and never waits.
    /// </summary>
    void Save();
}

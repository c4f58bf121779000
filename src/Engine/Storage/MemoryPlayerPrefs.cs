namespace Chatterpup.Engine.Storage;

/// <summary>Stored settings that live only as long as the object: for tests and throw-away runs.</summary>
public sealed class MemoryPlayerPrefs : IPlayerPrefs
{
    // The boxed CLR type (int, float, string) is the value's kind; any other object is a value no getter reads.
    private readonly Dictionary<string, object> _values = new(StringComparer.Ordinal);

    public int GetInt(string key, int defaultValue = 0) => Find(key) is int value ? value : defaultValue;

    public float GetFloat(string key, float defaultValue = 0f) => Find(key) is float value ? value : defaultValue;

    public string GetString(string key, string defaultValue = "") => Find(key) as string ?? defaultValue;

    public void SetInt(string key, int value) => Put(key, value);

    public void SetFloat(string key, float value) => Put(key, value);

    public void SetString(string key, string value) => Put(key, value ?? string.Empty);

    public bool HasKey(string key) => Find(key) is not null;

    public void DeleteKey(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values.Remove(key);
    }

    public void DeleteAll() => _values.Clear();

    public void WriteTogether(Action writes) => writes();

    public void Save()
    {
    }

    /// <summary>The boxed value under <paramref name="key"/>, or null when it is absent.</summary>
    internal object? Find(string key)
    {
        ArgumentNullException.ThrowIfNull(key);
        return _values.GetValueOrDefault(key);
    }

    internal void Put(string key, object value)
    {
        ArgumentNullException.ThrowIfNull(key);
        _values[key] = value;
    }
}

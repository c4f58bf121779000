using System.Text.Json;

namespace Chatterpup.Desktop.Services;

/// <summary>
/// A remote configuration document: one JSON object of keys and values, such as <c>{"churn": true}</c>.
/// A boolean is a JSON true or false, or the text "true" or "false" (any case).
/// </summary>
public sealed class RemoteConfigValues
{
    private readonly Dictionary<string, JsonElement> _values;

    private RemoteConfigValues(Dictionary<string, JsonElement> values) => _values = values;

    /// <summary>The built-in values in force before any fetch: "churn" is false.</summary>
    public static RemoteConfigValues Defaults { get; } = Parse("""{ "churn": false }""");

    /// <exception cref="InvalidDataException">The text is not JSON or not a JSON object.</exception>
    public static RemoteConfigValues Parse(string json)
    {
        try
        {
            using var document = JsonDocument.Parse(json);
            if (document.RootElement.ValueKind != JsonValueKind.Object)
                throw new InvalidDataException($"the document is a JSON {document.RootElement.ValueKind.ToString().ToLowerInvariant()}, not an object");
            var values = new Dictionary<string, JsonElement>(StringComparer.Ordinal);
            foreach (var property in document.RootElement.EnumerateObject()) values[property.Name] = property.Value.Clone();
            return new RemoteConfigValues(values);
        }
        catch (JsonException e)
        {
            throw new InvalidDataException($"the document is not valid JSON (line {(e.LineNumber ?? 0) + 1})", e);
        }
    }

    /// <summary>The boolean under <paramref name="key"/>; null when absent, false with <paramref name="wrongType"/> set when it is not a boolean.</summary>
    public bool? Boolean(string key, out bool wrongType)
    {
        wrongType = false;
        if (!_values.TryGetValue(key, out var value) || value.ValueKind == JsonValueKind.Null) return null;
        switch (value.ValueKind)
        {
            case JsonValueKind.True: return true;
            case JsonValueKind.False: return false;
            case JsonValueKind.String when bool.TryParse(value.GetString(), out var parsed): return parsed;
            default:
                wrongType = true;
                return false;
        }
    }

    /// <summary>How a value is written in the document, for log lines.</summary>
    public string Raw(string key) => _values.TryGetValue(key, out var value) ? value.GetRawText() : "";
}

using System.Text.Json;
using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.Desktop.Config;

/// <summary>
/// Reads config.json from a folder, creating it with the defaults on first run. A file that cannot be used
/// costs one log line and leaves the defaults in force; such a file is never rewritten, so the user's edit
/// is not lost.
/// </summary>
public static class DesktopConfigFile
{
    public const string FileName = "config.json";

    private const string LeftInPlace = "using defaults; the file was left as it is";

    public static DesktopConfig LoadOrCreate(string directory, ILog log)
    {
        var path = Path.Combine(directory, FileName);
        if (!File.Exists(path))
        {
            WriteDefaults(directory, path, log);
            return DesktopConfig.Defaults;
        }
        string text;
        try { text = File.ReadAllText(path); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"{FileName} could not be read ({e.Message}): {LeftInPlace}");
            return DesktopConfig.Defaults;
        }
        return Parse(text, log);
    }

    /// <summary>The settings in <paramref name="json"/>; defaults, with one warning line, when it is unusable.</summary>
    public static DesktopConfig Parse(string json, ILog log)
    {
        var options = DesktopConfigJson.Default.Options;
        try
        {
            using var document = JsonDocument.Parse(json, new JsonDocumentOptions
            {
                CommentHandling = options.ReadCommentHandling,
                AllowTrailingCommas = options.AllowTrailingCommas,
            });
            if (document.RootElement.ValueKind != JsonValueKind.Object)
            {
                log.Warn($"{FileName} does not hold a JSON object: {LeftInPlace}");
                return DesktopConfig.Defaults;
            }
        }
        catch (JsonException e)
        {
            log.Warn($"{FileName} is not valid JSON (line {LineOf(e)}): {LeftInPlace}");
            return DesktopConfig.Defaults;
        }
        try
        {
            var read = JsonSerializer.Deserialize(json, DesktopConfigJson.Default.DesktopConfig) ?? DesktopConfig.Defaults;
            return DesktopConfigRules.Complete(read, log);
        }
        catch (JsonException e)
        {
            log.Warn($"{FileName}: the value at {e.Path} has the wrong type (line {LineOf(e)}): {LeftInPlace}");
            return DesktopConfig.Defaults;
        }
    }

    private static void WriteDefaults(string directory, string path, ILog log)
    {
        try
        {
            Directory.CreateDirectory(directory);
            using var stream = new FileStream(path, FileMode.CreateNew, FileAccess.Write);
            JsonSerializer.Serialize(stream, DesktopConfig.Defaults, DesktopConfigJson.Default.DesktopConfig);
            log.Info($"wrote the default settings to {path}");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"{FileName} could not be created in {directory} ({e.Message}); using defaults");
        }
    }

    private static long LineOf(JsonException e) => (e.LineNumber ?? 0) + 1;
}

using System.Text;
using System.Text.Json;
using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.Desktop.Config;

/// <summary>
/// Reads config.json from a folder, creating it with the defaults on first run. A file that cannot be used
/// (broken, of the wrong shape, or over <see cref="MaxBytes"/>) costs one log line and leaves the defaults in
/// force; such a file is never rewritten, so the user's edit is not lost.
/// </summary>
public static class DesktopConfigFile
{
    public const string FileName = "config.json";

    /// <summary>The largest config.json read; the defaults take under a kilobyte.</summary>
    public const int MaxBytes = 1024 * 1024;

    private const string LeftInPlace = "using defaults; the file was left as it is";

    public static DesktopConfig LoadOrCreate(string directory, ILog log)
    {
        var path = Path.Combine(directory, FileName);
        if (!File.Exists(path))
        {
            WriteDefaults(directory, path, log);
            return DesktopConfig.Defaults;
        }
        string? text;
        try { text = ReadAtMost(path, MaxBytes); }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            log.Warn($"{FileName} could not be read ({e.Message}): {LeftInPlace}");
            return DesktopConfig.Defaults;
        }
        if (text == null)
        {
            log.Warn($"{FileName} is larger than {MaxBytes / (1024 * 1024)} MB, far more than settings take: {LeftInPlace}");
            return DesktopConfig.Defaults;
        }
        return Parse(text, log);
    }

    /// <summary>The file's text, or null when it holds more than <paramref name="limit"/> bytes (a device or pipe may never end).</summary>
    private static string? ReadAtMost(string path, int limit)
    {
        using var stream = new FileStream(path, FileMode.Open, FileAccess.Read);
        var bytes = new byte[limit + 1];
        var length = 0;
        for (int read; length < bytes.Length && (read = stream.Read(bytes, length, bytes.Length - length)) > 0;) length += read;
        if (length > limit) return null;
        using var reader = new StreamReader(new MemoryStream(bytes, 0, length), Encoding.UTF8, detectEncodingFromByteOrderMarks: true);
        return reader.ReadToEnd();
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

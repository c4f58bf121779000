using Chatterpup.Engine.Diagnostics;
using Microsoft.Data.Sqlite;

namespace Chatterpup.Engine.Storage;

/// <summary>
/// Reads every row of the prefs table into memory at open. A row whose value does not fit its kind (a hand
/// edit) stays a key that reads as every getter's default. A key or text longer than its limit, which only
/// a hand edit or another program can write, is left on disk and reads as absent, so a huge value costs
/// neither memory nor a huge log line; one line names such keys.
/// </summary>
internal static class PrefsRows
{
    /// <summary>Longest text value read, in characters; the app stores flags and language names.</summary>
    public const int MaxTextLength = 4096;

    /// <summary>Longest key read, in characters.</summary>
    public const int MaxKeyLength = 256;

    private const int KeysNamedInLog = 5;
    private const int KeyShownLength = 40;

    /// <summary>Stands for a value of the wrong type: the key exists, every getter answers its default.</summary>
    private static readonly object Unreadable = new();

    public static void Load(SqliteConnection connection, MemoryPlayerPrefs into, string path, ILog log)
    {
        // Over-long values never leave SQLite: only their key (cut short) and length are read.
        using var command = new SqliteCommand(
            "SELECT substr(key, 1, $keyShown), kind, " +
            "CASE WHEN length(key) > $maxKey OR length(value) > $maxText THEN NULL ELSE value END, " +
            "length(key) > $maxKey OR length(value) > $maxText, length(value), key " +
            "FROM prefs", connection);
        command.Parameters.AddWithValue("$keyShown", KeyShownLength);
        command.Parameters.AddWithValue("$maxKey", MaxKeyLength);
        command.Parameters.AddWithValue("$maxText", MaxTextLength);
        var oversized = new List<string>();
        using var reader = command.ExecuteReader();
        while (reader.Read())
        {
            if (reader.GetInt64(3) != 0)
            {
                oversized.Add($"'{Printable(reader.GetString(0))}' ({reader.GetInt64(4)} characters)");
                continue;
            }
            into.Put(reader.GetString(5), ValueOf(reader.GetString(1), reader.GetValue(2)));
        }
        if (oversized.Count > 0)
            log.Warn($"settings store '{path}': {oversized.Count} stored values are too long to be settings and read as absent: " +
                     string.Join(", ", oversized.Take(KeysNamedInLog)) + (oversized.Count > KeysNamedInLog ? ", …" : ""));
    }

    private static string Printable(string key) => new(key.Select(c => char.IsControl(c) ? '?' : c).ToArray());

    private static object ValueOf(string kind, object value) => (kind, value) switch
    {
        ("int", long n and >= int.MinValue and <= int.MaxValue) => (int)n,
        ("float", double d) => (float)d,
        ("float", long n) => (float)n,
        ("float", DBNull) => float.NaN,
        ("string", string s) => s,
        _ => Unreadable,
    };
}

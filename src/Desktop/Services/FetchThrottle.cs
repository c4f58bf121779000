using System.Globalization;
using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.Desktop.Services;

/// <summary>
/// Remembers when remote configuration was last fetched successfully, across launches, in a one-line file
/// in the data folder (none: this process only). A file that cannot be read counts as never fetched.
/// </summary>
public sealed class FetchThrottle
{
    public const string FileName = "remote-config-fetch.txt";

    private readonly string? _path;
    private readonly ILog _log;

    public FetchThrottle(string? path, ILog log)
    {
        _path = path;
        _log = log;
        LastSuccess = Read();
    }

    public DateTimeOffset LastSuccess { get; private set; }

    /// <summary>Until when a fetch is refused; in the past when one may go now.</summary>
    public DateTimeOffset Until(TimeSpan interval) => LastSuccess == DateTimeOffset.MinValue ? DateTimeOffset.MinValue : LastSuccess + interval;

    public void Record(DateTimeOffset success)
    {
        LastSuccess = success;
        if (_path == null) return;
        try
        {
            var temporary = _path + ".new";
            File.WriteAllText(temporary, success.UtcDateTime.ToString("O", CultureInfo.InvariantCulture) + "\n");
            File.Move(temporary, _path, overwrite: true);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warn($"could not remember the remote configuration fetch in '{_path}' ({e.Message}); the next launch fetches again");
        }
    }

    private DateTimeOffset Read()
    {
        if (_path == null || !File.Exists(_path)) return DateTimeOffset.MinValue;
        try
        {
            var text = File.ReadAllText(_path).Trim();
            if (DateTimeOffset.TryParse(text, CultureInfo.InvariantCulture, DateTimeStyles.AssumeUniversal | DateTimeStyles.AdjustToUniversal, out var time))
                return time;
            _log.Warn($"'{_path}' does not hold a time; remote configuration counts as never fetched");
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException)
        {
            _log.Warn($"could not read '{_path}' ({e.Message}); remote configuration counts as never fetched");
        }
        return DateTimeOffset.MinValue;
    }
}

namespace Chatterpup.Desktop;

/// <summary>The user data folder (settings, screenshots): made when missing and proven writable before anything starts.</summary>
public static class DataFolder
{
    public const string SettingsFile = "settings.db";

    /// <exception cref="StartupException">The folder cannot be made or written.</exception>
    public static string Prepare(string dir)
    {
        string full;
        try
        {
            full = Path.GetFullPath(dir);
            Directory.CreateDirectory(full);
            var probe = Path.Combine(full, ".write-test-" + Environment.ProcessId);
            File.WriteAllBytes(probe, []);
            File.Delete(probe);
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or ArgumentException or NotSupportedException)
        {
            throw new StartupException($"cannot write the data folder '{dir}': {e.Message}");
        }
        return full;
    }
}

namespace Chatterpup.Desktop.Config;

/// <summary>Where config.json lives: $XDG_CONFIG_HOME/chatterpup, else ~/.config/chatterpup.</summary>
public static class ConfigDirectory
{
    public const string AppFolder = "chatterpup";

    /// <summary>
    /// The folder from the given environment. A relative XDG_CONFIG_HOME is ignored, as the base-directory
    /// rules say; without HOME the user profile folder stands in.
    /// </summary>
    public static string Resolve(IReadOnlyDictionary<string, string?> environment)
    {
        var xdg = environment.GetValueOrDefault("XDG_CONFIG_HOME");
        if (!string.IsNullOrEmpty(xdg) && Path.IsPathRooted(xdg)) return Path.Combine(xdg, AppFolder);
        var home = environment.GetValueOrDefault("HOME");
        if (string.IsNullOrEmpty(home)) home = Environment.GetFolderPath(Environment.SpecialFolder.UserProfile);
        return Path.Combine(home, ".config", AppFolder);
    }

    /// <summary>The folder from this process's environment.</summary>
    public static string ForThisUser() => Resolve(new Dictionary<string, string?>
    {
        ["XDG_CONFIG_HOME"] = Environment.GetEnvironmentVariable("XDG_CONFIG_HOME"),
        ["HOME"] = Environment.GetEnvironmentVariable("HOME"),
    });
}

/*
 * Checks that settings live under XDG_CONFIG_HOME when it is an absolute path, and otherwise under
 * .config in HOME, using a dictionary in place of the process environment so no real variable is
 * touched.
 */
using Chatterpup.Desktop.Config;

namespace Chatterpup.Desktop.Tests.Config;

public sealed class ConfigDirectoryTests
{
    [Theory]
    [InlineData("/tmp/xdg", "/home/pup", "/tmp/xdg/chatterpup")]
    [InlineData("", "/home/pup", "/home/pup/.config/chatterpup")]
    [InlineData(null, "/home/pup", "/home/pup/.config/chatterpup")]
    [InlineData("relative/xdg", "/home/pup", "/home/pup/.config/chatterpup")]
    public void The_folder_follows_the_base_directory_rules(string? xdg, string home, string expected)
    {
        var environment = new Dictionary<string, string?> { ["XDG_CONFIG_HOME"] = xdg, ["HOME"] = home };

        Assert.Equal(expected, ConfigDirectory.Resolve(environment));
    }
}

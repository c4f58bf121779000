/*
 * Checks reading, creating and repairing config.json. LoadOrCreate works on a folder: it writes a
 * file of defaults when there is none, and otherwise reads the one there. Parse works on text
 * alone, so the tests of single keys never touch the disk. Two levels of failure are kept apart: a
 * file that is unusable as a whole gives the shared Defaults object and one warning, while one bad
 * value is replaced by itself and the other keys stay. xUnit makes a new instance per test, so
 * each has its own folder and log.
 */
using System.Text.Json;
using Chatterpup.Desktop.Config;
using Chatterpup.Engine.Diagnostics;

namespace Chatterpup.Desktop.Tests.Config;

public sealed class DesktopConfigFileTests : IDisposable
{
    /// <summary>
    /// Only the path is made here, not the folder. The first-run test relies on LoadOrCreate making
    /// it, and tests that write a file first must create it themselves.
    /// </summary>
    private readonly string _directory = Path.Combine(Path.GetTempPath(), "chatterpup-config-" + Guid.NewGuid().ToString("N"));
    private readonly MemoryLog _log = new();

    private string FilePath => Path.Combine(_directory, DesktopConfigFile.FileName);

    public void Dispose()
    {
        // Tests that only call Parse never make the folder, and Directory.Delete throws on a
        // missing one.
        if (Directory.Exists(_directory)) Directory.Delete(_directory, recursive: true);
    }

    [Fact]
    public void The_first_run_writes_every_default_key_and_a_second_run_reads_them_back()
    {
        var first = DesktopConfigFile.LoadOrCreate(_directory, _log);

        using var written = JsonDocument.Parse(File.ReadAllText(FilePath));
        var keys = written.RootElement.EnumerateObject().Select(p => p.Name).ToArray();
        // The comparison includes order, so a key added, renamed or moved in the written file must
        // be changed here too.
        Assert.Equal(new[] { "facebookUrl", "twitterUrl", "rateUrl", "moreGamesUrl", "privacyPolicyUrl", "mailAddress", "shareText", "promotedApps", "remoteConfigUrl",
            "remoteConfigTimeoutSeconds", "remoteConfigMinimumIntervalSeconds", "gameServicesOffline", "leaderboardIds", "achievementIds" }, keys);
        Assert.Equal(0, written.RootElement.GetProperty("promotedApps").GetArrayLength());
        Assert.Equal("", written.RootElement.GetProperty("remoteConfigUrl").GetString());
        // Assert.Same shows that a first run returns the Defaults object itself instead of reading
        // back the file it has just written. The second load does read the file, so it is compared
        // value by value.
        Assert.Same(DesktopConfig.Defaults, first);

        var second = DesktopConfigFile.LoadOrCreate(_directory, _log);
        Assert.Equal(DesktopConfig.Defaults.PrivacyPolicyUrl, second.PrivacyPolicyUrl);
        Assert.Equal(DesktopConfig.Defaults.ShareText, second.ShareText);
        Assert.DoesNotContain(_log.Lines, l => l.StartsWith("warn:"));
    }

    [Fact]
    public void Keys_given_win_missing_keys_keep_defaults_and_unknown_keys_are_ignored()
    {
        // The text also covers the lenient syntax a hand-edited file may have: a comment, a
        // trailing comma, and "RateUrl" in a different case from the written key "rateUrl".
        var config = Parse("""
            {
              // the contact address
              "mailAddress": "me@pup.example",
              "RateUrl": "https://store.example/rate",
              "colourScheme": "dark",
              "promotedApps": [ { "name": "Racer", "url": "https://store.example/racer", "iconColor": "#FF8800" } ],
            }
            """);

        Assert.Equal("me@pup.example", config.MailAddress);
        Assert.Equal("https://store.example/rate", config.RateUrl);
        Assert.Equal(DesktopConfig.Defaults.FacebookUrl, config.FacebookUrl);
        Assert.Equal(DesktopConfig.Defaults.ShareText, config.ShareText);
        var app = Assert.Single(config.PromotedApps);
        Assert.Equal(("Racer", "https://store.example/racer", "#FF8800"), (app.Name, app.Url, app.IconColor));
        // The unknown key "colourScheme" is passed over without a warning.
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Nulls_take_defaults_and_a_bad_promoted_app_costs_only_itself()
    {
        // Four entries go in and two come out. Entry 0 has no name and entry 1 is null, so both
        // are dropped; entry 2 keeps its name but gets the default colour instead of "teal"; entry
        // 3 has nulls, which count as not given.
        var config = Parse("""
            { "shareText": null, "promotedApps": [ { "url": "https://x.example" }, null, { "name": "Puzzle", "iconColor": "teal" },
              { "name": "Racer", "url": null, "iconColor": null } ] }
            """);

        Assert.Equal(DesktopConfig.Defaults.ShareText, config.ShareText);
        Assert.Equal(new[] { ("Puzzle", "", DesktopConfig.DefaultIconColor), ("Racer", "", DesktopConfig.DefaultIconColor) },
            config.PromotedApps.Select(app => (app.Name, app.Url, app.IconColor)));
        // Three warnings for four entries: the nulls in entry 3 are filled in silently. The
        // indexes in the messages are positions in the file, not in the resulting list, so Puzzle
        // is reported as 2 although it comes out first.
        Assert.Equal(3, _log.Lines.Count);
        Assert.Contains(_log.Lines, l => l.Contains("promotedApps[0] has no name"));
        Assert.Contains(_log.Lines, l => l.Contains("promotedApps[1] has no name"));
        Assert.Contains(_log.Lines, l => l.Contains("promotedApps[2].iconColor 'teal' is not #RRGGBB"));
    }

    [Fact]
    public void A_file_over_the_size_limit_is_not_read_and_stays_as_it_is()
    {
        Directory.CreateDirectory(_directory);
        using (var file = File.Create(FilePath))
        {
            // The opening text comes on top of MaxBytes zero bytes, so the file is over the limit
            // by exactly the length of that text.
            file.Write("{ \"shareText\": \""u8);
            file.Write(new byte[DesktopConfigFile.MaxBytes]);
        }
        long length = new FileInfo(FilePath).Length;

        var config = DesktopConfigFile.LoadOrCreate(_directory, _log);

        Assert.Same(DesktopConfig.Defaults, config);
        // The text is not valid JSON either, so a warning about size and not about syntax shows
        // that the length is checked before parsing.
        Assert.Equal("warn: config.json is larger than 1 MB, far more than settings take: using defaults; the file was left as it is",
            Assert.Single(_log.Lines));
        Assert.Equal(length, new FileInfo(FilePath).Length);
    }

    [Fact]
    public void Game_service_and_remote_config_keys_are_used_when_sound_and_replaced_one_by_one_when_not()
    {
        var sound = Parse("""
            { "gameServicesOffline": true, "remoteConfigTimeoutSeconds": 2.5, "remoteConfigMinimumIntervalSeconds": null,
              "leaderboardIds": ["a", "b", "c", "d", "e", "f"], "achievementIds": ["v", "w", "x", "y", "z"] }
            """);
        // The null interval takes the default of 3600 without a warning, while the two given
        // values are kept.
        Assert.Equal((true, 2.5, 3600.0), (sound.GameServicesOffline, sound.RemoteConfigTimeoutSeconds, sound.RemoteConfigMinimumIntervalSeconds));
        Assert.Equal(new[] { "a", "b", "c", "d", "e", "f" }, sound.LeaderboardIds);
        Assert.Equal(new[] { "v", "w", "x", "y", "z" }, sound.AchievementIds);
        // Both halves share one log. It has to be empty here for the warnings checked below to
        // belong to the second text.
        Assert.Empty(_log.Lines);

        // Each key breaks a different rule: a timeout of 0, a negative interval, 5 leaderboards
        // where 6 are needed, and 5 achievements, the right count, with "v" twice. A faulty list
        // is replaced whole, since its entries can't be matched up one by one.
        var bad = Parse("""
            { "remoteConfigTimeoutSeconds": 0, "remoteConfigMinimumIntervalSeconds": -5,
              "leaderboardIds": ["a", "b", "c", "d", "e"], "achievementIds": ["v", "w", "v", "y", "z"] }
            """);
        var d = DesktopConfig.Defaults;
        Assert.Equal((d.RemoteConfigTimeoutSeconds, d.RemoteConfigMinimumIntervalSeconds), (bad.RemoteConfigTimeoutSeconds, bad.RemoteConfigMinimumIntervalSeconds));
        Assert.Equal(d.LeaderboardIds, bad.LeaderboardIds);
        Assert.Equal(d.AchievementIds, bad.AchievementIds);
        Assert.Contains(_log.Lines, l => l.Contains("leaderboardIds has 5 entries, 6 are needed", StringComparison.Ordinal));
        Assert.Contains(_log.Lines, l => l.Contains("achievementIds names one identifier twice", StringComparison.Ordinal));
        Assert.Contains(_log.Lines, l => l.Contains("remoteConfigTimeoutSeconds 0 is outside", StringComparison.Ordinal));
        Assert.Contains(_log.Lines, l => l.Contains("remoteConfigMinimumIntervalSeconds -5 is outside", StringComparison.Ordinal));
    }

    /// <summary>
    /// Line numbers in the warnings count from 1: the missing colon in the first case is on the
    /// third line. A value of the wrong type, unlike one out of range, costs the whole file, and
    /// the warning gives its path.
    /// </summary>
    [Theory]
    [InlineData("{\n  \"rateUrl\": \"https://a.example\",\n  \"twitterUrl\" \"oops\"\n}", "config.json is not valid JSON (line 3): using defaults; the file was left as it is")]
    [InlineData("{ \"rateUrl\": ", "config.json is not valid JSON (line 1): using defaults; the file was left as it is")]
    [InlineData("[1, 2]", "config.json does not hold a JSON object: using defaults; the file was left as it is")]
    [InlineData("{\n\"rateUrl\": 5\n}", "config.json: the value at $.rateUrl has the wrong type (line 2): using defaults; the file was left as it is")]
    public void An_unusable_file_gives_one_clear_line_the_defaults_and_stays_as_it_is(string content, string warning)
    {
        Directory.CreateDirectory(_directory);
        File.WriteAllText(FilePath, content);

        var config = DesktopConfigFile.LoadOrCreate(_directory, _log);

        Assert.Same(DesktopConfig.Defaults, config);
        Assert.Equal("warn: " + warning, Assert.Single(_log.Lines));
        // The file must survive byte for byte in meaning, so that a user can correct a typing
        // error without losing the other settings.
        Assert.Equal(content, File.ReadAllText(FilePath));
    }

    [Fact]
    public void A_folder_that_cannot_be_made_leaves_the_defaults_in_force_with_a_warning()
    {
        Directory.CreateDirectory(_directory);
        // A plain file stands where a parent folder is needed, so creating the folder fails
        // whatever rights the user running the tests has.
        var blocker = Path.Combine(_directory, "not-a-folder");
        File.WriteAllText(blocker, "");

        var config = DesktopConfigFile.LoadOrCreate(Path.Combine(blocker, "chatterpup"), _log);

        Assert.Same(DesktopConfig.Defaults, config);
        Assert.Contains(_log.Lines, l => l.StartsWith("warn: config.json could not be created"));
    }

    private DesktopConfig Parse(string json) => DesktopConfigFile.Parse(json, _log);
}

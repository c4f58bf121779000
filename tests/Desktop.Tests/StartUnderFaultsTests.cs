/*
 * Starts the app as a separate process through AppProcess.Run, with its data in a temporary
 * folder, and judges it by exit code and error lines alone. Each test prepares one fault before
 * the start, and --quit-after ends the runs that get going. The folder belongs to the test object,
 * so Dispose removes it after the run.
 */
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Storage;
using Chatterpup.Testing;

namespace Chatterpup.Desktop.Tests;

/// <summary>
/// The real app started over a broken machine: what cannot work ends in one line saying what to do (exit
/// code 1); what the app can live with costs one line and the run goes on.
/// </summary>
public sealed class StartUnderFaultsTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_system_without_fonts_names_the_font_to_install()
    {
        // The configuration lists no font directory, so fontconfig finds nothing, whatever the
        // machine has installed. The cache directory stays inside the temporary folder.
        var fontConfig = _folder.File("no-fonts.conf");
        File.WriteAllText(fontConfig, $"<?xml version=\"1.0\"?>\n<fontconfig><cachedir>{_folder.File("font-cache")}</cachedir></fontconfig>\n");

        var run = AppProcess.Run(_folder.Path, new Dictionary<string, string> { ["FONTCONFIG_FILE"] = fontConfig },
            "--data-dir", _folder.File("data"), "--renderer", "cpu", "--quit-after", "5");

        Assert.Equal(1, run.ExitCode);
        Assert.Equal("chatterpup: no fonts are installed; install DejaVu Sans (Debian: fonts-dejavu-core)", Assert.Single(run.ErrorLines));
    }

    [Fact]
    public void A_data_folder_too_deep_for_the_settings_file_says_so_once()
    {
        // Each pass adds 101 characters, so a 40-character start ends at 545. The depth comes from
        // many folders because a single name that long would exceed common file name limits.
        var deep = _folder.Path;
        while (deep.Length < 520) deep = Path.Combine(deep, new string('d', 100));

        var run = AppProcess.Run(_folder.Path, null, "--data-dir", deep, "--renderer", "cpu", "--quit-after", "5");

        Assert.Equal(1, run.ExitCode);
        var line = Assert.Single(run.ErrorLines);
        Assert.Contains("bytes long and SQLite takes at most", line);
        Assert.Single(System.Text.RegularExpressions.Regex.Matches(line, System.Text.RegularExpressions.Regex.Escape(deep)));
    }

    [Fact]
    public void A_read_only_settings_file_costs_one_line_and_the_run_goes_on_with_what_it_holds()
    {
        var data = _folder.File("data");
        var settings = Path.Combine(data, DataFolder.SettingsFile);
        // The store is closed before the bytes are read, so the snapshot is the finished file.
        using (var store = new SqlitePlayerPrefs(settings, new MemoryLog())) store.SetString("jezik", "Danski");
        var before = File.ReadAllBytes(settings);

        AppProcess.Outcome run;
        // The file is read-only only while the process runs.
        using (new ReadOnlyFile(settings))
            run = AppProcess.Run(_folder.Path, null, "--data-dir", data, "--renderer", "cpu", "--quit-after", "2");

        Assert.Equal(0, run.ExitCode);
        var line = Assert.Single(run.ErrorLines);
        Assert.Contains($"settings store '{settings}' cannot be written (the file is read-only", line);
        Assert.Equal(before, File.ReadAllBytes(settings));
    }
}

namespace Chatterpup.Bench.Desktop.App;

/// <summary>
/// Data folders of an app that has been started before: its first launch ran past the loading bar (which
/// then sends a first launch on to the tutorial), so later launches show the loader's Continue. Made once,
/// copied fresh for every run.
/// </summary>
internal static class SecondLaunch
{
    private const double FirstLaunchSeconds = 7;
    private static string? _template;

    /// <summary>A fresh copy of the template; the caller removes it.</summary>
    public static string DataFolder(AppBuild build)
    {
        _template ??= MakeTemplate(build);
        var copy = Directory.CreateTempSubdirectory("chatterpup-bench-data-").FullName;
        foreach (var file in Directory.GetFiles(_template))
            if (!file.EndsWith(".csv", StringComparison.Ordinal)) File.Copy(file, Path.Combine(copy, Path.GetFileName(file)));
        return copy;
    }

    private static string MakeTemplate(AppBuild build)
    {
        var data = Repository.TemporaryFolder("chatterpup-bench-seasoned-");
        using var first = AppProcess.Start(build, ["--quit-after", FirstLaunchSeconds.ToString(System.Globalization.CultureInfo.InvariantCulture)], data);
        first.WaitForExit();
        return data;
    }
}

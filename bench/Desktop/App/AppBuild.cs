using System.Diagnostics;

namespace Chatterpup.Bench.Desktop.App;

/// <summary>
/// A build of the desktop app to start as a person would: the published ReadyToRun build that
/// packaging/install.sh installs, or the build <c>dotnet run --project src/Desktop</c> starts.
/// </summary>
internal sealed record AppBuild(string Name, string FileName, string[] LeadingArguments)
{
    private static string? _published;

    /// <summary>The installed build, published once per bench run into a temporary folder.</summary>
    public static AppBuild Published()
    {
        _published ??= Publish();
        return new AppBuild("published (ReadyToRun)", Path.Combine(_published, "Chatterpup.Desktop"), []);
    }

    /// <summary>A build published before into <paramref name="folder"/> (to compare two builds).</summary>
    public static AppBuild PublishedIn(string folder)
        => new($"published in {folder}", Path.Combine(Path.GetFullPath(folder), "Chatterpup.Desktop"), []);

    /// <summary>The Debug build dotnet run starts, built first so it is current.</summary>
    public static AppBuild DotnetRunBuild()
    {
        var project = Path.Combine(Repository.Root, "src", "Desktop");
        Shell.Run("dotnet", "build", project, "-v", "quiet", "-nologo");
        return new AppBuild("dotnet run's build (Debug)", "dotnet", [Path.Combine(project, "bin", "Debug", "net10.0", "Chatterpup.Desktop.dll")]);
    }

    private static string Publish()
    {
        var folder = Repository.TemporaryFolder("chatterpup-bench-app-");
        Console.WriteLine($"  publishing the app as packaging/install.sh does, into {folder}");
        Shell.Run(Path.Combine(Repository.Root, "packaging", "install.sh"), "--publish-only", folder);
        return folder;
    }

    public ProcessStartInfo StartInfo(IEnumerable<string> arguments)
    {
        var info = new ProcessStartInfo(FileName) { RedirectStandardError = true, RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var a in LeadingArguments.Concat(arguments)) info.ArgumentList.Add(a);
        return info;
    }
}

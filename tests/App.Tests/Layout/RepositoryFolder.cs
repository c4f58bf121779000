namespace Chatterpup.App.Tests.Layout;

/// <summary>The checkout the tests run from, found by its solution file above the test binaries.</summary>
internal static class RepositoryFolder
{
    public static string Path { get; } = Find();

    private static string Find()
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(System.IO.Path.Combine(dir.FullName, "Chatterpup.sln"))) return dir.FullName;
        throw new DirectoryNotFoundException($"no Chatterpup.sln above {AppContext.BaseDirectory}");
    }
}

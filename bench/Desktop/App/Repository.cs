namespace Chatterpup.Bench.Desktop.App;

/// <summary>The checkout the bench runs from: the folder holding Chatterpup.sln above the bench's binaries.</summary>
internal static class Repository
{
    private static readonly Lazy<string> Found = new(() =>
    {
        for (var dir = new DirectoryInfo(AppContext.BaseDirectory); dir != null; dir = dir.Parent)
            if (File.Exists(Path.Combine(dir.FullName, "Chatterpup.sln"))) return dir.FullName;
        throw new InvalidOperationException("the bench is not inside a Chatterpup checkout");
    });

    public static string Root => Found.Value;
}

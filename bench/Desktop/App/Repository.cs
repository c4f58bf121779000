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

    /// <summary>A fresh temporary folder, removed with everything in it when the bench ends.</summary>
    public static string TemporaryFolder(string prefix)
    {
        var folder = Directory.CreateTempSubdirectory(prefix).FullName;
        AppDomain.CurrentDomain.ProcessExit += (_, _) =>
        {
            try { Directory.Delete(folder, recursive: true); }
            catch (IOException) { }
        };
        return folder;
    }
}

/*
 * Checks that DataFolder.Prepare makes the folder, tests that it can be written and returns its
 * path, or stops the start with a one-line StartupException.
 */
using Chatterpup.Testing;

namespace Chatterpup.Desktop.Tests;

public sealed class DataFolderTests : IDisposable
{
    private readonly TempFolder _folder = new();

    public void Dispose() => _folder.Dispose();

    [Fact]
    public void A_missing_folder_is_made_and_left_without_the_write_probe()
    {
        var dir = _folder.File("a/b");

        Assert.Equal(dir, DataFolder.Prepare(dir));
        // An empty folder shows that the file used to test writing was removed again.
        Assert.Empty(Directory.EnumerateFileSystemEntries(dir));
    }

    [Theory]
    [InlineData("under-a-file/data")]
    [InlineData("under-a-file")]
    public void A_folder_that_cannot_be_made_is_one_startup_error_naming_it(string relative)
    {
        // One case needs a folder below this file, the other a folder at its very path; both must
        // fail.
        File.WriteAllText(_folder.File("under-a-file"), "not a folder");
        var dir = _folder.File(relative);

        var e = Assert.Throws<StartupException>(() => DataFolder.Prepare(dir));
        Assert.StartsWith($"cannot write the data folder '{dir}'", e.Message);
        Assert.DoesNotContain('\n', e.Message);
    }
}

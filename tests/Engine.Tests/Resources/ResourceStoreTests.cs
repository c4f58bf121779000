/*
 * Checks how the resource store turns a path without extension into a text or a texture, and what
 * it does when it cannot. The test class is created anew for each case, so each has its own
 * temporary folder, log and store. Write puts files under the store's root, and the tests then
 * load them and read the log. Failed loads are expected to return null and leave one warning,
 * whereas registering under a bad path throws.
 */
using Chatterpup.Engine.Diagnostics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Resources;
using Chatterpup.Testing;
using SkiaSharp;

namespace Chatterpup.Engine.Tests.Resources;

public sealed class ResourceStoreTests : IDisposable
{
    private readonly TempFolder _folder = new();
    private readonly MemoryLog _log = new();
    private readonly ResourceStore _store;

    public ResourceStoreTests()
    {
        // The root lies one level below the temporary folder, which leaves room for a file outside
        // the root but still inside the folder.
        Directory.CreateDirectory(_folder.File("resources"));
        _store = new ResourceStore(_log, _folder.File("resources"));
    }

    [Theory]
    [InlineData("Lokalizacija/EngleskiInterfejs.xml", "Lokalizacija/EngleskiInterfejs")]
    [InlineData("notes.txt", "notes")]
    [InlineData("config/remote.json", "config/remote")]
    public void Text_is_found_by_path_without_extension(string file, string path)
    {
        Write(file, "<a>ćao مرحبا</a>");

        Assert.Equal("<a>ćao مرحبا</a>", _store.LoadText(path));
        // A successful load must leave the log empty, and the non-ASCII text must come back
        // unchanged.
        Assert.Empty(_log.Lines);
    }

    [Fact]
    public void Xml_wins_over_txt_and_txt_over_json()
    {
        Write("table.json", "json");
        Write("table.txt", "txt");
        Assert.Equal("txt", _store.LoadText("table"));
        // The xml file appears after "table" has already been read, so the second load must look
        // at the disk again and not reuse the first answer.
        Write("table.xml", "xml");
        Assert.Equal("xml", _store.LoadText("table"));
    }

    [Fact]
    public void A_missing_text_is_none_with_one_warning()
    {
        Assert.Null(_store.LoadText("Lokalizacija/Nepostojeci"));

        string line = Assert.Single(_log.Lines);
        Assert.StartsWith("warn: ", line);
        Assert.Contains("Lokalizacija/Nepostojeci", line);
    }

    /// <summary>
    /// The cases cover parent steps, absolute and drive paths, backslashes, blank names, empty or
    /// dot segments, a trailing slash and a control character.
    /// </summary>
    [Theory]
    [InlineData("../secret")]
    [InlineData("Lokalizacija/../../secret")]
    [InlineData("/etc/passwd")]
    [InlineData("Lokalizacija\\EngleskiInterfejs")]
    [InlineData("..\\secret")]
    [InlineData("C:/secret")]
    [InlineData("")]
    [InlineData("  ")]
    [InlineData("a//b")]
    [InlineData("./secret")]
    [InlineData("dir/")]
    [InlineData("bad\nline")]
    public void Paths_that_could_leave_the_root_are_refused_with_one_warning(string path)
    {
        // Both files exist so that null proves a refusal and not just a missing file: "../secret"
        // would lead to the first, and "a//b" to the second on file systems that ignore the
        // doubled slash.
        File.WriteAllText(_folder.File("secret.xml"), "outside the root");
        Write("a/b.xml", "inside");

        Assert.Null(_store.LoadText(path));
        Assert.Null(_store.LoadTexture(path));

        // One line from the text load and one from the texture load. The path with a line break
        // must not split its log entry in two.
        Assert.Equal(2, _log.Lines.Count);
        Assert.All(_log.Lines, line => Assert.Contains("refused", line));
        Assert.All(_log.Lines, line => Assert.DoesNotContain('\n', line));
    }

    [Fact]
    public void A_registered_texture_is_returned_as_it_was_registered()
    {
        var texture = SolidTexture(4, 2);
        _store.RegisterTexture("Odela/Textura1", texture);

        Assert.Same(texture, _store.LoadTexture("Odela/Textura1"));
        // The neighbouring name is not registered and has no file, so it gives null and the log's
        // only line.
        Assert.Null(_store.LoadTexture("Odela/Textura2"));
        Assert.Contains("Odela/Textura2", Assert.Single(_log.Lines));
    }

    [Fact]
    public void Registering_under_a_refused_path_is_a_programming_error()
    {
        // The caller chooses this path in code, so a bad one throws at once, where a load would
        // only warn.
        Assert.Throws<ArgumentException>(() => _store.RegisterTexture("../Odela/Textura1", SolidTexture(1, 1)));
    }

    [Fact]
    public void A_png_file_stands_in_for_an_unregistered_texture_and_is_decoded_once()
    {
        using (var image = SolidTexture(3, 5).Image)
        using (var png = image.Encode(SKEncodedImageFormat.Png, 100))
        {
            // Write handles text only, so the folder and the image bytes are written directly.
            Directory.CreateDirectory(_folder.File("resources/Pozadine"));
            File.WriteAllBytes(_folder.File("resources/Pozadine/poz1.png"), png.ToArray());
        }

        var texture = _store.LoadTexture("Pozadine/poz1");

        Assert.NotNull(texture);
        // The texture takes its name from the path it was loaded by and its size from the decoded
        // image.
        Assert.Equal(("Pozadine/poz1", 3, 5), (texture.Name, texture.Width, texture.Height));
        // The same instance must come back, so the first result is kept.
        Assert.Same(texture, _store.LoadTexture("Pozadine/poz1"));
    }

    [Fact]
    public void A_file_that_is_not_an_image_is_none_with_one_warning()
    {
        Write("Pozadine/poz2.png", "not a png");

        // The file is found but its content cannot be read as an image; the warning must speak of
        // decoding, which tells this case from a missing file.
        Assert.Null(_store.LoadTexture("Pozadine/poz2"));
        Assert.Contains("decoded", Assert.Single(_log.Lines));
    }

    [Fact]
    public void The_default_root_is_the_resources_folder_next_to_the_binaries()
    {
        var store = new ResourceStore(_log);
        Assert.Equal(Path.Combine(AppContext.BaseDirectory, "resources"), store.Root);
    }

    /// <summary>
    /// Creates the parent folders first, because names such as "config/remote.json" lie in folders
    /// that do not exist yet.
    /// </summary>
    private void Write(string relative, string text)
    {
        string file = _folder.File(Path.Combine("resources", relative));
        Directory.CreateDirectory(Path.GetDirectoryName(file)!);
        File.WriteAllText(file, text);
    }

    private static Texture SolidTexture(int width, int height)
    {
        // The surface is released on return, but the snapshot is an image of its own and stays
        // usable in the texture.
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        surface.Canvas.Clear(SKColors.Coral);
        return new Texture("solid", surface.Snapshot());
    }

    public void Dispose() => _folder.Dispose();
}

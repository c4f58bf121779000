using SkiaSharp;

namespace Chatterpup.Desktop.Rendering;

/// <summary>Writes an image as PNG through a temporary file, so a reader never sees half a file.</summary>
internal static class PngFile
{
    /// <returns>Null when written; otherwise why it could not be.</returns>
    public static string? Write(SKImage image, string path)
    {
        var temp = path + ".tmp";
        try
        {
            using var png = image.Encode(SKEncodedImageFormat.Png, 100) ?? throw new IOException("the PNG could not be encoded");
            using (var file = File.Create(temp)) png.SaveTo(file);
            File.Move(temp, path, overwrite: true);
            return null;
        }
        catch (Exception e) when (e is IOException or UnauthorizedAccessException or NotSupportedException or ArgumentException)
        {
            TryDelete(temp);
            return e.Message;
        }
    }

    private static void TryDelete(string path)
    {
        try { File.Delete(path); }
        catch (IOException) { }
        catch (UnauthorizedAccessException) { }
    }
}

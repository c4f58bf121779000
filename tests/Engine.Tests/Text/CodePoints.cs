namespace Chatterpup.Engine.Tests.Text;

internal static class CodePoints
{
    /// <summary>"FE8E FE92 …": readable in a failure message, unlike shaped Arabic glyphs.</summary>
    public static string Hex(string text) => string.Join(' ', text.Select(c => ((int)c).ToString("X4")));
}

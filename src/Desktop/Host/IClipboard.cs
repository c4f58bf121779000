namespace Chatterpup.Desktop.Host;

/// <summary>The system clipboard, for text.</summary>
public interface IClipboard
{
    /// <returns>False when the text could not be placed on the clipboard.</returns>
    bool SetText(string text);
}

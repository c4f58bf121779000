using Chatterpup.Desktop.Host.Overlay;

namespace Chatterpup.Desktop.Host;

/// <summary>
/// What the user sees of a screenshot taken with S: the screen flashes when the frame is taken, and a toast
/// says "Saved" with the file's name once it is written, or that it could not be, in the language in force.
/// </summary>
public sealed class ScreenshotFeedback
{
    private readonly Func<ScreenFlash> _flash;
    private readonly Func<Toast> _toast;
    private readonly HostTexts _texts;

    /// <param name="flash">Made on first use, like the toast, so the overlay exists only once it shows something.</param>
    public ScreenshotFeedback(Func<ScreenFlash> flash, Func<Toast> toast, HostTexts texts)
    {
        _flash = flash;
        _toast = toast;
        _texts = texts;
    }

    /// <summary>Makes the flash and the toast ahead, hidden, so the first S costs the frame no more than any later one.</summary>
    public void Prepare()
    {
        _toast();
        _flash().Hide();
    }

    public void Taken() => _flash().Show();

    public void Finished(string path, bool saved)
        => _toast().Show(saved ? _texts[HostText.ScreenshotSaved] + "\n" + Path.GetFileName(path) : _texts[HostText.ScreenshotNotSaved], _texts.Font);
}

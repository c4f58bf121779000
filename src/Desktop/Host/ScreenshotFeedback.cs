using Chatterpup.Desktop.Host.Overlay;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Text;
using Chatterpup.Locale;
using Chatterpup.Platform;

namespace Chatterpup.Desktop.Host;

/// <summary>
/// What the user sees of a screenshot taken with S: the screen flashes when the frame is taken, and a toast
/// says "Saved" with the file's name once it is written, or that it could not be. The words come from the
/// interface text table of the language in force.
/// </summary>
public sealed class ScreenshotFeedback
{
    /// <summary>Interface table entries: "Saved" and "Could not save".</summary>
    public const int SavedEntry = 101;
    public const int NotSavedEntry = 102;

    private const string SavedInEnglish = "Saved";
    private const string NotSavedInEnglish = "Could not save";

    private readonly World _world;
    private readonly Func<ScreenFlash> _flash;
    private readonly Func<Toast> _toast;

    /// <param name="flash">Made on first use, like the toast, so the overlay exists only once it shows something.</param>
    public ScreenshotFeedback(World world, Func<ScreenFlash> flash, Func<Toast> toast)
    {
        _world = world;
        _flash = flash;
        _toast = toast;
    }

    public void Taken() => _flash().Show();

    public void Finished(string path, bool saved)
        => _toast().Show(saved ? Text(SavedEntry, SavedInEnglish) + "\n" + Path.GetFileName(path) : Text(NotSavedEntry, NotSavedInEnglish));

    private string Text(int entry, string english)
    {
        var language = _world.Services.Get<AppState>()?.jezik ?? AppState.DefaultLanguage;
        var table = LocaleTables.Load(_world, TableKind.Interface, language);
        var text = table != null && entry < table.Count ? table.Texts[entry] : english;
        return language == Languages.Arabic ? ArabicShaper.Shape(text, keepDiacritics: false, hinduDigits: true) : text;
    }
}

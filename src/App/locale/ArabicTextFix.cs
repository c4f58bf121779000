using Chatterpup.Engine.Rendering;
using Chatterpup.Engine.Text;
using Chatterpup.Platform;

namespace Chatterpup.Locale;

/// <summary>
/// A label whose Arabic text is set up in the scene in reading order: each time it is shown its object's
/// label gets the shaped form of <see cref="text"/>.
/// </summary>
public abstract class ArabicTextFix : AppComponent
{
    public string text { get; set; } = "";

    /// <summary>Keep the vowel signs.</summary>
    public bool tashkeel { get; set; } = true;

    /// <summary>Show digits as Hindu (Arabic-Indic) digits.</summary>
    public bool hinduNumbers { get; set; } = true;

    protected override void OnEnable()
    {
        var label = GetComponent<TextLabel>();
        if (label is null)
        {
            Log.Warn($"{GetType().Name} on '{Name}' has no label to set");
            return;
        }
        label.Text = ArabicShaper.Shape(text, tashkeel, hinduNumbers);
    }
}

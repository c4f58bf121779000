using Chatterpup.Engine.Rendering;

namespace Chatterpup.Locale;

/// <summary>
/// The label loader of a game scene: localizes its <see cref="Tekstovi"/> once, when the scene starts, from
/// the stored language. To see a language change the scene is entered again.
/// </summary>
public abstract class GameLabelLoader : MappedLabelLoader
{
    /// <summary>The scene's localized labels, in the order of the loader's map (set up in the scene).</summary>
    public List<TextLabel> Tekstovi { get; set; } = new();

    protected override IReadOnlyList<TextLabel> Labels => Tekstovi;

    /// <summary>True: localize on creation (Awake); false: just before the first frame (Start).</summary>
    protected virtual bool LocalizesOnCreation => true;

    /// <summary>
    /// Reads "jezik" without a default: with nothing stored the language is empty, which names no table, so
    /// the labels keep their scene texts (fonts still switch).
    /// </summary>
    public void PromeniJezik() => Localize(Prefs.GetString(LocaleNames.LanguageKey, ""));

    protected override void Awake()
    {
        if (LocalizesOnCreation) PromeniJezik();
    }

    protected override void Start()
    {
        if (!LocalizesOnCreation) PromeniJezik();
    }
}

using Chatterpup.Engine.Input;
using Chatterpup.Platform;

namespace Chatterpup.Locale;

/// <summary>
/// Developer shortcut: each release of the J key stores the next language of the chooser and relocalizes the
/// main scene. The first release selects English; after the last language it starts over.
/// </summary>
public sealed class PromenaJezika : AppComponent
{
    /// <summary>The main scene's loader to relocalize (set up in the scene).</summary>
    public XMLParser? JezikSkripta { get; set; }

    /// <summary>Chooser position of the language selected last; −1 before the first release.</summary>
    public int BrojJezik { get; set; } = -1;

    protected override void Update()
    {
        if (!Input.GetKeyUp(Key.J)) return;
        BrojJezik = (BrojJezik + 1) % Languages.StoredNames.Count;
        Prefs.SetString(LocaleNames.LanguageKey, Languages.StoredNames[BrojJezik]);
        JezikSkripta?.PromeniJezik();
    }
}

/*
 * Gives the tests of XMLParser a ready scene, so that they state only what differs. Start is the
 * only way to get a rig: it runs the caller's preparation, builds the scene, runs one frame and
 * returns with the loader started. After that Switch changes the language, and the tests read the
 * labels through the rig.
 */
using Chatterpup.Engine.Rendering;
using Chatterpup.Locale;
using Chatterpup.Platform;
using Chatterpup.Testing;
using static Chatterpup.App.Tests.Locale.LocaleTestKit;

namespace Chatterpup.App.Tests.Locale;

/// <summary>A main scene with its loader: slot labels of distinct base sizes, titles, both label sets and a bridge stand-in.</summary>
internal sealed class MainSceneRig
{
    public static readonly Material Regular = new("regular"), ThaiMaterial = new("thai");
    public static readonly Font ThaiFont = new("Thai test font", FontRole.Thai);

    private MainSceneRig(TestHost host) => Host = host;

    public TestHost Host { get; }
    public XMLParser Loader { get; private set; } = null!;
    public NotificationSink? Bridge { get; private set; }
    public List<TextLabel> Tekstovi => Loader.Tekstovi;

    /// <summary>
    /// Sizes run from 0.1 for slot 0 to 0.162 for slot 62, each different, so a label scaled from
    /// another slot's base size shows up.
    /// </summary>
    public static float BaseSize(int slot) => 0.1f + slot * 0.001f;

    /// <summary>Builds the scene and runs its first frame, so the loader has started.</summary>
    public static MainSceneRig Start(TestHost host, int slots = 63, bool withBridge = true, Action<TestHost>? before = null)
    {
        var rig = new MainSceneRig(host);
        // Runs before the scene exists, so a language stored here is already there when the loader
        // starts.
        before?.Invoke(host);
        host.Scene(w =>
        {
            var loader = w.CreateObject("Lokalizacija").AddComponent<XMLParser>();
            loader.NormalanMat = Regular;
            loader.thaiFont = ThaiFont;
            loader.ThaiMat = ThaiMaterial;
            loader.Tekstovi = Labels(w, "slot", slots, BaseSize);
            loader.NaslovJezika = Label(w, "title1", 0.05f);
            loader.NaslovJezika2 = Label(w, "title2", 0.05f);
            loader.EngleskiNovi = Labels(w, "english", 16);
            loader.OstaliNovi = Labels(w, "other", 16);
            rig.Loader = loader;
            // Created under the name in PlatformNames.Bridge; without it Bridge stays null, which
            // lets a test cover a scene that has no receiver.
            if (withBridge) rig.Bridge = w.CreateObject(PlatformNames.Bridge).AddComponent<NotificationSink>();
        });
        host.Frame();
        return rig;
    }

    /// <summary>
    /// The order matters: PromeniJezik takes no argument, so the new language has to be stored
    /// before the call.
    /// </summary>
    public void Switch(string language)
    {
        Host.World.Prefs.SetString(LocaleNames.LanguageKey, language);
        Loader.PromeniJezik();
    }

    /// <summary>
    /// The labels of EngleskiNovi are left out, so checks over this sequence say nothing about
    /// them.
    /// </summary>
    public IEnumerable<TextLabel> FontedLabels =>
        Tekstovi.Concat(Loader.OstaliNovi).Append(Loader.NaslovJezika!).Append(Loader.NaslovJezika2!);
}

using Chatterpup.Engine.Rendering;
using Chatterpup.Platform;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// Fades the main camera's background to the next colour of its palette every five points. A request that
/// comes while a fade runs moves on to the next pair without starting over, so that fade ends sooner.
/// </summary>
public sealed class menjanjePozadineKamere : AppComponent
{
    /// <summary>The background palette (set up in the scene), indexed like the obstacles' one.</summary>
    public List<Color> boja { get; set; } = new();

    public Camera? kamera { get; set; }

    /// <summary>Where the fade is, 0 … 1.</summary>
    public float t { get; set; }

    /// <summary>Seconds a whole fade takes.</summary>
    public float duration { get; set; } = 1f;

    public bool promeniBoju { get; set; }

    private SpikesColours Colours => SpikesColours.Of(World);

    /// <summary>
    /// Each entry starts on the first pair. The obstacles' fade is stopped too: one left running by a game
    /// restarted mid-fade would otherwise carry them to another colour than the background's.
    /// </summary>
    protected override void OnEnable()
    {
        Colours.brojac = 0;
        Colours.brojac1 = 1;
        Colours.menjanjebojePrepreka = false;
    }

    /// <param name="poruka">the score that asked for the fade (not needed here)</param>
    public void PromeniBojuPozadine(int poruka)
    {
        promeniBoju = true;
        Colours.menjanjebojePrepreka = true;
        (Colours.brojac, Colours.brojac1) = ColourPairs.Next(Colours.brojac, Colours.brojac1);
    }

    protected override void Update()
    {
        if (!promeniBoju || kamera == null || boja.Count < ColourPairs.Colours) return;
        kamera.BackgroundColor = Color.Lerp(boja[Colours.brojac], boja[Colours.brojac1], t);
        if (t < 1f) t += Time.DeltaTime / duration;
        else
        {
            t = 0f;
            promeniBoju = false;
        }
    }
}

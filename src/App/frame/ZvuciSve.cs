using Chatterpup.Engine.Audio;
using Chatterpup.Platform;

namespace Chatterpup.Frame;

/// <summary>The main scene's sound bank: one source per sound number, played from its start on request.</summary>
public sealed class ZvuciSve : AppComponent
{
    /// <summary>Sources indexed by sound number; numbers no sound uses hold null.</summary>
    public List<AudioSource?> Zvuci { get; set; } = new();

    public void PustiZvuk(int zvuk)
    {
        if (zvuk >= 0 && zvuk < Zvuci.Count && Zvuci[zvuk] is { } source)
        {
            source.Play();
            return;
        }
        Log.Warn($"ZvuciSve: there is no sound {zvuk}");
    }
}

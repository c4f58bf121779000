using Chatterpup.Engine.Audio;
using Chatterpup.Platform;

namespace Chatterpup.Games.Puzzles.Mastermind;

/// <summary>The game's sound player "ZvuciMaster": "PustiZvuk" with n plays entry n.</summary>
public sealed class ZvuciMaster : AppComponent
{
    public const int Button = 1, Peg = 2, RowSubmitted = 3, Won = 4, Lost = 5;

    /// <summary>Sources by number; numbers no sound uses hold null.</summary>
    public List<AudioSource?> Zvuci { get; set; } = new();

    public void PustiZvuk(int zvuk)
    {
        if (zvuk >= 0 && zvuk < Zvuci.Count && Zvuci[zvuk] is { } source) source.Play();
        else Log.Warn($"ZvuciMaster: there is no sound {zvuk}");
    }
}

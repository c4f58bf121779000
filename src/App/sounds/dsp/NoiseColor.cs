namespace Chatterpup.Sounds.Dsp;

public enum NoiseColor
{
    /// <summary>Flat spectrum: hiss, clicks, snaps.</summary>
    White,

    /// <summary>−3 dB per octave: air, whooshes, crowds.</summary>
    Pink,

    /// <summary>−6 dB per octave: rumble, breath, snore.</summary>
    Brown,
}

namespace Chatterpup.Sounds.Dsp;

public enum FilterMode
{
    LowPass,

    /// <summary>Unity gain at the centre whatever the Q, so narrowing a band does not make it louder.</summary>
    BandPass,

    HighPass,
}

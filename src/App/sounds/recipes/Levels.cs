using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds.Recipes;

/// <summary>
/// Choosing how hard a game plays: one bell for the gentlest level, more and higher bells as it gets harder,
/// so the level can be told by ear.
/// </summary>
internal static class Levels
{
    /// <summary>One round, low bell: C5.</summary>
    public static float[] Easy(Synth s) => Bells(s, 72);

    /// <summary>Two bells up a third: E5, G5.</summary>
    public static float[] Medium(Synth s) => Bells(s, 76, 79);

    /// <summary>Three bells climbing a G-major chord to D6, the last one ringing longest.</summary>
    public static float[] Hard(Synth s) => Bells(s, 79, 83, 86);

    private static float[] Bells(Synth s, params int[] notes)
    {
        const double step = 0.085, ring = 0.4;
        var pcm = s.Buffer(step * (notes.Length - 1) + ring + 0.05);
        for (int i = 0; i < notes.Length; i++)
            Instruments.Chime(pcm, step * i, i == notes.Length - 1 ? ring : ring * 0.6, Pitch.Note(notes[i]), 0.7, ratio: 4);
        return pcm;
    }
}

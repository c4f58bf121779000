using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds.Recipes;

/// <summary>End-of-game tunes: a sad trombone, a new-best fanfare, a win, a loss, a draw and an achievement won.</summary>
internal static class Jingles
{
    /// <summary>"Wah, wah, wah, waaah": four muted trombone notes stepping down, the last one wobbling.</summary>
    public static float[] GameOver(Synth s)
    {
        var pcm = s.Buffer(2.1);
        int[] notes = [58, 57, 56];
        for (int i = 0; i < notes.Length; i++) Instruments.Brass(pcm, s, 0.34 * i, 0.26, Pitch.Note(notes[i]), 0, wah: true);
        Instruments.Brass(pcm, s, 1.02, 0.8, Pitch.Note(55), 0.5, wah: true);
        new Room(0.45, 0.65, 0.15).Apply(pcm);
        return pcm;
    }

    /// <summary>A bright climb C–E–G to a held high C, sparkling at the top.</summary>
    public static float[] NewBest(Synth s)
    {
        var pcm = s.Buffer(1.25);
        int[] notes = [72, 76, 79];
        for (int i = 0; i < notes.Length; i++) Instruments.Chip(pcm, 0.09 * i, 0.07, Pitch.Note(notes[i]), 0.6);
        Instruments.Chip(pcm, 0.27, 0.55, Pitch.Note(84), 0.6);
        Instruments.Chime(pcm, 0.27, 0.8, Pitch.Note(96), 0.35);
        new Room(0.4, 0.6, 0.12).Apply(pcm);
        return pcm;
    }

    /// <summary>"Ta-daa!": a short G-major stab, then a held C-major chord on brass with a bell on top.</summary>
    public static float[] Win(Synth s)
    {
        var pcm = s.Buffer(1.35);
        foreach (int note in (int[])[67, 71, 74]) Instruments.Brass(pcm, s, 0, 0.1, Pitch.Note(note), 0);
        foreach (int note in (int[])[72, 76, 79]) Instruments.Brass(pcm, s, 0.16, 0.7, Pitch.Note(note), 0.15);
        Instruments.Chime(pcm, 0.16, 0.8, Pitch.Note(96), 0.4);
        new Room(0.45, 0.65, 0.15).Apply(pcm);
        return pcm;
    }

    /// <summary>A gentle minor fall G–E♭–C that sags a little at the end: lost, but no drama.</summary>
    public static float[] Lose(Synth s)
    {
        var pcm = s.Buffer(1.1);
        Instruments.Chip(pcm, 0, 0.16, Pitch.Note(67), 0.6);
        Instruments.Chip(pcm, 0.2, 0.16, Pitch.Note(63), 0.6);
        var last = new Oscillator(Waveform.Triangle);
        var round = OnePole.LowPass(3000);
        Mix.Add(pcm, 0.4, 0.6, t =>
            round.Process(last.Next(Pitch.Note(60) * Pitch.Ratio(-0.5 * Envelope.Rise((t - 0.25) / 0.3))))
            * Envelope.Adsr(t, 0.005, 0.1, 0.7, 0.45, 0.15) * 0.6);
        new Room(0.4, 0.6, 0.1).Apply(pcm);
        return pcm;
    }

    /// <summary>Nobody won: two soft, level notes with a small questioning step up.</summary>
    public static float[] Draw(Synth s)
    {
        var pcm = s.Buffer(0.6);
        Instruments.Chip(pcm, 0, 0.12, Pitch.Note(74), 0.6);
        Instruments.Chip(pcm, 0.18, 0.25, Pitch.Note(76), 0.6);
        return pcm;
    }

    /// <summary>
    /// An achievement won: two bells a fifth apart, "ding-ding!", the second ringing on in a bright major
    /// chord while a few sparkles twinkle above it. Under a second, so it never holds up play.
    /// </summary>
    public static float[] Achievement(Synth s)
    {
        var pcm = s.Buffer(0.95);
        Instruments.Chime(pcm, 0, 0.35, Pitch.Note(84), 0.5, ratio: 2);
        Instruments.Chime(pcm, 0.1, 0.8, Pitch.Note(91), 0.5, ratio: 2);
        Instruments.Chime(pcm, 0.1, 0.7, Pitch.Note(88), 0.25, ratio: 2);
        Instruments.Sparkles(pcm, s, 0.14, 5, 0.06, 0.04, (4200f, 6800f), (0.05f, 0.1f));
        new Room(0.35, 0.55, 0.12).Apply(pcm);
        return pcm;
    }
}

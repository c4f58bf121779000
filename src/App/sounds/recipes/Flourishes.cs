using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds.Recipes;

/// <summary>
/// What follows the hit or the touch, so that a reaction sounds for as long as the dog moves: stars
/// twinkling round a dizzy head, the ears flapping as it shakes a slap off, a giggle, a dizzy warble.
/// </summary>
internal static class Flourishes
{
    /// <summary>Little bells, a third apart and getting softer, ringing round the head like cartoon stars.</summary>
    public static void StarTwinkle(float[] pcm, double start, int count, double level = 0.22)
    {
        double[] notes = { 1568, 1976, 1760, 2349, 1976 };
        for (int i = 0; i < count; i++)
            Instruments.Chime(pcm, start + 0.11 * i, 0.38, notes[i % notes.Length], level * Math.Pow(0.8, i));
    }

    /// <summary>
    /// The head shaken clear: one floppy "fwup" of the ears per turn, <paramref name="gap"/> apart and
    /// fading, over a short lip trill.
    /// </summary>
    public static void HeadShake(float[] pcm, Synth s, double start, int flaps, double gap = 0.08)
    {
        var air = s.Noise(NoiseColor.Pink);
        var band = new StateVariableFilter(FilterMode.BandPass, 500, 1.8);
        for (int i = 0; i < flaps; i++)
        {
            double level = 0.5 * Math.Pow(0.78, i);
            Mix.Add(pcm, start + gap * i, 0.06, t =>
            {
                band.Tune(Pitch.Glide(320, 950, t, 0.05), 1.8);
                return band.Process(air.Next()) * Envelope.Swell(t, 0.06, 0.35) * level;
            });
        }
        var lips = new Oscillator(Waveform.Saw);
        var soft = new StateVariableFilter(FilterMode.LowPass, 600, 0.8);
        double trill = gap * flaps + 0.06;
        Mix.Add(pcm, start, trill, t =>
        {
            double flutter = 0.5 + 0.5 * Math.Sin(2 * Math.PI * 32 * t);
            return soft.Process(lips.Next(Pitch.Glide(150, 115, t, trill))) * flutter * Envelope.Gate(t, trill, 0.02, 0.08) * 0.16;
        });
    }

    /// <summary>"Hee-hee-hee": <paramref name="count"/> breathy "i"s, <paramref name="gap"/> apart, each a little lower and softer.</summary>
    public static void Giggle(float[] pcm, Synth s, double start, int count, double gap, double hz, double level = 0.45)
    {
        var vowel = Vowel.E.Scaled(1.5);
        var voice = new FormantVoice(s.Noise(NoiseColor.White), vowel, q: 5);
        double note = gap * 0.65;
        for (int i = 0; i < count; i++)
        {
            double f0 = hz * Pitch.Ratio(-0.8 * i), loud = level * Math.Pow(0.88, i);
            Mix.Add(pcm, start + gap * i, note, t =>
                voice.Next(Pitch.Glide(f0, f0 * 1.15, t, note * 0.8), vowel, 0.15) * Envelope.Gate(t, note, 0.008, 0.03) * loud);
        }
    }

    /// <summary>A tone with a deep, slowing vibrato gliding down: the room spinning round a dizzy dog.</summary>
    public static void Warble(float[] pcm, double start, double length, double fromHz, double toHz, double level = 0.3)
    {
        var tone = new Oscillator(Waveform.Sine);
        var edge = new Oscillator(Waveform.Triangle);
        Mix.Add(pcm, start, length, t =>
        {
            double f = Pitch.SmoothGlide(fromHz, toHz, t, length) * Pitch.Vibrato(t, 7 - 3 * t / length, 1.6);
            return (tone.Next(f) + 0.25 * edge.Next(2 * f)) * Envelope.Gate(t, length, 0.06, 0.3) * level;
        });
    }
}

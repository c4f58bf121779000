using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds.Recipes;

/// <summary>The watch-out game's sounds: the bonk of a hit and the swish of a new colour.</summary>
internal static class DodgeSounds
{
    /// <summary>A cartoon bonk: a hollow knock that wobbles down, with a little ring of stars over it.</summary>
    public static float[] Bonk(Synth s)
    {
        var pcm = s.Buffer(0.7);
        var knock = new Oscillator(Waveform.Sine);
        var hollow = new Oscillator(Waveform.Triangle);
        Mix.Add(pcm, 0, 0.35, t =>
        {
            var f = Pitch.Glide(520, 180, t, 0.3) * (1 + 0.06 * Math.Sin(2 * Math.PI * 18 * t));
            return (knock.Next(f) + 0.35 * hollow.Next(f * 1.5)) * Envelope.Strike(t, 0.001, 0.28);
        });
        int[] stars = [88, 91, 95, 91];
        for (int i = 0; i < stars.Length; i++) Instruments.Chime(pcm, 0.18 + 0.09 * i, 0.25, Pitch.Note(stars[i]), 0.18, ratio: 2);
        return pcm;
    }

    /// <summary>The colours turning: an airy swish rising under a bright two-note sparkle.</summary>
    public static float[] ColourSwap(Synth s)
    {
        var pcm = s.Buffer(0.55);
        var air = s.Noise(NoiseColor.Pink);
        var band = new StateVariableFilter(FilterMode.BandPass, 800, 1.5);
        Mix.Add(pcm, 0, 0.4, t =>
        {
            band.Tune(Pitch.SmoothGlide(700, 4200, t, 0.35), 1.5);
            return band.Process(air.Next()) * Envelope.Swell(t, 0.4, 0.6) * 0.6;
        });
        Instruments.Chime(pcm, 0.22, 0.3, Pitch.Note(84), 0.35, ratio: 2);
        Instruments.Chime(pcm, 0.3, 0.25, Pitch.Note(91), 0.35, ratio: 2);
        return pcm;
    }
}

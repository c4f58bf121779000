/*
 * Renders the button sounds into sample buffers. Each public method takes a buffer from the Synth,
 * layers parts into it at offsets in seconds, runs one finishing pass over the whole buffer and
 * returns it. Oscillators and filters carry state from sample to sample, so they are locals
 * captured by the per-sample lambdas, made anew for each part. The finishing pass, a Room or a
 * high-pass, has to follow the last part, or later parts would miss it.
 */
using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds.Recipes;

/// <summary>The action buttons' sounds: drinking, the trumpet, the scratch and the wink.</summary>
internal static class Actions
{
    /// <summary>The trumpet's "ta-ta-taaa": two short G4s and a held C5.</summary>
    public static float[] Trumpet(Synth s)
    {
        // The last note ends at 0.32 + 0.62 + Brass's 0.07 release = 1.01 s, which leaves about a
        // third of a second for the room to ring out.
        var pcm = s.Buffer(1.35);
        Instruments.Brass(pcm, s, 0.0, 0.11, Pitch.Note(67), 0);
        Instruments.Brass(pcm, s, 0.16, 0.11, Pitch.Note(67), 0);
        Instruments.Brass(pcm, s, 0.32, 0.62, Pitch.Note(72), 0.22);
        new Room(0.45, 0.65, 0.15).Apply(pcm);
        return pcm;
    }

    /// <summary>
    /// Gulps, each a throat "gl" and a rising "uk" bubble over a soft thump, a little apart in time and pitch;
    /// then a few small bubbles as the last swallow goes down.
    /// </summary>
    public static float[] Milk(Synth s)
    {
        var pcm = s.Buffer(1.45);
        var chance = s.Random();
        for (int gulp = 0; gulp < 4; gulp++)
        {
            // Starts fall near 0.04, 0.31, 0.58 and 0.85 s. With the jitter the last gulp is over
            // by about 1.05 s, before the first bubble at 1.13.
            double start = 0.04 + 0.27 * gulp + chance.Range(-0.02f, 0.02f);
            Gulp(pcm, s, start, 1 + chance.Range(-0.06f, 0.06f));
        }
        (double At, double From, double To)[] bubbles = [(1.13, 1100, 1900), (1.18, 1300, 2200), (1.25, 900, 1600)];
        foreach (var (at, from, to) in bubbles)
        {
            var bubble = new Oscillator(Waveform.Sine);
            Mix.Add(pcm, at, 0.05, t => bubble.Next(Pitch.Glide(from, to, t, 0.03)) * Envelope.Strike(t, 0.001, 0.03) * 0.25);
        }
        new Room(0.25, 0.5, 0.1).Apply(pcm);
        return pcm;
    }

    /// <summary>
    /// Spans 0.175 s, less than the 0.23 s that jitter leaves between two starts, so gulps don't
    /// overlap. The pitch factor moves only the main bubble; thump and after-bubble stay fixed.
    /// </summary>
    private static void Gulp(float[] pcm, Synth s, double start, double pitch)
    {
        var throat = s.Noise(NoiseColor.Brown);
        var throatBand = new StateVariableFilter(FilterMode.BandPass, 500, 2);
        Mix.Add(pcm, start, 0.06, t => throatBand.Process(throat.Next()) * Envelope.Strike(t, 0.002, 0.04) * 1.2);

        var bloop = new Oscillator(Waveform.Sine);
        var thump = new Oscillator(Waveform.Sine);
        var after = new Oscillator(Waveform.Sine);
        // The third tone runs on a clock 0.09 s late: at t = 0.1 its glide and envelope are only
        // 0.01 s old.
        Mix.Add(pcm, start + 0.015, 0.16, t =>
            bloop.Next(Pitch.Glide(180 * pitch, 520 * pitch, t, 0.07)) * Envelope.Strike(t, 0.006, 0.13) * 0.8
            + thump.Next(110) * Envelope.Strike(t, 0.003, 0.07) * 0.5
            + after.Next(Pitch.Glide(450, 900, t - 0.09, 0.03)) * Envelope.Strike(t - 0.09, 0.002, 0.04) * 0.25);
    }

    /// <summary>"Scritch-scratch, scritch-scratch": claws raking up and down, grainy where they catch.</summary>
    public static float[] Scratch(Synth s)
    {
        var pcm = s.Buffer(1.05);
        var chance = s.Random();
        (double Start, double Length, bool Up)[] strokes = [(0.02, 0.16, true), (0.24, 0.2, false), (0.5, 0.16, true), (0.72, 0.22, false)];
        foreach (var (start, length, up) in strokes)
        {
            var noise = s.Noise(NoiseColor.Pink);
            var band = new StateVariableFilter(FilterMode.BandPass, 3000, 2.5);
            double catchRate = 85 + chance.Range(-10f, 10f);
            Mix.Add(pcm, start, length, t =>
            {
                // Retuning before each sample sweeps the band across the stroke, and Tune keeps
                // the filter's memory, so the sweep has no jumps.
                band.Tune(up ? Pitch.Glide(1800, 3600, t, length) : Pitch.Glide(3400, 1700, t, length), 2.5);
                double ridge = Math.Max(0, Math.Sin(2 * Math.PI * catchRate * t));
                // The sixth power narrows each half-wave to a spike: a ridge of 0.5 becomes about
                // 0.016, a gain of 0.36 against 1 at the peak. The negative half-waves, cut to 0,
                // leave the 0.35 floor.
                double ridges = ridge * ridge * ridge * ridge * ridge * ridge;
                return band.Process(noise.Next()) * (0.35 + 0.65 * ridges) * Envelope.Gate(t, length, 0.01, 0.05);
            });
        }
        var light = OnePole.HighPass(600);
        Mix.Apply(pcm, light.Process);
        return pcm;
    }

    /// <summary>A bright little bell with sparkles around it, then a quick whistle up: "ting, fweet".</summary>
    public static float[] Wink(Synth s)
    {
        var pcm = s.Buffer(1.1);
        Instruments.Chime(pcm, 0, 0.7, Pitch.Note(96), 0.6);
        Instruments.Sparkles(pcm, s, 0.03, 6, 0.055, 0.05, (3500f, 6500f), (0.08f, 0.15f));
        var whistle = new Oscillator(Waveform.Sine);
        var breath = s.Noise(NoiseColor.White);
        var breathBand = new StateVariableFilter(FilterMode.BandPass, 1150, 10);
        Mix.Add(pcm, 0.3, 0.3, t =>
        {
            double f = Pitch.SmoothGlide(1150, 1900, t, 0.22) * Pitch.Vibrato(t, 9, 0.2);
            // The narrow band follows the whistle's own frequency, vibrato included, so the breath
            // stays on its pitch.
            breathBand.Tune(f, 10);
            return (whistle.Next(f) + 0.4 * breathBand.Process(breath.Next())) * Envelope.Gate(t, 0.3, 0.03, 0.08) * 0.35;
        });
        new Room(0.4, 0.6, 0.15).Apply(pcm);
        return pcm;
    }
}

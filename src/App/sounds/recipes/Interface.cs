using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds.Recipes;

/// <summary>Buttons, moves on a board and countdown beeps: short, soft, never in the way.</summary>
internal static class Interface
{
    /// <summary>A crisp, soft tick: a tiny high blip over a short wooden body.</summary>
    public static float[] Click(Synth s)
    {
        var pcm = s.Buffer(0.07);
        var tick = new Oscillator(Waveform.Sine);
        var body = new Oscillator(Waveform.Sine);
        Mix.Add(pcm, 0, 0.07, t =>
            tick.Next(Pitch.Glide(2400, 1800, t, 0.005)) * Envelope.Strike(t, 0.0005, 0.015) * 0.6
            + body.Next(900) * Envelope.Strike(t, 0.0008, 0.045) * 0.35);
        var edge = s.Noise(NoiseColor.White);
        var bright = OnePole.HighPass(5000);
        Mix.Add(pcm, 0, 0.005, t => bright.Process(edge.Next()) * Envelope.Strike(t, 0.0002, 0.003) * 0.3);
        return pcm;
    }

    /// <summary>A mark or a peg set on a board: a small woody "tok".</summary>
    public static float[] Place(Synth s)
    {
        var pcm = s.Buffer(0.1);
        var wood = new Oscillator(Waveform.Sine);
        var ring = new Oscillator(Waveform.Sine);
        Mix.Add(pcm, 0, 0.1, t =>
            wood.Next(Pitch.Glide(1250, 1050, t, 0.01)) * Envelope.Strike(t, 0.0005, 0.05)
            + 0.3 * ring.Next(3150) * Envelope.Strike(t, 0.0005, 0.015));
        var knock = s.Noise(NoiseColor.White);
        var band = new StateVariableFilter(FilterMode.BandPass, 2500, 1);
        Mix.Add(pcm, 0, 0.006, t => band.Process(knock.Next()) * Envelope.Strike(t, 0.0002, 0.004) * 0.5);
        return pcm;
    }

    /// <summary>A row handed in: two quick rising notes, "bip-bing".</summary>
    public static float[] Submit(Synth s)
    {
        var pcm = s.Buffer(0.45);
        Instruments.Chip(pcm, 0, 0.05, Pitch.Note(79), 0.6);
        Instruments.Chime(pcm, 0.08, 0.35, Pitch.Note(86), 0.7, ratio: 2);
        return pcm;
    }

    /// <summary>One countdown step: a short, round A5 beep.</summary>
    public static float[] Countdown(Synth s) => Beep(s, Pitch.Note(81), held: 0.1);

    /// <summary>The start: an octave above the countdown and held longer, so it reads as "now".</summary>
    public static float[] Go(Synth s) => Beep(s, Pitch.Note(93), held: 0.3);

    private static float[] Beep(Synth s, double hz, double held)
    {
        var pcm = s.Buffer(held + 0.12);
        var tone = new Oscillator(Waveform.Sine);
        var edge = new Oscillator(Waveform.Triangle);
        Mix.Add(pcm, 0, held + 0.1, t =>
            (tone.Next(hz) + 0.2 * edge.Next(2 * hz)) * Envelope.Adsr(t, 0.004, 0.05, 0.8, held, 0.06));
        return pcm;
    }
}

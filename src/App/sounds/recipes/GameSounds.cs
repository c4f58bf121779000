using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds.Recipes;

/// <summary>The mini-games' moment-to-moment sounds: hops, springs, pick-ups, hits.</summary>
internal static class GameSounds
{
    /// <summary>A hop off a platform: a rounded pulse sweeping up, "bwoop". Played often, so short and soft.</summary>
    public static float[] Jump(Synth s)
    {
        var pcm = s.Buffer(0.24);
        var pulse = new Oscillator(Waveform.Square) { PulseWidth = 0.3 };
        var round = new StateVariableFilter(FilterMode.LowPass, 2500, 0.8);
        Mix.Add(pcm, 0, 0.24, t => round.Process(pulse.Next(Pitch.Glide(260, 720, t, 0.13))) * Envelope.Strike(t, 0.004, 0.22));
        return pcm;
    }

    public static float[] Spring(Synth s)
    {
        var pcm = s.Buffer(0.45);
        Instruments.Boing(pcm, 0, 0.45, 330, 660, 22, 2, 1);
        return pcm;
    }

    /// <summary>A bigger, deeper spring than <see cref="Spring"/>, with the mat's thump under it.</summary>
    public static float[] Trampoline(Synth s)
    {
        var pcm = s.Buffer(0.8);
        Instruments.Boing(pcm, 0, 0.8, 140, 360, 12, 3, 1);
        var mat = new Oscillator(Waveform.Sine);
        Mix.Add(pcm, 0, 0.2, t => mat.Next(Pitch.Glide(120, 60, t, 0.08)) * Envelope.Strike(t, 0.002, 0.15) * 0.6);
        return pcm;
    }

    /// <summary>A fake platform giving way: splintering crackles, a groan of wood, a dull thud.</summary>
    public static float[] PlatformBreak(Synth s)
    {
        var pcm = s.Buffer(0.45);
        var chance = s.Random();
        var noise = s.Noise(NoiseColor.White);
        for (int i = 0; i < 6; i++)
        {
            double at = chance.Range(0f, 0.09f);
            double length = chance.Range(0.003f, 0.009f);
            var splinter = new StateVariableFilter(FilterMode.BandPass, chance.Range(1500f, 4000f), 1.5);
            Mix.Add(pcm, at, 0.03, t => splinter.Process(noise.Next()) * Envelope.Strike(t, 0.0003, length * 3));
        }
        var groan = new Oscillator(Waveform.Saw);
        var grain = new StateVariableFilter(FilterMode.BandPass, 600, 3);
        Mix.Add(pcm, 0.02, 0.3, t => grain.Process(groan.Next(Pitch.Glide(220, 140, t, 0.2))) * Envelope.Strike(t, 0.01, 0.28) * 0.6);
        var thud = new Oscillator(Waveform.Sine);
        Mix.Add(pcm, 0, 0.15, t => thud.Next(90) * Envelope.Strike(t, 0.002, 0.12) * 0.5);
        return pcm;
    }

    /// <summary>The classic pick-up: a quick B5 jumping to a ringing E6.</summary>
    public static float[] Coin(Synth s)
    {
        var pcm = s.Buffer(0.5);
        Instruments.Chip(pcm, 0, 0.06, Pitch.Note(83), 0.7);
        Instruments.Chip(pcm, 0.07, 0.06, Pitch.Note(88), 0.7);
        Instruments.Chime(pcm, 0.07, 0.38, Pitch.Note(88), 0.4, ratio: 2);
        return pcm;
    }

    /// <summary>A magic boost: a quick arpeggio up two octaves with a shimmering top.</summary>
    public static float[] PowerUp(Synth s)
    {
        var pcm = s.Buffer(0.75);
        int[] notes = [72, 76, 79, 84, 88, 91];
        for (int i = 0; i < notes.Length; i++) Instruments.Chip(pcm, 0.045 * i, 0.04, Pitch.Note(notes[i]), 0.5);
        Instruments.Chime(pcm, 0.045 * notes.Length, 0.4, Pitch.Note(96), 0.4, ratio: 2);
        return pcm;
    }

    /// <summary>A crash: a noisy smack, a buzz dropping away and a body thud — "bzzow".</summary>
    public static float[] Hit(Synth s)
    {
        var pcm = s.Buffer(0.5);
        var noise = s.Noise(NoiseColor.White);
        var smack = new StateVariableFilter(FilterMode.LowPass, 2000, 0.8);
        Mix.Add(pcm, 0, 0.12, t => smack.Process(noise.Next()) * Envelope.Strike(t, 0.001, 0.1));
        var buzz = new Oscillator(Waveform.Square);
        var round = new StateVariableFilter(FilterMode.LowPass, 1500, 1);
        Mix.Add(pcm, 0, 0.45, t => round.Process(buzz.Next(Pitch.Glide(420, 70, t, 0.3))) * Envelope.Strike(t, 0.002, 0.4) * 0.5);
        var thud = new Oscillator(Waveform.Sine);
        Mix.Add(pcm, 0, 0.2, t => thud.Next(Pitch.Glide(110, 60, t, 0.1)) * Envelope.Strike(t, 0.002, 0.18) * 0.7);
        return pcm;
    }

    /// <summary>One wing beat: a short low "fwup" of air.</summary>
    public static float[] Flap(Synth s)
    {
        var pcm = s.Buffer(0.14);
        var air = s.Noise(NoiseColor.Pink);
        var band = new StateVariableFilter(FilterMode.BandPass, 500, 1.2);
        var push = new Oscillator(Waveform.Sine);
        Mix.Add(pcm, 0, 0.12, t =>
        {
            band.Tune(Pitch.Glide(500, 1400, t, 0.06), 1.2);
            return band.Process(air.Next()) * Envelope.Swell(t, 0.12, 0.35) + 0.3 * push.Next(120) * Envelope.Strike(t, 0.004, 0.05);
        });
        return pcm;
    }

    /// <summary>A point scored: one bright, clean "bling" on A6.</summary>
    public static float[] Score(Synth s)
    {
        var pcm = s.Buffer(0.35);
        Instruments.Chime(pcm, 0, 0.33, Pitch.Note(93), 1, ratio: 2);
        return pcm;
    }

    /// <summary>Touching a wall: a short knock with a tiny spring in it.</summary>
    public static float[] WallBounce(Synth s)
    {
        var pcm = s.Buffer(0.25);
        var knock = new Oscillator(Waveform.Sine);
        Mix.Add(pcm, 0, 0.08, t => knock.Next(Pitch.Glide(760, 620, t, 0.01)) * Envelope.Strike(t, 0.0005, 0.06));
        Instruments.Boing(pcm, 0.01, 0.22, 300, 360, 28, 1.5, 0.5);
        return pcm;
    }
}

using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds.Recipes;

/// <summary>Light touches: the leg's boop, the tail's spring, the belly's drum with a giggle and its squeaky toy.</summary>
internal static class Taps
{
    /// <summary>The tail as a door-stop spring: "boi-oi-oing" rising.</summary>
    public static float[] TailBoing(Synth s)
    {
        var pcm = s.Buffer(0.65);
        Instruments.Boing(pcm, 0, 0.65, 200, 420, 17, 2.5, 1);
        return pcm;
    }

    /// <summary>A soft "boop": a round tone that dips in pitch, over a felt-like pat.</summary>
    public static float[] LegBoop(Synth s)
    {
        var pcm = s.Buffer(0.3);
        var tone = new Oscillator(Waveform.Sine);
        var second = new Oscillator(Waveform.Sine);
        Mix.Add(pcm, 0, 0.3, t =>
        {
            double f = Pitch.Glide(640, 410, t, 0.07);
            return (tone.Next(f) + 0.15 * second.Next(2 * f)) * Envelope.Strike(t, 0.004, 0.2);
        });
        var felt = s.Noise(NoiseColor.White);
        var soft = new StateVariableFilter(FilterMode.LowPass, 1400, 0.7);
        Mix.Add(pcm, 0, 0.04, t => soft.Process(felt.Next()) * Envelope.Strike(t, 0.0008, 0.03) * 0.5);
        return pcm;
    }

    /// <summary>A padded drum "bomp" on the belly, then three quick rising "hee"s.</summary>
    public static float[] BellyBomp(Synth s)
    {
        var pcm = s.Buffer(0.7);
        var drum = new Oscillator(Waveform.Sine);
        var skin = new Oscillator(Waveform.Triangle);
        Mix.Add(pcm, 0, 0.4, t =>
        {
            double f = Pitch.Glide(200, 115, t, 0.09);
            return (drum.Next(f) * Envelope.Strike(t, 0.002, 0.32) + 0.25 * skin.Next(1.6 * f) * Envelope.Strike(t, 0.001, 0.07));
        });
        var beater = s.Noise(NoiseColor.White);
        var padded = new StateVariableFilter(FilterMode.LowPass, 900, 0.7);
        Mix.Add(pcm, 0, 0.03, t => padded.Process(beater.Next()) * Envelope.Strike(t, 0.0005, 0.02) * 0.6);

        var voice = new FormantVoice(s.Noise(NoiseColor.White), Vowel.E.Scaled(1.5), q: 5);
        Mix.Add(pcm, 0.17, 0.3, t =>
        {
            int hee = Math.Min((int)((t + 0.0001) / 0.1), 2);
            double local = t - 0.1 * hee;
            double f = Pitch.Glide(560 + 60 * hee, 640 + 70 * hee, local, 0.06);
            return voice.Next(f, Vowel.E.Scaled(1.5), 0.15) * Envelope.Gate(local, 0.065, 0.008, 0.03) * 0.45;
        });
        return pcm;
    }

    /// <summary>A rubber squeaky toy: a nasal squeal up as it is squeezed, a shorter one down as it lets go.</summary>
    public static float[] BellySqueak(Synth s)
    {
        var pcm = s.Buffer(0.5);
        Squeak(pcm, s, 0, 0.2, 1100, 1650, 1500, 1);
        Squeak(pcm, s, 0.26, 0.15, 1500, 1300, 1150, 0.6);
        return pcm;
    }

    private static void Squeak(float[] pcm, Synth s, double start, double length, double from, double peak, double to, double level)
    {
        var reed = new Oscillator(Waveform.Square) { PulseWidth = 0.3 };
        var pure = new Oscillator(Waveform.Sine);
        var nasal = new StateVariableFilter(FilterMode.BandPass, 2 * from, 2);
        var air = s.Noise(NoiseColor.White);
        var hiss = OnePole.HighPass(3000);
        Mix.Add(pcm, start, length, t =>
        {
            double rise = length * 0.4;
            double f = t < rise ? Pitch.SmoothGlide(from, peak, t, rise) : Pitch.SmoothGlide(peak, to, t - rise, length - rise);
            nasal.Tune(2 * f, 2);
            double flutter = 1 + 0.25 * Math.Sin(2 * Math.PI * 45 * t);
            double tone = 0.6 * pure.Next(f) + 0.35 * nasal.Process(reed.Next(f)) + 0.03 * hiss.Process(air.Next());
            return tone * flutter * Envelope.Gate(t, length, 0.015, 0.04) * level;
        });
    }
}

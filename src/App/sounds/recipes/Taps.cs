using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds.Recipes;

/// <summary>Light touches: the leg's boop, the tail's spring, the belly's drum with a giggle and its squeaky toy.</summary>
internal static class Taps
{
    /// <summary>The tail as a door-stop spring: "boi-oi-oing" rising, ringing on as long as the tail wags.</summary>
    public static float[] TailBoing(Synth s)
    {
        var pcm = s.Buffer(1.05);
        Instruments.Boing(pcm, 0, 1.05, 200, 420, 15, 2.5, 1);
        return pcm;
    }

    /// <summary>A soft "boop" over a felt-like pat, a ticklish giggle while the paw shakes, the pat of the paw set down.</summary>
    public static float[] LegBoop(Synth s)
    {
        var pcm = s.Buffer(1.05);
        var tone = new Oscillator(Waveform.Sine);
        var second = new Oscillator(Waveform.Sine);
        Mix.Add(pcm, 0, 0.3, t =>
        {
            double f = Pitch.Glide(640, 410, t, 0.07);
            return (tone.Next(f) + 0.15 * second.Next(2 * f)) * Envelope.Strike(t, 0.004, 0.2);
        });
        Pat(pcm, s, 0, 0.5);
        Flourishes.Giggle(pcm, s, 0.3, 4, 0.1, 620, 0.35);
        Pat(pcm, s, 0.86, 0.35);
        return pcm;
    }

    /// <summary>A padded drum "bomp" on the belly, then a run of quick "hee"s, falling away as the giggle does.</summary>
    public static float[] BellyBomp(Synth s)
    {
        var pcm = s.Buffer(1.15);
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

        Flourishes.Giggle(pcm, s, 0.17, 7, 0.13, 600);
        return pcm;
    }

    /// <summary>A rubber squeaky toy: a squeal up as it is squeezed, a shorter one down as it lets go; then a pleased "mm-hm".</summary>
    public static float[] BellySqueak(Synth s)
    {
        var pcm = s.Buffer(1.15);
        Squeak(pcm, s, 0, 0.2, 1100, 1650, 1500, 1);
        Squeak(pcm, s, 0.26, 0.15, 1500, 1300, 1150, 0.6);
        Hum(pcm, s, 0.6, 0.22, 300, 360);
        Hum(pcm, s, 0.84, 0.28, 400, 290);
        return pcm;
    }

    /// <summary>A felt-like pat: a soft, dull tap.</summary>
    private static void Pat(float[] pcm, Synth s, double start, double level)
    {
        var felt = s.Noise(NoiseColor.White);
        var soft = new StateVariableFilter(FilterMode.LowPass, 1400, 0.7);
        Mix.Add(pcm, start, 0.04, t => soft.Process(felt.Next()) * Envelope.Strike(t, 0.0008, 0.03) * level);
    }

    /// <summary>A closed-mouth "mm" gliding between two pitches: contentment.</summary>
    private static void Hum(float[] pcm, Synth s, double start, double length, double fromHz, double toHz)
    {
        var vowel = Vowel.U.Scaled(1.3);
        var voice = new FormantVoice(s.Noise(NoiseColor.White), vowel, q: 4);
        var closed = new StateVariableFilter(FilterMode.LowPass, 900, 0.7);
        Mix.Add(pcm, start, length, t =>
            closed.Process(voice.Next(Pitch.SmoothGlide(fromHz, toHz, t, length), vowel, 0.05)) * Envelope.Gate(t, length, 0.03, 0.08) * 0.7);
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

using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds.Recipes;

/// <summary>Played parts that several sounds share: a brass note, a bell, sparkles, a spring, a soft game-console note.</summary>
internal static class Instruments
{
    /// <summary>
    /// A brass note held for <paramref name="held"/> seconds: lips that start a little flat and settle, a tone
    /// that brightens as it swells, the bell's formant near 1.3 kHz, vibrato that grows in on long notes.
    /// With <paramref name="wah"/> a plunger mute opens on each note, the sound of a sad trombone.
    /// </summary>
    public static void Brass(float[] pcm, Synth s, double start, double held, double hz, double vibratoSemitones,
                             bool wah = false)
    {
        const double release = 0.07;
        var saw = new Oscillator(Waveform.Saw);
        var brightness = new StateVariableFilter(FilterMode.LowPass, hz * 2, 1.1);
        var bell = new StateVariableFilter(FilterMode.BandPass, 1300, 1.6);
        var mute = new StateVariableFilter(FilterMode.BandPass, 500, 2.5);
        var breath = s.Noise(NoiseColor.White);
        int sample = 0;
        Mix.Add(pcm, start, held + release, t =>
        {
            double level = Envelope.Adsr(t, 0.03, 0.08, 0.8, held, release);
            double f = hz;
            if (t < 0.15) f *= Pitch.Ratio(-0.7 * Math.Exp(-t / 0.025));
            if (vibratoSemitones > 0 && t > 0.12) f *= Pitch.Vibrato(t, 5.5, vibratoSemitones * Envelope.Rise((t - 0.12) / 0.25));
            // The filters follow the swell every 8 samples: smooth to the ear, a fraction of the tangents.
            bool retune = sample++ % 8 == 0;
            if (retune) brightness.Tune(f * (1.2 + 3.5 * level), 1.1);
            double tone = brightness.Process(saw.Next(f));
            tone += 0.7 * bell.Process(tone);
            if (wah)
            {
                if (retune) mute.Tune(Pitch.SmoothGlide(450, 1500, t, Math.Min(held, 0.35)), 2.5);
                tone = 0.35 * tone + 1.4 * mute.Process(tone);
            }
            return (Saturate(1.5 * tone) + 0.03 * breath.Next()) * level;
        });
    }

    /// <summary>A rational tanh: the same soft brass edge for a fraction of the cost; flat at ±1 beyond ±3.</summary>
    private static double Saturate(double x)
    {
        if (x >= 3) return 1;
        if (x <= -3) return -1;
        double x2 = x * x;
        return x * (27 + x2) / (27 + 9 * x2);
    }

    /// <summary>
    /// A small bell: FM with an inharmonic modulator whose depth dies faster than the tone, so the strike
    /// is bright and the ring pure.
    /// </summary>
    public static void Chime(float[] pcm, double start, double length, double hz, double level, double ratio = 3.5)
    {
        var carrier = new Oscillator(Waveform.Sine);
        var modulator = new Oscillator(Waveform.Sine);
        var shimmer = new Oscillator(Waveform.Sine);
        // High bells get a shallower strike: the sidebands of a deep one would land above 10 kHz and glare.
        double high = Math.Min(1, 900 / hz);
        Mix.Add(pcm, start, length, t =>
        {
            double index = (2.2 * Math.Exp(-t / 0.06) + 0.25) * high;
            double tone = carrier.NextModulated(hz, index * modulator.Next(hz * ratio));
            tone += 0.25 * high * shimmer.Next(hz * 2.76) * Math.Exp(-t / 0.08);
            return tone * Envelope.Strike(t, 0.0015, length) * level;
        });
    }

    /// <summary>
    /// <paramref name="count"/> tiny high pings, one every <paramref name="spacing"/> seconds from
    /// <paramref name="start"/>, each ringing for <paramref name="ring"/> at a pitch and level drawn from the
    /// given ranges: the twinkle around a bell.
    /// </summary>
    public static void Sparkles(float[] pcm, Synth s, double start, int count, double spacing, double ring,
                                (float Low, float High) hz, (float Low, float High) level)
    {
        var chance = s.Random();
        for (int i = 0; i < count; i++)
        {
            var sparkle = new Oscillator(Waveform.Sine);
            double pitch = chance.Range(hz.Low, hz.High);
            double gain = chance.Range(level.Low, level.High);
            Mix.Add(pcm, start + spacing * i, ring + 0.01, t => sparkle.Next(pitch) * Envelope.Strike(t, 0.001, ring) * gain);
        }
    }

    /// <summary>
    /// A spring's "boi-oi-oing": a twangy tone gliding from <paramref name="fromHz"/> to
    /// <paramref name="toHz"/> while its pitch wobbles quickly, the wobble dying away with the sound.
    /// </summary>
    public static void Boing(float[] pcm, double start, double length, double fromHz, double toHz,
                             double wobbleHz, double wobbleSemitones, double level)
    {
        var twang = new Oscillator(Waveform.Saw);
        var body = new Oscillator(Waveform.Sine);
        var resonance = new StateVariableFilter(FilterMode.LowPass, fromHz * 3, 3);
        Mix.Add(pcm, start, length, t =>
        {
            double wobble = Pitch.Ratio(wobbleSemitones * Math.Exp(-3 * t / length) * Math.Sin(2 * Math.PI * wobbleHz * t));
            double f = Pitch.SmoothGlide(fromHz, toHz, t, length * 0.5) * wobble;
            resonance.Tune(f * 3.2, 3);
            double tone = 0.45 * resonance.Process(twang.Next(f)) + 0.6 * body.Next(f);
            return tone * Envelope.Strike(t, 0.004, length) * level;
        });
    }

    /// <summary>A soft game-console note: triangle body with a touch of square for edge, rounded off.</summary>
    public static void Chip(float[] pcm, double start, double held, double hz, double level)
    {
        const double release = 0.06;
        var triangle = new Oscillator(Waveform.Triangle);
        var square = new Oscillator(Waveform.Square);
        var round = new StateVariableFilter(FilterMode.LowPass, 4500, 0.7071);
        Mix.Add(pcm, start, held + release, t =>
        {
            double tone = triangle.Next(hz) + 0.2 * square.Next(hz);
            return round.Process(tone) * Envelope.Adsr(t, 0.004, 0.08, 0.6, held, release) * level;
        });
    }
}

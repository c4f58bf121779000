using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds.Recipes;

/// <summary>Sounds with a throat: the yawn and snore, the hiccup, the pictures' dragon and cat.</summary>
internal static class Voices
{
    /// <summary>
    /// A long descending yawn ("aaah-oh-uu" trailing into breath), a gentle rattling snore in, and a soft
    /// whistle out: the cartoon sign that the dog is asleep.
    /// </summary>
    public static float[] FallAsleep(Synth s)
    {
        var pcm = s.Buffer(2.2);
        var yawn = new FormantVoice(s.Noise(NoiseColor.White), Vowel.A.Scaled(1.2), q: 5);
        Mix.Add(pcm, 0, 1.05, t =>
        {
            double f = Pitch.SmoothGlide(390, 210, t, 0.95) * Pitch.Vibrato(t, 5, 0.2);
            Vowel vowel = t < 0.5 ? Vowel.A.Towards(Vowel.O, t / 0.5) : Vowel.O.Towards(Vowel.U, (t - 0.5) / 0.5);
            return yawn.Next(f, vowel.Scaled(1.2), 0.2 + 0.45 * t) * Envelope.Swell(t, 1.05, 0.3);
        });

        var throat = s.Noise(NoiseColor.Pink);
        var palate = new StateVariableFilter(FilterMode.BandPass, 380, 3);
        var hum = new Oscillator(Waveform.Saw);
        var humSoft = new StateVariableFilter(FilterMode.LowPass, 700, 0.7);
        var belowSpeakers = new StateVariableFilter(FilterMode.HighPass, 160, 0.7);
        Mix.Add(pcm, 1.15, 0.6, t =>
        {
            double rattle = 0.55 + 0.45 * Math.Sin(2 * Math.PI * 28 * t);
            double snore = palate.Process(throat.Next()) + 0.25 * humSoft.Process(hum.Next(110));
            return belowSpeakers.Process(snore) * rattle * rattle * Envelope.Swell(t, 0.6, 0.6) * 0.7;
        });

        var whistle = new Oscillator(Waveform.Sine);
        Mix.Add(pcm, 1.8, 0.38, t =>
            whistle.Next(Pitch.SmoothGlide(1050, 820, t, 0.38)) * Envelope.Swell(t, 0.38, 0.35) * 0.12);

        new Room(0.4, 0.6, 0.1).Apply(pcm);
        return pcm;
    }

    /// <summary>"Hic!": a caught breath, a short rising "i" cut off by the glottis, and the catch's little click.</summary>
    public static float[] Hiccup(Synth s)
    {
        var pcm = s.Buffer(0.3);
        var breath = s.Noise(NoiseColor.White);
        var breathBand = new StateVariableFilter(FilterMode.BandPass, 1800, 1.5);
        Mix.Add(pcm, 0, 0.05, t => breathBand.Process(breath.Next()) * Envelope.Swell(t, 0.05, 0.8) * 0.25);

        Vowel vowel = Vowel.I.Scaled(1.25);
        var voice = new FormantVoice(s.Noise(NoiseColor.White), vowel, q: 5);
        Mix.Add(pcm, 0.045, 0.09, t =>
            voice.Next(Pitch.Glide(330, 580, t, 0.07), vowel, 0.05) * Envelope.Gate(t, 0.085, 0.003, 0.015));

        var click = s.Noise(NoiseColor.White);
        var clickBand = new StateVariableFilter(FilterMode.BandPass, 2800, 2);
        Mix.Add(pcm, 0.13, 0.03, t => clickBand.Process(click.Next()) * Envelope.Strike(t, 0.0005, 0.015) * 0.3);

        new Room(0.3, 0.5, 0.08).Apply(pcm);
        return pcm;
    }

    /// <summary>
    /// A little dragon's "rawr": a rough, breathy growl that rises and falls through "a-o-u", a smoke puff
    /// at its end. Mid-pitched and short so it is playful, not frightening.
    /// </summary>
    public static float[] Dragon(Synth s)
    {
        const double held = 0.62;
        var pcm = s.Buffer(1.2);
        var growl = new FormantVoice(s.Noise(NoiseColor.White), Vowel.A.Scaled(0.85), q: 3);
        var jitter = s.Noise(NoiseColor.Brown);
        Mix.Add(pcm, 0, held + 0.2, t =>
        {
            double f = t < 0.15 ? Pitch.SmoothGlide(140, 230, t, 0.15) : Pitch.SmoothGlide(230, 150, t - 0.15, 0.6);
            double rough = 0.7 + 0.3 * Math.Sin(2 * Math.PI * 32 * t);
            Vowel vowel = t < 0.3 ? Vowel.A : Vowel.A.Towards(Vowel.O, (t - 0.3) / 0.2).Towards(Vowel.U, (t - 0.5) / 0.3);
            double sound = growl.Next(f * (1 + 0.03 * jitter.Next()), vowel.Scaled(0.85), 0.35);
            return sound * rough * Envelope.Adsr(t, 0.05, 0.2, 0.8, held, 0.2);
        });

        var smoke = s.Noise(NoiseColor.Pink);
        var soft = new StateVariableFilter(FilterMode.LowPass, 1200, 0.7);
        Mix.Add(pcm, 0.72, 0.26, t => soft.Process(smoke.Next()) * Envelope.Swell(t, 0.26, 0.2) * 0.5);

        new Room(0.5, 0.7, 0.18).Apply(pcm);
        return pcm;
    }

    /// <summary>A kitten's "mi-a-ow": pitch up then down while the mouth opens from "i" to "a" and closes to "u".</summary>
    public static float[] Cat(Synth s)
    {
        const double length = 0.8;
        var pcm = s.Buffer(1.0);
        var voice = new FormantVoice(s.Noise(NoiseColor.White), Vowel.I.Scaled(1.6), q: 6);
        Mix.Add(pcm, 0, length, t =>
        {
            double f = (t < 0.25 ? Pitch.SmoothGlide(560, 820, t, 0.25) : Pitch.SmoothGlide(820, 500, t - 0.25, 0.5))
                       * Pitch.Vibrato(t, 6, 0.25);
            Vowel vowel = t < 0.08 ? Vowel.U
                : t < 0.35 ? Vowel.I.Towards(Vowel.A, (t - 0.08) / 0.27)
                : Vowel.A.Towards(Vowel.O, (t - 0.35) / 0.2).Towards(Vowel.U, (t - 0.55) / 0.2);
            return voice.Next(f, vowel.Scaled(1.6), 0.12) * Envelope.Gate(t, length, 0.06, 0.25);
        });
        new Room(0.3, 0.5, 0.08).Apply(pcm);
        return pcm;
    }
}

using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds.Recipes;

/// <summary>The food drop game's sounds: the gulp of a catch, the splat of a miss and the "blegh" of spoiled food.</summary>
internal static class CatchSounds
{
    /// <summary>"Nom": a soft bite crunch, then a round rising gulp. Played on every catch, so short and sweet.</summary>
    public static float[] Chomp(Synth s)
    {
        var pcm = s.Buffer(0.22);
        var crunch = s.Noise(NoiseColor.White);
        var teeth = new StateVariableFilter(FilterMode.BandPass, 2600, 1.8);
        Mix.Add(pcm, 0, 0.05, t => teeth.Process(crunch.Next()) * Envelope.Strike(t, 0.0008, 0.03) * 0.5);
        var gulp = new Oscillator(Waveform.Sine);
        var overtone = new Oscillator(Waveform.Sine);
        Mix.Add(pcm, 0.03, 0.17, t =>
        {
            var f = Pitch.SmoothGlide(240, 520, t, 0.1);
            return (gulp.Next(f) + 0.25 * overtone.Next(2 * f)) * Envelope.Strike(t, 0.006, 0.13);
        });
        return pcm;
    }

    /// <summary>Food hitting the blanket: a wet slap of noise over a small dull thud, falling in pitch.</summary>
    public static float[] Splat(Synth s)
    {
        var pcm = s.Buffer(0.3);
        var wet = s.Noise(NoiseColor.Pink);
        var squelch = new StateVariableFilter(FilterMode.BandPass, 1200, 2);
        Mix.Add(pcm, 0, 0.22, t =>
        {
            squelch.Tune(Pitch.Glide(1600, 500, t, 0.18), 2);
            return squelch.Process(wet.Next()) * Envelope.Strike(t, 0.001, 0.12);
        });
        var thud = new Oscillator(Waveform.Sine);
        Mix.Add(pcm, 0, 0.14, t => thud.Next(Pitch.Glide(160, 80, t, 0.1)) * Envelope.Strike(t, 0.002, 0.1) * 0.6);
        return pcm;
    }

    /// <summary>"Blegh!": a throaty vowel sliding from "e" down to "u", buzzing at the start, with a spit of air.</summary>
    public static float[] Yuck(Synth s)
    {
        var pcm = s.Buffer(0.6);
        var vowel = Vowel.E.Scaled(1.15);
        var voice = new FormantVoice(s.Noise(NoiseColor.White), vowel, q: 4);
        Mix.Add(pcm, 0, 0.5, t =>
        {
            var f = Pitch.SmoothGlide(300, 170, t, 0.45) * (1 + 0.04 * Math.Sin(2 * Math.PI * 32 * t));
            return voice.Next(f, vowel.Towards(Vowel.U.Scaled(1.15), t / 0.5), 0.25) * Envelope.Gate(t, 0.5, 0.015, 0.18);
        });
        var spit = s.Noise(NoiseColor.White);
        var lips = new StateVariableFilter(FilterMode.BandPass, 3500, 1.5);
        Mix.Add(pcm, 0.46, 0.1, t => lips.Process(spit.Next()) * Envelope.Strike(t, 0.002, 0.05) * 0.3);
        new Room(0.3, 0.4, 0.08).Apply(pcm);
        return pcm;
    }
}

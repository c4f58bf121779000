using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds.Recipes;

/// <summary>Movement through the air: swipes, the slide whistle, the rubbery stretch, the wardrobe's swish.</summary>
internal static class Swipes
{
    /// <summary>
    /// Air rushing past: pink noise through a band that sweeps up and settles back as the swipe passes; then
    /// the dizzy warble of a head still spinning.
    /// </summary>
    public static float[] Whoosh(Synth s)
    {
        const double length = 0.45;
        var pcm = s.Buffer(1.4);
        var air = s.Noise(NoiseColor.Pink);
        var band = new StateVariableFilter(FilterMode.BandPass, 400, 1.3);
        var edge = new StateVariableFilter(FilterMode.BandPass, 1200, 2);
        Mix.Add(pcm, 0, length, t =>
        {
            double centre = t < 0.2 ? Pitch.SmoothGlide(350, 2400, t, 0.2) : Pitch.SmoothGlide(2400, 800, t - 0.2, 0.25);
            band.Tune(centre, 1.3);
            edge.Tune(centre * 2, 2);
            double n = air.Next();
            return (band.Process(n) + 0.3 * edge.Process(n)) * Envelope.Swell(t, length, 0.42);
        });
        Flourishes.Warble(pcm, 0.3, 1.08, 760, 380);
        return pcm;
    }

    /// <summary>A slide whistle falling a little over an octave, then the small spring of the dog wobbling back into shape.</summary>
    public static float[] SlideDown(Synth s)
    {
        const double length = 0.62;
        var pcm = s.Buffer(1.25);
        var tone = new Oscillator(Waveform.Sine);
        var octave = new Oscillator(Waveform.Sine);
        var breath = s.Noise(NoiseColor.White);
        var breathBand = new StateVariableFilter(FilterMode.BandPass, 1900, 8);
        Mix.Add(pcm, 0, length, t =>
        {
            double f = Pitch.SmoothGlide(1900, 480, t, 0.56) * Pitch.Vibrato(t, 6.5, 0.15);
            breathBand.Tune(f, 8);
            double sound = tone.Next(f) + 0.08 * octave.Next(2 * f) + 0.5 * breathBand.Process(breath.Next());
            return sound * Envelope.Gate(t, length, 0.03, 0.1);
        });
        Instruments.Boing(pcm, 0.55, 0.7, 170, 240, 11, 1.8, 0.45);
        return pcm;
    }

    /// <summary>A rubber band stretched and let go: a low buzz bending up and back with a wobbling "wah".</summary>
    public static float[] Wobble(Synth s)
    {
        const double length = 0.95;
        var pcm = s.Buffer(length);
        var buzz = new Oscillator(Waveform.Saw);
        var wah = new StateVariableFilter(FilterMode.LowPass, 500, 4);
        Mix.Add(pcm, 0, length, t =>
        {
            double f = t < 0.25 ? Pitch.SmoothGlide(95, 165, t, 0.25) : Pitch.SmoothGlide(165, 105, t - 0.25, 0.6);
            double swing = 0.5 + 0.5 * Math.Sin(2 * Math.PI * (8 - 3 * t) * t);
            wah.Tune(350 + 1500 * swing * Math.Exp(-1.8 * t), 4);
            return wah.Process(buzz.Next(f * Pitch.Vibrato(t, 8, 0.6))) * Envelope.Gate(t, length, 0.02, 0.3);
        });
        return pcm;
    }

    /// <summary>A quick swish as the item flies on, then a light pop as it lands in place.</summary>
    public static float[] WardrobeChange(Synth s)
    {
        var pcm = s.Buffer(0.36);
        var air = s.Noise(NoiseColor.White);
        var band = new StateVariableFilter(FilterMode.BandPass, 900, 1.5);
        Mix.Add(pcm, 0, 0.16, t =>
        {
            band.Tune(Pitch.Glide(900, 5000, t, 0.14), 1.5);
            return band.Process(air.Next()) * Envelope.Swell(t, 0.16, 0.65) * 0.6;
        });
        var pop = new Oscillator(Waveform.Sine);
        Mix.Add(pcm, 0.13, 0.2, t => pop.Next(Pitch.Glide(350, 1300, t, 0.02)) * Envelope.Strike(t, 0.0008, 0.09));
        return pcm;
    }
}

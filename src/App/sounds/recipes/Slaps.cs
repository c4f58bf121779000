using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds.Recipes;

/// <summary>
/// The three slaps: the middle one is a head bonk, the side ones a whap whose pitch tells the side. Each goes
/// on as the dog's does: stars twinkling round its head, then its ears flapping as it shakes the slap off.
/// </summary>
internal static class Slaps
{
    /// <summary>Where the dog starts shaking its head, as its slap clips do.</summary>
    private const double ShakeAt = 0.9;

    /// <summary>A hollow knock on the head (a falling "bonk"), a spring that wobbles up out of it, stars, the shake.</summary>
    public static float[] Middle(Synth s)
    {
        var pcm = s.Buffer(1.35);
        var tap = s.Noise(NoiseColor.White);
        var tapBand = new StateVariableFilter(FilterMode.BandPass, 3200, 1.2);
        Mix.Add(pcm, 0, 0.03, t => tapBand.Process(tap.Next()) * Envelope.Strike(t, 0.0004, 0.012) * 0.5);

        // Two modes of a hollow shell, the lower one dropping as it rings: that drop is the "bonk".
        var shell = new Oscillator(Waveform.Sine);
        var overtone = new Oscillator(Waveform.Sine);
        Mix.Add(pcm, 0, 0.22, t =>
            (shell.Next(Pitch.Glide(720, 430, t, 0.06)) * Envelope.Strike(t, 0.001, 0.16)
             + 0.3 * overtone.Next(1580) * Envelope.Strike(t, 0.0008, 0.05)) * 0.9);

        Instruments.Boing(pcm, 0.07, 0.7, 190, 260, 15, 2.2, 0.55);
        Flourishes.StarTwinkle(pcm, 0.45, 4);
        Flourishes.HeadShake(pcm, s, ShakeAt, 4);
        new Room(0.3, 0.6, 0.12).Apply(pcm);
        return pcm;
    }

    public static float[] Left(Synth s) => Whap(s, thumpHz: 150, crackHz: 900);

    public static float[] Right(Synth s) => Whap(s, thumpHz: 210, crackHz: 2000);

    /// <summary>
    /// A cartoon slap: the hand's swing (a 60 ms rising whoosh), the smack (a broadband crack whose centre
    /// makes the slap sound high or low) and the cheek's thump; then the stars and the shake.
    /// </summary>
    private static float[] Whap(Synth s, double thumpHz, double crackHz)
    {
        const double impact = 0.06;
        var pcm = s.Buffer(1.3);

        var air = s.Noise(NoiseColor.Pink);
        var swing = new StateVariableFilter(FilterMode.BandPass, crackHz, 1.5);
        Mix.Add(pcm, 0, impact, t =>
        {
            swing.Tune(Pitch.Glide(crackHz * 0.4, crackHz * 1.2, t, impact), 1.5);
            return swing.Process(air.Next()) * Envelope.Rise(t / impact) * 0.35;
        });

        var noise = s.Noise(NoiseColor.White);
        var crack = new StateVariableFilter(FilterMode.BandPass, crackHz, 0.8);
        var snap = OnePole.HighPass(crackHz * 2.5);
        Mix.Add(pcm, impact, 0.14, t =>
        {
            double n = noise.Next();
            return (crack.Process(n) * Envelope.Strike(t, 0.0006, 0.11)
                    + 0.25 * snap.Process(n) * Envelope.Strike(t, 0.0003, 0.012)) * 1.1;
        });

        var cheek = new Oscillator(Waveform.Sine);
        Mix.Add(pcm, impact, 0.16, t =>
            cheek.Next(Pitch.Glide(thumpHz * 1.7, thumpHz, t, 0.025)) * Envelope.Strike(t, 0.001, 0.1) * 0.4);

        Flourishes.StarTwinkle(pcm, 0.28, 4, 0.16);
        Flourishes.HeadShake(pcm, s, ShakeAt, 4);
        new Room(0.35, 0.55, 0.14).Apply(pcm);
        return pcm;
    }
}

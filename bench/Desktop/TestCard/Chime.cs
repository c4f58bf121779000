using Chatterpup.Engine.Audio;

namespace Chatterpup.Bench.Desktop.TestCard;

/// <summary>The test card's tap sound: a soft two-note bell, synthesized once.</summary>
public static class Chime
{
    public const int Rate = 48000;
    private const double Seconds = 1.2;
    private const float Volume = 0.22f;
    private const double Decay = 0.3;
    private static readonly (double Hz, double Start)[] Notes = { (880.0, 0.0), (1318.5, 0.11) };

    public static AudioClip CreateClip()
    {
        var samples = new float[(int)(Seconds * Rate)];
        for (var i = 0; i < samples.Length; i++) samples[i] = Sample(i / (double)Rate);
        return AudioClip.FromSamples("chime", samples, 1, Rate);
    }

    private static float Sample(double t)
    {
        var sum = 0.0;
        foreach (var (hz, start) in Notes)
        {
            var u = t - start;
            if (u < 0) continue;
            // A 5 ms attack avoids a click, a 50 ms release at the end avoids another; the octave partial shimmers.
            var envelope = Math.Min(1.0, u / 0.005) * Math.Exp(-u / Decay) * Math.Min(1.0, (Seconds - t) / 0.05);
            sum += envelope * (Math.Sin(2 * Math.PI * hz * u) + 0.3 * Math.Sin(4 * Math.PI * hz * u));
        }
        return (float)(sum * Volume / 1.3);
    }
}

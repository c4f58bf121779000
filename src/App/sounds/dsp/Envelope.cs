namespace Chatterpup.Sounds.Dsp;

/// <summary>Amplitude shapes as functions of the time since a part began, in seconds; all are 0 before it.</summary>
public static class Envelope
{
    /// <summary>A strike: a short smooth rise, then an exponential fall that loses 60 dB in <paramref name="decay"/>.</summary>
    public static double Strike(double t, double attack, double decay)
    {
        if (t < 0) return 0;
        if (t < attack) return Rise(t / attack);
        return Math.Exp(-6.9078 * (t - attack) / decay);
    }

    /// <summary>
    /// Attack, decay to <paramref name="sustain"/>, hold while the note is held for <paramref name="held"/>
    /// seconds, then release; every segment is curved so nothing starts or stops on a corner.
    /// </summary>
    public static double Adsr(double t, double attack, double decay, double sustain, double held, double release)
    {
        if (t < 0) return 0;
        double level = t < attack ? Rise(t / attack)
            : t < attack + decay ? 1 - (1 - sustain) * Rise((t - attack) / decay)
            : sustain;
        if (t <= held) return level;
        double gone = (t - held) / release;
        return gone >= 1 ? 0 : Adsr(held, attack, decay, sustain, held, release) * (1 - Rise(gone));
    }

    /// <summary>Fades in over <paramref name="fadeIn"/>, holds 1, fades out over the last <paramref name="fadeOut"/>.</summary>
    public static double Gate(double t, double length, double fadeIn, double fadeOut)
    {
        if (t < 0 || t > length) return 0;
        double up = fadeIn > 0 ? Math.Min(1, t / fadeIn) : 1;
        double down = fadeOut > 0 ? Math.Min(1, (length - t) / fadeOut) : 1;
        return Rise(up) * Rise(down);
    }

    /// <summary>A smooth bump over <paramref name="length"/> peaking at the share <paramref name="peakAt"/> of it.</summary>
    public static double Swell(double t, double length, double peakAt)
    {
        if (t < 0 || t > length) return 0;
        double x = t / length;
        return x < peakAt ? Rise(x / peakAt) : 1 - Rise((x - peakAt) / (1 - peakAt));
    }

    /// <summary>A raised-cosine step from 0 to 1 over x in [0, 1]: no corner at either end.</summary>
    public static double Rise(double x) => x <= 0 ? 0 : x >= 1 ? 1 : 0.5 - 0.5 * Math.Cos(Math.PI * x);
}

namespace Chatterpup.Sounds.Dsp;

/// <summary>Notes, glides and vibrato as frequencies (Hz) over time (s).</summary>
public static class Pitch
{
    /// <summary>Equal-tempered note number to frequency: 69 is A4 at 440 Hz, 60 is middle C.</summary>
    public static double Note(double number) => 440 * Math.Pow(2, (number - 69) / 12);

    /// <summary>The frequency ratio of <paramref name="semitones"/>.</summary>
    public static double Ratio(double semitones) => Math.Exp(semitones * (Math.Log(2) / 12));

    /// <summary>From <paramref name="from"/> to <paramref name="to"/> in equal musical steps over the duration, then holds.</summary>
    public static double Glide(double from, double to, double t, double duration) =>
        from * Math.Pow(to / from, Math.Clamp(t / duration, 0, 1));

    /// <summary>Like <see cref="Glide"/> but easing in and out, as a voice or a slide whistle moves.</summary>
    public static double SmoothGlide(double from, double to, double t, double duration) =>
        from * Math.Pow(to / from, Envelope.Rise(t / duration));

    /// <summary>A vibrato factor around 1: <paramref name="depthSemitones"/> either way at <paramref name="rateHz"/>.</summary>
    public static double Vibrato(double t, double rateHz, double depthSemitones) =>
        Ratio(depthSemitones * Math.Sin(2 * Math.PI * rateHz * t));
}

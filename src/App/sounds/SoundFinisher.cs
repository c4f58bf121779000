using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds;

/// <summary>
/// Turns a recipe's raw render into a bank sound: no DC, no dead tail, the common loudness, peaks held at
/// −1 dBFS by a soft knee rather than a hard clip, and ramps at both ends so playback never clicks.
/// </summary>
internal static class SoundFinisher
{
    /// <summary>Where every sound sits before its own trim (the loudest 100 ms, see <see cref="Loudness"/>).</summary>
    public const double TargetLoudnessDb = -15;

    public static readonly double Ceiling = Pcm.FromDecibels(-1);

    /// <summary>How far above the ceiling the loudness may push a peak before the knee takes it back.</summary>
    private const double MaxPeakDrive = 1.25;

    private const double KneeShare = 0.7;
    private const double TailFloorDb = -60;
    private const double FadeInSeconds = 0.001;
    private const double FadeOutSeconds = 0.012;
    private const double ShortestSeconds = 0.05;

    public static float[] OneShot(string name, float[] raw, double levelDb)
    {
        RequireFinite(name, raw);
        var dcBlock = OnePole.HighPass(10);
        Mix.Apply(raw, dcBlock.Process);
        float[] sound = WithoutDeadTail(raw);
        RemoveMean(sound);
        Level(sound, levelDb);
        FadeEnds(sound);
        RemoveMeanInsideFades(sound);
        HoldUnderCeiling(sound);
        return sound;
    }

    /// <summary>
    /// Keeps the second of the two cycles the recipe rendered (by then every filter has settled into the
    /// period), then starts it at its quietest point so the first play begins near silence.
    /// </summary>
    public static float[] Loop(string name, float[] raw, int loopLength, double levelDb)
    {
        RequireFinite(name, raw);
        if (raw.Length < 2 * loopLength)
            throw new InvalidOperationException(
                $"Loop '{name}' rendered {raw.Length} samples; two cycles of {loopLength} were expected.");
        var cycle = raw.AsSpan(raw.Length - loopLength, loopLength).ToArray();
        RemoveMean(cycle);
        float[] loop = StartAtQuietestPoint(cycle);
        Level(loop, levelDb);
        RemoveMean(loop);
        HoldUnderCeiling(loop);
        return loop;
    }

    private static void RequireFinite(string name, float[] raw)
    {
        if (raw.Length == 0) throw new InvalidOperationException($"Sound '{name}' rendered no samples.");
        int bad = Array.FindIndex(raw, x => !float.IsFinite(x));
        if (bad >= 0) throw new InvalidOperationException($"Sound '{name}' rendered a non-finite sample at {bad}.");
    }

    private static void RemoveMean(float[] pcm)
    {
        double sum = 0;
        foreach (float x in pcm) sum += x;
        float mean = (float)(sum / pcm.Length);
        for (int i = 0; i < pcm.Length; i++) pcm[i] -= mean;
    }

    /// <summary>Cuts where the sound has fallen 60 dB under its peak for good, keeping at least 50 ms.</summary>
    private static float[] WithoutDeadTail(float[] pcm)
    {
        float floor = (float)(Peak(pcm) * Pcm.FromDecibels(TailFloorDb));
        int last = Array.FindLastIndex(pcm, x => Math.Abs(x) > floor);
        int keep = Math.Max(last + 1 + Pcm.Samples(FadeOutSeconds / 2), Pcm.Samples(ShortestSeconds));
        return keep >= pcm.Length ? pcm : pcm[..keep];
    }

    /// <summary>
    /// Gain to the target loudness, limited so the loudest peak is driven at most a little past the ceiling;
    /// the soft knee then folds that excess under the ceiling without a hard edge.
    /// </summary>
    private static void Level(float[] pcm, double levelDb)
    {
        double peak = Peak(pcm);
        if (peak == 0) return;
        double wanted = Pcm.FromDecibels(TargetLoudnessDb + levelDb - Loudness.ShortTermDb(pcm));
        double gain = Math.Min(wanted, MaxPeakDrive * Ceiling / peak);
        double knee = KneeShare * Ceiling;
        double room = Ceiling - knee;
        for (int i = 0; i < pcm.Length; i++)
        {
            double x = pcm[i] * gain;
            double size = Math.Abs(x);
            if (size > knee) x = Math.Sign(x) * (knee + room * Math.Tanh((size - knee) / room));
            pcm[i] = (float)x;
        }
    }

    /// <summary>Re-centring after the knee may lift a peak by a hair; this takes it back under the ceiling.</summary>
    private static void HoldUnderCeiling(float[] pcm)
    {
        double peak = Peak(pcm);
        if (peak <= Ceiling) return;
        float scale = (float)(Ceiling / peak);
        for (int i = 0; i < pcm.Length; i++) pcm[i] *= scale;
    }

    private static void FadeEnds(float[] pcm)
    {
        for (int i = 0; i < pcm.Length; i++) pcm[i] *= (float)FadeWeight(i, pcm.Length);
    }

    /// <summary>
    /// The knee's asymmetry and the fade-in (which eats half a cycle of an instant attack) leave a little DC;
    /// taking it out in the shape of the fades keeps both ends exactly at zero.
    /// </summary>
    private static void RemoveMeanInsideFades(float[] pcm)
    {
        double sum = 0, weights = 0;
        for (int i = 0; i < pcm.Length; i++)
        {
            sum += pcm[i];
            weights += FadeWeight(i, pcm.Length);
        }
        double offset = sum / weights;
        for (int i = 0; i < pcm.Length; i++) pcm[i] -= (float)(offset * FadeWeight(i, pcm.Length));
    }

    /// <summary>1 in the body of a sound, rising from 0 over the first 1 ms and falling to 0 over the last 12 ms.</summary>
    private static double FadeWeight(int index, int length)
    {
        int fadeIn = Math.Min(Pcm.Samples(FadeInSeconds), length / 2);
        int fadeOut = Math.Min(Pcm.Samples(FadeOutSeconds), length / 2);
        if (index < fadeIn) return Envelope.Rise((double)index / fadeIn);
        int fromEnd = length - 1 - index;
        return fromEnd < fadeOut ? Envelope.Rise((double)fromEnd / fadeOut) : 1;
    }

    /// <summary>Rotates a seamless cycle to start where it is near zero and moving slowly.</summary>
    private static float[] StartAtQuietestPoint(float[] cycle)
    {
        int best = 0;
        double bestScore = double.MaxValue;
        for (int i = 0; i < cycle.Length; i++)
        {
            double score = Math.Abs(cycle[i]) + Math.Abs(cycle[(i + 1) % cycle.Length] - cycle[i]);
            if (score < bestScore) (best, bestScore) = (i, score);
        }
        return [.. cycle[best..], .. cycle[..best]];
    }

    private static double Peak(float[] pcm)
    {
        float peak = 0;
        foreach (float x in pcm) peak = Math.Max(peak, Math.Abs(x));
        return peak;
    }
}

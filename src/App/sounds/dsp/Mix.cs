using System.Runtime.CompilerServices;

namespace Chatterpup.Sounds.Dsp;

/// <summary>Places parts into a buffer by time; parts add, so layers and repeats are just more calls.</summary>
public static class Mix
{
    /// <summary>
    /// Adds <paramref name="sample"/>(t) for t from 0 to <paramref name="length"/> seconds, starting at
    /// <paramref name="start"/> seconds into <paramref name="buffer"/>; what falls past its end is dropped.
    /// The function is called in time order, so it may step oscillators and filters.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Add(float[] buffer, double start, double length, Func<double, double> sample)
    {
        int first = Pcm.Samples(start);
        int count = Math.Min(Pcm.Samples(length), buffer.Length - first);
        for (int i = 0; i < count; i++) buffer[first + i] += (float)sample(i * Pcm.SamplePeriod);
    }

    /// <summary>Replaces every sample by <paramref name="process"/>(sample), in order: a whole-buffer effect.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public static void Apply(float[] buffer, Func<double, double> process)
    {
        for (int i = 0; i < buffer.Length; i++) buffer[i] = (float)process(buffer[i]);
    }
}

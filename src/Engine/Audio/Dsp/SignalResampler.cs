namespace Chatterpup.Engine.Audio.Dsp;

/// <summary>Resamples a whole signal with a <see cref="SincTable"/>, taking silence before and after it.</summary>
internal static class SignalResampler
{
    /// <summary>destination[m] = the input at m·step (step = input samples per output sample).</summary>
    public static void Resample(ReadOnlySpan<float> input, SincTable table, Span<float> destination)
    {
        double last = (destination.Length - 1) * table.Step;
        int after = Math.Max(0, (int)Math.Ceiling(last) - input.Length + 1) + table.Taps;
        var padded = new float[table.Taps + input.Length + after];
        input.CopyTo(padded.AsSpan(table.Taps));
        table.Resample(padded, table.Taps, destination);
    }
}

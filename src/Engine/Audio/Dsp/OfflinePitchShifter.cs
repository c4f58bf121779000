namespace Chatterpup.Engine.Audio.Dsp;

/// <summary>
/// Whole-signal pitch shift: resample by the ratio (shorter and higher), then stretch back to the input's
/// exact length. Frames are read between grid samples where the search puts them. Frames near either end only read real samples, so nothing at the edges is
/// faded away.
/// </summary>
internal static class OfflinePitchShifter
{
    public static float[] Process(ReadOnlySpan<float> input, SincTable table, int window)
    {
        var output = new float[input.Length];
        if (input.Length == 0) return output;
        var wsola = new Wsola(window, table.Step);
        var source = new Source(input, table, wsola.Window + 2 * wsola.Search);
        Stretch(wsola, source, output);
        return output;
    }

    private static void Stretch(Wsola wsola, Source source, Span<float> output)
    {
        int hop = wsola.Hop;
        var previous = new float[wsola.Window];
        var current = new float[wsola.Window];
        source.Frame(wsola.NominalStart(-1), previous);
        for (long frameStart = 0; frameStart < output.Length; frameStart += hop)
        {
            int inside = (int)Math.Min(output.Length - frameStart, wsola.Window);
            long nominal = wsola.NominalStart(frameStart / hop);
            long low = Math.Max(nominal - wsola.Search, 0);
            long high = Math.Min(nominal + wsola.Search, source.Length - inside);
            if (low > high) low = high = Math.Clamp(source.Length - inside, nominal - wsola.Search, nominal + wsola.Search);
            int count = (int)(high - low + 1);
            var template = previous.AsSpan(hop);
            int preferred = (int)Math.Clamp(nominal - low, 0, count - 1);
            double chosen = low + wsola.BestOffset(template, source.Grid(low, count - 1 + hop), count, preferred);
            source.Frame(chosen, current);
            int length = (int)Math.Min(hop, output.Length - frameStart);
            wsola.CrossFade(template[..length], current.AsSpan(0, length), output.Slice((int)frameStart, length));
            (previous, current) = (current, previous);
        }
    }

    /// <summary>The input resampled by the ratio on a whole-sample grid, readable between grid samples.</summary>
    private sealed class Source
    {
        private readonly float[] _grid;
        private readonly int _origin;

        public Source(ReadOnlySpan<float> input, SincTable table, int margin)
        {
            Length = (int)((input.Length - 1) / table.Step) + 1;
            _origin = margin + SincTable.Unit.Taps;
            _grid = new float[Length + 2 * _origin];
            SignalResampler.Resample(input, table, _grid.AsSpan(_origin, Length));
        }

        /// <summary>Resampled samples that carry the input; around them lies silence.</summary>
        public int Length { get; }

        public ReadOnlySpan<float> Grid(long start, int length) => _grid.AsSpan((int)(_origin + start), length);

        public void Frame(double start, Span<float> destination) => SincTable.Unit.Shift(_grid, _origin + start, destination);
    }
}

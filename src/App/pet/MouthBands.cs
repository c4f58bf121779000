namespace Chatterpup.Pet;

/// <summary>
/// The mouth's reading of the output spectrum: eight bands of 2, 4, 8 … 256 bins taken in order from bin 0,
/// each bin weighted by its number + 1, each band's sum × 10 divided by the bins counted so far (2, 6, 14 … 510).
/// The three lowest bands, where a voice lives, open the mouth.
/// </summary>
public static class MouthBands
{
    public const int Bands = 8;

    /// <summary>Bins read: 2 + 4 + … + 256.</summary>
    public const int BinsUsed = 510;

    /// <summary>Fills <paramref name="levels"/> (8 values) from <paramref name="spectrum"/> (at least 510 bins).</summary>
    public static void Levels(ReadOnlySpan<float> spectrum, Span<float> levels)
    {
        if (spectrum.Length < BinsUsed) throw new ArgumentException($"the mouth reads {BinsUsed} spectrum bins; {spectrum.Length} were given", nameof(spectrum));
        if (levels.Length < Bands) throw new ArgumentException($"the mouth has {Bands} bands; room for {levels.Length} was given", nameof(levels));
        var k = 0;
        for (var band = 0; band < Bands; band++)
        {
            var sum = 0f;
            var width = 2 << band;
            for (var i = 0; i < width; i++, k++) sum += spectrum[k] * (k + 1);
            levels[band] = 10f * sum / k;
        }
    }

    /// <summary>How far the mouth opens: <paramref name="factor"/> × the three lowest bands, within 0 … <paramref name="max"/>.</summary>
    public static float Opening(ReadOnlySpan<float> levels, float factor, float max)
        => Math.Clamp(factor * (levels[0] + levels[1] + levels[2]), 0f, max);
}

/*
 * Checks the arithmetic that turns a sound spectrum into eight band levels and those into a mouth
 * opening.
 */
using Chatterpup.Pet;

namespace Chatterpup.App.Tests.Pet;

/// <summary>
/// The bands double in width, 2, 4, 8 and so on, and so end after 2, 6, 14 and finally 510 bins.
/// </summary>
public sealed class MouthBandsTests
{
    /// <summary>One bin at 1: the band it falls in reads 10 × (bin + 1) ÷ the bins counted up to that band's end.</summary>
    [Theory]
    [InlineData(0, 0, 5f)]
    [InlineData(1, 0, 10f)]
    [InlineData(2, 1, 30f / 6)]
    [InlineData(5, 1, 60f / 6)]
    [InlineData(6, 2, 70f / 14)]
    [InlineData(253, 6, 2540f / 254)]
    [InlineData(509, 7, 10f)]
    public void A_bin_lands_in_its_band_weighted_by_its_number(int bin, int band, float level)
    {
        // A single lit bin shows both its weight and its band: bin 2 gives 10 × 3 / 6 = 5 in band
        // 1 and 0 elsewhere.
        var spectrum = new float[1024];
        spectrum[bin] = 1;
        var levels = new float[MouthBands.Bands];
        MouthBands.Levels(spectrum, levels);
        for (var b = 0; b < MouthBands.Bands; b++) Assert.Equal(b == band ? level : 0f, levels[b], 4);
    }

    [Fact]
    public void Bins_past_the_eighth_band_are_not_read()
    {
        var spectrum = new float[1024];
        spectrum.AsSpan(MouthBands.BinsUsed).Fill(1);
        var levels = new float[MouthBands.Bands];
        MouthBands.Levels(spectrum, levels);
        Assert.All(levels, l => Assert.Equal(0f, l));
    }

    /// <summary>
    /// The opening is the sum of the first three bands times 15, held between 0 and 0.8: 0.03 gives
    /// 0.45, while 0.1 gives 1.5 and is cut to 0.8. The high bands have no effect.
    /// </summary>
    [Theory]
    [InlineData(0.01f, 0.01f, 0.01f, 1f, 0.45f)]
    [InlineData(0.1f, 0f, 0f, 5f, 0.8f)]
    [InlineData(0f, 0f, 0f, 9f, 0f)]
    [InlineData(-0.1f, 0f, 0f, 0f, 0f)]
    public void The_three_low_bands_open_the_mouth_within_its_range(float l0, float l1, float l2, float high, float opening)
        => Assert.Equal(opening, MouthBands.Opening(new[] { l0, l1, l2, high, high, high, high, high }, 15f, 0.8f), 4);
}

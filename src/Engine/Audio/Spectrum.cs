using NWaves.Transforms;

namespace Chatterpup.Engine.Audio;

/// <summary>
/// Magnitude spectrum of the latest 2·N samples: Blackman-Harris window (4 terms: 0.35875, 0.48829,
/// 0.14128, 0.01168), real FFT of 2·N points, and bin k = |X_k| / (2·N) for k in [0, N), evenly spaced from
/// 0 to half the sample rate. A full-scale sine centred on a bin reads 0.35875 / 2 ≈ 0.179 there.
/// </summary>
public sealed class Spectrum
{
    public const int MinBins = 64;
    public const int MaxBins = 8192;

    private readonly RealFft _fft;
    private readonly float[] _window;
    private readonly float[] _frame;
    private readonly float[] _re;
    private readonly float[] _im;

    public Spectrum(int bins)
    {
        if (bins < MinBins || bins > MaxBins || (bins & (bins - 1)) != 0)
            throw new ArgumentOutOfRangeException(nameof(bins), bins, $"bins must be a power of two from {MinBins} to {MaxBins}");
        Bins = bins;
        int size = 2 * bins;
        _fft = new RealFft(size);
        _window = new float[size];
        for (int i = 0; i < size; i++)
        {
            double u = 2 * Math.PI * i / size;
            _window[i] = (float)(0.35875 - 0.48829 * Math.Cos(u) + 0.14128 * Math.Cos(2 * u) - 0.01168 * Math.Cos(3 * u));
        }
        _frame = new float[size];
        _re = new float[bins + 1];
        _im = new float[bins + 1];
    }

    public int Bins { get; }

    /// <summary>Samples one transform reads: twice the bins.</summary>
    public int FrameLength => 2 * Bins;

    /// <summary>
    /// Writes <see cref="Bins"/> magnitudes from the <see cref="FrameLength"/> samples of
    /// <paramref name="latest"/> (oldest first). Does not allocate.
    /// </summary>
    public void Compute(ReadOnlySpan<float> latest, Span<float> magnitudes)
    {
        if (latest.Length != FrameLength) throw new ArgumentException($"{FrameLength} samples expected, {latest.Length} given", nameof(latest));
        if (magnitudes.Length != Bins) throw new ArgumentException($"{Bins} bins expected, {magnitudes.Length} given", nameof(magnitudes));
        for (int i = 0; i < _frame.Length; i++) _frame[i] = latest[i] * _window[i];
        _fft.Direct(_frame, _re, _im);
        float scale = 1f / FrameLength;
        for (int k = 0; k < Bins; k++) magnitudes[k] = MathF.Sqrt(_re[k] * _re[k] + _im[k] * _im[k]) * scale;
    }
}

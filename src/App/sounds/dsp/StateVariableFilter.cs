using System.Runtime.CompilerServices;

namespace Chatterpup.Sounds.Dsp;

/// <summary>
/// A 12 dB/octave state-variable filter in the trapezoidal (zero-delay feedback) form: it stays stable and in
/// tune when its cutoff sweeps every sample and near Nyquist, which resonant sweeps and formants need.
/// </summary>
public sealed class StateVariableFilter
{
    private readonly FilterMode _mode;
    private double _a1, _a2, _a3, _damping;
    private double _ic1, _ic2;

    public StateVariableFilter(FilterMode mode, double cutoffHz, double q = 0.7071)
    {
        _mode = mode;
        Tune(cutoffHz, q);
    }

    /// <summary>Moves the cutoff (or centre) and the resonance; the filter's memory is kept, so sweeps are smooth.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public void Tune(double cutoffHz, double q)
    {
        double g = Math.Tan(Math.PI * Math.Clamp(cutoffHz, 10, 0.49 * Pcm.SampleRate) * Pcm.SamplePeriod);
        _damping = 1 / Math.Max(q, 0.05);
        _a1 = 1 / (1 + g * (g + _damping));
        _a2 = g * _a1;
        _a3 = g * _a2;
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Process(double input)
    {
        double v3 = input - _ic2;
        double band = _a1 * _ic1 + _a2 * v3;
        double low = _ic2 + _a2 * _ic1 + _a3 * v3;
        _ic1 = 2 * band - _ic1;
        _ic2 = 2 * low - _ic2;
        return _mode switch
        {
            FilterMode.LowPass => low,
            FilterMode.BandPass => _damping * band,
            _ => input - _damping * band - low,
        };
    }
}

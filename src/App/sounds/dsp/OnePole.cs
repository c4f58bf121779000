/*
 * Smooths a signal by moving one remembered value part of the way to each input, so each signal
 * needs its own instance, fed in sample order.
 */
using System.Runtime.CompilerServices;

namespace Chatterpup.Sounds.Dsp;

/// <summary>A 6 dB/octave low- or high-pass: gentle tone shaping, de-harshing and DC blocking.</summary>
public sealed class OnePole
{
    private readonly bool _highPass;
    private double _coefficient;
    private double _state;

    private OnePole(bool highPass, double cutoffHz)
    {
        _highPass = highPass;
        Tune(cutoffHz);
    }

    public static OnePole LowPass(double cutoffHz) => new(false, cutoffHz);

    public static OnePole HighPass(double cutoffHz) => new(true, cutoffHz);

    /// <summary>
    /// Clamps the cutoff to 1–19845 Hz; 1800 Hz gives about 0.226. The state stays, so retuning
    /// mid-signal doesn't restart the filter.
    /// </summary>
    public void Tune(double cutoffHz) =>
        _coefficient = 1 - Math.Exp(-2 * Math.PI * Math.Clamp(cutoffHz, 1, 0.45 * Pcm.SampleRate) * Pcm.SamplePeriod);

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Process(double input)
    {
        _state += _coefficient * (input - _state);
        return _highPass ? input - _state : _state;
    }
}

using System.Runtime.CompilerServices;

namespace Chatterpup.Sounds.Dsp;

/// <summary>
/// A phase-accumulating oscillator whose frequency may change every sample (glides, vibrato). Saw and square
/// are corrected with polyBLEP at their jumps and the triangle with polyBLAMP at its corners, so high notes
/// and fast sweeps do not fold harsh aliases back into the audible band.
/// </summary>
public sealed class Oscillator
{
    private readonly Waveform _shape;
    private double _phase;

    public Oscillator(Waveform shape, double startPhase = 0)
    {
        _shape = shape;
        _phase = startPhase - Math.Floor(startPhase);
    }

    /// <summary>
    /// Share of the cycle a square spends high (0.5 is a plain square; 0.1–0.3 sound nasal). Narrow pulses
    /// are shifted to average zero, else every envelope on them would thump with their DC.
    /// </summary>
    public double PulseWidth { get; set; } = 0.5;

    /// <summary>The next sample at <paramref name="hz"/>, in [−1, 1] (the corrections may overshoot a little).</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Next(double hz)
    {
        double step = Math.Clamp(hz * Pcm.SamplePeriod, 0, 0.5);
        double value = _shape switch
        {
            Waveform.Sine => Math.Sin(2 * Math.PI * _phase),
            Waveform.Triangle => Triangle(step),
            Waveform.Saw => 2 * _phase - 1 - PolyBlep(_phase, step),
            _ => Square(step),
        };
        Advance(step);
        return value;
    }

    /// <summary>A sine whose phase is pushed by <paramref name="modulation"/> radians: the carrier of FM.</summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double NextModulated(double hz, double modulation)
    {
        double step = Math.Clamp(hz * Pcm.SamplePeriod, 0, 0.5);
        double value = Math.Sin(2 * Math.PI * _phase + modulation);
        Advance(step);
        return value;
    }

    private void Advance(double step)
    {
        _phase += step;
        if (_phase >= 1) _phase -= 1;
    }

    private double Square(double step)
    {
        double width = Math.Clamp(PulseWidth, step, 1 - step);
        double fall = _phase - width;
        if (fall < 0) fall += 1;
        return (_phase < width ? 1 : -1) + PolyBlep(_phase, step) - PolyBlep(fall, step) - (2 * width - 1);
    }

    private double Triangle(double step)
    {
        double naive = 4 * Math.Abs(_phase - 0.5) - 1;
        double trough = _phase + 0.5;
        if (trough >= 1) trough -= 1;
        // The slope turns by 8 per cycle at each corner: down at the peak (phase 0), up at the trough.
        return naive + 8 * step * (PolyBlamp(trough, step) - PolyBlamp(_phase, step));
    }

    /// <summary>Two-sample residual of a band-limited step at phase 0.</summary>
    private static double PolyBlep(double t, double step)
    {
        if (step <= 0) return 0;
        if (t < step)
        {
            t /= step;
            return t + t - t * t - 1;
        }
        if (t > 1 - step)
        {
            t = (t - 1) / step;
            return t * t + t + t + 1;
        }
        return 0;
    }

    /// <summary>Two-sample residual of a band-limited corner where the slope turns by one per sample.</summary>
    private static double PolyBlamp(double t, double step)
    {
        if (step <= 0) return 0;
        if (t < step)
        {
            double d = 1 - t / step;
            return d * d * d / 6;
        }
        if (t > 1 - step)
        {
            double d = 1 + (t - 1) / step;
            return d * d * d / 6;
        }
        return 0;
    }
}

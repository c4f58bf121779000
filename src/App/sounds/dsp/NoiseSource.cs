using System.Runtime.CompilerServices;
using Chatterpup.Engine.Mathematics;

namespace Chatterpup.Sounds.Dsp;

/// <summary>Seeded noise, so a recipe renders the same bytes on every start. Roughly ±1 at its loudest.</summary>
public sealed class NoiseSource
{
    private readonly NoiseColor _color;
    private readonly RandomSource _random;
    private readonly double[]? _cycle;
    private int _at;
    private double _b0, _b1, _b2, _b3, _b4, _b5, _b6;

    /// <param name="repeatAfter">
    /// When above 0 the white draws repeat after that many samples. A loop rendered for two such cycles is
    /// periodic in its second one (the colouring filters have settled), so it wraps with no seam at all.
    /// </param>
    public NoiseSource(NoiseColor color, RandomSource random, int repeatAfter = 0)
    {
        _color = color;
        _random = random;
        if (repeatAfter > 0)
        {
            _cycle = new double[repeatAfter];
            for (int i = 0; i < repeatAfter; i++) _cycle[i] = Draw();
        }
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Next()
    {
        double white = _cycle is null ? Draw() : _cycle[_at++ % _cycle.Length];
        return _color switch
        {
            NoiseColor.White => white,
            NoiseColor.Pink => Pink(white),
            _ => Brown(white),
        };
    }

    private double Draw() => 2.0 * _random.Value - 1.0;

    /// <summary>Kellet's economy filter bank: within ±0.05 dB of −3 dB/octave above 10 Hz at 44.1 kHz.</summary>
    private double Pink(double white)
    {
        _b0 = 0.99886 * _b0 + white * 0.0555179;
        _b1 = 0.99332 * _b1 + white * 0.0750759;
        _b2 = 0.96900 * _b2 + white * 0.1538520;
        _b3 = 0.86650 * _b3 + white * 0.3104856;
        _b4 = 0.55000 * _b4 + white * 0.5329522;
        _b5 = -0.7616 * _b5 - white * 0.0168980;
        double pink = _b0 + _b1 + _b2 + _b3 + _b4 + _b5 + _b6 + white * 0.5362;
        _b6 = white * 0.115926;
        return pink * 0.11;
    }

    /// <summary>Leaky integration keeps the random walk from drifting off into a DC offset.</summary>
    private double Brown(double white)
    {
        _b0 = (_b0 + 0.02 * white) / 1.02;
        return _b0 * 3.5;
    }
}

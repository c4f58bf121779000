using System.Runtime.CompilerServices;

namespace Chatterpup.Sounds.Dsp;

/// <summary>
/// A small-room ambience: four damped feedback combs in parallel, then two allpasses to smear their echoes.
/// Just enough space to keep a dry synth from sounding stuck in the speaker; tails stay well under a second.
/// </summary>
public sealed class Room
{
    private static readonly int[] CombDelays = [1116, 1188, 1277, 1356];
    private static readonly int[] AllpassDelays = [556, 441];

    private readonly double[][] _combs;
    private readonly double[] _combLows;
    private readonly int[] _combAt;
    private readonly double[][] _allpasses;
    private readonly int[] _allpassAt;
    private readonly double _feedback;
    private readonly double _damping;
    private readonly double _wet;

    /// <param name="size">Scales the echo spacing: 0.3 is a cupboard, 0.6 a living room.</param>
    /// <param name="decay">Comb feedback, 0.5–0.85; higher rings longer.</param>
    /// <param name="wet">Share of room sound mixed into the dry signal.</param>
    public Room(double size, double decay, double wet)
    {
        _combs = CombDelays.Select(d => new double[Math.Max(1, (int)(d * size))]).ToArray();
        _combLows = new double[_combs.Length];
        _combAt = new int[_combs.Length];
        _allpasses = AllpassDelays.Select(d => new double[Math.Max(1, (int)(d * size))]).ToArray();
        _allpassAt = new int[_allpasses.Length];
        _feedback = decay;
        _damping = 0.35;
        _wet = wet;
    }

    /// <summary>Runs the whole buffer through the room in place; the buffer needs room for the tail at its end.</summary>
    public void Apply(float[] buffer)
    {
        for (int i = 0; i < buffer.Length; i++) buffer[i] = (float)Process(buffer[i]);
    }

    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Process(double input)
    {
        double sum = 0;
        for (int c = 0; c < _combs.Length; c++)
        {
            double[] line = _combs[c];
            double delayed = line[_combAt[c]];
            _combLows[c] += (1 - _damping) * (delayed - _combLows[c]);
            line[_combAt[c]] = input * 0.25 + _combLows[c] * _feedback;
            if (++_combAt[c] == line.Length) _combAt[c] = 0;
            sum += delayed;
        }
        for (int a = 0; a < _allpasses.Length; a++)
        {
            double[] line = _allpasses[a];
            double delayed = line[_allpassAt[a]];
            line[_allpassAt[a]] = sum + delayed * 0.5;
            sum = delayed - sum * 0.5;
            if (++_allpassAt[a] == line.Length) _allpassAt[a] = 0;
        }
        return input + _wet * sum;
    }
}

using System.Runtime.CompilerServices;

namespace Chatterpup.Sounds.Dsp;

/// <summary>
/// A tiny source-filter voice: a band-limited glottal buzz plus breath noise, shaped by three parallel
/// formant band-passes. Pitch and vowel may move every sample, which is what yawns, hiccups, meows and
/// growls are made of.
/// </summary>
public sealed class FormantVoice
{
    private const int RetuneEvery = 16;

    private readonly Oscillator _buzz = new(Waveform.Saw);
    private readonly OnePole _tilt = OnePole.LowPass(1800);
    private readonly NoiseSource _breath;
    private readonly StateVariableFilter[] _formants;
    private readonly double _q;
    private int _sinceRetune;

    /// <param name="breath">Breath noise for the aspiration share of the voice.</param>
    /// <param name="q">Formant sharpness: 4–6 for a clear vowel, 2–3 for a rough growl.</param>
    public FormantVoice(NoiseSource breath, Vowel vowel, double q = 5)
    {
        _breath = breath;
        _q = q;
        _formants =
        [
            new StateVariableFilter(FilterMode.BandPass, vowel.F1, q),
            new StateVariableFilter(FilterMode.BandPass, vowel.F2, q),
            new StateVariableFilter(FilterMode.BandPass, vowel.F3, q),
        ];
    }

    /// <summary>
    /// The next sample at fundamental <paramref name="hz"/> shaped as <paramref name="vowel"/>, with a share
    /// <paramref name="breathiness"/> (0 clear, 1 whisper) of noise in the source. Formants follow the vowel
    /// every 16 samples, fast enough for any glide a voice makes and a fraction of the cost.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveOptimization)]
    public double Next(double hz, Vowel vowel, double breathiness = 0.1)
    {
        if (++_sinceRetune >= RetuneEvery) Retune(vowel);
        double source = _tilt.Process(_buzz.Next(hz)) * (1 - breathiness) + _breath.Next() * breathiness;
        return 1.6 * (_formants[0].Process(source)
                      + vowel.Level2 * _formants[1].Process(source)
                      + vowel.Level3 * _formants[2].Process(source));
    }

    private void Retune(Vowel vowel)
    {
        _sinceRetune = 0;
        // A throat keeps each formant's bandwidth near 100 Hz, so the higher ones are sharper in Q terms.
        _formants[0].Tune(vowel.F1, _q);
        _formants[1].Tune(vowel.F2, _q * 1.3);
        _formants[2].Tune(vowel.F3, _q * 1.6);
    }
}

/*
 * Picks an Oscillator's shape; the recipes choose one per oscillator.
 */
namespace Chatterpup.Sounds.Dsp;

public enum Waveform
{
    Sine,
    Triangle,
    Saw,
    Square,
}

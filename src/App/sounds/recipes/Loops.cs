using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds.Recipes;

/// <summary>
/// Engine sounds that play as loops while a power-up lasts. Every tone and flutter has a whole number of
/// cycles per loop and the noise repeats with the loop, so two rendered cycles give a seamless second one.
/// </summary>
internal static class Loops
{
    public const double LoopSeconds = 1.0;

    /// <summary>A small rocket: a fluttering roar over a rumble pitched where small speakers still play it.</summary>
    public static float[] Rocket(Synth s)
    {
        var pcm = s.Buffer(2 * LoopSeconds);
        var rumble = s.LoopNoise(NoiseColor.Brown, LoopSeconds);
        var roar = s.LoopNoise(NoiseColor.Pink, LoopSeconds);
        var hiss = s.LoopNoise(NoiseColor.White, LoopSeconds);
        var deep = new StateVariableFilter(FilterMode.BandPass, 200, 0.7);
        var throat = new StateVariableFilter(FilterMode.BandPass, 900, 0.8);
        var top = new StateVariableFilter(FilterMode.HighPass, 4000, 0.7);
        var drone = new Oscillator(Waveform.Saw);
        var droneSoft = new StateVariableFilter(FilterMode.LowPass, 200, 0.8);
        Mix.Add(pcm, 0, 2 * LoopSeconds, t =>
        {
            double flutter = 0.8 + 0.2 * Math.Sin(2 * Math.PI * 16 * t);
            return (0.3 * deep.Process(rumble.Next()) + 0.7 * throat.Process(roar.Next()) + 0.02 * top.Process(hiss.Next())
                    + 0.12 * droneSoft.Process(drone.Next(55))) * flutter;
        });
        return pcm;
    }

    /// <summary>A propeller: blades chopping the air 26 times a second over a small motor's hum.</summary>
    public static float[] Propeller(Synth s)
    {
        var pcm = s.Buffer(2 * LoopSeconds);
        var air = s.LoopNoise(NoiseColor.Pink, LoopSeconds);
        var band = new StateVariableFilter(FilterMode.BandPass, 700, 1.2);
        var motor = new Oscillator(Waveform.Saw);
        var motorSoft = new StateVariableFilter(FilterMode.LowPass, 600, 0.8);
        var whine = new Oscillator(Waveform.Sine);
        Mix.Add(pcm, 0, 2 * LoopSeconds, t =>
        {
            double open = 0.5 + 0.5 * Math.Cos(2 * Math.PI * 26 * t);
            double blade = open * open * open * open;
            double chop = band.Process(air.Next()) * (0.35 + 0.65 * blade);
            double hum = motorSoft.Process(motor.Next(104)) * (0.8 + 0.2 * blade);
            return chop + 0.35 * hum + 0.05 * whine.Next(416);
        });
        return pcm;
    }
}

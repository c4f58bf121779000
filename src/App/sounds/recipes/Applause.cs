/*
 * Builds the crowd by adding every clapper's claps to one buffer, then a quiet band of noise, then
 * the room over it all. The clappers share one random source and one noise source, so each draws
 * on where the last left off, and reordering the draws changes the sound.
 */
using Chatterpup.Engine.Mathematics;
using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds.Recipes;

/// <summary>A small crowd clapping: a dozen clappers, each with its own hands (pitch), pace and stamina.</summary>
internal static class Applause
{
    private const int Clappers = 12;
    private const double Length = 2.0;

    public static float[] Crowd(Synth s)
    {
        var pcm = s.Buffer(Length + 0.3);
        var chance = s.Random();
        var noise = s.Noise(NoiseColor.Pink);
        for (int c = 0; c < Clappers; c++) Clapper(pcm, noise, chance);

        // Far-off claps blur into a wash under the near ones.
        var wash = s.Noise(NoiseColor.Pink);
        var band = new StateVariableFilter(FilterMode.BandPass, 1500, 0.7);
        Mix.Add(pcm, 0, Length, t => band.Process(wash.Next()) * Envelope.Gate(t, Length, 0.15, 0.8) * 0.12);

        new Room(0.5, 0.65, 0.2).Apply(pcm);
        return pcm;
    }

    private static void Clapper(float[] pcm, NoiseSource noise, RandomSource chance)
    {
        double pace = chance.Range(3.5f, 5.5f);
        double hands = chance.Range(900f, 2600f);
        double strength = chance.Range(0.4f, 1f);
        double from = chance.Range(0f, 0.15f);
        double until = chance.Range(1.2f, 1.85f);
        // A pace of 4 puts claps 0.25 s apart; jitter shifts each clap but doesn't build up, since
        // the loop steps from the unjittered time.
        for (double at = from; at < until; at += 1 / pace)
        {
            double clap = at + chance.Range(-0.015f, 0.015f);
            // Rise's argument goes from 0 to 1 over the clapper's last half second.
            double fading = 1 - Envelope.Rise((clap - (until - 0.5)) / 0.5);
            double ringing = chance.Range(0.02f, 0.035f);
            var palm = new StateVariableFilter(FilterMode.BandPass, hands * chance.Range(0.9f, 1.1f), 1.4);
            // Jitter can put a first clap before zero, hence the clamp.
            Mix.Add(pcm, Math.Max(0, clap), 0.05, t =>
                palm.Process(noise.Next()) * Envelope.Strike(t, 0.0008, ringing) * strength * fading);
        }
    }
}

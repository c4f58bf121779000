using Chatterpup.Engine.Mathematics;
using Chatterpup.Sounds.Dsp;

namespace Chatterpup.Sounds;

/// <summary>
/// What one recipe draws on while it renders: buffers, and noise and chance seeded from the recipe's name.
/// Each noise source or random stream asked for is a new, independent one, in the order asked, so a recipe
/// renders the same bytes on every start and on any thread.
/// </summary>
public sealed class Synth
{
    private const ulong Golden = 0x9E3779B97F4A7C15;

    private readonly ulong _seed;
    private ulong _streams;

    public Synth(string recipeName) => _seed = StableSeed(recipeName);

    public float[] Buffer(double seconds) => new float[Pcm.Samples(seconds)];

    public NoiseSource Noise(NoiseColor color) => new(color, Random());

    /// <summary>Noise that repeats after <paramref name="loopSeconds"/>, for sounds that play as loops.</summary>
    public NoiseSource LoopNoise(NoiseColor color, double loopSeconds) => new(color, Random(), Pcm.Samples(loopSeconds));

    /// <summary>A random stream for a recipe's choices: timings, detunes, how many claps.</summary>
    public RandomSource Random() => new(_seed ^ (++_streams * Golden));

    /// <summary>FNV-1a of the name: <see cref="string.GetHashCode()"/> changes from process to process.</summary>
    private static ulong StableSeed(string text)
    {
        ulong hash = 14695981039346656037;
        foreach (char c in text) hash = (hash ^ c) * 1099511628211;
        return hash;
    }
}

using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Sounds;

namespace Chatterpup.Scenes;

/// <summary>
/// Every synthesized sound as a clip, made once per process and shared by every scene that plays them, so
/// loading a scene copies no samples. Read-only once made.
/// </summary>
public sealed class SoundClips
{
    private readonly Dictionary<string, AudioClip> _byName;

    public SoundClips(SoundCatalog catalog)
    {
        Catalog = catalog;
        _byName = catalog.Sounds.ToDictionary(s => s.Name, s => AudioClip.FromSamples(s.Name, s.Pcm, 1, SynthesizedSound.SampleRate), StringComparer.Ordinal);
    }

    public SoundCatalog Catalog { get; }

    /// <summary>The clip of the main scene's sound number <paramref name="number"/>, or null when no sound has it.</summary>
    public AudioClip? Bank(int number) => Catalog.Bank.TryGetValue(number, out var sound) ? _byName[sound.Name] : null;

    /// <summary>The process's clips; the app's bootstrap makes them.</summary>
    public static SoundClips Of(World world) => world.Services.Require<SoundClips>();
}

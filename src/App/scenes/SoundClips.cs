using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Sounds;

namespace Chatterpup.Scenes;

/// <summary>
/// The synthesized sounds as clips, made once per process and shared by every scene that plays them, so
/// loading a scene copies no samples.
/// </summary>
public sealed class SoundClips
{
    private readonly Dictionary<string, AudioClip> _clips = new(StringComparer.Ordinal);

    public SoundClips(SoundCatalog catalog) => Catalog = catalog;

    public SoundCatalog Catalog { get; }

    /// <summary>The clip of the main scene's sound number <paramref name="number"/>, or null when no sound has it.</summary>
    public AudioClip? Bank(int number) => Catalog.Bank.TryGetValue(number, out var sound) ? Of(sound) : null;

    public AudioClip Of(SynthesizedSound sound)
    {
        if (!_clips.TryGetValue(sound.Name, out var clip))
        {
            clip = AudioClip.FromSamples(sound.Name, sound.Pcm, 1, SynthesizedSound.SampleRate);
            _clips[sound.Name] = clip;
        }
        return clip;
    }

    /// <summary>The process's clips; the app's bootstrap makes them.</summary>
    public static SoundClips Of(World world) => world.Services.Require<SoundClips>();
}

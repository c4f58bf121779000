using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Sounds;

namespace Chatterpup.Kit;

/// <summary>
/// Every synthesized sound as a clip, made once per process and shared by every scene that plays them, so
/// loading a scene copies no samples. The sounds are synthesized in the background from start-up on (the
/// loader scene plays none), and the first scene that needs them waits for the rest. Read-only once made.
/// </summary>
public sealed class SoundClips
{
    private readonly Lazy<(SoundCatalog Catalog, Dictionary<string, AudioClip> ByName)> _made;

    public SoundClips(Task<SoundCatalog> building)
        => _made = new Lazy<(SoundCatalog, Dictionary<string, AudioClip>)>(() => Make(building.GetAwaiter().GetResult()), LazyThreadSafetyMode.ExecutionAndPublication);

    public SoundClips(SoundCatalog catalog) : this(Task.FromResult(catalog)) { }

    public SoundCatalog Catalog => _made.Value.Catalog;

    /// <summary>The clip of the main scene's sound number <paramref name="number"/>, or null when no sound has it.</summary>
    public AudioClip? Bank(int number) => Catalog.Bank.TryGetValue(number, out var sound) ? _made.Value.ByName[sound.Name] : null;

    /// <summary>The clip of the sound named <paramref name="name"/> (see <see cref="SoundNames"/>).</summary>
    public AudioClip Named(string name) => _made.Value.ByName.TryGetValue(name, out var clip)
        ? clip
        : throw new KeyNotFoundException($"No sound is named '{name}'; the names are listed in {nameof(SoundNames)}.");

    /// <summary>The process's clips; the app's bootstrap makes them.</summary>
    public static SoundClips Of(World world) => world.Services.Require<SoundClips>();

    private static (SoundCatalog, Dictionary<string, AudioClip>) Make(SoundCatalog catalog)
        => (catalog, catalog.Sounds.ToDictionary(s => s.Name, s => AudioClip.FromSamples(s.Name, s.Pcm, 1, SynthesizedSound.SampleRate), StringComparer.Ordinal));
}

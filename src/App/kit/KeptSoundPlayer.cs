using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Platform;

namespace Chatterpup.Kit;

/// <summary>
/// A one-shot sound player on a kept-alive object, for the click of a button that loads another scene. The
/// load tears the button's scene down at the end of that same frame, sources and all, so a click played
/// there is cut off after one frame; played here it is heard whole. One sound at a time: a new one starts
/// over the last. Made with the other kept-alive objects; a second one (the loader entered again) removes
/// itself.
/// </summary>
public sealed class KeptSoundPlayer : AppComponent
{
    private AudioSource? _source;

    /// <summary>The player on its kept-alive object; null in a scene built without the kept-alive objects.</summary>
    public static KeptSoundPlayer? Of(World world) => world.Find(KitNames.KeptSoundPlayer)?.GetComponent<KeptSoundPlayer>();

    /// <summary>Plays <paramref name="local"/>'s clip at its volume on the kept player, or <paramref name="local"/> itself when there is none.</summary>
    public static void PlayAcrossLoad(World world, AudioSource? local)
    {
        if (local?.Clip == null) return;
        if (Of(world) is { } kept) kept.Play(local.Clip, local.Volume);
        else local.Play();
    }

    /// <summary>Plays sound <paramref name="number"/> of the main scene's bank on the kept player, or asks the bank when there is none.</summary>
    public static void PlayBankAcrossLoad(World world, int number)
    {
        if (Of(world) is { } kept && SoundClips.Of(world).Bank(number) is { } clip) kept.Play(clip);
        else world.Find(PlatformNames.SoundBank)?.SendMessage(PlatformNames.PlaySound, number);
    }

    /// <summary>The sound playing now; null before the first.</summary>
    public AudioClip? Playing => _source is { IsPlaying: true } ? _source.Clip : null;

    protected override void Awake()
    {
        if (World.FindObjectsOfType<KeptSoundPlayer>().Any(other => other != this))
        {
            Destroy(GameObject);
            return;
        }
        World.Scenes.KeepAlive(GameObject);
        _source = GameObject.AddComponent<AudioSource>();
    }

    public void Play(AudioClip clip, float volume = 1f)
    {
        if (_source == null) return;
        _source.Clip = clip;
        _source.Volume = volume;
        _source.Play();
    }
}

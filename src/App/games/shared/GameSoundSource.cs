using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Kit;

namespace Chatterpup.Games.Shared;

/// <summary>The games' sound sources: one child object playing one synthesized sound, made when the scene is built.</summary>
public static class GameSoundSource
{
    /// <param name="sound">the sound's name (see <see cref="Sounds.SoundNames"/>)</param>
    /// <param name="volume">below 1 for a sound that comes with others, so together they stay clean</param>
    public static AudioSource Create(World world, GameObject parent, string name, string sound, float volume = 1f)
    {
        var source = world.CreateObject(name, parent).AddComponent<AudioSource>();
        source.Clip = SoundClips.Of(world).Named(sound);
        source.Volume = volume;
        return source;
    }
}

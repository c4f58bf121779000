using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Kit;

namespace Chatterpup.Games.Puzzles;

/// <summary>Sound sources for a game scene's sounds, each on its own child of one holder.</summary>
public static class SoundPlayers
{
    public static AudioSource Add(World world, GameObject holder, string soundName)
    {
        var source = world.CreateObject(soundName, holder).AddComponent<AudioSource>();
        source.Clip = SoundClips.Of(world).Named(soundName);
        return source;
    }
}

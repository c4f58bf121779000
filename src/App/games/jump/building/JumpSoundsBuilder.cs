using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Games.Jump.Player;
using Chatterpup.Kit;
using N = Chatterpup.Sounds.SoundNames;

namespace Chatterpup.Games.Jump.Building;

/// <summary>
/// The jump scene's sound sources over the app's shared synthesized clips: the dog's numbered sounds and the
/// buttons' click. Without the shared clips (a test scene) the sources stay silent.
/// </summary>
internal static class JumpSoundsBuilder
{
    /// <summary>The dog's sounds by their number in <see cref="Pudla.Zvuci"/>.</summary>
    public static readonly string[] DogSounds =
    {
        N.Propeller, N.Spring, N.Rocket, N.Jump, N.Trampoline, N.PowerUp, N.SlideDown, N.PlatformBreak, N.WallBounce, N.Score, N.Coin,
    };

    private static readonly int[] Loops = { Pudla.PropellerLoop, Pudla.RocketLoop };

    public static List<AudioSource?> Dog(World world, GameObject owner)
    {
        var holder = world.CreateObject("Zvuci", owner);
        return DogSounds.Select((name, number) =>
        {
            var source = Source(world, holder, name);
            source.Loop = Loops.Contains(number);
            return (AudioSource?)source;
        }).ToList();
    }

    public static AudioSource Click(World world, GameObject owner) => Source(world, owner, N.Click);

    private static AudioSource Source(World world, GameObject owner, string name)
    {
        var source = owner.AddComponent<AudioSource>();
        source.Clip = world.Services.Get<SoundClips>()?.Named(name);
        return source;
    }
}

/*
 * Creates the sound object and fills its player's list, in which a sound is known by its position.
 */
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Sounds;

namespace Chatterpup.Games.Puzzles.Mastermind.Scene;

/// <summary>"ZvuciMaster" and its numbered sources: 1 button, 2 peg, 3 row handed in, 4 won, 5 lost.</summary>
internal static class MastermindSounds
{
    public static ZvuciMaster Build(World world)
    {
        var holder = world.CreateObject(MastermindNames.Sounds);
        var player = holder.AddComponent<ZvuciMaster>();
        // Index 0 is left null so that the numbering starts at 1; inserting or reordering entries
        // would change which sound a number plays.
        player.Zvuci = new List<AudioSource?>
        {
            null,
            SoundPlayers.Add(world, holder, SoundNames.Click),
            SoundPlayers.Add(world, holder, SoundNames.Place),
            SoundPlayers.Add(world, holder, SoundNames.Submit),
            SoundPlayers.Add(world, holder, SoundNames.Win),
            SoundPlayers.Add(world, holder, SoundNames.Lose),
        };
        return player;
    }
}

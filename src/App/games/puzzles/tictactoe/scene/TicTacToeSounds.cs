/*
 * Creates the scene's audio sources once, in the constructor, all with the same "Sounds" object as
 * holder, and exposes them through read-only properties. The scene passes the instance on inside
 * SceneParts, and its game, statistics and theme screens all share the one Click source.
 */
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Sounds;

namespace Chatterpup.Games.Puzzles.TicTacToe.Scene;

/// <summary>The scene's sound sources; the managers and screens are given the ones they play.</summary>
internal sealed class TicTacToeSounds
{
    public TicTacToeSounds(World world)
    {
        var holder = world.CreateObject("Sounds");
        Move = SoundPlayers.Add(world, holder, SoundNames.Place);
        Click = SoundPlayers.Add(world, holder, SoundNames.Click);
        Won = SoundPlayers.Add(world, holder, SoundNames.Win);
        Lost = SoundPlayers.Add(world, holder, SoundNames.Lose);
        Draw = SoundPlayers.Add(world, holder, SoundNames.Draw);
        Easy = SoundPlayers.Add(world, holder, SoundNames.LevelEasy);
        Medium = SoundPlayers.Add(world, holder, SoundNames.LevelMedium);
        Hard = SoundPlayers.Add(world, holder, SoundNames.LevelHard);
    }

    /// <summary>
    /// Without setters, these are filled only by the constructor, so a new sound needs both a
    /// property and an Add call there.
    /// </summary>
    public AudioSource Move { get; }
    public AudioSource Click { get; }
    public AudioSource Won { get; }
    public AudioSource Lost { get; }
    public AudioSource Draw { get; }
    public AudioSource Easy { get; }
    public AudioSource Medium { get; }
    public AudioSource Hard { get; }
}

/*
 * Builds the sound bank by walking the numbers from 0 to the catalogue's highest, giving each one
 * with a clip its own child source, then handing the list to the player on the parent.
 */
using Chatterpup.Engine.Audio;
using Chatterpup.Engine.Core;
using Chatterpup.Kit;
using Chatterpup.Platform;

namespace Chatterpup.Frame;

/// <summary>The main scene's "ZvuciSve": a child with a source for every numbered sound of the bank.</summary>
public static class SoundBankBuilder
{
    public static ZvuciSve Build(World world)
    {
        var clips = SoundClips.Of(world);
        var bank = world.CreateObject(PlatformNames.SoundBank);
        var sources = new List<AudioSource?>();
        // The highest key sets the list's length; an empty catalogue would make Max throw.
        var highest = clips.Catalog.Bank.Keys.Max();
        for (var number = 0; number <= highest; number++)
        {
            var clip = clips.Bank(number);
            if (clip == null)
            {
                // Null holds the place so that index stays equal to sound number: clips 0 and 2
                // give source, null, source.
                sources.Add(null);
                continue;
            }
            var source = world.CreateObject($"Zvuk{number}", bank).AddComponent<AudioSource>();
            source.Clip = clip;
            sources.Add(source);
        }
        var player = bank.AddComponent<ZvuciSve>();
        player.Zvuci = sources;
        return player;
    }
}

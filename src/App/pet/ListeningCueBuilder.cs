using System.Numerics;
using Chatterpup.Art.Dog;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;

namespace Chatterpup.Pet;

/// <summary>Puts the listening cue under the listener, beside the dog's pricked ear, so it hides with the listener.</summary>
internal static class ListeningCueBuilder
{
    /// <summary>Where the right ear points as it pricks up, clear of the head, the pictures and the buttons.</summary>
    public static readonly Vector2 Position = new(1.9f, 1.05f);

    public static ListeningCue Build(World world, GameObject listener, MicControlC mic)
    {
        var cue = SpriteObjects.Group(world, listener, "ListeningCue", Position);
        var order = DogPuppet.LastOrder + 1;
        var badge = SpriteObjects.Create(world, cue, "Badge", ListeningCueArt.Badge(), Vector2.Zero, order + 1);
        var waves = Enumerable.Range(0, ListeningCueArt.WaveRadii.Count)
            .Select(i => SpriteObjects.Create(world, cue, $"Wave{i}", ListeningCueArt.Wave(i), Vector2.Zero, order).GetComponent<SpriteRenderer>()!)
            .ToList();
        var component = cue.AddComponent<ListeningCue>();
        (component.Mic, component.Badge, component.Waves) = (mic, badge.Transform, waves);
        return component;
    }
}

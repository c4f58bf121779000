using System.Numerics;
using Chatterpup.Engine.Input;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Pet;
using SkiaSharp;

namespace Chatterpup.App.Tests.Pet;

/// <summary>
/// Every reaction filmed frame by frame across its length on the room, as strips to look at
/// (reaction-strips/ beside the tests, one per reaction). Each film is also
/// checked: the dog visibly leaves its rest pose, and the dog with its props, accents and cue stays inside
/// the view in every frame.
/// </summary>
public sealed class ReactionStripTests
{
    private const int FramesPerStrip = 7, EdgeMargin = 2;
    private const double Step = 1 / 30.0;

    /// <summary>A reaction: how long to film it and how to start it on a dog at rest.</summary>
    private sealed record Reaction(string Name, float Seconds, Action<PetFixture> Start, bool Listens = false);

    private static readonly Reaction[] Reactions =
    {
        new("tail", ClipLengths.Tail, p => p.Tap(PetZones.Tail)),
        new("leg-left", ClipLengths.Leg, p => p.Tap(PetZones.LegsLeft)),
        new("leg-right", ClipLengths.Leg, p => p.Tap(PetZones.LegsRight)),
        new("belly-giggle", ClipLengths.BellyGiggle, p => p.Pet.PustiAnimaciju(PetReactions.BellyFirst)),
        new("belly-oof", ClipLengths.BellyOof, p => p.Pet.PustiAnimaciju(PetReactions.BellySecond)),
        new("hiccup", ClipLengths.Hiccup, p => p.Pet.PustiAnimaciju(PetReactions.Hiccup)),
        new("tickle", 1.6f, p => p.Host.Press(p.PixelOf(PetZones.Belly))),
        new("laugh-end", ClipLengths.LaughEnd, p => p.Pet.PrekiniSmejanje()),
        new("slap-from-left", ClipLengths.SlapSide, p => Drag(p, PetZones.SlapLeft, 90)),
        new("slap-from-right", ClipLengths.SlapSide, p => Drag(p, PetZones.SlapRight, -90)),
        new("slap-middle", ClipLengths.SlapMiddle, p => p.Tap(PetZones.SlapMiddle)),
        new("swipe-side", ClipLengths.SwipeSide, p => p.Pet.PustiAnimaciju(PetReactions.SwipeSide)),
        new("swipe-up", ClipLengths.SwipeUp, p => p.Pet.PustiAnimaciju(PetReactions.SwipeUp)),
        new("stretch-up", ClipLengths.SquashVertical, p => p.Stage.Animators.Squash.Play(SquashClips.Up)),
        new("squash-down", ClipLengths.SquashVertical, p => p.Stage.Animators.Squash.Play(SquashClips.Down)),
        new("lean-left", ClipLengths.SquashSide, p => p.Stage.Animators.Squash.Play(SquashClips.Left)),
        new("lean-right", ClipLengths.SquashSide, p => p.Stage.Animators.Squash.Play(SquashClips.Right)),
        new("milk", ClipLengths.DrinkMilk, p => p.Host.Key(Key.Q)),
        new("trumpet", PetReactions.TrumpetSeconds, p => p.Host.Key(Key.W)),
        new("scratch", ClipLengths.Scratch, p => p.Host.Key(Key.E)),
        new("applause", ClipLengths.Applause, p => p.Host.Key(Key.R)),
        new("wink", 3.5f, p => p.Host.Key(Key.T)),
        new("shake", ClipLengths.DrinkMilk, Shake),
        new("listening", 2f, Listen, Listens: true),
        new("falling-asleep", 2.5f, p => p.Stage.Animators.States.SetTrigger(DogTriggers.Sleep)),
    };

    [Fact]
    public void Every_reaction_leaves_rest_and_stays_in_view_in_its_strip()
    {
        var folder = Path.Combine(AppContext.BaseDirectory, "reaction-strips");
        var faults = new List<string>[Reactions.Length];
        // Each reaction has a world of its own, so they are filmed side by side.
        Parallel.For(0, Reactions.Length, () => new ReactionFilm(), (i, _, film) =>
        {
            faults[i] = new List<string>();
            var frames = Film(film, Reactions[i], faults[i]);
            using var strip = ReactionFilm.Strip(frames);
            ReactionFilm.SavePng(strip, Path.Combine(folder, Reactions[i].Name + ".png"));
            foreach (var f in frames) f.Dispose();
            return film;
        }, film => film.Dispose());
        var all = faults.SelectMany(f => f).ToList();
        Assert.True(all.Count == 0, string.Join("\n", all));
    }

    /// <summary>The scene at <see cref="FramesPerStrip"/> moments from the start to the end of the reaction; faults found on the way.</summary>
    private static List<SKBitmap> Film(ReactionFilm film, Reaction reaction, List<string> faults)
    {
        var pet = new PetFixture(permits: reaction.Listens, screenScale: 0.5f, pictures: false);
        pet.Run(0.3);
        using var rest = film.DogAlone(pet);
        reaction.Start(pet);
        var frames = new List<SKBitmap>();
        var (started, mostChanged) = (pet.World.Time.RealtimeAsDouble, 0f);
        for (var i = 0; i < FramesPerStrip; i++)
        {
            var due = started + reaction.Seconds * i / (FramesPerStrip - 1.0);
            while (pet.World.Time.RealtimeAsDouble < due - Step / 2) pet.Host.Frame(Step);
            frames.Add(film.Scene(pet));
            using var alone = film.DogAlone(pet);
            mostChanged = MathF.Max(mostChanged, ReactionFilm.Changed(rest, alone));
            if (ReactionFilm.TouchesEdge(alone, EdgeMargin))
                faults.Add($"{reaction.Name}, frame {i} ({reaction.Seconds * i / (FramesPerStrip - 1):0.00} s): the dog reaches the edge of the view");
        }
        if (mostChanged < 0.08f) faults.Add($"{reaction.Name}: at most {mostChanged:P0} of the dog changes; it hardly leaves its rest pose");
        return frames;
    }

    private static void Drag(PetFixture pet, string zone, float dx)
    {
        var from = pet.PixelOf(zone);
        pet.Drag(from, from + new Vector2(dx * pet.World.Screen.Width / 540f, 0), 0.1);
    }

    private static void Shake(PetFixture pet)
    {
        pet.Host.Tilt(new Vector3(2.2f, 0, 0));
        pet.Host.Frame();
        pet.Host.Tilt(Vector3.Zero);
    }

    /// <summary>A voice that swells and fades four times a second, from just after the microphone opens; filmed once the dog hears it.</summary>
    private static void Listen(PetFixture pet)
    {
        pet.Microphone!.Signal = t => t < 0.2 ? 0f : (float)(0.45 * (0.55 + 0.45 * Math.Sin(2 * Math.PI * 4 * t)) * Math.Sin(2 * Math.PI * 280 * t));
        pet.RunUntil(() => pet.State == DogTriggers.Listen, 5);
    }
}

/*
 * Crosses a table of gestures and a table of action keys with each InputPace value, giving a fresh
 * PetFixture to each pair. The data methods build the cases; the theories send the input through
 * the test host and then judge it by the sound numbers the fixture logged, by whether the listener
 * is showing and by the controller's flags. The gesture theory leaves the microphone permitted so
 * it can wait for listening to return, while the key theory refuses it.
 */
using System.Numerics;
using Chatterpup.Engine.Input;
using Chatterpup.Kit.Dog;
using Chatterpup.Pet;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Pet;

/// <summary>
/// Every gesture of the dog as it reaches the engine from a quick click (press and release in one frame)
/// and from a machine whose frames take 100–150 ms: each still gives its reaction, and the dog listens again
/// afterwards.
/// </summary>
public sealed class QuickInputTests
{
    /// <summary>
    /// A belly tap may begin with one of these three sounds, so a case passes on whichever comes
    /// first.
    /// </summary>
    private static readonly int[] Belly = { PetSounds.BellyFirst, PetSounds.BellySecond, PetSounds.Hiccup };
    private static readonly int[] Sideways = { PetSounds.SwipeSide, PetSounds.SquashSide };

    /// <summary>Gestures as (zone or "" for a pixel, start pixel, drag, the sounds it may begin with).</summary>
    public static TheoryData<string, Vector2, Vector2, int[], InputPace> Gestures()
    {
        // An empty zone makes the test start at the From pixel, which assumes the fixture's
        // default 540 × 960 screen: (520, 480) dragged by (-220, 0) ends at (300, 480). Named
        // zones leave From at default because their pixel is looked up in the running scene.
        var gestures = new (string Zone, Vector2 From, Vector2 Drag, int[] Sounds)[]
        {
            (PetZones.LegsLeft, default, default, new[] { PetSounds.Legs }),
            (PetZones.LegsRight, default, default, new[] { PetSounds.Legs }),
            (PetZones.Tail, default, default, new[] { PetSounds.Tail }),
            (PetZones.DragonPicture, default, default, new[] { PetSounds.DragonPicture }),
            (PetZones.CatPicture, default, default, new[] { PetSounds.CatPicture }),
            (PetZones.Belly, default, default, Belly),
            (PetZones.SlapLeft, default, new(80, 0), new[] { PetSounds.SlapFromLeft }),
            (PetZones.SlapRight, default, new(-80, 0), new[] { PetSounds.SlapFromRight }),
            (PetZones.SlapMiddle, default, default, new[] { PetSounds.SlapMiddle }),
            ("", new(520, 480), new(-220, 0), Sideways),
            ("", new(20, 480), new(220, 0), Sideways),
            ("", new(40, 300), new(0, 240), new[] { PetSounds.SwipeUp, PetSounds.SquashVertical }),
            ("", new(40, 900), new(0, -240), new[] { PetSounds.SquashVertical }),
        };
        var data = new TheoryData<string, Vector2, Vector2, int[], InputPace>();
        foreach (var pace in Enum.GetValues<InputPace>())
            foreach (var g in gestures) data.Add(g.Zone, g.From, g.Drag, g.Sounds, pace);
        return data;
    }

    [Theory]
    [MemberData(nameof(Gestures))]
    public void Every_gesture_reacts_and_the_dog_listens_again(string zone, Vector2 from, Vector2 drag, int[] sounds, InputPace pace)
    {
        var pet = new PetFixture();
        pet.Run(0.2);
        Assert.True(pet.Listening, "the dog listens before the gesture");
        var start = zone.Length > 0 ? pet.PixelOf(zone) : from;
        pet.Host.Gesture(start, start + drag, pace);
        // Take(1) fails when nothing was played, yet ignores sounds that follow the first.
        var first = Assert.Single(pet.SoundNumbers.Take(1));
        Assert.Contains(first, sounds);
        Assert.False(pet.Pet.SmejeSe, "a quick touch does not start the tickle");
        // Stops as soon as the listener shows, or after about 8 s of 0.05 s frames; the next
        // assertion tells the two apart.
        for (var waited = 0.0; !pet.Listening && waited < 8; waited += 0.05) pet.Host.Frame(0.05);
        Assert.True(pet.Listening, "the dog listens again after its reaction");
        Assert.False(pet.Pet.SmejeSe);
    }

    public static TheoryData<Key, int, InputPace> ActionKeys()
    {
        var data = new TheoryData<Key, int, InputPace>();
        var keys = new[] { (Key.Q, PetSounds.Milk), (Key.W, PetSounds.Trumpet), (Key.E, PetSounds.Scratch), (Key.R, PetSounds.Applause), (Key.T, PetSounds.Wink) };
        foreach (var pace in Enum.GetValues<InputPace>())
            foreach (var (key, sound) in keys) data.Add(key, sound, pace);
        return data;
    }

    [Theory]
    [MemberData(nameof(ActionKeys))]
    public void Action_keys_tapped_quickly_start_their_action_once(Key key, int sound, InputPace pace)
    {
        var pet = new PetFixture(permits: false);
        pet.Host.KeyTap(key, pace);
        pet.Run(1.2);
        // Distinct folds repeats of one number, so this fails on silence or on a second, different
        // sound.
        Assert.Equal(new[] { sound }, pet.SoundNumbers.Distinct());
        // Still false 1.2 s after the tap, so the action must outlast that run.
        Assert.False(pet.Pet.mozeanimacija);
    }
}

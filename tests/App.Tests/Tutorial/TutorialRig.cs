using System.Numerics;
using Chatterpup.App.Tests.Settings;
using Chatterpup.Engine.Input;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;
using Chatterpup.Locale;
using Chatterpup.Platform;
using Chatterpup.Scenes;
using Chatterpup.Testing;
using Chatterpup.Tutorial;

namespace Chatterpup.App.Tests.Tutorial;

/// <summary>The tutorial scene on a 540 × 960 screen, with a recorder as the bridge and the gestures it teaches.</summary>
internal sealed class TutorialRig
{
    private TutorialRig(TestHost host, List<string> messages)
    {
        Host = host;
        Messages = messages;
    }

    public TestHost Host { get; }
    public List<string> Messages { get; }
    public TutorijalScript Script => Host.World.FindObjectsOfType<TutorijalScript>().Single();
    public int Scene => Host.World.Scenes.CurrentIndex;

    public static TutorialRig Build(string? language = "Engleski", bool withBridge = true, SoundClips? sounds = null)
    {
        var host = new TestHost();
        var messages = new List<string>();
        if (language != null) host.World.Prefs.SetString(LocaleNames.LanguageKey, language);
        if (sounds != null) host.World.Services.Register(sounds);
        host.World.Scenes.Register(2, "glavna", _ => { });
        host.Scene(w =>
        {
            TutorialScene.Build(w);
            if (withBridge) messages = MessageRecorder.Install(w, "Komunikacija");
        }, SceneList.Tutorial, SceneList.Names[SceneList.Tutorial]);
        host.Frame();
        return new TutorialRig(host, messages);
    }

    /// <summary>When set, gestures reach the engine at this pace instead of one event per 60 Hz frame.</summary>
    public InputPace? Pace { get; set; }

    /// <summary>A stroke between two world points, pressed and released two frames apart.</summary>
    public void Stroke(Vector2 from, Vector2 to)
    {
        if (Pace is { } pace)
        {
            Host.Gesture(Pixel(from), Pixel(to), pace);
            return;
        }
        Host.Press(Pixel(from));
        Host.Move(Pixel((from + to) / 2));
        Host.Release(Pixel(to));
    }

    /// <summary>A stroke that starts on the object <paramref name="name"/> and travels by <paramref name="by"/> world units.</summary>
    public void StrokeFrom(string name, Vector2 by)
    {
        var from = Host.Get(name).Transform.Position;
        Stroke(new Vector2(from.X, from.Y), new Vector2(from.X, from.Y) + by);
    }

    public void SwipeUp() => Stroke(new Vector2(2.0f, -3.2f), new Vector2(2.0f, 0f));
    public void SwipeLeft() => Stroke(new Vector2(2.2f, -1f), new Vector2(-0.6f, -1f));
    public void Slap() => StrokeFrom(PetZones.SlapRight, new Vector2(-1f, 0f));
    public void TapBelly() => Tap(Host.ScreenOf(PetZones.Belly));
    /// <summary>A tap where the paws are, whether their hit areas are on yet or not.</summary>
    public void TapLegs() => Tap(Host.ScreenOf(Script.NogeColl2!.Transform.Position));

    public void Tap(Vector2 pixel)
    {
        if (Pace is { } pace) Host.Gesture(pixel, pixel, pace);
        else Host.Click(pixel);
    }

    /// <summary>Lets the short wait between steps pass.</summary>
    public void Pause() => Host.Run(0.8);

    public void Back() => Host.Key(Key.Escape);

    private Vector2 Pixel(Vector2 world) => Host.ScreenOf(new Vector3(world, 0));
}

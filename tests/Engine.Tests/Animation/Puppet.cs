using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Testing;

namespace Chatterpup.Engine.Tests.Animation;

/// <summary>
/// A small cut-out figure: "puppet" with a child "Head" holding "Ear" (a sprite) and "Mouth", built in a
/// test scene with a chosen animation component on the root. Frames are 1/16 s so times add up exactly.
/// </summary>
internal sealed class Puppet<T> where T : AnimationComponent, new()
{
    public const double Frame = 0.0625;

    public Puppet(Action<T>? setUp = null)
    {
        Host = new TestHost().Scene(w =>
        {
            var root = w.CreateObject("puppet");
            var head = w.CreateObject("Head", root);
            w.CreateObject("Ear", head).AddComponent<SpriteRenderer>();
            w.CreateObject("Mouth", head);
            root.AddComponent<EventSink>();
            setUp?.Invoke(root.AddComponent<T>());
        });
        Root = Host.Get("puppet");
        Component = Root.GetComponent<T>()!;
        Sink = Root.GetComponent<EventSink>()!;
    }

    public TestHost Host { get; }
    public GameObject Root { get; }
    public T Component { get; }
    public EventSink Sink { get; }

    public Transform Head => Root.Transform.Find("Head")!;
    public Transform Ear => Root.Transform.Find("Head/Ear")!;
    public Transform Mouth => Root.Transform.Find("Head/Mouth")!;
    public SpriteRenderer EarSprite => Ear.GameObject.GetComponent<SpriteRenderer>()!;

    public void Step(int frames = 1) => Host.Frames(frames, Frame);
}

using System.Numerics;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics2D;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Jump;
using Chatterpup.Games.Jump.Player;
using Chatterpup.Kit;
using Chatterpup.Testing;

namespace Chatterpup.App.Tests.Games.Jump;

/// <summary>
/// The jumper alone at (0, 1) in a still world (no gravity), with its box as the scene has it, and helpers
/// that put a named trigger where the dog touches it and step one frame.
/// </summary>
internal sealed class PudlaFixture
{
    public static readonly Vector3 DogAt = new(0, 1, 0);

    public PudlaFixture()
    {
        Host.Scene(w =>
        {
            SceneCamera.Create(w, Color.White);
            var dog = w.CreateObject(JumpNames.Player);
            dog.Transform.Position = DogAt;
            dog.AddComponent<Rigidbody2D>();
            var box = dog.AddComponent<BoxCollider2D>();
            (box.Size, box.Offset) = (new Vector2(0.6f, 0.9f), new Vector2(0, -0.15f));
            Dog = dog.AddComponent<Pudla>();
        });
        World.Physics2D.Gravity = Vector2.Zero;
        Host.Frame();
    }

    public TestHost Host { get; } = new();
    public World World => Host.World;
    public Pudla Dog { get; private set; } = null!;
    public float Score => JumpShared.Of(World).PoeniBroj;

    /// <summary>A trigger named <paramref name="name"/> under a parent that records the messages it gets, at the dog's position plus <paramref name="offset"/>.</summary>
    public (GameObject Part, MessageRecorder Parent) Put(string name, Vector3 offset, Vector2? size = null)
    {
        var parent = World.CreateObject("Platforma");
        var recorder = parent.AddComponent<MessageRecorder>();
        var part = World.CreateObject(name, parent);
        part.Transform.Position = Dog.Transform.Position + offset;
        var box = part.AddComponent<BoxCollider2D>();
        (box.Size, box.IsTrigger) = (size ?? new Vector2(1, 0.22f), true);
        return (part, recorder);
    }

    /// <summary>The dog moving at <paramref name="velocityY"/> meets <paramref name="name"/> just under its paws (a landing when falling).</summary>
    public (GameObject Part, MessageRecorder Parent) Land(string name, float velocityY = -1, float dx = 0)
    {
        Dog.Body.Velocity = new Vector2(0, velocityY);
        var placed = Put(name, new Vector3(dx, -0.55f, 0));
        Host.Frame();
        return placed;
    }

    /// <summary>Takes the dog away from whatever it touches, so the next touch is a new contact.</summary>
    public void Clear()
    {
        foreach (var c in World.FindObjectsOfType<BoxCollider2D>().Where(c => c.IsTrigger).ToList()) c.GameObject.Parent?.SetActive(false);
        Host.Frame();
    }
}

/// <summary>Records the platform messages its object receives.</summary>
internal sealed class MessageRecorder : Component
{
    public List<string> Messages { get; } = new();

    public void PromeniStanje() => Messages.Add("PromeniStanje");
    public void SkocioNaMene() => Messages.Add("SkocioNaMene");
    public void UgasiSeSkocio() => Messages.Add("UgasiSeSkocio");
}

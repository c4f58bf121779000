using System.Numerics;
using Chatterpup.App.Tests.Scenes;
using Chatterpup.Engine.Core;
using Chatterpup.Frame;
using Chatterpup.Kit.Dog.Animation;
using Chatterpup.Pet;

namespace Chatterpup.App.Tests.Pet;

/// <summary>
/// The window hangs above the dog: through every reaction the head, tuft and ears stay below its sill, so
/// the sill never shows cut by the head. Only the jump carries the head past the window, and only briefly.
/// </summary>
public sealed class HeadBelowWindowTests
{
    /// <summary>The sill's lower edge in world units, the same in every room.</summary>
    private const float SillBottom = 2.5f;

    /// <summary>The top of the head's outline (its tuft and crown) in the pet's drawing space, about the neck pivot.</summary>
    private static readonly Vector2[] Crown = { new(300, 56), new(278, 70), new(322, 74), new(232, 80), new(368, 80), new(176, 118), new(424, 118) };
    private static readonly Vector2 Neck = new(300, 335);

    /// <summary>The top of the left ear's outline about its root; the right ear is its mirror image.</summary>
    private static readonly Vector2[] EarTop = { new(206, 88), new(180, 88), new(226, 106), new(150, 108) };
    private static readonly Vector2 EarRoot = new(200, 98);

    public static TheoryData<string> Reactions()
    {
        var data = new TheoryData<string>();
        foreach (var field in typeof(DogTriggers).GetFields())
            if (field is { IsLiteral: true } && field.FieldType == typeof(string) && field.GetValue(null) is string trigger
                && trigger is not (DogTriggers.SwipeUp or DogTriggers.TailTapped or DogTriggers.TalkOpening))
                data.Add(trigger);
        return data;
    }

    [Theory]
    [MemberData(nameof(Reactions))]
    public void The_head_stays_below_the_window_sill(string trigger)
    {
        var run = new AppRun();
        run.App.PrviPut = false;
        run.StartMain();
        var controller = run.World.FindObjectsOfType<KontrolaMacke>().Single();
        controller.MackaAnim!.SetTrigger(trigger);
        var dog = controller.MackaAnim.GameObject.Transform;
        var (head, earLeft, earRight) = (Part(dog, "Head"), Part(dog, "EarLeft"), Part(dog, "EarRight"));
        var highest = float.MinValue;
        for (var frame = 0; frame < 100; frame++)
        {
            run.Host.Frame(1 / 30.0);
            highest = Math.Max(highest, Crown.Max(p => Top(head, p, Neck)));
            highest = Math.Max(highest, EarTop.Max(p => Top(earLeft, p, EarRoot)));
            highest = Math.Max(highest, EarTop.Max(p => Top(earRight, new Vector2(600 - p.X, p.Y), new Vector2(600 - EarRoot.X, EarRoot.Y))));
        }
        Assert.True(highest < SillBottom, $"in '{trigger}' the head rises to {highest:0.00}, into the window sill at {SillBottom}");
    }

    private static Transform Part(Transform dog, string name)
        => dog.SelfAndDescendants().FirstOrDefault(t => t.GameObject.Name == name) ?? throw new InvalidOperationException($"the dog has no part '{name}'");

    /// <summary>The world height of art point <paramref name="art"/> of a part pivoted at <paramref name="pivot"/>.</summary>
    private static float Top(Transform part, Vector2 art, Vector2 pivot)
        => Vector2.Transform(new Vector2(art.X - pivot.X, pivot.Y - art.Y) / 100f, part.LocalToWorld).Y;
}

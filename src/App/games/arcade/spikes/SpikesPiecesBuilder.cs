using System.Numerics;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Physics;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;

namespace Chatterpup.Games.Arcade.Spikes;

/// <summary>
/// The templates of what appears and goes during play — the candy, the "+1" where it was caught, the three
/// looks of the trail's puffs — each with its pool of prepared copies. See the tuning note for the sizes.
/// </summary>
public static class SpikesPiecesBuilder
{
    /// <summary>One candy at a time, one "+1" at a time; puffs live a quarter of a second, three to a hop.</summary>
    public const int Candies = 2, Texts = 2, Puffs = 12;

    public const string TextClip = "TekstPop", PuffClip = "Mehur";

    /// <summary>A candy placed again is whole again, however the last catch left it.</summary>
    private const string Whole = "novcicCeo";

    private const float CandyRadius = 0.3f;
    private const int CandyOrder = 4, PuffOrder = 5;

    public static TemplatePool CandyPool(World world)
    {
        var candy = Candy(world, null, "Pomoc");
        candy.SetActive(false);
        return new TemplatePool(world.CreateObject("PomocPool"), candy, Candies, holder => Candy(world, holder, SpikesNames.CandyCopy));
    }

    public static TemplatePool TextPool(World world)
    {
        var text = Text(world, null, "Tekst");
        text.SetActive(false);
        return new TemplatePool(world.CreateObject("TekstPool"), text, Texts, holder => Text(world, holder, SpikesNames.TextCopy));
    }

    public static List<TemplatePool> PuffPools(World world)
        => SpikesArt.Puffs().Select((look, i) =>
        {
            var template = Puff(world, null, $"Mehur{i}", look);
            template.SetActive(false);
            return new TemplatePool(world.CreateObject($"Mehur{i}Pool"), template, Puffs, holder => Puff(world, holder, $"Mehur{i}(Clone)", look));
        }).ToList();

    /// <summary>A candy that bobs where it floats and, caught, swells and fades.</summary>
    private static GameObject Candy(World world, GameObject? holder, string name)
    {
        var candy = world.CreateObject(name, holder);
        candy.Tag = SpikesNames.CandyTag;
        var trigger = candy.AddComponent<SphereCollider>();
        trigger.Radius = CandyRadius;
        trigger.IsTrigger = true;
        var sprite = SpriteObjects.Create(world, candy, "Slika", SpikesArt.Candy(), Vector2.Zero, CandyOrder);
        var bob = sprite.AddComponent<ClipPlayer>();
        bob.AddClip(AnimationClip.Build("Lebdenje", 1.4f).Smooth().Wrap(WrapMode.Loop)
            .PositionY("", (0f, -0.06f), (0.7f, 0.06f), (1.4f, -0.06f))
            .RotationZ("", (0f, -8f), (0.7f, 8f), (1.4f, -8f)));
        bob.PlayAutomatically = true;
        var fade = candy.AddComponent<ClipPlayer>();
        fade.AddClip(AnimationClip.Build(SpikesNames.CandyFade, SpikesRules.CandyFadeSeconds).Smooth()
            .Scale("", (0f, 1f), (0.08f, 1.5f), (0.2f, 1.8f))
            .Alpha("Slika", (0f, 1f), (0.2f, 0f)));
        fade.AddClip(AnimationClip.Build(Whole, 0f).Scale("", (0f, 1f)).Alpha("Slika", (0f, 1f)));
        candy.AddComponent<ReplayOnShow>().Clip = Whole;
        return candy;
    }

    /// <summary>"+1" rising and fading where a candy was caught.</summary>
    private static GameObject Text(World world, GameObject? holder, string name)
    {
        var text = world.CreateObject(name, holder);
        var label = Labels.Create(world, text, "Plus", Vector2.Zero, 0.5f, Labels.OnButton, text: "+1");
        label.OutlineColor = Labels.Ink;
        label.SortingOrder = 10;
        var player = text.AddComponent<ClipPlayer>();
        player.AddClip(AnimationClip.Build(TextClip, SpikesRules.TextSeconds).Smooth()
            .Scale("Plus", (0f, 0.4f), (0.15f, 1.25f), (0.3f, 1f))
            .PositionY("Plus", (0f, 0f), (1f, 0.7f))
            .Alpha("Plus", (0f, 1f), (0.6f, 1f), (1f, 0f)));
        text.AddComponent<ReplayOnShow>().Clip = TextClip;
        return text;
    }

    /// <summary>A puff of the trail: it pops out, drifts back into the box and fades.</summary>
    private static GameObject Puff(World world, GameObject? holder, string name, Sprite look)
    {
        var puff = world.CreateObject(name, holder);
        var drift = puff.AddComponent<Rigidbody>();
        drift.UseGravity = false;
        SpriteObjects.Create(world, puff, "Slika", look, Vector2.Zero, PuffOrder);
        var player = puff.AddComponent<ClipPlayer>();
        player.AddClip(AnimationClip.Build(PuffClip, TrailBubble.LifeSeconds).Smooth()
            .Scale("Slika", (0f, 0.5f), (0.1f, 1.1f), (0.25f, 1.3f))
            .Alpha("Slika", (0f, 0.9f), (0.25f, 0f)));
        puff.AddComponent<ReplayOnShow>().Clip = PuffClip;
        puff.AddComponent<TrailBubble>();
        return puff;
    }
}

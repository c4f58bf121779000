using System.Globalization;
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Tutorial;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;

namespace Chatterpup.Games.Shared;

/// <summary>
/// The how-to-play hint of the tap-to-fly games, shown until the first tap: a caption on a ribbon at its
/// origin (the game's label loader fills it), the best score so far beside a trophy above it (hidden while
/// there is none), and a hand tapping with a ripple below to the right. It draws on the text layer, under the game screens.
/// </summary>
public static class TapHintBuilder
{
    /// <summary>The hint's object: the games' <c>Objashnjenje</c>, hidden at the first tap.</summary>
    public const string ObjectName = "Objashnjenje";

    /// <summary>Interface entry 53 in English, the caption until the game's loader fills it.</summary>
    public const string TapToFlyEnglish = "Tap to fly!";

    private const string Hand = "Ruka", Ring = "Krug";
    private const int Order = 20;

    /// <summary>The hint under <paramref name="parent"/> at <paramref name="at"/>, with <paramref name="best"/> beside its trophy.</summary>
    public static (GameObject Root, TextLabel Caption) Build(World world, GameObject? parent, Vector3 at, int best)
    {
        var root = SpriteObjects.Group(world, parent, ObjectName, Vector2.Zero);
        root.Transform.LocalPosition = at;
        var ribbon = SpriteObjects.Create(world, root, "HintRibbon", FrameArt.Ribbon("HintRibbon", 3.6f, 0.74f, Palette.Tangerine),
            Vector2.Zero, Order, SortingLayers.TextMenu);
        var caption = Labels.Create(world, ribbon, "HintCaption", Vector2.Zero, 0.36f, Labels.OnButton, 3.3f, text: TapToFlyEnglish);
        caption.OutlineColor = Labels.Ink;
        caption.SortingOrder = Order + 5;
        var pulse = ribbon.AddComponent<ClipPlayer>();
        pulse.AddClip(AnimationClip.Build("HintPulse", 1.2f).Smooth().Wrap(WrapMode.Loop)
            .Scale("", (0f, 1f), (0.6f, 1.06f), (1.2f, 1f)));
        pulse.DefaultClip = "HintPulse";
        pulse.PlayAutomatically = true;

        var hand = SpriteObjects.Group(world, root, "TapHand", new Vector2(0.9f, -1.25f));
        SpriteObjects.Create(world, hand, Ring, HandArt.Ring(), Vector2.Zero, Order, SortingLayers.TextMenu);
        var sprite = SpriteObjects.Create(world, hand, Hand, HandArt.Hand(), Vector2.Zero, Order + 1, SortingLayers.TextMenu);
        sprite.Transform.LocalScale = new Vector3(0.6f, 0.6f, 1);
        var tap = hand.AddComponent<ClipPlayer>();
        tap.AddClip(TapClip());
        tap.DefaultClip = "HintTap";
        tap.PlayAutomatically = true;

        if (best > 0) BestBadge(world, root, best);
        return (root, caption);
    }

    /// <summary>The hand presses down and lifts once a second; the ripple grows and fades where it touched.</summary>
    private static AnimationClip TapClip() => AnimationClip.Build("HintTap", 1f).Smooth().Wrap(WrapMode.Loop)
        .PositionY(Hand, (0f, 0.25f), (0.35f, 0f), (0.5f, 0f), (1f, 0.25f))
        .Scale(Ring, (0f, 0.4f), (0.35f, 0.5f), (0.8f, 1.4f), (1f, 1.4f))
        .Alpha(Ring, (0f, 0f), (0.33f, 0f), (0.36f, 0.9f), (0.8f, 0f), (1f, 0f));

    private static void BestBadge(World world, GameObject root, int best)
    {
        var well = SpriteObjects.Create(world, root, "HintBest", FrameArt.Well("HintBest", 2.3f, 0.62f), new Vector2(0, 0.95f),
            Order, SortingLayers.TextMenu);
        SpriteObjects.Create(world, well, "HintTrophy", ScreenArt.Badge("HintTrophy", Palette.Sunflower, SettingsIcons.Trophy, 24f),
            new Vector2(-0.85f, 0), Order + 1, SortingLayers.TextMenu);
        var texts = well.AddComponent<PanelLabels>();
        var caption = Labels.Create(world, well, "HintBestCaption", new Vector2(-0.05f, 0), 0.26f, Color.FromHex("#8E6A4C"), 1.1f,
            text: FrameTexts.BestEnglish);
        caption.SortingOrder = Order + 2;
        texts.Add(caption, FrameTexts.Best);
        var number = Labels.Create(world, well, "HintBestNumber", new Vector2(0.8f, 0), 0.36f, Labels.Ink, 0.9f,
            text: best.ToString(CultureInfo.InvariantCulture));
        number.SortingOrder = Order + 2;
    }
}

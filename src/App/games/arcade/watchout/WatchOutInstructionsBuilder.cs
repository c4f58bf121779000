/*
 * Puts the instruction panels in front of the stage and hands back the parts that other code
 * drives. Build makes one scaled root, and each panel is a child laid out in unscaled view units,
 * so the zoom applies once, at the root. Heights that must match the unscaled stage floor are
 * divided by the zoom first. The first panel starts visible and the rest hidden; the step
 * component on the root receives all of them, and the scene must still set its Kontrola after
 * Build.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Tutorial;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;

namespace Chatterpup.Games.Arcade.WatchOut;

/// <summary>
/// The four instruction panels over the stage, each a card under the game's name: the balls rolling out of
/// the middle (with arrows on the floor), the right half and the left half lit with a tapping hand, and
/// "Tap to start". Laid out for the 5.625 × 10 view and scaled with the camera.
/// </summary>
public static class WatchOutInstructionsBuilder
{
    /// <summary>
    /// Draw order within the TextMenu layer: the lit half lies under the card, the ribbon on the
    /// card, then arrows and hands, with text above them all.
    /// </summary>
    private const int LightOrder = 40, CardOrder = 60, OnCardOrder = 65, HandOrder = 80, TextOrder = 90;
    private static readonly Vector2 CardCentre = new(0, 2.5f);
    private static readonly Color Muted = Color.FromHex("#6B4A33");

    /// <summary>
    /// The labels are returned so the scene can pass them to its label loader; the ribbon titles
    /// are left out because they are registered through GameNameLabels instead.
    /// </summary>
    public sealed record Panels(ObjasnjenjeWatch Steps, TextLabel Middle, TextLabel Right, TextLabel Left, TextLabel TapToStart);

    public static Panels Build(World world, float zoom)
    {
        var root = world.CreateObject(WatchOutNames.Instructions);
        root.Transform.LocalScale = new Vector3(zoom, zoom, 1);
        var steps = root.AddComponent<ObjasnjenjeWatch>();

        var (middle, middleText) = Panel(world, root, "PanelMiddle", "Things roll out from the middle. Don't let them hit a big one!");
        // The root multiplies this height by the zoom, so dividing first puts the arrows 1.2 units
        // below the stage's floor line whatever the zoom is.
        SpriteObjects.Create(world, middle, "Arrows", WatchOutGuideArt.OutwardArrows(), new Vector2(0, (StageArt.FloorTop - 1.2f) / zoom), HandOrder, SortingLayers.TextMenu);
        var (right, rightText) = Panel(world, root, "PanelRight", "Tap the right half to jump on the right.");
        Half(world, right, 1f, zoom);
        var (left, leftText) = Panel(world, root, "PanelLeft", "Tap the left half to jump on the left.");
        Half(world, left, -1f, zoom);
        var (tap, tapText) = Panel(world, root, "PanelTap", "Tap to start");
        // Overrides the size and colours Panel gives its text: 0.46 here against 0.3 on the other
        // cards.
        tapText.CharacterSize = 0.46f;
        tapText.Color = Color.FromHex("#E8604C");
        tapText.OutlineColor = Color.White;
        Breathing(tapText.GameObject);
        Pointer(world, tap, new Vector2(0, -2.6f));

        // Hidden only after their contents are built; the middle panel stays active as the first
        // step.
        foreach (var hidden in new[] { right, left, tap }) hidden.SetActive(false);
        steps.Sredina = middle;
        steps.Desno = right;
        steps.Levo = left;
        steps.Tap = tap;
        return new Panels(steps, middleText, rightText, leftText, tapText);
    }

    /// <summary>
    /// The ribbon sits 1.25 above the card's centre, half the card's 2.5 height, so it straddles
    /// the top edge.
    /// </summary>
    private static (GameObject Panel, TextLabel Text) Panel(World world, GameObject root, string name, string english)
    {
        var panel = world.CreateObject(name, root);
        SpriteObjects.Create(world, panel, "Card", ScreenArt.Card("Card", 4.7f, 2.5f, Palette.Panel), CardCentre, CardOrder, SortingLayers.TextMenu);
        var ribbon = SpriteObjects.Create(world, panel, "Ribbon", FrameArt.Ribbon("Ribbon", 3.6f, 0.7f, Palette.Tangerine), CardCentre + new Vector2(0, 1.25f), OnCardOrder, SortingLayers.TextMenu);
        var title = Text(world, ribbon, "Title", "Watch Out!", Vector2.Zero, 0.38f, Labels.OnButton, 3.2f);
        title.OutlineColor = Labels.Ink;
        GameNameLabels.Add(root, title, GameNameLabels.WatchOut);
        var text = Text(world, panel, "Text", english, CardCentre - new Vector2(0, 0.2f), 0.3f, Muted, 4.2f);
        text.Wrap = true;
        return (panel, text);
    }

    /// <summary>The lit half of the view with a hand tapping in it.</summary>
    private static void Half(World world, GameObject panel, float side, float zoom)
    {
        // A quarter of the view's width is the centre of one half: 1.41 to the right or left of
        // the middle.
        var x = side * 5.625f / 4;
        SpriteObjects.Create(world, panel, "LitHalf", WatchOutGuideArt.LitHalf(), new Vector2(x, 0), LightOrder, SortingLayers.TextMenu);
        Pointer(world, panel, new Vector2(x, (StageArt.FloorTop - 1.8f) / zoom));
    }

    private static void Pointer(World world, GameObject panel, Vector2 at)
    {
        // HandTap moves its parts by the paths "Hand" and "Ring", so the player sits on their
        // parent and both child names must match the clip.
        var pointer = SpriteObjects.Group(world, panel, "Pointer", at);
        SpriteObjects.Create(world, pointer, "Ring", HandArt.Ring(), Vector2.Zero, HandOrder, SortingLayers.TextMenu);
        SpriteObjects.Create(world, pointer, "Hand", HandArt.Hand(), Vector2.Zero, HandOrder + 1, SortingLayers.TextMenu);
        var player = pointer.AddComponent<ClipPlayer>();
        player.AddClip(WatchOutClips.HandTap);
        player.PlayAutomatically = true;
    }

    private static void Breathing(GameObject target)
    {
        // Breathe scales the empty path, the player's own object, so the player must be on the
        // label itself.
        var player = target.AddComponent<ClipPlayer>();
        player.AddClip(WatchOutClips.Breathe);
        player.PlayAutomatically = true;
    }

    private static TextLabel Text(World world, GameObject parent, string name, string english, Vector2 at, float size, Color colour, float maxWidth)
    {
        var label = Labels.Create(world, parent, name, at, size, colour, maxWidth, Font.Bold, english);
        label.SortingOrder = TextOrder;
        return label;
    }
}

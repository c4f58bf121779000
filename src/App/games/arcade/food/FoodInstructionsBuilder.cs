/*
 * Builds the picnic game's instructions screen as one object tree and returns the handles its
 * caller needs. Build makes a root with two branches: the explanation card, holding the veil,
 * ribbon, food rows, captions and tap text, and beside it the countdown digit. The private helpers
 * fix the sorting layer of the sprites and the order of the texts, so Build itself deals mainly in
 * positions. UputstvoDrop goes onto the root last, because it is given both the digit and the
 * card.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Animation;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Games.Shared;
using Chatterpup.Kit;

namespace Chatterpup.Games.Arcade.Food;

/// <summary>
/// The instructions screen over the picnic: a card titled with the game's name showing the good food to catch
/// and the spoiled food to dodge, how to steer, and "Tap to start"; then the big countdown digit.
/// </summary>
public static class FoodInstructionsBuilder
{
    /// <summary>Interface entries "Catch the tasty food!" and "Spoiled food ends the game!".</summary>
    public const int CatchEntry = 50, SpoiledEntry = 51;

    /// <summary>
    /// Draw order from back to front: veil, card, things lying on the card, then every text. Keep
    /// the gaps in this sequence, or the card would cover its own pictures.
    /// </summary>
    private const int VeilOrder = 50, CardOrder = 60, OnCardOrder = 65, TextOrder = 90;
    private static readonly Color Muted = Color.FromHex("#6B4A33");

    public sealed record Screen(UputstvoDrop Countdown, GameObject Explanation, TextLabel TapToStart);

    public static Screen Build(World world)
    {
        var root = world.CreateObject(FoodNames.Instructions);
        var texts = root.AddComponent<PanelLabels>();
        // Everything explanatory hangs under this group, so it can be handled as one object
        // without touching the digit.
        var card = SpriteObjects.Group(world, root, FoodNames.Explanation, Vector2.Zero);
        Sprite(world, card, "Veil", FrameArt.Veil(landscape: false), Vector2.Zero, VeilOrder);
        Sprite(world, card, "Card", ScreenArt.Card("Card", 4.9f, 6.9f, Palette.Panel), new Vector2(0, 0.15f), CardOrder);
        // With the card centred at 0.15 and 6.9 high, its top edge is at 3.6, so a ribbon centred
        // at 3.55 straddles that edge.
        var ribbon = Sprite(world, card, "Ribbon", FrameArt.Ribbon("Ribbon", 4.1f, 0.78f, Palette.Coral), new Vector2(0, 3.55f), OnCardOrder);
        var title = Text(world, ribbon, "Title", "Snack Catch", Vector2.Zero, 0.42f, Labels.OnButton, 3.8f);
        title.OutlineColor = Labels.Ink;
        GameNameLabels.Add(root, title, GameNameLabels.FoodDrop);

        Row(world, card, GoodFoodArt.All.Take(3), ScreenArt.Badge("Yes", Palette.Leaf, FoodGuideArt.Tick), 2.35f);
        texts.Add(Paragraph(Text(world, card, "CatchText", "Catch the tasty food!", new Vector2(0, 1.45f), 0.3f, Muted, 4.2f)), CatchEntry);
        Row(world, card, SpoiledFoodArt.All.Take(3), ScreenArt.Badge("No", Palette.Coral, Art.Ui.Icons.Cross), 0.35f);
        texts.Add(Paragraph(Text(world, card, "SpoiledText", "Spoiled food ends the game!", new Vector2(0, -0.65f), 0.3f, Muted, 4.2f)), SpoiledEntry);
        Sprite(world, card, "DragHint", FoodGuideArt.DragHint(), new Vector2(0, -1.6f), OnCardOrder);

        var tap = Text(world, card, "TapText", "Tap to start", new Vector2(0, -2.65f), 0.4f, Color.FromHex("#E8604C"), 4.2f);
        tap.OutlineColor = Color.White;
        var pulse = tap.GameObject.AddComponent<ClipPlayer>();
        pulse.AddClip(FoodClips.TapPulse);
        // Set for this clip alone; the countdown clip below is added without it.
        pulse.PlayAutomatically = true;

        // Parented to the root, not the card, and empty at first, so no digit shows beside the
        // explanation.
        var digit = Text(world, root, FoodNames.CountdownLabel, "", new Vector2(0, 0.6f), 2.2f, Color.White);
        digit.OutlineColor = Labels.Ink;
        digit.GameObject.AddComponent<ClipPlayer>().AddClip(FoodClips.CountdownScale);

        var countdown = root.AddComponent<UputstvoDrop>();
        countdown.Odbrojavanje = digit;
        countdown.ObjasnjenjeSve = card;
        return new Screen(countdown, card, tap);
    }

    /// <summary>Three foods side by side and the badge that says whether to catch them.</summary>
    private static void Row(World world, GameObject card, IEnumerable<Func<Sprite>> foods, Sprite badge, float y)
    {
        // Centres fall at about -1.65, -0.70 and 0.25. A food one unit wide shrinks to 0.85, so
        // the 0.95 step leaves a gap of 0.10, and the badge at 1.6 stays clear of the third food.
        var x = -1.65f;
        foreach (var draw in foods)
        {
            Sprite(world, card, $"Guide{x}", draw(), new Vector2(x, y), OnCardOrder).Transform.LocalScale = new Vector3(0.85f, 0.85f, 1);
            x += 0.95f;
        }
        Sprite(world, card, badge.Name, badge, new Vector2(1.6f, y), OnCardOrder);
    }

    private static GameObject Sprite(World world, GameObject parent, string name, Sprite sprite, Vector2 at, int order)
        => SpriteObjects.Create(world, parent, name, sprite, at, order, SortingLayers.TextMenu);

    /// <summary>A text that breaks into balanced lines where it is wider than its room.</summary>
    private static TextLabel Paragraph(TextLabel label)
    {
        // Lines break at the maxWidth given to Text: 4.2 on a card 4.9 wide leaves 0.35 at each
        // side.
        label.Wrap = true;
        return label;
    }

    private static TextLabel Text(World world, GameObject parent, string name, string english, Vector2 at, float size, Color colour, float maxWidth = 0f)
    {
        var label = Labels.Create(world, parent, name, at, size, colour, maxWidth, Font.Bold, english);
        // Labels.Create is given no order here, so this line is what lifts the text above the card
        // and the ribbon.
        label.SortingOrder = TextOrder;
        return label;
    }
}

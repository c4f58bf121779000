using System.Numerics;
using Chatterpup.Art.Wardrobe;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;

namespace Chatterpup.DressUp;

/// <summary>
/// The four category tabs along the bottom, where the main screen has its action buttons. Each tab has a
/// white look and a blue (selected) look; the blue look also carries the category's heading, shown on the
/// hanging sign while the category is selected. The press clip squashes only the discs, so the heading
/// stays put on the sign.
/// </summary>
internal static class WardrobeTabsBuilder
{
    public const float RowY = -4.26f;
    public const float Spacing = 1.3f;

    private static readonly string[] English = { "Hats", "Glasses", "Suits", "Backgrounds" };

    /// <summary>The heading slots of the main scene's labels, in category order.</summary>
    private static readonly int[] HeadingSlots = { LabelSlots.HatsTab, LabelSlots.GlassesTab, LabelSlots.SuitsTab, LabelSlots.BackgroundsTab };

    private const float CaptionY = -0.56f, CaptionSize = 0.17f, CaptionWidth = 1.22f, HeadingSize = 0.25f, HeadingWidth = 1.75f;
    private static readonly Vector2 ShadowOffset = new(0.02f, -0.035f);
    private static readonly Color Highlight = Color.FromHex("#FFF1A8");
    private static readonly Color HeadingInk = Color.FromHex("#2E6DA8");

    public static (List<GameObject> White, List<GameObject> Blue) Build(World world, GameObject screen, WardrobeLabels labels, Vector2 headingAt)
    {
        var white = new List<GameObject>();
        var blue = new List<GameObject>();
        for (var i = 0; i < OutfitCatalog.CategoryCount; i++)
        {
            var position = new Vector2((i - 1.5f) * Spacing, RowY);
            var tab = SpriteObjects.Group(world, screen, DressUpNames.TabButtons[i], position);
            WardrobeButtons.Make(tab, WardrobeButtons.RoundSize, "Bela/Disk", "Plava/Disk");
            white.Add(Look(world, tab, "Bela", WardrobeUiArt.WhiteTab(i), English[i], WardrobeLabels.Text, labels));
            var selected = Look(world, tab, "Plava", WardrobeUiArt.BlueTab(i), English[i], Highlight, labels);
            var heading = WardrobeLabels.Create(world, selected, "Naslov", headingAt - position, HeadingSize, HeadingInk, English[i], HeadingWidth);
            heading.OutlineColor = null;
            labels.Slot(HeadingSlots[i], heading);
            blue.Add(selected);
            selected.SetActive(i == OutfitCatalog.Hats);
            white[i].SetActive(i != OutfitCatalog.Hats);
        }
        return (white, blue);
    }

    /// <summary>A disc and its caption: for English a set text, for the other languages one the localizer fills.</summary>
    private static GameObject Look(World world, GameObject tab, string name, Sprite disc, string english, Color colour, WardrobeLabels labels)
    {
        var look = SpriteObjects.Group(world, tab, name, Vector2.Zero);
        var discObject = SpriteObjects.Create(world, look, "Disk", disc, Vector2.Zero, 2, SortingLayers.Front);
        Caption(world, discObject, "Caption", colour, english, labels.EngleskiNovi);
        Caption(world, discObject, "CaptionOther", colour, "", labels.OstaliNovi);
        return look;
    }

    /// <summary>A caption with a soft drop shadow under it (a second label with the same text), both in <paramref name="list"/>.</summary>
    private static void Caption(World world, GameObject parent, string name, Color colour, string text, List<TextLabel> list)
    {
        var position = new Vector2(0, CaptionY);
        var caption = WardrobeLabels.Create(world, parent, name, position, CaptionSize, colour, text, CaptionWidth, order: 2);
        var shadow = WardrobeLabels.Create(world, parent, name + "Shadow", position + ShadowOffset, CaptionSize,
            WardrobeLabels.Ink.WithAlpha(0.35f), text, CaptionWidth, order: 1);
        shadow.OutlineColor = WardrobeLabels.Ink.WithAlpha(0.35f);
        list.Add(caption);
        list.Add(shadow);
    }
}

using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame.Placeholders;

namespace Chatterpup.Scenes;

/// <summary>
/// The wardrobe ("DressUpEkran") until the dress-up screen arrives: a panel along the bottom, so the dog
/// stays in view above it, with the category tabs, the arrows, the state buttons and the close button.
/// Hidden at start; closing it brings the standard main screen back.
/// </summary>
public static class WardrobeStandIn
{
    public const string ObjectName = "DressUpEkran";

    private static readonly (string Button, int Slot, string English)[] Tabs =
    {
        ("KapeDugme", 11, "Hats"), ("NaocareDugme", 8, "Glasses"), ("SkinDugme", 9, "Suits"), ("PozadineDugme", 10, "Backgrounds"),
    };

    public static GameObject Build(World world, GameObject screen, GameObject standard, MainSceneLabels labels, Camera camera)
    {
        var p = new PanelBuilder(world, world.CreateObject(ObjectName, screen), labels);
        p.Card(new Vector2(0, -3.75f), new Vector2(5.45f, 2.3f));
        var tabCaptions = world.CreateObject("TabCaptions", p.Root);
        for (var i = 0; i < Tabs.Length; i++)
        {
            var tab = p.Pill(Tabs[i].Button, Tabs[i].Slot, new Vector2(-1.95f + i * 1.3f, -3.0f), new Vector2(1.22f, 0.5f), Palette.Grape);
            tab.GetComponentInChildren<TextLabel>()!.CharacterSize = 0.17f;
            ParkTabCaptions(world, tabCaptions, Tabs[i].English, labels);
        }
        tabCaptions.SetActive(false);
        p.Round("StrelicaLevoDugme", PanelArt.Arrow("ArrowLeft", true, Palette.Teal), new Vector2(-2.05f, -4.05f));
        p.Round("StrelicaDesnoDugme", PanelArt.Arrow("ArrowRight", false, Palette.Teal), new Vector2(2.05f, -4.05f));
        p.Pill("SelektovanoDugme", 46, new Vector2(0, -4.05f), new Vector2(2.4f, 0.7f), Palette.Tone(Palette.Leaf, -0.1f));
        p.Pill("ObuciDugme", 45, new Vector2(0, -4.05f), new Vector2(2.4f, 0.7f), Palette.Tangerine).SetActive(false);
        p.Close(DressUpPanel.CloseButton, new Vector2(2.2f, 4.3f), 39);

        var panel = p.Root.AddComponent<DressUpPanel>();
        panel.HudCamera = camera;
        panel.StandardniEkran = standard;
        p.Root.SetActive(false);
        return p.Root;
    }

    /// <summary>
    /// Each tab's caption comes as four English-only labels and four for the other languages; the stand-in
    /// keeps them out of sight, since its tabs show the caption slot already.
    /// </summary>
    private static void ParkTabCaptions(World world, GameObject holder, string english, MainSceneLabels labels)
    {
        for (var k = 0; k < 4; k++)
        {
            labels.EngleskiNovi.Add(Labels.Create(world, holder, $"{english}English{k}", Vector2.Zero, 0.17f, Labels.OnButton, text: english));
            labels.OstaliNovi.Add(Labels.Create(world, holder, $"{english}Other{k}", Vector2.Zero, 0.17f, Labels.OnButton));
        }
    }
}

/*
 * Lays out the rating prompt and wires its two controllers to each other. Build puts a shared
 * backdrop and card under the root, creates both step groups, gives each controller the other
 * step's object and the root, and only then fills the steps with their buttons. At run time the
 * happy face swaps the first step for the second, and closing the second restores the first. The
 * result carries the root and the localized labels keyed by slot.
 */
using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;
using SkiaSharp;

namespace Chatterpup.Settings;

/// <summary>
/// Builds the two-step rating prompt (screen 6) in a 5.625 × 10 view centred on the parent's origin. The
/// first step asks how the user likes the app with three faces; the second, reached by the happy face, asks
/// for a rating. Each step is a child of the root with its own controller; the second starts hidden.
/// </summary>
public static class RatingScreenBuilder
{
    public const float ButtonWidth = 3.9f, ButtonHeight = 0.8f;

    private static readonly SKColor Top = new(0xFF, 0xEA, 0xB0), Bottom = new(0xFF, 0xF6, 0xDC);

    public static BuiltScreen Build(World world, GameObject? parent, Camera? hudCamera)
    {
        var ui = new ScreenLayout(world, parent, SettingsNames.RatingPrompt);
        ui.Drawing("Backdrop", ScreenArt.Backdrop("RatingBackdrop", Top, Bottom), Vector2.Zero, ScreenLayout.BackdropOrder);
        ui.Drawing("Card", ScreenArt.Card("RatingCard", 5.0f, 6.6f, Palette.Panel), new Vector2(0, 0.35f));

        // Both groups must exist before the controllers are wired, since each controller holds the
        // other's group. They share one origin, so only one should be shown at a time.
        var first = ui.Group("EkranRate1", Vector2.Zero);
        var second = ui.Group("EkranRate2", Vector2.Zero);
        var rate1 = first.AddComponent<Rate1Ekran>();
        var rate2 = second.AddComponent<Rate2Ekran>();
        (rate1.HudCamera, rate1.EkranRate2, rate1.Upit) = (hudCamera, second, ui.Root);
        (rate2.HudCamera, rate2.EkranRate1, rate2.Upit) = (hudCamera, first, ui.Root);

        BuildFirstStep(world, ui, first);
        BuildSecondStep(ui, second);
        // Matches the state that Rate2Ekran.Close restores, so the first opening and later ones
        // both start at the faces.
        second.SetActive(false);
        return ui.Result();
    }

    private static void BuildFirstStep(World world, ScreenLayout ui, GameObject step)
    {
        var face = DogHeadBuilder.BuildAlone(world, step, new Vector2(0, 2.05f), SortingLayers.Front, 2);
        face.Head.LocalScale = new Vector3(0.55f, 0.55f, 1);
        // Anchored at its top, so a translation that wraps grows downwards from y 0.85 towards the
        // faces.
        ui.Label("Question", step, new Vector2(0, 0.85f), 0.32f, ScreenLayout.Ink, 4.3f, slot: LabelSlots.RatingQuestion, anchor: TextAnchor.UpperCenter).Wrap = true;
        var faces = new (string Name, int Mood, SKColor Colour)[]
        {
            (SettingsNames.SadFace, -1, Palette.SkyBlue), (SettingsNames.SoSoFace, 0, Palette.Sunflower), (SettingsNames.HappyFace, 1, Palette.Leaf),
        };
        for (int i = 0; i < faces.Length; i++)
        {
            var (name, mood, colour) = faces[i];
            float size = 2 * RatingArt.FaceRadius;
            // Centres fall at x -1.5, 0 and 1.5. The name is what Rate1Ekran.Click switches on.
            ui.Button(name, RatingArt.Face(name, mood, colour), new Vector2((i - 1) * 1.5f, -1.25f), new Vector2(size, size), step);
        }
    }

    private static void BuildSecondStep(ScreenLayout ui, GameObject step)
    {
        ui.Drawing("Stars", RatingArt.Stars(4.2f), new Vector2(0, 2.7f), ScreenLayout.ButtonOrder, step);
        // Shares its object name with the first step's label, but needs its own slot: ScreenLayout
        // throws when a slot is registered twice.
        ui.Label("Question", step, new Vector2(0, 1.75f), 0.32f, ScreenLayout.Ink, 4.3f, slot: LabelSlots.RatingFiveStars, anchor: TextAnchor.UpperCenter).Wrap = true;
        Pill(ui, step, SettingsNames.YesButton, LabelSlots.RatingYes, -0.3f, Palette.Leaf, PageIcons.Star);
        // Without an icon the caption is centred and 3.9 - 0.8 = 3.1 wide; the yes pill's is
        // shifted by 0.3 and 2.3 wide.
        Pill(ui, step, SettingsNames.NoButton, LabelSlots.RatingNo, -1.35f, Palette.CatGreyShade, null);
    }

    private static void Pill(ScreenLayout ui, GameObject step, string name, int slot, float y, SKColor colour, ScreenArt.Icon? icon)
        => InfoScreenParts.Pill(ui, name, slot, new Vector2(0, y), new Vector2(ButtonWidth, ButtonHeight), colour, icon, captionSize: 0.3f, parent: step);
}

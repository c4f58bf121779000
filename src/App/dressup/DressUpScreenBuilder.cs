using System.Numerics;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;
using Chatterpup.Kit.Room;

namespace Chatterpup.DressUp;

/// <summary>
/// Builds the wardrobe screen ("DressUpEkran") of the main scene, hidden, and dresses the scene's dog and
/// room (<see cref="DogOutfitBuilder"/>). The dog stays in full view: the arrows and the sign hang above it,
/// the category tabs sit along the bottom and the close button top right. The main screen's wardrobe button
/// hides the standard part and shows this screen; the screen shows the standard part again when it closes.
/// </summary>
public static class DressUpScreenBuilder
{

    private static readonly Vector2 ClosePosition = new(2.3f, 4.4f);
    private const int CloseCaptionSlot = LabelSlots.WardrobeClose;

    /// <param name="parent">the main screen (screen 0), which holds the room, the dog and the standard part</param>
    /// <param name="standardScreen">the standard part of the main screen ("2Standardni")</param>
    /// <param name="dressUpButton">the main screen's wardrobe button ("DugmeDressUp"), put back at rest whenever the wardrobe shows</param>
    /// <param name="hudCamera">the camera the buttons are hit-tested through</param>
    public static DressUpScreen Build(World world, GameObject parent, DogRig dog, RoomRig room, GameObject standardScreen,
        GameObject? dressUpButton, Camera hudCamera)
    {
        var outfit = DogOutfitBuilder.Dress(world, dog, room);
        var screen = world.CreateObject(DressUpNames.Screen, parent);
        screen.SetActive(false);
        var labels = new WardrobeLabels();
        var (white, blue) = WardrobeTabsBuilder.Build(world, screen, labels, WardrobeHangersBuilder.HeadingAt);
        var hangers = WardrobeHangersBuilder.Build(world, screen, labels);
        var close = CloseButton(world, screen, labels);

        var control = screen.AddComponent<DressUpKontrola>();
        control.Slike = room.Pictures;
        control.Efekti = ItemEffectsBuilder.Build(world, screen, dog);
        control.DressUpDugme = dressUpButton;
        control.xDugme = close;
        control.Linije = hangers.Lines;
        control.Tacke = hangers.Anchors;
        control.DugmiciSelect = hangers.StateButtons;
        control.StandardniEkran = standardScreen;
        control.BeliDugmici = white;
        control.PlaviDugmici = blue;
        control.Kape = outfit.Headwear.Hats.ToList();
        control.Naocare = outfit.Headwear.Glasses.ToList();
        control.Odelo = outfit.Materials.Odelo;
        control.Pozadina = outfit.Materials.Pozadina;
        control.HudCamera = hudCamera;
        return new DressUpScreen(screen, control, outfit, labels);
    }

    private static GameObject CloseButton(World world, GameObject screen, WardrobeLabels labels)
    {
        var close = SpriteObjects.Create(world, screen, DressUpNames.CloseButton, UiSprites.CloseButton(), ClosePosition, 2, SortingLayers.Front);
        WardrobeButtons.Make(close, WardrobeButtons.RoundSize);
        labels.Slot(CloseCaptionSlot, WardrobeLabels.Create(world, close, "xDressCaption", new Vector2(0, -0.57f), 0.2f,
            WardrobeLabels.Text, "Close", 1.0f));
        return close;
    }
}

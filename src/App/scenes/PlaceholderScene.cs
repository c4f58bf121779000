using System.Numerics;
using Chatterpup.Art;
using Chatterpup.Art.Settings;
using Chatterpup.Art.Ui;
using Chatterpup.Engine.Core;
using Chatterpup.Engine.Rendering;
using Chatterpup.Frame;
using Chatterpup.Kit;
using Chatterpup.Kit.Dog;
using Chatterpup.Locale;
using SkiaSharp;

namespace Chatterpup.Scenes;

/// <summary>
/// A scene whose game is still to come: a card with the game's localized name and the dog's face, and the
/// close button "xDugme" that returns to the main scene.
/// </summary>
public static class PlaceholderScene
{
    /// <summary>Builds the scene titled by entry <paramref name="titleEntry"/> of the scaled label table.</summary>
    public static Action<World> Titled(int titleEntry, SKColor tone) => world => Build(world, titleEntry, tone);

    private static void Build(World world, int titleEntry, SKColor tone)
    {
        SceneCamera.Create(world, Color.FromHex("#CFECE3"));
        var root = world.CreateObject("Placeholder");
        SpriteObjects.Create(world, root, "Backdrop", PanelArt.Backdrop(Palette.Tone(tone, 0.75f), Palette.Tone(tone, 0.4f)), Vector2.Zero, 0, SortingLayers.Behind);
        SpriteObjects.Create(world, root, "Card", ScreenArt.Card("Card", 4.9f, 5.4f, Palette.Panel), new Vector2(0, 0.3f), 0, SortingLayers.Back);
        var face = DogHeadBuilder.BuildAlone(world, root, new Vector2(0, -1.35f), SortingLayers.Default, 0);
        face.Head.LocalScale = new Vector3(0.9f, 0.9f, 1);
        var title = Labels.Create(world, root, "Title", new Vector2(0, 2.25f), 0.5f, Labels.Ink, 4.3f);

        var localizer = root.AddComponent<uniqueLocalization>();
        localizer.StandardFont = Font.Bold;
        localizer.thaiFont = Font.ThaiBold;
        localizer.Texts.Add(new TextElement { description = "scene title", textTransform = title, xmlIndex = titleEntry });

        var close = SpriteObjects.Create(world, root, FrameNames.CloseButton, UiSprites.CloseButton(), new Vector2(2.2f, 4.3f), 2, SortingLayers.Front);
        Buttons.Make(close, Buttons.RoundSize);
        close.AddComponent<xDugme>();
    }
}
